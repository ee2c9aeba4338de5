namespace Wreckmunch.Content;

/// <summary>Works out a car's two balance files from its row and from the wheels that it is drawn with.</summary>
internal sealed class CarBalance(CarRow row)
{
    private const float UsualMass = 40;
    private const float UsualWheelRadius = 0.45f;
    private const int Bombs = 10;

    /// <summary>In units a second, each second. Half of gravity would only just hold the car on a slope of 30°.</summary>
    private const float Pull = 29;
    private const float LeastPullingShare = 0.4f;

    /// <summary>What one unit of a file's torque comes to in a physics step, being added in every frame.</summary>
    private const float TorqueUnit = 100 * Clock.FramesPerSecond * Clock.DefaultStepLength;

    private readonly float[] wheelRadii =
    [
        .. Drawing.Of(row.Picture).Wheels.Select(static wheel => wheel.WheelRadius * CarRig.RaceScale),
    ];

    public float Gearing => UsualWheelRadius * CarRig.RaceScale / PaceRadius;

    private float Mass => UsualMass * row.Build.Mass;

    /// <summary>
    /// All wheels stop pulling at the same spin, the small ones first. The pace is set by the largest that, with those
    /// still larger, has pull enough to overcome the drag of all.
    /// </summary>
    private float PaceRadius =>
        wheelRadii.Where(radius => Leverage(atLeast: radius) >= LeastPullingShare * Leverage()).Max();

    public CarsValues.StartData StartValues() =>
        new()
        {
            _health = { BaseValue = row.Health(0) },
            _turbo =
            {
                Power = row.TurboPower(0),
                Angle = 3,
                MaxValue = row.TurboSeconds(0),
                Value = row.TurboSeconds(0),
                UsageValue = 1,
            },
            _engine = { MaxSpeed = Spin(0), Torque = Pull * Mass / Leverage() / TorqueUnit },
            _suspansion =
            {
                // Hubs much lighter than the body would let the axles wander.
                BodyMass = Mass / 2,
                WheelMass = Mass / 4,
                SpringMass = Mass / 4,
                Distance = row.Build.Travel,
                Frequency = row.Build.Frequency,
                Damping = 0.6f,
                WheelsFriction = row.Grip(0),
                RotationAcceleration = 370 * row.Build.Tilt,
            },
            _rockets =
            {
                Distance = 40,
                MaxValue = 2 * Bombs,
                Value = Bombs,
                StartPower = 380,
                PauseTime = 0.3f,
            },
            _ramDamage = { Damage = row.Bite(0) },
        };

    public CarsValues.Data Upgrades() =>
        new()
        {
            Health = ByLevel(level => row.Health(level)),
            TurboUp = { Value = ByLevel(row.TurboSeconds), Power = ByLevel(level => row.TurboPower(level)) },
            Engine = ByLevel(Spin),
            Wheels = ByLevel(row.Grip),
            RamDamage = ByLevel(level => row.Bite(level)),
        };

    private static float[] ByLevel(Func<int, float> value) =>
        [.. Enumerable.Range(1, CarPartAnimator.TopTier).Select(value)];

    /// <summary>The push that one unit of torque on each wheel of at least some radius gives the car.</summary>
    private float Leverage(float atLeast = 0) =>
        wheelRadii.Where(radius => radius >= atLeast).Sum(static radius => 1 / radius);

    /// <summary>That of a usual wheel, whatever the car has, because the garage shows it as the car's speed.</summary>
    private float Spin(int level) =>
        MathF.Round(row.TopSpeed(level) / (UsualWheelRadius * CarRig.RaceScale) * Maths.RadiansToDegrees);
}
