namespace Wreckmunch.Content;

/// <summary>The balance of the levels, and of what they open.</summary>
internal sealed class Difficulty : IContentPack
{
    public static readonly int[] ArenaGoals = [2000, 2500, 3000];

    private const int LevelsPerPack = 12;
    private const int Packs = 6;
    private const int Missions = 15;

    private static readonly (int Body, int Trim)[] CivilianPaint =
    [
        (0xff6b5e, 0xfff0d6),
        (0x4fb8f5, 0xffffff),
        (0xffd23c, 0x5a6288),
        (0x6fdcb4, 0xfff6e0),
        (0xff9ec8, 0xffffff),
        (0xff9a3c, 0xfff0c0),
        (0xf2f2f7, 0xff6b5e),
        (0xb6a0f5, 0xffe9a8),
    ];

    public void Register(Catalog catalog)
    {
        catalog.Add(DifficultyConfig.ISNSettingsAssetName, Config);
        catalog.Add(
            "TimeToDieSettings",
            static () =>
                new TimeToDie { timeToDie = new() { TimeToDie = [.. Enumerable.Range(0, Missions).Select(Mission)] } }
        );
    }

    private static DifficultyConfig Config() =>
        new()
        {
            Locations = new()
            {
                PercentDmgPoliseCar = 5,
                LocTut =
                [
                    new()
                    {
                        PercTo1 = 30,
                        PercTo2 = 60,
                        PercTo3 = 90,
                    },
                ],
                Loc1 = Pack(),
                Loc2 = Pack(),
                Loc3 = Pack(),
                Loc4 = Pack(),
                Loc5 = Pack(),
                Loc6 = Pack(),
                LocUnder = Pack(),
                LocUnder3 = Pack(),
                LocUnder4 = Pack(),
                LocSpace1 = Pack(),
            },
            ClicksCageM =
            [
                .. Enumerable
                    .Range(0, (Packs + 1) * LevelsPerPack)
                    .Select(static level => new DifficultyConfig.LevelParamKlick
                    {
                        TimeToDethSec = 7,
                        ClicksToWin = 8 + level / 5,
                    }),
            ],
            ColorsAll =
            [
                .. CivilianPaint.Select(static paint => new DifficultyConfig.ColorsClass
                {
                    Colored1 = Channels(paint.Body),
                    Colored2 = Channels(paint.Trim),
                }),
            ],

            // A pack holds 36 badges.
            BudgesBoss1 = 22,
            BudgesBoss2 = 48,
            BudgesBoss3 = 75,
            BudgesBoss4 = 102,
            BudgesBoss5 = 130,
            BudgesBoss6 = 160,
            BudgesARENA1 = 14,
            BudgesARENA2 = 42,
            BudgesARENA3 = 70,
            MetrivForARENA1 = ArenaGoals[0],
            MetrivForARENA2 = ArenaGoals[1],
            MetrivForARENA3 = ArenaGoals[2],
            RubinivForStartARENA1 = 100,
            RubinivForStartARENA2 = 200,
            RubinivForStartARENA3 = 300,
            PercentForX2 = 100,
            openUnderPack1 = 7,
            openUnderPack2 = 7,
            openUnderPack3 = 8,
            openUnderPack4 = 8,
            openUnderPack5 = 8,
            openSpaceWorldPack1 = 7,
            openSpaceWorldPack2 = 7,
            openSpaceWorldPack3 = 7,
            openSpaceWorldPack4 = 7,
            openSpaceWorldPack5 = 7,
        };

    /// <summary>From the second level on, the last badge takes every car, those that follow too, which only bombs reach. Each badge makes the
    /// enemies stronger.</summary>
    private static List<DifficultyConfig.Level> Pack() =>
        [
            .. Enumerable
                .Range(0, LevelsPerPack)
                .Select(static i => new DifficultyConfig.Level
                {
                    PercTo1 = 30 + i,
                    PercTo2 = 60 + i,
                    PercTo3 = i == 0 ? 85 : 100,
                    Power0 = 2 * i,
                    Power1 = 2 * i + 5,
                    Power2 = 2 * i + 10,
                    Power3 = 2 * i + 15,
                }),
        ];

    private static TimeToDie.Die Mission(int i) =>
        new()
        {
            MissionNumber = $"{i + 1}",
            TimeDie = 60,
            HPConvoi = 900 + 300 * i,
            SpeedConvoi = 645 + 21 * i,
            TorqueConvoi = 10 + i,
        };

    private static Vector3 Channels(int hex) => new(Rgba.Hex(hex).R, Rgba.Hex(hex).G, Rgba.Hex(hex).B);
}
