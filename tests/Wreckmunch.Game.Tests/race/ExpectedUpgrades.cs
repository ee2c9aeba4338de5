namespace Wreckmunch.Tests;

/// <summary>
/// The upgrades of the start car that a player who takes nothing free from the shop has bought by each race: what the
/// races pay, less what the shop asked for the upgrades before. docs/levels.md has the same table.
/// </summary>
public static class ExpectedUpgrades
{
    private static readonly (int Pack, int FromLevel, int Upgrades)[] Levels =
    [
        (1, 1, 0),
        (1, 7, 1),
        (2, 1, 1),
        (2, 7, 2),
        (3, 1, 1),
        (4, 1, 1),
        (4, 7, 2),
        (5, 1, 1),
        (5, 7, 2),
        (6, 1, 2),
    ];

    /// <summary>A boss, an arena or a mission wants the upgrades of its pack's last levels, and one more.</summary>
    private static readonly (int Pack, int Upgrades)[] Finals = [(1, 3), (2, 3), (3, 3), (4, 3), (5, 3), (6, 3)];

    public static int For(int pack, string race) =>
        int.TryParse(race, out var level)
            ? Levels.Last(row => row.Pack == pack && row.FromLevel <= level).Upgrades
            : Finals.Single(row => row.Pack == pack).Upgrades;

    /// <summary>The races of a pack: its twelve levels, its boss, its arena if it has one, and its missions if the
    /// mission table puts any there.</summary>
    public static TheoryData<string> Races(int pack) =>
        [
            .. Enumerable.Range(1, 12).Select(level => $"{level}"),
            "boss",
            .. pack <= 3 ? ["arena"] : Array.Empty<string>(),
            .. MissionTable.Packs.Contains(pack) ? ["mission"] : Array.Empty<string>(),
        ];

    /// <summary>The options of a race as the table plays it. A mission chases the pack's last, strongest convoy.</summary>
    public static string[] Options(int pack, string race) =>
        [
            "--pack",
            $"{pack}",
            "--level",
            race,
            "--upgrades",
            $"{For(pack, race)}",
            .. race == "mission"
                ? ["--mission", $"{MissionTable.Packs.ToList().LastIndexOf(pack) + 1}"]
                : Array.Empty<string>(),
        ];
}
