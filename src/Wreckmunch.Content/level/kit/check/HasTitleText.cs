namespace Wreckmunch.Content;

/// <summary>Its map's title is a text of the tables.</summary>
internal sealed class HasTitleText : IRegionRule
{
    public bool OfRaces => false;

    public IEnumerable<string> Problems(CheckedRegion region)
    {
        if (!Languages.Table.ContainsKey(region.Region.Map.Title))
            yield return $"no text {region.Region.Map.Title}";
    }
}
