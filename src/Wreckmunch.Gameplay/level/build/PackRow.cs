using Batch = (string Name, int Count)[];

namespace Wreckmunch.Gameplay;

/// <summary>
/// What the race's tables know of one pack: where its level files are, its boss, and what a race there keeps in stock.
/// Each region declares its row in its own folder, and Content installs them all before anything asks (<see cref="PackRows"/>).
/// </summary>
/// <param name="World">The world that the pack lies in.</param>
/// <param name="Pack">Its number in its world, from 1.</param>
/// <param name="Families">Its level files' families.</param>
public sealed record PackRow(WorldKind World, int Pack, LevelFamilies Families)
{
    /// <summary>Its boss, if it has one.</summary>
    public BossRow? Boss { get; init; }

    /// <summary>The template of the civilians who drive there, where they are another pack's.</summary>
    public string? Civilians { get; init; }

    /// <summary>What a race of the pack makes ready besides the common stock, a batch a frame, from the pack's folder.</summary>
    public Batch[] Stock { get; init; } = [];
}

/// <summary>
/// The numbered families of a pack's level files: its ordinary levels, the patterns that its endless, arena and mission
/// levels are chained from, and those of its boss level.
/// </summary>
public readonly record struct LevelFamilies(int Levels, int Patterns, int BossPatterns);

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
}
