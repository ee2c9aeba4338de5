namespace Wreckmunch.Content;

/// <summary>
/// The balance of one pack, which its region declares: how much its enemies grow from level to level and from badge
/// to badge, the cars of its endless runs, its cages, its missions, and the badges that its boss and its arena ask.
/// Bosses, arenas and missions race as a thirteenth level, which has no row: their cars keep the strength of their
/// balance files.
/// </summary>
internal sealed record PackBalance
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

    /// <summary>The badges that open its boss. A pack holds 36.</summary>
    public int BossBadges { get; init; }

    /// <summary>Its arena, if it has one.</summary>
    public ArenaTerms? Arena { get; init; }

    /// <summary>
    /// The cars whose strength its four balance files hold, one for each enemy type; its region's own enemies unless
    /// it says otherwise.
    /// </summary>
    public Vehicle[]? Cars { get; init; }

    /// <summary>The balance of a pack whose region declares none: no endless cars, and the first pack's growth.</summary>
    public static PackBalance Fallback { get; } = new();

    /// <summary>The balance that a pack's region declares.</summary>
    public static PackBalance Of(WorldKind world, int pack) => RegionList.Find(world, pack)?.Balance ?? Fallback;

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
