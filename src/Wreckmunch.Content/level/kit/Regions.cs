namespace Wreckmunch.Content;

/// <summary>Registers every region of the list: its look and its races.</summary>
internal sealed class Regions : IContentPack
{
    public void Register(Catalog catalog)
    {
        foreach (var region in RegionList.All)
        {
            if (region.Location is { } location)
                catalog.Location(location);
            catalog.Races(region);
        }
    }
}
