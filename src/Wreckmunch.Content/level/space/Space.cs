using static Wreckmunch.Content.MapLife;

namespace Wreckmunch.Content;

/// <summary>The space, pack 1 of the space world. It has its map stretch, and no races yet.</summary>
internal static class Space
{
    public static readonly Region Region = new()
    {
        World = WorldKind.Space,
        Pack = 1,
        Name = "space",
        MapLife = static () =>
            [
                Roaming("saucer", 1900, 190, 260),
                Drifting("satellite", 850, 130).Sway(12, 6),
                Bubbles(1540, 790, Tint.Green),
                Smoke(660, 730),
                Beacon(1879, 271, Tint.Red, 0),
                Motes(1900, 820, Tint.Green),
            ],
        Balance = new()
        {
            FirstPower = 30,
            MissionRows = [new(500, 150, 1), new(1200, 130, 1, 1, 2), new(2200, 115, 1, 2, 2), new(4000, 100, 2, 2, 3)],
        },
    };
}
