namespace Wreckmunch.Gameplay;

/// <summary>A runner's buttons, its count of stars, and its tutorial, pause and result panels.</summary>
public abstract class RunnerUI : Component
{
    [FilledByRecipe]
    public RunnerController controller;

    [FilledByRecipe]
    public Button UpBut;

    [FilledByRecipe]
    public Button DownBut;

    [FilledByRecipe]
    public SceneObject TutorialPanel;

    [FilledByRecipe]
    public Button TutoriaBut;

    // A picture for each stage of an egg. A runner whose car has one look shows only the first.
    [FilledByRecipe]
    public SceneObject TutorialEvo1;
    public SceneObject? TutorialEvo2;
    public SceneObject? TutorialEvo3;

    [FilledByRecipe]
    public Button PauseBut;

    [FilledByRecipe]
    public SceneObject PausePanel;

    [FilledByRecipe]
    public Button PauseResumeBut;

    [FilledByRecipe]
    public Button PauseLeaveBut;

    [FilledByRecipe]
    public Label _textPauseLeaveBut;

    [FilledByRecipe]
    public SceneObject resPanel;

    [FilledByRecipe]
    public SceneObject winText;

    [FilledByRecipe]
    public SceneObject loseText;

    [FilledByRecipe]
    public Button ResLeaveBut;

    [FilledByRecipe]
    public Label _textResLeaveBut;

    private int _lastStarCount = -1;
    private bool isLeaving;

    /// <summary>The picture of the tutorial that is shown, if any.</summary>
    protected abstract int TutorialPage { get; }

    /// <summary>Where the leave buttons go, in words.</summary>
    protected abstract string LeaveKey { get; }

    public void ShowResult(bool isWon) => (resPanel.Active, winText.Active, loseText.Active) = (true, isWon, !isWon);

    public void TutorialPress() => TutorialPanel.Active = controller.TutorialShow = false;

    public void UpPress() => controller.PressMoveCar(isUp: true);

    public void DownPress() => controller.PressMoveCar(isUp: false);

    public void PausePress() => SetPaused(true);

    public void PauseResumePress() => SetPaused(false);

    public void PauseLeavePress()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        Clock.Scale = 1;
        Game.OnStateChange(controller.State);
        Leave();
    }

    protected abstract void Leave();

    /// <summary>Goes back behind the loading overlay, or to the town while the way back has not been built.</summary>
    protected static void LeaveFor(string scene, Game.PreloaderState state, float coverSeconds) =>
        Game.NewLoadScene(Scenes.CanLoad(scene) ? scene : SceneNames.Lobby, state, coverSeconds);

    protected abstract void ShowStars(int stars);

    protected override void OnEnable()
    {
        UpBut.Clicked.SetListener(UpPress);
        DownBut.Clicked.SetListener(DownPress);
        PauseBut.Clicked.SetListener(PausePress);
        PauseResumeBut.Clicked.SetListener(PauseResumePress);
        PauseLeaveBut.Clicked.SetListener(PauseLeavePress);
        ResLeaveBut.Clicked.SetListener(PauseLeavePress);
        TutoriaBut.Clicked.SetListener(TutorialPress);

        TutorialPanel.Active = controller.TutorialShow = true;
        new[] { TutorialEvo1, TutorialEvo2, TutorialEvo3 }.ShowOnly(TutorialPage);
        _textPauseLeaveBut.Text = _textResLeaveBut.Text = Loc.Text(LeaveKey);
    }

    /// <summary>A run never goes on while the player is away from the window: leaving it pauses as the button does.</summary>
    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus && !TutorialPanel.Active)
            SetPaused(true);
    }

    protected override void OnFrame()
    {
        if (controller.CurrentStars != _lastStarCount)
            ShowStars(_lastStarCount = controller.CurrentStars);

        if (Input.WasPressed(Key.Down))
            DownPress();
        if (Input.WasPressed(Key.Up))
            UpPress();
        if (Input.WasPressed(Key.Escape) && !TutorialPanel.Active)
            SetPaused(!PausePanel.Active);
    }

    /// <summary>A run that has ended, or is being left, cannot be set going again by a pause.</summary>
    private void SetPaused(bool isPaused)
    {
        if (controller.IsOver || isLeaving)
            return;

        PausePanel.Active = controller.PauseOn = isPaused;
        Clock.Scale = isPaused ? 0 : 1;
    }
}
