using static Wreckmunch.Content.MapLife;

namespace Wreckmunch.Content;

/// <summary>The reef, pack 4 of the underground world. It has its map stretch, and no races yet.</summary>
internal static class Reef
{
    public static readonly Region Region = new()
    {
        World = WorldKind.Underground,
        Pack = 4,
        Name = "reef",
        MapLife = static () =>
            [
                Roaming("shoal", 700, 260, 280),
                Roaming("shoal", 1400, 150, 340),
                Roaming("shoal", 420, 850, 150),
                Floating("jellyfish", 1420, 290),
                Floating("jellyfish", 330, 330),
                Bubbles(1160, 420, Rgba.White),
                Bubbles(740, 600, Rgba.White),
            ],
    };
}
