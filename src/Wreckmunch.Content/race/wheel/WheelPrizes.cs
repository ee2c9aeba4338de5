using ClasAmount = Wreckmunch.Gameplay.SectorFortuneNew.ClasAmount;
using SectorType = Wreckmunch.Gameplay.SectorFortuneNew.SectorType;

namespace Wreckmunch.Content;

/// <summary>What the wheel's sectors hold, and how each kind of prize looks.</summary>
internal static class WheelPrizes
{
    public static readonly float[] Percents = [5, 10, 20];
    public static readonly int[] Bombs = [1, 2, 3];

    /// <summary>In the order of <see cref="SectorType"/>.</summary>
    public static readonly (char Letter, string Name, int Color)[] Kinds =
    [
        ('r', "wheel_rubies", 0xffd23c),
        ('h', "wheel_health", 0x7fdc46),
        ('t', "wheel_turbo", 0x3f7fe8),
        ('d', "wheel_damage", 0xb070f5),
        ('b', "wheel_bombs", 0xff8a3c),
        ('-', "wheel_nothing", 0x6a7096),
    ];

    /// <summary>From the outermost ring in: its seconds, and each sector's kind and class, clockwise.</summary>
    public static readonly (float Seconds, string Sectors)[] Rings =
    [
        (5.8f, "r3 h1 t2 -1 d1 b2 r1 h3 t1 -1 d3 b1"),
        (6.4f, "h2 r1 d2 -1 t3 b1 r2 h1 t1 d1"),
        (3.6f, "t2 r2 b3 -1 h2 d2 r1 h1"),
    ];

    public static IEnumerable<(SectorType Type, ClasAmount Amount)> Parse(string sectors) =>
        sectors
            .Split(' ')
            .Select(code =>
                ((SectorType)Array.FindIndex(Kinds, kind => kind.Letter == code[0]), (ClasAmount)(code[1] - '1'))
            );

    /// <summary>A picture for each kind.</summary>
    public static List<Widget> Faces(float size)
    {
        var bombs = RaceKit.BombIcons(size);
        return
        [
            Kit.Picture(Icon.Ruby, size),
            Kit.Picture(Icon.Heart, size),
            Kit.Picture(Icon.Bolt, size),
            Kit.Picture(Icon.Jaws, size),
            Kit.Group("Bomb", size, size)
                .Holding(bombs)
                .With(new SelectBombsFortune { needDeley = false, bombIcon = bombs.Objects() }),
            RaceKit.HudPiece("miss", size),
        ];
    }
}
