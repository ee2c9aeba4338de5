namespace Wreckmunch.Gameplay;

/// <summary>The part of <see cref="Game"/> that owns the loading overlay and changes scenes.</summary>
public abstract class GameBase : Component
{
    public const string OverlayTemplate = "Preloader";

    private const float SecondsBeforeLoad = 1.5f;

    private SceneObject? objPreloader;
    private Routine? overlayLoad;

    public string? nextScene { get; set; }
    public string? preloaderSceneName { get; set; }

    /// <summary>Stops or restarts game time, and returns what to pass the next time.</summary>
    public static bool TogglePause(bool pause)
    {
        Clock.Scale = pause ? 0 : 1;
        return !pause;
    }

    /// <summary>Loads a scene by way of the scene <see cref="preloaderSceneName"/>, if there is one.</summary>
    public void p_LoadLevel(string _nextLevel)
    {
        if (!Exists(_nextLevel))
            return;

        nextScene = _nextLevel;
        Scenes.Load(
            !string.IsNullOrEmpty(preloaderSceneName) && Exists(preloaderSceneName) ? preloaderSceneName : _nextLevel
        );
    }

    protected override void OnCreate()
    {
        Scenes.Loaded += static scene => Scenes.Active = scene;
        objPreloader = Resources.Load<SceneObject>(OverlayTemplate).OrNull()?.Instantiate().KeepAcrossLoads().Off();
    }

    protected override void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == preloaderSceneName && nextScene is not null)
            StartRoutine(LeavePreloaderScene(nextScene));
    }

    protected SceneRequest LoadDirectly(string sceneName, SceneMode mode) =>
        mode == SceneMode.Additive ? Scenes.LoadAdditive(sceneName) : Scenes.Load(OlderScreens.For(sceneName));

    /// <summary>Takes the place of a load that is still under way, whose timer would hide the overlay too early.</summary>
    protected void NewLoadScenes(string sceneName, Game.PreloaderState state, float secondsAfterLoad)
    {
        overlayLoad?.Stop();
        objPreloader.OrNull()?.Active = true;
        objPreloader.OrNull()?.Get<PreloaderCanvas>().OrNull()?.Announce(state);
        sceneName = OlderScreens.For(sceneName);
        overlayLoad = StartRoutine(
            LoadBehindOverlay(Exists(sceneName) ? sceneName : SceneNames.Lobby, state, secondsAfterLoad)
        );
    }

    private static bool Exists(string sceneName)
    {
        if (!Scenes.CanLoad(sceneName))
            Log.Error(sceneName + " scene doesn't exists!");
        return Scenes.CanLoad(sceneName);
    }

    private static IEnumerator<Wait> LeavePreloaderScene(string sceneName)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Scenes.Load(sceneName);
    }

    private IEnumerator<Wait> LoadBehindOverlay(string sceneName, Game.PreloaderState state, float secondsAfterLoad)
    {
        yield return Wait.RealSeconds(SecondsBeforeLoad);

        // Only the scene that comes now may keep the overlay: a race that was left early has set the flag too.
        Progress.levels.PreloaderCostul = false;
        yield return Scenes.Load(sceneName);
        if (state is Game.PreloaderState.GarageAndMaps or Game.PreloaderState.Levels)
            Progress.Save();

        yield return Wait.RealSeconds(secondsAfterLoad);
        if (Progress.levels.PreloaderCostul)
            Progress.levels.PreloaderCostul = false;
        else
            objPreloader.OrNull()?.Active = false;
    }
}
