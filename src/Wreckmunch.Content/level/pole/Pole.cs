using static Wreckmunch.Content.MapLife;

namespace Wreckmunch.Content;

/// <summary>The pole, pack 6 of the upper world. It has its map stretch, and no races yet.</summary>
internal static class Pole
{
    public static readonly Region Region = new()
    {
        World = WorldKind.Upper,
        Pack = 6,
        Name = "pole",
        MapLife = static () =>
            [Roaming("whale", 600, 756, 90), Smoke(1650, 718), Beacon(1160, 302, Tint.Blue, 0), Snow(rate: 16)],
    };
}
