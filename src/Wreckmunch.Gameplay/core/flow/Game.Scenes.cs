namespace Wreckmunch.Gameplay;

public sealed partial class Game
{
    /// <summary>Changes the scene behind the loading overlay, which stays for some real seconds after the load.</summary>
    public static void NewLoadScene(string SceneName, PreloaderState state, float TimeDelayUnloadPreloader) =>
        instance.NewLoadScenes(SceneName, state, TimeDelayUnloadPreloader);

    /// <summary>Loads a scene with no overlay.</summary>
    public static void NewLoadScene(string SceneName, SceneMode sceneMode = SceneMode.Single) =>
        NewLoadSceneAsync(SceneName, sceneMode);

    /// <summary>Loads a scene with no overlay, for a routine that waits for it.</summary>
    public static SceneRequest NewLoadSceneAsync(string SceneName, SceneMode sceneMode) =>
        instance.LoadDirectly(SceneName, sceneMode);

    public static void GoToLobby() => NewLoadScene(SceneNames.Lobby, PreloaderState.GarageAndMaps, 1);
}
