namespace Wreckmunch.Gameplay;

/// <summary>The ways into a race and out of it.</summary>
public static class RaceScenes
{
    public const string Overlay = "Preloader(Clone)";

    private const float RaceOverlaySeconds = 10;
    private const float MenuOverlaySeconds = 1;

    /// <summary>Starts the active level afresh, behind the loading overlay.</summary>
    public static void LoadRace() =>
        Game.NewLoadScene(SceneNames.RacePreloader, Game.PreloaderState.Levels, RaceOverlaySeconds);

    /// <summary>Returns to the current world's map. Leaving space has a picture of its own, unless it is refused.</summary>
    public static void LoadMap(bool showSpaceExit = true)
    {
        RaceFlags.Left();
        if (RaceMode.Kind.MapScene is { } own)
        {
            Game.NewLoadScene(own, Game.PreloaderState.GarageAndMaps, MenuOverlaySeconds);
            return;
        }

        var (scene, overlay) = RaceMode.ByWorld(
            (SceneNames.Map, Game.PreloaderState.GarageAndMaps),
            (SceneNames.UndergroundMap, Game.PreloaderState.UnderWorld1),
            (SceneNames.SpaceMap, showSpaceExit ? Game.PreloaderState.SpaceWorld1 : Game.PreloaderState.GarageAndMaps)
        );
        Progress.levels.OutPreloaderSpace |= overlay == Game.PreloaderState.SpaceWorld1;
        Game.NewLoadScene(scene, overlay, MenuOverlaySeconds);
    }

    public static void LoadGarage() => LoadThroughRelay(garage: true);

    public static void LoadMonstropedia() => LoadThroughRelay(garage: false);

    private static void LoadThroughRelay(bool garage)
    {
        RaceFlags.Left();
        Clock.Scale = 1;
        Progress.shop.shopinlevel2 = garage;
        Progress.shop.Monstroinlevel2 = !garage;
        Scenes.Load(SceneNames.Relay);
    }
}
