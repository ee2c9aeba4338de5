namespace Wreckmunch.Content;

/// <summary>The Christmas map, its comic and its ten levels, which are raced on the pole.</summary>
internal sealed class Christmas2019Pack : IContentPack
{
    /// <summary>Each level's seed, apart from those of the regions' families.</summary>
    private const int SeedBase = 1700;

    public void Register(Catalog catalog)
    {
        catalog.Scene(ControllerChristmasLobby.Scene, ChristmasMap.Build);
        catalog.Scene(ControllerChristmasLobby.SpareScene, ChristmasMap.Build);
        catalog.Scene(ControllerChristmasLobby.ComicScene, ChristmasComic.Build);
        foreach (var (i, recipe) in ChristmasLevels.All.Index())
            catalog.Level(LevelFiles.ChristmasPath(i + 1), Pole.Location, SeedBase + i, recipe);

        // The thieves are the pole's own traffic.
        var names = PackNames.ChristmasMap;
        if (Pole.Region.Traffic is { } traffic)
            catalog.Named(names.Enemy, root => TrafficRig.Enemies(root, traffic.Enemies));
    }
}
