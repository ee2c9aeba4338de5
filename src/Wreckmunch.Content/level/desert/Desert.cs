using static Wreckmunch.Content.MapLife;

namespace Wreckmunch.Content;

/// <summary>The desert, pack 2 of the upper world. It has its map stretch, and no races yet.</summary>
internal static class Desert
{
    public static readonly Region Region = new()
    {
        World = WorldKind.Upper,
        Pack = 2,
        Name = "desert",
        MapLife = static () =>
            [
                Drifting("cloud", 1250, 110),
                Roaming("birds", 520, 170, 200),
                Roaming("tumbleweed", 780, 300, 110).Spin(160),
                Floating("balloon", 1860, 170),
                Smoke(1720, 184),
            ],
    };
}
