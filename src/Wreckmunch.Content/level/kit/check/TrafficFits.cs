namespace Wreckmunch.Content;

/// <summary>
/// Its traffic has every enemy type that a pack drives and civilians of its own or of a region of its name, each type
/// that its levels ask for, their art, and the templates that they drive as.
/// </summary>
internal sealed class TrafficFits : IRegionRule
{
    public IEnumerable<string> Problems(CheckedRegion subject)
    {
        var (region, names) = (subject.Region, subject.Names);
        if (region.Traffic is not { } traffic)
        {
            yield return $"no traffic: nothing drives as {names.Enemy}";
            yield break;
        }

        if (traffic.Enemies.Length != Car2DConstructor.EnemyTypes)
            yield return $"{traffic.Enemies.Length} of the {Car2DConstructor.EnemyTypes} enemy types of {names.Enemy}";
        var civilians = traffic.Civilians is [] ? Borrowed(region) : traffic.Civilians;
        if (civilians is [])
            yield return $"no civilians for {names.Civilian}";

        var enemyTypes = subject.Levels.SelectMany(static level => level.l_ai).Select(static car => car.type);
        foreach (var type in enemyTypes.Distinct().Where(type => type < 1 || type > traffic.Enemies.Length))
            yield return $"a level asks for enemy type {type} of {names.Enemy}";
        var civilianTypes = subject.Levels.SelectMany(static level => level.l_ai_c).Select(static car => car.type);
        var firstCivilian = CivilianTypes.FirstOf(region.World, region.Pack);
        foreach (
            var type in civilianTypes
                .Distinct()
                .Where(type => type < firstCivilian || type >= firstCivilian + civilians.Length)
        )
            yield return $"a level asks for civilian type {type} of {names.Civilian}";

        foreach (var vehicle in traffic.Enemies.Concat(traffic.Civilians).Where(vehicle => !Art.Has(vehicle.File)))
            yield return $"no art {vehicle.File}";

        string?[] templates =
        [
            names.Enemy,
            names.Civilian,
            names.SmallEnemy is { } small ? names.Stocked(small) : null,
            // Underground, a shrunk civilian is the pack's shrunk enemy, stocked from its folder.
            names.SmallCivilian
                is { } smallCivilian
            && smallCivilian == names.SmallEnemy
                ? names.Stocked(smallCivilian)
                : names.SmallCivilian,
        ];
        foreach (var problem in RegionCheck.Templates(templates))
            yield return problem;
    }

    /// <summary>The civilians that another region drives under this one's name, as the fifth pack borrows the first one's.</summary>
    private static Vehicle[] Borrowed(Region region) =>
        RegionList
            .All.Where(other => other.Names.Civilian == region.Names.Civilian && other.Names != region.Names)
            .Select(static other => other.Traffic?.Civilians ?? [])
            .FirstOrDefault(static civilians => civilians is not [], []);
}
