/*
 * Show opens the window through the base class, which counts the labels up after its opening
 * animation, and starts a delayed second sound beside it. The buttons run the actions that Init
 * stored, where null has no effect. A restart with enough fuel first plays the fuel animation, and
 * while that holds _isRestartClicked the buttons that go through Leave do nothing.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The older lose window: a sad sound, a count of what the run still earned, and the ways on.</summary>
public sealed class GUIGameOverWindow : OlderResultWindow
{
    private const float SecondsToWheelSound = 1;

    public Action? onLevelsAction;
    public Action? onRestartAction;
    public Action? OnAchivementsAction;
    public Action? onShopAction;

    [FilledByRecipe]
    public Label FuelLabelEachStartRestartBtn;

    public bool _isRestartClicked;

    protected override bool IsFuelAnimating => _isRestartClicked;

    public void Init(Action? onRestartAction, Action? onLevelsAction, Action? OnAchivements, Action? onShopAction) =>
        (this.onRestartAction, this.onLevelsAction, OnAchivementsAction, this.onShopAction) = (
            onRestartAction,
            onLevelsAction,
            OnAchivements,
            onShopAction
        );

    public void Show(int levelnum, int collect, int kill)
    {
        FuelLabelEachStartRestartBtn.Text = $"-{RaceCost}";
        Open(levelnum, CountTotal((collected, collect), (killed, kill), (total, collect + kill)));
        Audio.Play("gui_lose_screen");
        StartRoutine(PlayWheelSound());
    }

    public void OnRestart()
    {
        // The restart action runs either way; short fuel only skips the animation and its 1.5
        // second wait.
        if (GameEnergyLogic.isEnoughForRace)
            StartRoutine(FuelAnimation(RaceCost, onRestartAction, on => _isRestartClicked = on));
        else
            onRestartAction?.Invoke();
    }

    public void OnLevels() => Leave(onLevelsAction);

    public void OnAchivements() => Leave(OnAchivementsAction);

    public void OnShop() => Leave(onShopAction);

    /// <summary>The lose window keeps the headline as authored, endless run or not.</summary>
    protected override string Headline(int num) => (levelTranslate ?? "").Replace("*", $"{num}");

    private void Leave(Action? action)
    {
        if (!_isRestartClicked)
            action?.Invoke();
    }

    private static IEnumerator<Wait> PlayWheelSound()
    {
        // Real time is added up frame by frame, so the paused game does not stretch the second;
        // the sound comes once the sum reaches or passes it.
        for (float waited = 0; waited < SecondsToWheelSound; waited += Clock.RealDelta)
            yield return Wait.Frame;
        Audio.Play("gui_lose_sound2");
    }
}
