namespace Wreckmunch.Content;

/// <summary>
/// The way to a region of the underground or space: a level of the upper world that opens it, a hole or portal
/// on that level's stretch of the upper map, and the other end on the region's own stretch.
/// </summary>
internal sealed class HasGate : IRegionRule
{
    public bool OfRaces => false;

    public IEnumerable<string> Problems(CheckedRegion subject)
    {
        var region = subject.Region;
        if (region.World == WorldKind.Upper)
            yield break;

        var way = region.World == WorldKind.Underground ? "hole" : "portal";
        if (region.Gate is not { } gate)
        {
            yield return $"no gate: no level of the upper world opens its {way}";
            yield break;
        }

        if (region.World == WorldKind.Underground && gate.Pack != region.Pack)
            yield return $"its hole opens on upper pack {gate.Pack}, but a hole leads to the pack of its own number";
        if (gate.Level is < 1 or > PackBalance.LevelsPerPack)
            yield return $"its {way} opens with level {gate.Level}, which no pack has";
        if (RegionList.Find(WorldKind.Upper, gate.Pack) is not { } above)
            yield return $"its {way} opens on upper pack {gate.Pack}, which has no region";
        else if (above.Map.Place(way) is null)
            yield return $"no {way} on the map of {above.Name}";
        if (region.Map.Place(way) is null)
            yield return $"no {way} on its own map";
    }
}
