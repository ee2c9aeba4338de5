using static Wreckmunch.Content.MapLife;

namespace Wreckmunch.Content;

/// <summary>The cove, pack 4 of the upper world. It has its map stretch, and no races yet.</summary>
internal static class Cove
{
    public static readonly Region Region = new()
    {
        World = WorldKind.Upper,
        Pack = 4,
        Name = "cove",
        MapLife = static () =>
            [
                Roaming("ship", 1000, 200, 260),
                Roaming("fin", 420, 800, 120),
                Roaming("crab", 760, 880, 50),
                Roaming("whale", 1480, 862, 110),
                Drifting("cloud", 900, 80),
                Drifting("cloud", 1600, 70),
                Roaming("birds", 480, 190, 170),
                Beacon(270, 204, Tint.Light, 0),
            ],
    };
}
