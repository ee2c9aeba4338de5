using Bomb = Wreckmunch.Gameplay.CarCanoid_Bomb.Type;
using Bonus = Wreckmunch.Gameplay.CarCanoid_Bonus.Type;
using Booster = Wreckmunch.Gameplay.CarCanoid_GUI_Lobby_Booster.Type;

namespace Wreckmunch.Content;

/// <summary>The breakout game's fifteen levels, from two short waves by day to six of turrets and boxes at night.</summary>
internal static class CarcanoidLevels
{
    /// <summary>The waves of each level, by the numbers of their patterns. Every third level is played at night.</summary>
    private static readonly int[][] Waves =
    [
        [1, 2],
        [1, 4, 3],
        [2, 5, 6],
        [4, 7, 8],
        [5, 9, 10, 6],
        [7, 11, 12, 13],
        [8, 13, 14, 15],
        [9, 16, 17, 12],
        [10, 18, 19, 20],
        [11, 21, 22, 17, 20],
        [14, 23, 24, 25],
        [15, 22, 26, 27],
        [16, 24, 28, 19, 25],
        [18, 26, 29, 27, 28],
        [20, 27, 29, 30, 28, 30],
    ];

    /// <summary>What the scene's turrets may drop, two levels at a time: new kinds come in as the player learns the last.</summary>
    private static readonly Bomb[][] Bombs =
    [
        [Bomb.BombType1],
        [Bomb.BombType1, Bomb.BombType2],
        [Bomb.BombType1, Bomb.BombType3],
        [Bomb.BombType2, Bomb.BombType3, Bomb.BombType4],
        [Bomb.BombType3, Bomb.BombType4, Bomb.BombType5],
        [Bomb.BombType4, Bomb.BombType5, Bomb.BombType7],
        [Bomb.BombType5, Bomb.BombType7, Bomb.BombType8, Bomb.BombType2],
        [Bomb.BombType5, Bomb.BombType7, Bomb.BombType8, Bomb.BombType2],
    ];

    public static CarCanoid_ConfigScript Config() =>
        new()
        {
            BoostersInfo =
            [
                new() { Type = Booster.HP_1, Price = 150 },
                new() { Type = Booster.Mines, Price = 250 },
                new() { Type = Booster.AddScoop, Price = 200 },
            ],
            BonusesInfo =
            [
                new() { Type = Bonus.green_platform, TicksTime = 600 },
                new() { Type = Bonus.red_freeze, TicksTime = 120 },
                new() { Type = Bonus.red_platform, TicksTime = 450 },
            ],
            Levels = [.. Waves.Select((waves, index) => Level(index + 1, waves))],
        };

    /// <summary>The event plays the first levels again, with their own records so that nothing it changes leaks out.</summary>
    public static List<CarCanoid_ConfigScript.Level> EventLevels() =>
        [.. Waves.Take(3).Select((w, i) => Level(i + 1, w))];

    private static CarCanoid_ConfigScript.Level Level(int number, int[] waves)
    {
        var late = number > 10;
        List<CarCanoid_ConfigScript.Level.Bonus> bonuses =
        [
            new() { Type = Bonus.green_platform, Percent = 20 },
            new() { Type = Bonus.green_rockets, Percent = 15 },
            new() { Type = Bonus.green_heart, Percent = 10 },
            new() { Type = Bonus.green_stepBack, Percent = 15 },
            new() { Type = Bonus.gift_box, Percent = 20 },
        ];
        if (number > 2)
        {
            bonuses.Add(new() { Type = Bonus.red_freeze, Percent = 10 });
            bonuses.Add(new() { Type = Bonus.red_platform, Percent = 10 });
        }

        return new()
        {
            Name = "Level " + number,
            Night = number % 3 == 0,
            Harts = late ? 5 : 4,
            TixToNextStep = 450 - 10 * (number - 1),
            MaxBombsOnLevel =
                number <= 4 ? 1
                : late ? 3
                : 2,
            Waves =
            [
                .. waves.Select(
                    (pattern, index) =>
                        new CarCanoid_ConfigScript.Level.Wave
                        {
                            PatternName = $"wave_{pattern:00}",
                            // The first wave comes in on the second step, and each later one two steps after the last line of the one before.
                            Steps_toPrevWave = index == 0 ? 1 : 2,
                        }
                ),
            ],
            Bonus_GnrRateTackts_Min = late ? 150 : 200,
            Bonus_GnrRateTackts_Max = late ? 250 : 300,
            Bonuses = bonuses,
            Bombs = [.. Bombs[(number - 1) / 2]],
        };
    }
}
