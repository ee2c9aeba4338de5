namespace Wreckmunch.Content;

/// <summary>The balance of the levels, and of what they open.</summary>
internal sealed class Difficulty : IContentPack
{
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

    /// <summary>The shape of the table; every number in it is a region's, read from its balance.</summary>
    private static DifficultyConfig Config()
    {
        var config = new DifficultyConfig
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
            },
            // Counted by the last level opened, in either world, so the last level of a pack has the next one's first cage.
            ClicksCageM =
            [
                .. Enumerable
                    .Range(0, (UpperPacks + 1) * PackBalance.LevelsPerPack)
                    .Select(static i =>
                        PackBalance
                            .Of(WorldKind.Upper, Math.Min(i / PackBalance.LevelsPerPack + 1, UpperPacks))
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
            BudgesBoss1 = BossBadges(1),
            BudgesBoss2 = BossBadges(2),
            BudgesBoss3 = BossBadges(3),
            BudgesBoss4 = BossBadges(4),
            BudgesBoss5 = BossBadges(5),
            BudgesBoss6 = BossBadges(6),
            BudgesARENA1 = Arena(1).BadgesNeeded,
            BudgesARENA2 = Arena(2).BadgesNeeded,
            BudgesARENA3 = Arena(3).BadgesNeeded,
            MetrivForARENA1 = Arena(1).Goal,
            MetrivForARENA2 = Arena(2).Goal,
            MetrivForARENA3 = Arena(3).Goal,
            RubinivForStartARENA1 = Arena(1).Price,
            RubinivForStartARENA2 = Arena(2).Price,
            RubinivForStartARENA3 = Arena(3).Price,
            PercentForX2 = 100,
            openUnderPack1 = HoleGate(1),
            openUnderPack2 = HoleGate(2),
            openUnderPack3 = HoleGate(3),
            openUnderPack4 = HoleGate(4),
            openUnderPack5 = HoleGate(5),
            // The lobby asks the first of these and the portal the one of the upper pack it stands on, so each holds
            // the level that opens space.
            openSpaceWorldPack1 = PortalGate,
            openSpaceWorldPack2 = PortalGate,
            openSpaceWorldPack3 = PortalGate,
            openSpaceWorldPack4 = PortalGate,
            openSpaceWorldPack5 = PortalGate,
        };
        // The lists by location hold the packs' own rows, which the races read; the underground's first two share one.
        foreach (var region in RegionList.All)
        {
            if (config.Locations.Of(region.World, region.Pack) is { Count: 0 } rows)
                rows.AddRange(DifficultyConfig.RowsOf(region.World, region.Pack) ?? []);
        }
        return config;
    }

    /// <summary>The level of upper pack <paramref name="pack"/> that opens the hole down to the underground's pack of that number.</summary>
    private static int HoleGate(int pack) => RegionList.Find(WorldKind.Underground, pack)?.Gate?.Level ?? 0;

    private static int PortalGate => RegionList.In(WorldKind.Space).First().Gate?.Level ?? 0;

    /// <summary>The upper world's packs, whose cages the table counts.</summary>
    private static int UpperPacks => RegionList.In(WorldKind.Upper).Count();

    private static int BossBadges(int pack) => PackBalance.Of(WorldKind.Upper, pack).BossBadges;

    /// <summary>The terms of the arena of that number, which lies on the upper world's pack of the same number.</summary>
    internal static ArenaTerms Arena(int arena) => PackBalance.Of(WorldKind.Upper, arena).Arena ?? default;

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
