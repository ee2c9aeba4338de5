/*
 * Holds a region to its balance in two halves: first the rows of the region itself, then the
 * balance files that its enemies read. A region without a balance tells that one problem and
 * stops, since the later checks need its rows. Otherwise the checks carry on past a failure, so
 * one run can tell several problems. The file half counts slots up from the region's first balance
 * slot, tries each file through BalanceFile, and then asks whose cars those slots hold, with Owner
 * to name the regions that start there.
 */
namespace Wreckmunch.Content;

/// <summary>
/// Its row of balance, which lays out its list in the difficulty table and the cars of its boss, endless and arena
/// runs, and the balance files that its enemies read, which must hold its own cars.
/// </summary>
internal sealed class BalanceFits : IRegionRule
{
    public IEnumerable<string> Problems(CheckedRegion subject)
    {
        var region = subject.Region;
        var where = $"{region.World} pack {region.Pack}";
        if (region.Balance is not { } balance)
        {
            yield return $"no balance: its races have no list in the difficulty table for {where}";
            yield break;
        }

        // A missing list and an empty one count alike, as neither gives the races any cars.
        if (DifficultyConfig.RowsOf(region.World, region.Pack) is null or [])
            yield return $"the difficulty table has no list for {where}";
        if (region.Levels.Length > PackBalance.LevelsPerPack)
            yield return $"{region.Levels.Length} levels, of which the difficulty table holds {PackBalance.LevelsPerPack}";
        // The underground's assembled races take the fourth surface pack's cars.
        if (region.World != WorldKind.Underground && balance.MissionRows is [])
            yield return "no cars for its boss and endless levels";
        // Arenas are asked only of upper packs numbered up to the count of arena terms; a later
        // pack, or another world, passes without one.
        if (region.World == WorldKind.Upper && region.Pack <= ArenaTerms.Count)
        {
            // No arena at all fails this pattern just as a zero or negative number of badges or
            // goal does.
            if (balance.Arena is not { BadgesNeeded: > 0, Goal: > 0 })
                yield return $"no terms for arena {region.Pack}";
            if (balance.ArenaRows is [])
                yield return $"no cars for arena {region.Pack}";
        }
        if (region.World == WorldKind.Upper && balance.BossBadges <= 0)
            yield return "no badges for its boss to ask";

        var first = region.Names.FirstBalanceSlot;
        // One file for each enemy type, in consecutive slots. A slot outside the list of names
        // gets a made-up name instead of throwing, so it comes out below as a missing file. The
        // list is built once because its first and last names are needed again for the message
        // about cars.
        var files = Enumerable
            .Range(first, Car2DConstructor.EnemyTypes)
            .Select(static slot => BalanceFileNames.AiSettings.ElementAtOrDefault(slot) ?? $"AISettings slot {slot}")
            .ToList();
        foreach (var problem in files.Select(BalanceFile).OfType<string>())
            yield return problem;
        var held = EnemyCars.BlockCars(first);
        // Cars set in the balance take precedence over the enemies of the traffic. A region
        // without traffic skips this comparison, and TrafficFits tells of that lack.
        if (region.Traffic is { } traffic && held != (balance.Cars ?? traffic.Enemies))
        {
            var whose = held is null ? "no region's cars" : $"the cars of {Owner(first)}";
            yield return $"its balance files {files[0]} to {files[^1]} hold {whose}";
        }
    }

    /// <summary>
    /// Null means that the file is there and loads. The loaded data is thrown away, as only the
    /// attempt matters; an invalid operation or bad XML becomes a problem, while any other
    /// exception ends the whole check.
    /// </summary>
    private static string? BalanceFile(string file)
    {
        if (!Resources.Has<string>(file))
            return $"no balance file {file}";
        try
        {
            Configs.Load<CarsValues.StartData>(file);
            return null;
        }
        catch (Exception failure) when (failure is InvalidOperationException or System.Xml.XmlException)
        {
            return $"the balance file {file} fails: {failure.Message}";
        }
    }

    /// <summary>
    /// Several regions may start at the same slot, so all of their names are joined.
    /// </summary>
    private static string Owner(int firstSlot) =>
        string.Join(", ", RegionList.All.Where(other => other.Names.FirstBalanceSlot == firstSlot));
}
