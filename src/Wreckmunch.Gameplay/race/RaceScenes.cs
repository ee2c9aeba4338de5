namespace Wreckmunch.Gameplay;

/// <summary>The scenes that make up a race, and the ways out of it.</summary>
public static class RaceScenes
{
    public const string Stage = "Race_preloader";
    public const string Level = "Race";
    public const string Results = "results_new";
    public const string Wheel = "wheelOfFortune_NEW";
    public const string Tutorial = "Tutorials";
    public const string Relay = "Load_new";
    public const string Overlay = "Preloader(Clone)";

    private const float RaceOverlaySeconds = 10;
    private const float MenuOverlaySeconds = 1;

    /// <summary>Starts the active level afresh, behind the loading overlay.</summary>
    public static void LoadRace() => Game.NewLoadScene(Stage, Game.PreloaderState.Levels, RaceOverlaySeconds);

    public static void LoadLobby() =>
        Game.NewLoadScene("tuvik_scene_lobby", Game.PreloaderState.GarageAndMaps, MenuOverlaySeconds);

    /// <summary>Returns to the current world's map. Leaving space has a picture of its own, unless it is refused.</summary>
    public static void LoadMap(bool showSpaceExit = true)
    {
        var (scene, overlay) = RaceMode.ByWorld(
            ("map_new", Game.PreloaderState.GarageAndMaps),
            ("scene_underground_map_new", Game.PreloaderState.UnderWorld1),
            ("Scene_space_map_new", showSpaceExit ? Game.PreloaderState.SpaceWorld1 : Game.PreloaderState.GarageAndMaps)
        );
        Progress.levels.OutPreloaderSpace |= overlay == Game.PreloaderState.SpaceWorld1;
        Game.NewLoadScene(scene, overlay, MenuOverlaySeconds);
    }

    public static void LoadGarage() => LoadThroughRelay(garage: true);

    public static void LoadMonstropedia() => LoadThroughRelay(garage: false);

    private static void LoadThroughRelay(bool garage)
    {
        Clock.Scale = 1;
        Progress.shop.shopinlevel2 = garage;
        Progress.shop.Monstroinlevel2 = !garage;
        Scenes.Load(Relay);
    }
}
