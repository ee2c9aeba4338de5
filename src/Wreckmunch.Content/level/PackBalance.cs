namespace Wreckmunch.Content;

/// <summary>
/// The balance of one pack, a row of <see cref="Table"/>: how much its enemies grow from level to level and from badge
/// to badge, the cars of its endless runs, its cages and its missions. Bosses, arenas and missions race as a thirteenth
/// level, which has no row: their cars keep the strength of their balance files.
/// </summary>
internal sealed record PackBalance(WorldKind World, int Pack)
{
    /// <summary>A pack's races, and its cages; the cage of a last level is counted with the next pack.</summary>
    public const int LevelsPerPack = 12;

    /// <summary>How many percent stronger the enemies of its first level are before the first badge.</summary>
    public float FirstPower { get; init; }

    /// <summary>What each further level adds to that.</summary>
    public float PowerPerLevel { get; init; } = 2;

    /// <summary>What each badge won in a race adds.</summary>
    public float PowerPerBadge { get; init; } = 5;

    /// <summary>The cars of its endless and mission levels. The underground races with the fourth pack's.</summary>
    public EndlessRow[] MissionRows { get; init; } = [];

    /// <summary>The cars of its arena run, if it has an arena.</summary>
    public EndlessRow[] ArenaRows { get; init; } = [];

    /// <summary>The taps that break the cage of its first level; every fifth level asks one more.</summary>
    public int CageTaps { get; init; } = 8;

    /// <summary>How long a caged car lasts.</summary>
    public float CageSeconds { get; init; } = 7;

    /// <summary>How long its missions give to catch the convoy.</summary>
    public float MissionSeconds { get; init; } = 60;

    /// <summary>The health, top speed and torque of the convoy of its first mission; each further mission's is stronger.</summary>
    public (float Health, float Speed, float Torque) Convoy { get; init; } = (900, 645, 10);

    /// <summary>What each further mission of the pack adds to its convoy.</summary>
    public (float Health, float Speed, float Torque) ConvoyGrowth { get; init; } = (250, 15, 1);

    /// <summary>One row for each pack that has a list of levels in <see cref="DifficultyConfig.locations"/>.</summary>
    public static IReadOnlyList<PackBalance> Table { get; } =
    [
        new(WorldKind.Upper, 1)
        {
            MissionRows = [new(500, 150, 1), new(1200, 130, 1, 1, 2), new(2200, 115, 1, 2, 2), new(4000, 100, 2, 2, 3)],
            ArenaRows =
            [
                new(300, 80, 1, 1, 2),
                new(700, 64, 1, 2, 2, 3),
                new(1200, 54, 2, 3, 3),
                new(2000, 48, 2, 3, 4),
                new(3500, 44, 3, 3, 4),
                new(8000, 40, 3, 4, 4),
            ],
        },
        new(WorldKind.Upper, 2)
        {
            CageTaps = 10,
            MissionSeconds = 65,
            Convoy = (1800, 700, 12),
            MissionRows = [new(500, 150, 1), new(1200, 130, 1, 1, 2), new(2200, 115, 1, 2, 2), new(4000, 100, 2, 2, 3)],
            ArenaRows =
            [
                new(300, 90, 1, 1, 2),
                new(700, 74, 1, 1, 2, 3),
                new(1200, 64, 1, 2, 3),
                new(2000, 58, 2, 2, 3, 4),
                new(3500, 52, 2, 3, 4),
                new(8000, 46, 3, 3, 4),
            ],
        },
        new(WorldKind.Upper, 3)
        {
            CageTaps = 12,
            MissionSeconds = 70,
            Convoy = (2400, 730, 14),
            MissionRows = [new(500, 150, 1), new(1200, 130, 1, 1, 2), new(2200, 115, 1, 2, 2), new(4000, 100, 2, 2, 3)],
            // The longest arena, where the city's patrol is thinned out.
            ArenaRows =
            [
                new(300, 110, 1, 1),
                new(700, 100, 1, 1, 2),
                new(1200, 90, 1, 2, 2, 3),
                new(2000, 86, 1, 2, 3),
                new(3500, 80, 1, 2, 2, 3),
                new(8000, 70, 2, 3, 4),
            ],
        },
        new(WorldKind.Upper, 4)
        {
            CageTaps = 15,
            MissionSeconds = 75,
            MissionRows = [new(500, 150, 1), new(1200, 130, 1, 1, 2), new(2200, 115, 1, 2, 2), new(4000, 100, 2, 2, 3)],
        },
        // The wilds' cars are no tougher than the cove's, so their levels strengthen them.
        new(WorldKind.Upper, 5)
        {
            FirstPower = 20,
            CageTaps = 17,
            MissionSeconds = 80,
            MissionRows = [new(500, 150, 1), new(1200, 130, 1, 1, 2), new(2200, 115, 1, 2, 2), new(4000, 100, 2, 2, 3)],
        },
        new(WorldKind.Upper, 6)
        {
            CageTaps = 20,
            MissionSeconds = 85,
            MissionRows = [new(500, 150, 1), new(1200, 130, 1, 1, 2), new(2200, 115, 1, 2, 2), new(4000, 100, 2, 2, 3)],
        },
        // The underground's first two packs share one list of levels, and all four its endless tables, the fourth pack's.
        // The caves' first cars are as tough as the volcano's, or an idle car would outlast its second level.
        new(WorldKind.Underground, 1) { FirstPower = 20 },
        new(WorldKind.Underground, 3) { FirstPower = 20 },
        new(WorldKind.Underground, 4) { FirstPower = 25 },
        new(WorldKind.Space, 1)
        {
            FirstPower = 30,
            MissionRows = [new(500, 150, 1), new(1200, 130, 1, 1, 2), new(2200, 115, 1, 2, 2), new(4000, 100, 2, 2, 3)],
        },
    ];

    /// <summary>The row of a pack. The underground's second pack reads the first one's.</summary>
    public static PackBalance Of(WorldKind world, int pack) =>
        Table.Single(row => row.World == world && row.Pack == (world == WorldKind.Underground && pack == 2 ? 1 : pack));

    /// <summary>Its twelve levels. From the second level on, the last badge takes every car, those that follow too,
    /// which only bombs reach.</summary>
    public List<DifficultyConfig.Level> Levels() =>
        [
            .. Enumerable
                .Range(0, LevelsPerPack)
                .Select(i => new DifficultyConfig.Level
                {
                    PercTo1 = 30 + i,
                    PercTo2 = 60 + i,
                    PercTo3 = i == 0 ? 85 : 100,
                    Power0 = Power(i, 0),
                    Power1 = Power(i, 1),
                    Power2 = Power(i, 2),
                    Power3 = Power(i, 3),
                }),
        ];

    /// <summary>The cage of a level of the pack, from 0.</summary>
    public DifficultyConfig.LevelParamKlick Cage(int level) =>
        new() { TimeToDethSec = CageSeconds, ClicksToWin = CageTaps + level / 5 };

    private float Power(int level, int badges) => FirstPower + PowerPerLevel * level + PowerPerBadge * badges;
}
