namespace Wreckmunch.Content;

/// <summary>No other region lays out its level files: a region copied from another keeps that one's families until told.</summary>
internal sealed class FamiliesAreItsOwn : IRegionRule
{
    public IEnumerable<string> Problems(CheckedRegion region)
    {
        var own = region.Region;
        foreach (var other in RegionList.All.Where(other => (other.World, other.Pack) != (own.World, own.Pack)))
        {
            if (other.LaidOutFamilies.Intersect(own.LaidOutFamilies).ToList() is [_, ..] shared)
                yield return $"its level families {string.Join(", ", shared)} are those of {other}";
        }
    }
}
