using static Wreckmunch.Content.MapLife;

namespace Wreckmunch.Content;

/// <summary>The wilds, pack 5 of the upper world. It has its map stretch, and no races yet.</summary>
internal static class Wilds
{
    public static readonly Region Region = new()
    {
        World = WorldKind.Upper,
        Pack = 5,
        Name = "wilds",
        MapLife = static () =>
            [
                Fire(690, 586),
                Smoke(690, 556),
                Smoke(357, 758),
                Drifting("cloud", 1300, 100),
                Roaming("birds", 1200, 250, 260),
                Roaming("duck", 1160, 796, 70),
                Snow(rate: 5),
            ],
    };
}
