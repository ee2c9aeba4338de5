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
            if (region.Music is { } music)
                Sounds.Add(region.Names.Music, music);
            catalog.Races(region);
        }
    }
}
