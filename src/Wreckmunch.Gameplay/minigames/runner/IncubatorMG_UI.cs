namespace Wreckmunch.Gameplay;

/// <summary>The runner's buttons, its star gauge, and its tutorial, pause and result panels.</summary>
public sealed class IncubatorMG_UI : Component
{
    public IncubatorMG_Controller controller;
    public Button UpBut;
    public Button DownBut;
    public Slider StarSlider;
    public Label StarCount;

    public SceneObject TutorialPanel;
    public Button TutoriaBut;

    /// <summary>A picture for each stage of an egg.</summary>
    public List<SceneObject> TutorialEvo = [];

    public Button PauseBut;
    public SceneObject PausePanel;
    public Button PauseResumeBut;
    public Button PauseLeaveBut;
    public Label _textPauseLeaveBut;

    public SceneObject resPanel;
    public SceneObject winText;
    public SceneObject loseText;
    public Button ResLeaveBut;
    public Label _textResLeaveBut;

    private int _lastStarCount = -1;
    private bool isLeaving;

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
        if (Progress.shop.minigameIsfrendopedia)
            Game.NewLoadScene(SceneNames.Monstropedia, Game.PreloaderState.Monstro, 2);
        else
            Game.NewLoadScene(SceneNames.Incubator, Game.PreloaderState.GarageAndMaps, 2);
        Progress.shop.minigameIsfrendopedia = false;
    }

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
        TutorialEvo.ShowOnly(Progress.shop.Incubator_EvoStage - 1);
        _textPauseLeaveBut.Text = _textResLeaveBut.Text = Loc.Text(
            Progress.shop.minigameIsfrendopedia ? "FRIENDOPEDIA" : "INCUBATOR"
        );
    }

    protected override void OnFrame()
    {
        if (controller.CurrentStars != _lastStarCount)
        {
            _lastStarCount = controller.CurrentStars;
            StarSlider.Value = (float)_lastStarCount / controller.Config.GetStarsToWin;
            StarCount.Text = $"{_lastStarCount} / {controller.Config.GetStarsToWin}";
        }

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
