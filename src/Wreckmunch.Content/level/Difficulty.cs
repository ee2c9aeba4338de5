namespace Wreckmunch.Content;

/// <summary>The balance of the levels, and of what they open.</summary>
internal sealed class Difficulty : IContentPack
{
    public static readonly int[] ArenaGoals = [2000, 2500, 3000];

    private const int Packs = 6;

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
            static () => new TimeToDie { timeToDie = new() { TimeToDie = [.. MissionTable.Packs.Select(Mission)] } }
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
                Loc1 = Levels(WorldKind.Upper, 1),
                Loc2 = Levels(WorldKind.Upper, 2),
                Loc3 = Levels(WorldKind.Upper, 3),
                Loc4 = Levels(WorldKind.Upper, 4),
                Loc5 = Levels(WorldKind.Upper, 5),
                Loc6 = Levels(WorldKind.Upper, 6),
                LocUnder = Levels(WorldKind.Underground, 1),
                LocUnder3 = Levels(WorldKind.Underground, 3),
                LocUnder4 = Levels(WorldKind.Underground, 4),
                LocSpace1 = Levels(WorldKind.Space, 1),
            },
            // Counted by the last level opened, in either world, so the last level of a pack has the next one's first cage.
            ClicksCageM =
            [
                .. Enumerable
                    .Range(0, (Packs + 1) * PackBalance.LevelsPerPack)
                    .Select(static i =>
                        PackBalance
                            .Of(WorldKind.Upper, Math.Min(i / PackBalance.LevelsPerPack + 1, Packs))
                            .Cage(i % PackBalance.LevelsPerPack)
                    ),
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

    private static List<DifficultyConfig.Level> Levels(WorldKind world, int pack) =>
        PackBalance.Of(world, pack).Levels();

    /// <summary>Each mission's convoy is stronger than the one before it on its pack, which gives the time to catch it.</summary>
    private static TimeToDie.Die Mission(int pack, int i)
    {
        var balance = PackBalance.Of(WorldKind.Upper, pack);
        var before = MissionTable.Packs.Take(i).Count(other => other == pack);
        return new()
        {
            MissionNumber = $"{i + 1}",
            TimeDie = balance.MissionSeconds,
            HPConvoi = balance.Convoy.Health + balance.ConvoyGrowth.Health * before,
            SpeedConvoi = balance.Convoy.Speed + balance.ConvoyGrowth.Speed * before,
            TorqueConvoi = balance.Convoy.Torque + balance.ConvoyGrowth.Torque * before,
        };
    }

    private static Vector3 Channels(int hex) => new(Rgba.Hex(hex).R, Rgba.Hex(hex).G, Rgba.Hex(hex).B);
}
