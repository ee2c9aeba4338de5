using static Wreckmunch.Content.MapLife;

namespace Wreckmunch.Content;

/// <summary>The volcano, pack 3 of the underground world. It has its map stretch, and no races yet.</summary>
internal static class Volcano
{
    public static readonly Region Region = new()
    {
        World = WorldKind.Underground,
        Pack = 3,
        Name = "volcano",
        MapLife = static () =>
            [
                Fire(1370, 214).Scaled(2.6f),
                Smoke(1370, 180).Scaled(2),
                Bubbles(890, 770, Tint.Gold),
                Bubbles(1730, 850, Tint.Gold),
                Motes(890, 700, Tint.Gold),
                Roaming("bats", 700, 200, 260),
            ],
    };
}
