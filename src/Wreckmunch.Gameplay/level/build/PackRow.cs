using Batch = (string Name, int Count)[];

namespace Wreckmunch.Gameplay;

/// <summary>
/// What the race's tables know of one pack: where its level files are, its boss, its rows in the difficulty table, and
/// what a race there keeps in stock.
/// Each region declares its row in its own folder, and Content installs them all before anything asks (<see cref="PackRows"/>).
/// </summary>
/// <param name="World">The world that the pack lies in.</param>
/// <param name="Pack">Its number in its world, from 1.</param>
/// <param name="Families">Its level files' families.</param>
public sealed record PackRow(WorldKind World, int Pack, LevelFamilies Families)
{
    /// <summary>Its boss, if it has one.</summary>
    public BossRow? Boss { get; init; }

    /// <summary>Its races' rows in the difficulty table, if its region has a balance.</summary>
    public PackDifficulty? Difficulty { get; init; }

    /// <summary>The template of the civilians who drive there, where they are another pack's.</summary>
    public string? Civilians { get; init; }

    /// <summary>What a race of the pack makes ready besides the common stock, a batch a frame, from the pack's folder.</summary>
    public Batch[] Stock { get; init; } = [];

    /// <summary>The names of its own templates, where its number does not make them.</summary>
    public PackTemplates Templates { get; init; } = new();
}

/// <summary>
/// The numbered families of a pack's level files: its ordinary levels, the patterns that its endless, arena and mission
/// levels are chained from, and those of its boss level.
/// </summary>
public readonly record struct LevelFamilies(int Levels, int Patterns, int BossPatterns);

/// <summary>
/// A pack's rows in the difficulty table (<see cref="DifficultyConfig"/>): one for each of its levels, and the badges
/// that open its boss.
/// </summary>
public sealed record PackDifficulty(IReadOnlyList<DifficultyConfig.Level> Levels, int BossBadges);

/// <summary>The rows of every pack, as the regions declare them.</summary>
public static class PackRows
{
    public static IReadOnlyList<PackRow> All { get; private set; } = [];

    /// <summary>The bosses of all packs, in the order of the rows.</summary>
    public static IReadOnlyList<BossRow> Bosses { get; private set; } = [];

    /// <exception cref="ArgumentException">Two rows are of one pack, or a row's boss is of another.</exception>
    public static void Install(IEnumerable<PackRow> rows)
    {
        List<PackRow> all = [.. rows];
        foreach (var row in all)
        {
            if (row.Boss is { } boss && (boss.World, boss.Pack) != (row.World, row.Pack))
                throw new ArgumentException($"{row.World} pack {row.Pack} has another pack's boss", nameof(rows));
            if (all.Count(other => (other.World, other.Pack) == (row.World, row.Pack)) > 1)
                throw new ArgumentException($"{row.World} pack {row.Pack} has two rows", nameof(rows));
        }
        All = all;
        Bosses = [.. all.Select(static row => row.Boss).OfType<BossRow>()];
    }

    public static PackRow? Of(WorldKind world, int pack) =>
        All.FirstOrDefault(row => row.World == world && row.Pack == pack);

    /// <summary>
    /// The row that a race of the pack reads: its own, or below and beyond the surface, where it has none, its world's
    /// first pack's, as the deeper worlds always did.
    /// </summary>
    public static PackRow? Raced(WorldKind world, int pack) =>
        Of(world, pack) ?? (world == WorldKind.Upper ? null : Of(world, 1));

    /// <summary>The template of a decor code: the first row's that has it.</summary>
    public static string? DecorTemplate(int code) =>
        All.Select(static row => row.Templates.Decor).FirstOrDefault(decor => decor?.Code == code)?.Template;
}

/// <summary>
/// The names of a pack's own templates where its number does not make them (<see cref="PackNames"/> says how it does).
/// </summary>
public sealed record PackTemplates
{
    /// <summary>Its ground; otherwise "Ground_" and its number.</summary>
    public string? Ground { get; init; }

    /// <summary>The ground beside a convoy's road, where it is not <see cref="Ground"/>.</summary>
    public string? ConvoyGround { get; init; }

    /// <summary>Its enemies' template; otherwise "Enemy " and its number.</summary>
    public string? Enemy { get; init; }

    /// <summary>Its enemies keep their own look in a Christmas race, which elsewhere dresses them in the event's.</summary>
    public bool EnemyKeptAtChristmas { get; init; }

    /// <summary>
    /// Its background, as the parallax knows it: a decor code and the template of that code. A pack without one takes
    /// the first code's.
    /// </summary>
    public PackDecor? Decor { get; init; }

    /// <summary>The tiny car that a shrinking bomb makes of one of its enemies, if it has one.</summary>
    public string? SmallEnemy { get; init; }

    /// <summary>The tiny car that a shrinking bomb makes of one of its civilians, if it has one.</summary>
    public string? SmallCivilian { get; init; }

    /// <summary>The sprites of a broken prop's pieces, where they are not the collection named by its world and number.</summary>
    public string? Debris { get; init; }

    /// <summary>The pool group that a broken prop's pieces are taken from, where it is not the common one.</summary>
    public string? DebrisGroup { get; init; }

    /// <summary>The sprites that its enemies' pieces are drawn from, where they are not the common stock of scrap.</summary>
    public string? EnemyDebris { get; init; }

    /// <summary>
    /// The first of the four balance files that its enemies read, where it is not its number's in the upper world
    /// (<see cref="Car2DAIController.FirstSlotOfLocation"/>).
    /// </summary>
    public int? FirstBalanceSlot { get; init; }
}

/// <summary>A background as the parallax chooses it: by its code, which names the template.</summary>
public readonly record struct PackDecor(int Code, string Template);
