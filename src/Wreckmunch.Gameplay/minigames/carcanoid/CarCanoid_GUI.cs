namespace Wreckmunch.Gameplay;

/// <summary>The breakout game's windows and its loading picture. The back key pauses a running game and resumes a paused one.</summary>
[HookOrder(-100)]
public sealed class CarCanoid_GUI : Component
{
    [FilledByRecipe]
    public SceneObject Preloader;

    [FilledByRecipe]
    public CarCanoid_GUI_Tutorial Tutorial;

    [FilledByRecipe]
    public CarCanoid_GUI_Lobby Lobby;

    [FilledByRecipe]
    public CarCanoid_GUI_Pause Pause;

    [FilledByRecipe]
    public CarCanoid_GUI_Controlls Controlls;

    [FilledByRecipe]
    public CarCanoid_GUI_Result Result;

    [FilledByRecipe]
    public CarCanoid_GUI_Reviwe Reviwe;

    [FilledByRecipe]
    public CarCanoid_GUI_Comics Comics;

    public void PreloaderShow()
    {
        Preloader.Active = true;
        Game.CarCanoid_ShowPreloader = true;
    }

    /// <summary>Opens the pause window, but only over a game that is being played.</summary>
    public void PausePress()
    {
        if (!CarCanoid_Controller.instance.IsPlaying || Pause.IsOpen)
            return;

        Pause.Show();
        Clock.Scale = 0;
        CarCanoid_Controller.instance.Pause = true;
    }

    public void GameOver(bool win, bool car)
    {
        Result.Show(win, car);
        Clock.Scale = 0;
        CarCanoid_Controller.instance.Pause = true;
    }

    public void Init() => Lobby.Init();

    public void ChengWaveCurrent(int wave) => Controlls.ChengWaveCurrent(wave);

    public void StartGame(int hearts, int waves) => Controlls.Init(hearts, waves);

    protected override void OnStart()
    {
        if (!Progress.carcanoid.ComixShowed)
            Comics.Show();
        if (Game.CarCanoid_ShowPreloader)
            StartRoutine(HidePreloader());
        else
            Preloader.Active = false;
    }

    /// <summary>A game never runs on while the player is away from the window: leaving it pauses as the button does.</summary>
    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            PausePress();
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape))
            return;

        if (Pause.IsOpen)
            Pause.Resume_Press();
        else
            PausePress();
    }

    private IEnumerator<Wait> HidePreloader()
    {
        Game.CarCanoid_ShowPreloader = false;
        Preloader.Active = true;
        yield return Wait.Seconds(1);
        Progress.carcanoid.ComixShowed = true;
        yield return Wait.Frame;
        Preloader.Active = false;
    }
}
