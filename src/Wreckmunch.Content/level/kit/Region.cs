using Batch = (string Name, int Count)[];

namespace Wreckmunch.Content;

/// <summary>
/// A place in a world, such as the meadow: a folder of recipes in level/, a folder of art in assets/art, both named
/// like it, and a line in <see cref="RegionList"/>. Its map stretch, look, cars, boss, levels and patterns are all
/// read from here, and so is the row of its pack that Gameplay's tables read (<see cref="Row"/>); the names under which
/// a race asks for them come from <see cref="PackNames"/>.
/// </summary>
internal sealed record Region
{
    public required WorldKind World { get; init; }

    /// <summary>Its number in its world, from 1.</summary>
    public required int Pack { get; init; }

    /// <summary>The name of its two folders, and of its map picture.</summary>
    public required string Name { get; init; }

    /// <summary>The families of its level files, numbers that no other region's files take.</summary>
    public required LevelFamilies Families { get; init; }

    /// <summary>
    /// Its boss's row: its number and name, its pool kind, its fields in the save and the car that it holds captive.
    /// A boss of a pack beyond the first six keeps its marks under its key (<see cref="BossRow.Keyed"/>).
    /// </summary>
    public BossRow? BossRow { get; init; }

    /// <summary>The template of the civilians who drive here, when they are another region's.</summary>
    public string? Civilians { get; init; }

    /// <summary>What a race here makes ready beside the common stock, a batch a frame, from the pack's folder.</summary>
    public Batch[] Stock { get; init; } = [];

    /// <summary>The names of its ground, background, cars and debris, where its number does not make them.</summary>
    public PackTemplates Templates { get; init; } = new();

    /// <summary>What moves on its map stretch, placed by the picture's coordinates.</summary>
    public required Func<Widget[]> MapLife { get; init; }

    /// <summary>Its look. A region without one has no races yet.</summary>
    public Location? Location { get; init; }

    /// <summary>The song of its races.</summary>
    public Func<Song>? Music { get; init; }

    public Traffic? Traffic { get; init; }

    /// <summary>
    /// Its balance: how its enemies grow, its cages, the cars of its endless runs, its missions' convoys, and what its
    /// boss and arena ask. Without one its races have no list in the difficulty table, which the region check names.
    /// </summary>
    public PackBalance? Balance { get; init; }

    /// <summary>The car that its boss drives. Its <see cref="BossRow"/> says the rest.</summary>
    public BossLook? Boss { get; init; }

    /// <summary>Its ordinary levels, from level 1.</summary>
    public Func<Road, Road>[] Levels { get; init; } = [];

    /// <summary>
    /// The nine patterns that its endless, arena and mission levels are chained from, and its boss level too. The fifth
    /// pack has none: its first nine levels are its patterns.
    /// </summary>
    public Func<Road, Road>[] Patterns { get; init; } = [];

    /// <summary>Its boss level's own nine, where its pack has a family of them apart (from the fourth on).</summary>
    public Func<Road, Road>[] BossPatterns { get; init; } = [];

    /// <summary>
    /// The rescue missions that open on its map stretch, in the order of their numbers: the level whose opening first
    /// offers each, and the minutes for which it is offered.
    /// </summary>
    public (int Level, int Minutes)[] Missions { get; init; } = [];

    /// <summary>
    /// The level of the upper world whose opening opens the way to it: the hole down to a pack of the underground,
    /// which lies on the upper pack of the same number, or the portal up to space. The upper world's regions have none.
    /// </summary>
    public (int Pack, int Level)? Gate { get; init; }

    /// <summary>Who the loading pictures of its levels show giving chase, in the order of their texts.</summary>
    public string[] Rivals { get; init; } = [];

    /// <summary>Further level files that it lays out, such as the first region's lesson.</summary>
    public (string Path, Func<Road, Road> Recipe)[] Extras { get; init; } = [];

    public PackNames Names => new(World, Pack);

    /// <summary>Its pack's row in Gameplay's tables.</summary>
    public PackRow Row =>
        new(World, Pack, Families)
        {
            Boss = BossRow,
            Difficulty = Balance is { } balance ? new(balance.Levels(), balance.BossBadges) : null,
            Civilians = Civilians,
            Stock = Stock,
            Templates = Templates,
        };

    public bool HasRaces => Levels is not [];

    /// <summary>The families whose files its own recipes lay out; the fifth pack's patterns are its levels.</summary>
    public IEnumerable<int> LaidOutFamilies =>
        new[]
        {
            Levels is [] ? null : (int?)Families.Levels,
            Patterns is [] ? null : Families.Patterns,
            BossPatterns is [] ? null : Families.BossPatterns,
        }
            .OfType<int>()
            .Distinct();

    public MapStretch Map => new(Name, MapLife, BossRow?.Captive is { } captive ? CarRoster.All[captive].File : null);

    public override string ToString() => Name;
}
