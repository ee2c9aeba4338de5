using static Wreckmunch.Content.MapLife;

namespace Wreckmunch.Content;

/// <summary>The sewers, pack 2 of the underground world. It has its map stretch, and no races yet.</summary>
internal static class Sewers
{
    public static readonly Region Region = new()
    {
        World = WorldKind.Underground,
        Pack = 2,
        Name = "sewers",
        MapLife = static () =>
            [
                Bubbles(1340, 760, Tint.Green),
                Bubbles(430, 880, Tint.Green),
                Bubbles(770, 250, Tint.Green),
                Smoke(940, 388),
                Roaming("duck", 1340, 750, 90),
                Roaming("bats", 1250, 180, 280),
            ],
    };
}
