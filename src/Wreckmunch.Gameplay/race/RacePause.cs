namespace Wreckmunch.Gameplay;

/// <summary>
/// The pause window of the race under way. Game time stands still in it, so its delays count frames. The window's
/// state is kept in <see cref="RaceLogic.PauseActivate"/> and <see cref="RaceLogic.PauseDeActivate"/>, and
/// <see cref="RaceLogic"/> keeps its older members for it as a front.
/// </summary>
public sealed class RacePause(RaceLogic race)
{
    private const int OpeningFrames = 56;
    private const int ResumingFrames = 84;
    private const int ClosingFrames = 28;
    private const int RestartingFrames = 112;
    private const int MissionFuelCost = 10;

    private Routine? move;

    private bool isOpening;

    /// <summary>The back key was pressed while the window was still coming in; it goes once the window is in.</summary>
    private bool resumesWhenOpen;

    /// <summary>The pause of the race under way.</summary>
    public static RacePause Current => RaceLogic.instance.Pause;

    private static RaceKind Kind => RaceMode.Kind;

    public void Open()
    {
        if (
            race.gui == null
            || race.PauseActivate
            || Game.currentState is Game.gameState.Finish or Game.gameState.FinishLose or Game.gameState.Revive
        )
            return;

        race.PauseActivate = true;
        resumesWhenOpen = false;
        Move(Opening());
        var window = race.gui.windows_pause;
        window.prevState = Game.currentState;
        Game.OnStateChange(Game.gameState.PausedRace);
        var settings = Progress.settings;
        window.Show(
            $"{race.LevelNumber}",
            Resume,
            RestartFromPause,
            Leave,
            ToggleSound,
            ToggleMusic,
            settings.isSound,
            settings.isMusic
        );
    }

    public void Resume()
    {
        if (!race.PauseActivate)
            return;
        if (!race.PauseDeActivate)
            Move(Closing());
        else if (isOpening)
            resumesWhenOpen = true;
    }

    /// <summary>The window has lost or regained the focus.</summary>
    public void Focus(bool hasFocus)
    {
        if (!hasFocus)
            WhileAway();
        else if (!race.PauseVideo && Game.currentState == Game.gameState.Race)
            Open();
    }

    /// <summary>
    /// A race never runs on while the player is away from the window, so leaving it pauses as the pause button does,
    /// and so does a countdown or a resume that ends while the window is away.
    /// </summary>
    public void WhileAway()
    {
        if (!GameLoop.HasFocus && Game.currentState == Game.gameState.Race)
            Open();
    }

    private static void Leave()
    {
        if (Kind.ReadiesEventWindow is not { } readyWindow)
        {
            RaceScenes.LoadMap();
            return;
        }

        readyWindow();
        Game.GoToLobby();
    }

    private static void ToggleSound()
    {
        Progress.settings.isSound = Audio.soundEnabled = !Audio.soundEnabled;
        Progress.Save<Progress.Settings>();
    }

    private static void ToggleMusic()
    {
        Progress.settings.isMusic = Audio.musicEnabled = !Audio.musicEnabled;
        if (Audio.musicEnabled)
            Audio.PauseBackgroundMusic();
        Progress.Save<Progress.Settings>();
    }

    private void Move(IEnumerator<Wait> steps)
    {
        (race.PauseDeActivate, isOpening) = (true, false);
        move?.Stop();
        move = race.StartRoutine(steps);
    }

    private IEnumerator<Wait> Opening()
    {
        isOpening = true;
        yield return Wait.Frames(OpeningFrames);
        (race.PauseDeActivate, isOpening) = (false, false);
        if (resumesWhenOpen)
            Resume();
    }

    private IEnumerator<Wait> Closing()
    {
        var window = race.Hud.windows_pause;
        window.PlayAnimHide();
        yield return Wait.Frames(ResumingFrames);

        Game.OnStateChange(window.prevState);
        yield return Wait.Frames(ClosingFrames);

        window.Hide();
        race.PauseActivate = race.PauseDeActivate = false;
    }

    private void RestartFromPause()
    {
        if (Game.currentState != Game.gameState.PausedRace)
            return;

        if (Kind.CostsMissionFuel)
            PriceConfig.instance.energy.eachStart = MissionFuelCost;
        if (GameEnergyLogic.isEnoughForRace)
            Move(ClosingToRestart());
        else
            GUI_shop.instance.ShowBuyCanvasWindow(isCoins: false);
    }

    private IEnumerator<Wait> ClosingToRestart()
    {
        var hud = race.Hud;
        hud.EndCage(callBrake: true);
        hud.interface_StartCouner.StopCounting();
        hud.interface_CarInfoBars.FreezeCounters(true);
        Audio.Play("fuel-1");
        race.Player.StopUnstopCar(true);
        race.Player.HealthModule.AnDeath = true;
        race.StopReviving();
        hud.windows_pause.PlayAnimHide();
        Game.OnStateChange(Game.gameState.PrevState);
        Game.OnStateChange(Game.gameState.PreRace);
        yield return Wait.Frames(RestartingFrames);

        hud.windows_pause.Hide();
        hud.interface_Controlls.Show();
        if (Kind.CostsMissionFuel)
            GameEnergyLogic.instance.energyConfig.eachStart = MissionFuelCost;
        race.Restart();
    }
}
