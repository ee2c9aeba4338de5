namespace Wreckmunch.Content;

/// <summary>
/// Whether every race of a region finds what it asks for: its level files, the templates named for its pack, its
/// cars, its boss, its balance and balance files, and the art, sounds and texts of them all. Each fact is a rule of its
/// own, in this folder; each problem names the region and the missing thing.
/// </summary>
internal static class RegionCheck
{
    /// <summary>In the order in which their problems are told.</summary>
    public static IReadOnlyList<IRegionRule> Rules { get; } =
    [
        new HasTitleText(),
        new HasGate(),
        new HasLook(),
        new LookIsItsOwn(),
        new FamiliesAreItsOwn(),
        new LevelFilesLoad(),
        new ConstructionsExist(),
        new HasMusic(),
        new HasStage(),
        new LookIsDrawn(),
        new TrafficFits(),
        new BossIsWhole(),
        new BalanceFits(),
        new DecorIsItsOwn(),
        new GroundAndSkyExist(),
        new DebrisExists(),
        new EnemyDebrisExists(),
    ];

    public static IEnumerable<string> Problems(Region region) => Problems(region, BossTable.Rows);

    /// <param name="bosses">The boss table to hold the region to.</param>
    public static IEnumerable<string> Problems(Region region, IReadOnlyList<BossRow> bosses)
    {
        var subject = new CheckedRegion(region, bosses);
        var racing = region is { HasRaces: true, Location: not null };
        return Rules
            .Where(rule => racing || !rule.OfRaces)
            .SelectMany(rule => rule.Problems(subject))
            .Select(problem => $"{region.Name}: {problem}");
    }

    /// <summary>What is wrong with a template: that there is none, or that its recipe fails.</summary>
    public static string? Template(string path)
    {
        if (!Resources.Has<SceneObject>(path))
            return $"no template {path}";
        try
        {
            Resources.Require<SceneObject>(path);
            return null;
        }
        catch (Exception failure) when (failure is KeyNotFoundException or InvalidOperationException)
        {
            return $"the template {path} fails: {failure.Message}";
        }
    }

    /// <summary>What is wrong with each of some templates.</summary>
    public static IEnumerable<string> Templates(IEnumerable<string?> paths) =>
        paths.OfType<string>().Select(Template).OfType<string>();
}
