using static Wreckmunch.Content.MapLife;

namespace Wreckmunch.Content;

/// <summary>The caves, pack 1 of the underground world. It has its map stretch, and no races yet.</summary>
internal static class Caves
{
    public static readonly Region Region = new()
    {
        World = WorldKind.Underground,
        Pack = 1,
        Name = "caves",
        MapLife = static () =>
            [
                Roaming("bats", 800, 230, 300),
                Roaming("bats", 1560, 200, 220),
                Motes(1160, 540, Tint.Blue),
                Motes(1620, 330, Tint.Pink),
                Motes(330, 810, Tint.Pink),
                Beacon(620, 366, Tint.Light, 0),
            ],
    };
}
