namespace Wreckmunch.Content;

/// <summary>Its look is drawn for its own world and pack.</summary>
internal sealed class LookIsItsOwn : IRegionRule
{
    public IEnumerable<string> Problems(CheckedRegion region)
    {
        var (location, own) = (region.Location, region.Region);
        if ((location.World, location.Pack) != (own.World, own.Pack))
            yield return $"its look is drawn for {location.World} pack {location.Pack}";
    }
}
