namespace Wreckmunch.Content;

/// <summary>
/// The shredder, boss of the moon: an alien's car with a saw on its back, which it spins up and flings, blade after
/// blade, over its dome at whoever it chases. The saw at its nose bites deeper than spikes.
/// </summary>
internal static class Shredder
{
    /// <summary>It hangs its axles at its origin, as the submarine does.</summary>
    private static readonly Vehicle Car = new("shredder", Health: 1600, Speed: 42, Mass: 74, Reward: 1500, Bite: 10.5f)
    {
        Scale = 2.5f,
        SecondsBetweenBites = 4.8f,
        Turbo = 500,
    };

    /// <summary>Two blades a volley, one high and one flat, so that neither standing off nor closing in is safe.</summary>
    private static readonly Volley Blades = new("saw", Pool.Bombs.bossSaw, EnemySounds.SawWhine)
    {
        Seconds = 3.6f,
        Damage = 3.15f,
        Spread = [(60, 32), (35, 34)],
        Turn = -1080,
        Swell = 1.12f,
        Glow = Rgba.Hex(0xff7ae0),
        Saw = true,
        RamBite = 1.2f,
    };

    public static readonly BossLook Boss = new(Car) { Attack = Blades.Arm };
}
