namespace Wreckmunch.Gameplay;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneNames
{
    public const string PreSplash = "PreSplash";
    public const string Splash = "Splash";
    public const string Comics = "Comics";
    public const string MapComics = "comics_new";
    public const string Relay = "Load_new";

    public const string Lobby = "tuvik_scene_lobby";
    public const string Map = "map_new";

    /// <summary>The older generation's level gallery, which stands in for the upper map in the older layout.</summary>
    public const string OlderGallery = "level_gallery";
    public const string UndergroundMap = "scene_underground_map_new";
    public const string SpaceMap = "Scene_space_map_new";
    public const string Garage = "garage_V2";

    /// <summary>The older generation's garage, which stands in for today's in the older layout.</summary>
    public const string OlderGarage = "garage_older";
    public const string Monstropedia = "monstropedia_new";
    public const string Policepedia = "policepedia_new";

    public const string RacePreloader = "Race_preloader";
    public const string Race = "Race";
    public const string Tutorial = "Tutorials";
    public const string Results = "results_new";
    public const string FortuneWheel = "wheelOfFortune_NEW";

    public const string NoVideo = "noVideoBox";
    public const string RateUs = "RateUs";

    public const string Incubator = "scene_incubator";
    public const string IncubatorRunner = "scene_miniGame_incubator";
    public const string Breakout = "scene_miniGame_carcanoid";
    public const string EggCatch = "scene_miniGame_eggCatch";
    public const string ChristmasMap = "christmass_2019_event_map_scen";
    public const string ChristmasRunner = "scene_miniGame_christmas2019";
    public const string Easter2020 = "Easter_2020_1";
}
