namespace Wreckmunch.Content;

/// <summary>
/// Its pack has a row in the boss table, whose name is a text, whose car is drawn, whose template and cage are there,
/// and whose captive is drawn and has its flag in the save.
/// </summary>
internal sealed class BossIsWhole : IRegionRule
{
    public IEnumerable<string> Problems(CheckedRegion subject)
    {
        var region = subject.Region;
        if (subject.Bosses.FirstOrDefault(row => (row.World, row.Pack) == (region.World, region.Pack)) is not { } row)
        {
            yield return $"no row in the boss table for {region.World} pack {region.Pack}";
            yield break;
        }

        if (!Languages.Table.ContainsKey(row.Name))
            yield return $"no text {row.Name} for its boss's name";
        if (region.Boss is not { } boss)
            yield return $"no car for its boss {row.Template}";
        else if (!Art.Has(boss.Vehicle.File))
            yield return $"no art for its boss {boss.Vehicle.File}";
        foreach (var problem in RegionCheck.Templates([region.Names.Stocked(row.Template), row.Cage]))
            yield return problem;
        if (row.Captive is { } captive && !Art.Has(CarRoster.All[captive].Picture))
            yield return $"no art for its captive {CarRoster.All[captive].File}";
        if (row is { Captive: not null, CaptiveShown: null })
            yield return "no flag for whether the garage has shown its captive";
    }
}
