namespace Wreckmunch.Content;

/// <summary>A region with levels has a look to race them in.</summary>
internal sealed class HasLook : IRegionRule
{
    public bool OfRaces => false;

    public IEnumerable<string> Problems(CheckedRegion region)
    {
        if (region.Region is { HasRaces: true, Location: null })
            yield return "levels but no look";
    }
}
