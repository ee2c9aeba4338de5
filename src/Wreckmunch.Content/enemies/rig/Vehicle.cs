namespace Wreckmunch.Content;

/// <summary>A computer-driven car: its drawing, from which its shape is read, and its strength. See docs/enemies.md.</summary>
/// <param name="Name">Its name, and that of its drawing.</param>
/// <param name="Health">Hit points.</param>
/// <param name="Speed">Top speed in units a second.</param>
/// <param name="Mass">The player's first car weighs 40.</param>
/// <param name="Reward">Rubies for wrecking it.</param>
/// <param name="Bite">Hit points a bite. A boss bites off a share of the health instead, and deals these with his spikes.</param>
internal sealed record Vehicle(string Name, float Health, float Speed, float Mass, int Reward, float Bite = 0)
{
    public const float UsualScale = 3;

    /// <summary>In units a second, each second.</summary>
    private const float Pull = 26;

    /// <summary>What one unit of torque comes to in a physics step, being added in every frame.</summary>
    private const float TorqueUnit = 100 * Clock.FramesPerSecond * Clock.DefaultStepLength;

    public float Scale { get; init; } = UsualScale;

    /// <summary>The folder of its drawing: its region's art folder, or the common one.</summary>
    public string Folder { get; init; } = "enemies";

    public string File => $"{Folder}/{Name}";

    public float SecondsBetweenBites { get; init; } = 0.7f;

    /// <summary>The push of a one-second spurt that it makes now and then.</summary>
    public float Turbo { get; init; }

    /// <summary>The player can crush it by landing on its roof.</summary>
    public bool IsFlimsy { get; init; }

    /// <summary>The box of the hull, around the car's origin.</summary>
    public Rect Hull =>
        Sprite("hull").Bounds with
        {
            X = Sprite("hull").Bounds.X + Place("hull").X,
            Y = Sprite("hull").Bounds.Y + Place("hull").Y,
        };

    /// <summary>What it falls apart into.</summary>
    public string[] Scraps => [Path("rear-wheel"), PathOr("jaw", "bumper"), PathOr("lamp", "pipe"), "spring", "gear"];

    public string Path(string piece) => $"{File}#{piece}";

    public bool Has(string piece) => Art.Has(Path(piece));

    public Sprite Sprite(string piece) => Art.Sprite(Path(piece));

    public Vector2 Place(string piece) => Sprite(piece).Offset;

    public float WheelRadius(string wheel) => Sprite(wheel).Size.Y / 2;

    /// <summary>A region's civilians, who all drive like the first of them and differ only in their drawings.</summary>
    public static Vehicle[] Alike(Vehicle first, params string[] others) =>
        [first, .. others.Select(name => first with { Name = name })];

    /// <summary>The same car so many times as tough, for a later location.</summary>
    public Vehicle Hardened(float might) =>
        this with
        {
            Health = Health * might,
            Bite = Bite * might,
            Reward = (int)(Reward * might),
            Speed = Speed + 3 * (might - 1),
        };

    public TBlock Block<TBlock>()
        where TBlock : AiCarValues, new() => AiCarValues.From<TBlock>(Values());

    public CarsValues.StartData Values()
    {
        var radius = WheelRadius("rear-wheel") * Scale;
        return new()
        {
            _health = { BaseValue = Health },
            _turbo =
            {
                Power = Turbo,
                Angle = 3,
                MaxValue = 2,
                UsageValue = 1,
                RestoreTime = Turbo > 0 ? 8 : 0,
            },
            _engine =
            {
                MaxSpeed = MathF.Round(Speed / radius * Maths.RadiansToDegrees),
                Torque = Pull * Mass * radius / 2 / TorqueUnit,
            },
            _suspansion =
            {
                BodyMass = Mass / 2,
                WheelMass = Mass / 4,
                SpringMass = Mass / 4,
                Distance = 0.4f,
                Frequency = 6,
                Damping = 0.6f,
                WheelsFriction = 3,
                RotationAcceleration = 200,
            },
            _ai =
            {
                Reward = Reward,
                EatDamage = Bite,
                eat_delay = SecondsBetweenBites,
                InvisibleSpeed = 1.8f * Speed,
            },
        };
    }

    private string PathOr(string piece, string stockScrap) => Has(piece) ? Path(piece) : stockScrap;
}
