namespace Wreckmunch.Content;

/// <summary>Every construction that its levels place has its template, in the pack's folder unless all packs share it.</summary>
internal sealed class ConstructionsExist : IRegionRule
{
    public IEnumerable<string> Problems(CheckedRegion region) =>
        RegionCheck.Templates(
            region
                .Files.Where(static file => file.Level is not null)
                .SelectMany(static file => Paths(file.Level!, file.Family))
        );

    private static IEnumerable<string> Paths(LevelNode level, int family)
    {
        foreach (var record in level.l_construction)
        {
            var isCommon =
                record.name.Contains(ConstructionObjectNode.BossCage)
                || record.name.Contains(ConstructionObjectNode.RoadEnd);
            var folder = !isCommon && ObjectType.location(family) is { } location ? location + "/" : "";
            yield return record.path + folder + record.name;
        }
    }
}
