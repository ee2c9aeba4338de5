using static Wreckmunch.Content.MapLife;

namespace Wreckmunch.Content;

/// <summary>The city, pack 3 of the upper world. It has its map stretch, and no races yet.</summary>
internal static class City
{
    public static readonly Region Region = new()
    {
        World = WorldKind.Upper,
        Pack = 3,
        Name = "city",
        MapLife = static () =>
            [
                Turning("big-wheel", 470, 286, 12),
                Roaming("blimp", 1300, 120, 330),
                Roaming("duck", 860, 876, 70),
                Beacon(1792, 238, Tint.Red, 0),
                Beacon(1808, 238, Tint.Blue, 0.5f),
            ],
    };
}
