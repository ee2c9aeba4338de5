namespace Wreckmunch.Tests;

/// <summary>
/// The upgrades of the start car that a player who takes nothing free from the shop has bought by each race: what the
/// races pay, less what the shop asked for the upgrades before. docs/levels.md has the same table.
/// </summary>
public static class ExpectedUpgrades
{
    private const WorldKind Upper = WorldKind.Upper;
    private const WorldKind Under = WorldKind.Underground;

    /// <summary>
    /// An underground pack opens halfway through the surface pack of its number, and is played with that pack's later upgrades.
    /// </summary>
    private static readonly (WorldKind World, int Pack, int FromLevel, int Upgrades)[] Levels =
    [
        (Upper, 1, 1, 0),
        (Upper, 1, 7, 1),
        (Upper, 2, 1, 1),
        (Upper, 2, 7, 2),
        (Upper, 3, 1, 1),
        (Upper, 4, 1, 1),
        (Upper, 4, 7, 2),
        (Upper, 5, 1, 1),
        (Upper, 5, 7, 2),
        (Upper, 6, 1, 2),
        (Under, 1, 1, 1),
        (Under, 2, 1, 2),
        (Under, 3, 1, 1),
        (Under, 4, 1, 2),
        // Space opens with the desert's seventh level, and is raced with the desert's later upgrades.
        (WorldKind.Space, 1, 1, 2),
    ];

    /// <summary>A boss, an arena or a mission wants the upgrades of its pack's last levels, and one more.</summary>
    private static readonly (WorldKind World, int Pack, int Upgrades)[] Finals =
    [
        (Upper, 1, 3),
        (Upper, 2, 3),
        (Upper, 3, 3),
        (Upper, 4, 3),
        (Upper, 5, 3),
        (Upper, 6, 3),
        (Under, 1, 2),
        (Under, 2, 3),
        (Under, 3, 3),
        (Under, 4, 3),
        (WorldKind.Space, 1, 3),
    ];

    public static int For(int pack, string race) => For(Upper, pack, race);

    public static int For(WorldKind world, int pack, string race) =>
        int.TryParse(race, out var level)
            ? Levels.Last(row => (row.World, row.Pack) == (world, pack) && row.FromLevel <= level).Upgrades
            : Finals.Single(row => (row.World, row.Pack) == (world, pack)).Upgrades;

    /// <summary>The packs of every world that have races, apart from the upper world's first <paramref name="skipUpper"/>.</summary>
    public static IEnumerable<(WorldKind World, int Pack)> PacksWithRaces(int skipUpper) =>
        Finals
            .Select(static row => (row.World, row.Pack))
            .Where(row => row.World != Upper || row.Pack > skipUpper)
            .Where(static row => RegionList.Find(row.World, row.Pack) is { HasRaces: true });

    /// <summary>The world option of the playtest tool; the upper world is its default.</summary>
    public static string[] WorldOption(WorldKind world) =>
        world switch
        {
            Upper => [],
            Under => ["--world", "under"],
            _ => ["--world", "space"],
        };

    /// <summary>The races of a pack: its twelve levels, its boss, its arena if it has one, and its missions if the
    /// mission table puts any there. The arenas and the missions are the upper world's.</summary>
    public static TheoryData<string> Races(int pack) => Races(Upper, pack);

    public static TheoryData<string> Races(WorldKind world, int pack) =>
        [
            .. Enumerable.Range(1, 12).Select(level => $"{level}"),
            "boss",
            .. world == Upper && pack <= 3 ? ["arena"] : Array.Empty<string>(),
            .. world == Upper && MissionTable.Packs.Contains(pack) ? ["mission"] : Array.Empty<string>(),
        ];

    /// <summary>The options of a race as the table plays it. A mission chases the pack's last, strongest convoy.</summary>
    public static string[] Options(int pack, string race) => Options(Upper, pack, race);

    public static string[] Options(WorldKind world, int pack, string race) =>
        [
            .. WorldOption(world),
            "--pack",
            $"{pack}",
            "--level",
            race,
            "--upgrades",
            $"{For(world, pack, race)}",
            .. race == "mission"
                ? ["--mission", $"{MissionTable.Packs.ToList().LastIndexOf(pack) + 1}"]
                : Array.Empty<string>(),
        ];
}
