namespace Wreckmunch.Content;

/// <summary>
/// A region as the rules of <see cref="RegionCheck"/> see it: with the boss table that it is held to, and its level
/// files, loaded once for all the rules.
/// </summary>
internal sealed class CheckedRegion(Region region, IReadOnlyList<BossRow> bosses)
{
    private IReadOnlyList<LevelFile>? files;

    public Region Region => region;

    public IReadOnlyList<BossRow> Bosses => bosses;

    public PackNames Names => region.Names;

    /// <summary>Its look, which the rules of races alone ask for.</summary>
    public Location Location =>
        region.Location ?? throw new InvalidOperationException($"The region {region} has no look to check.");

    /// <summary>Its ordinary levels, and the patterns of its boss, arena and missions, with the family of each.</summary>
    public IReadOnlyList<LevelFile> Files => files ??= [.. Paths().DistinctBy(static file => file.Path).Select(Load)];

    /// <summary>The level files that load.</summary>
    public IEnumerable<LevelNode> Levels => Files.Select(static file => file.Level).OfType<LevelNode>();

    private IEnumerable<(string Path, int Family)> Paths()
    {
        var names = region.Names;
        for (var level = 1; level <= region.Levels.Length; level++)
            yield return (names.Level(level), names.Family);
        foreach (var boss in new[] { false, true })
        {
            for (var number = 1; number <= LevelFiles.PatternsPerFamily; number++)
                yield return (names.Pattern(boss, number), names.PatternFamily(boss));
        }
    }

    private static LevelFile Load((string Path, int Family) file)
    {
        try
        {
            return new(file.Path, file.Family, LevelFiles.Load(file.Path), null);
        }
        catch (LevelFileException failure)
        {
            return new(file.Path, file.Family, null, failure.Message);
        }
    }

    /// <summary>A level file, and what it loaded to or why it did not.</summary>
    public sealed record LevelFile(string Path, int Family, LevelNode? Level, string? Fault);
}
