namespace Wreckmunch.Engine;

/// <summary>An endless pulse, bob, sway or spin in real time.</summary>
public sealed class IdleMotion : Flourish
{
    /// <summary>Seconds for one swing there and back.</summary>
    public float Period { get; set; } = 1;

    /// <summary>The share of a period by which this one runs ahead.</summary>
    public float Phase { get; set; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Swell { get; set; }

    public Vector2 Travel { get; set; }

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Spin { get; set; }

    protected override Matrix3x2 Motion
    {
        get
        {
            var wave = Maths.Sin(360 * (Clock.RealTime / Period + Phase));
            return Matrix3x2.CreateScale(1 + Swell * wave)
                * Matrix3x2.CreateRotation((Sway * wave + Spin * Clock.RealTime) * Maths.DegreesToRadians)
                * Matrix3x2.CreateTranslation(Travel * wave);
        }
    }
}
