namespace Wreckmunch.Gameplay;

// The pause window. Game time stands still in it, so its delays count frames.
public sealed partial class RaceLogic
{
    private const int OpeningFrames = 56;
    private const int ResumingFrames = 84;
    private const int ClosingFrames = 28;
    private const int RestartingFrames = 112;
    private const int MissionFuelCost = 10;

    /// <summary>The pause window is up.</summary>
    public bool PauseActivate;

    /// <summary>The window is moving in or out. A resume asked while it comes in waits for it to be in.</summary>
    public bool PauseDeActivate;

    private Routine? pauseMove;

    private bool isOpening;

    /// <summary>The back key was pressed while the window was still coming in; it goes once the window is in.</summary>
    private bool resumesWhenOpen;

    public void PauseRace()
    {
        if (
            gui == null
            || PauseActivate
            || Game.currentState is Game.gameState.Finish or Game.gameState.FinishLose or Game.gameState.Revive
        )
            return;

        PauseActivate = true;
        resumesWhenOpen = false;
        MovePauseWindow(OpenPause());
        gui.windows_pause.prevState = Game.currentState;
        Game.OnStateChange(Game.gameState.PausedRace);
        var settings = Progress.settings;
        gui.windows_pause.Show(
            $"{LevelNumber}",
            ResumeRace,
            RestartFromPause,
            LeaveRace,
            ToggleSound,
            ToggleMusic,
            settings.isSound,
            settings.isMusic
        );
    }

    public void ResumeRace()
    {
        if (!PauseActivate)
            return;
        if (!PauseDeActivate)
            MovePauseWindow(ClosePause());
        else if (isOpening)
            resumesWhenOpen = true;
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            PauseWhileAway();
        else if (!PauseVideo && Game.currentState == Game.gameState.Race)
            PauseRace();
    }

    /// <summary>
    /// A race never runs on while the player is away from the window, so leaving it pauses as the pause button does,
    /// and so does a countdown or a resume that ends while the window is away.
    /// </summary>
    private void PauseWhileAway()
    {
        if (!GameLoop.HasFocus && Game.currentState == Game.gameState.Race)
            PauseRace();
    }

    private static void LeaveRace()
    {
        if (!Kind.ReturnsToEventWindow)
        {
            RaceScenes.LoadMap();
            return;
        }

        Progress.shop.StartEventEsater2021 = false;
        Progress.shop.OpenEasterWindow2021 = true;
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

    private void MovePauseWindow(IEnumerator<Wait> move)
    {
        (PauseDeActivate, isOpening) = (true, false);
        pauseMove?.Stop();
        pauseMove = StartRoutine(move);
    }

    private IEnumerator<Wait> OpenPause()
    {
        isOpening = true;
        yield return Wait.Frames(OpeningFrames);
        (PauseDeActivate, isOpening) = (false, false);
        if (resumesWhenOpen)
            ResumeRace();
    }

    private IEnumerator<Wait> ClosePause()
    {
        var window = Hud.windows_pause;
        window.PlayAnimHide();
        yield return Wait.Frames(ResumingFrames);

        Game.OnStateChange(window.prevState);
        yield return Wait.Frames(ClosingFrames);

        window.Hide();
        PauseActivate = PauseDeActivate = false;
    }

    private void RestartFromPause()
    {
        if (Game.currentState != Game.gameState.PausedRace)
            return;

        if (Kind.CostsMissionFuel)
            PriceConfig.instance.energy.eachStart = MissionFuelCost;
        if (GameEnergyLogic.isEnoughForRace)
            MovePauseWindow(ClosePauseAndRestart());
        else
            GUI_shop.instance.ShowBuyCanvasWindow(isCoins: false);
    }

    private IEnumerator<Wait> ClosePauseAndRestart()
    {
        Hud.EndCage(callBrake: true);
        Hud.interface_StartCouner.StopCounting();
        Hud.interface_CarInfoBars.FreezeCounters(true);
        Audio.Play("fuel-1");
        Player.StopUnstopCar(true);
        Player.HealthModule.AnDeath = true;
        OnDieCoroutine?.Stop();
        respawning?.Stop();
        Hud.windows_pause.PlayAnimHide();
        Game.OnStateChange(Game.gameState.PrevState);
        Game.OnStateChange(Game.gameState.PreRace);
        yield return Wait.Frames(RestartingFrames);

        Hud.windows_pause.Hide();
        Hud.interface_Controlls.Show();
        if (Kind.CostsMissionFuel)
            GameEnergyLogic.instance.energyConfig.eachStart = MissionFuelCost;
        Restart();
    }
}
