/*
 * Runs the revive offer on two independent routines that ShowRestoreBoost starts together. One
 * keeps the panel open and then closes it; the other counts down and loses the race at zero. A tap
 * runs the caller's action, cancels the loss and cuts the panel's wait short, while
 * HideRestoreBoost stops both routines. The turbo and health buttons only pass their taps on to
 * outside callbacks.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The revive offer: a few seconds in which one tap brings the car back.</summary>
public sealed class GUIBoosters : Component
{
    private const string BoosterSound = "gui_boosters_activation";
    private const string BoostersLesson = "tutorial_boosters";
    private const string ReviveLesson = "tutorial_revive";
    private const int LessonPending = 1;
    private const int LessonDone = 2;
    private const float LastChanceSeconds = 0.3f;
    private const float LingerSeconds = 2;
    private const int ClosingFrames = 10;

    [FilledByRecipe]
    public ClipPlayer ShowAnim;

    [FilledByRecipe]
    public ClipPlayer redAnim;

    [FilledByRecipe]
    public SceneObject tintRed;

    [FilledByRecipe]
    public SceneObject tintGreen;

    [FilledByRecipe]
    public SceneObject ReviveGameObject;

    [FilledByRecipe]
    public Button _BTN;

    [FilledByRecipe]
    public Label countReviwe;

    [FilledByRecipe]
    public CounterController Timer_for_revive;
    /// <summary>
    /// Length in seconds of the countdown to the loss. It is separate from the time given to
    /// ShowRestoreBoost, which governs only how long the panel stays open.
    /// </summary>
    public float TimeToDethNum = 5;

    /// <summary>True until the wheel is done. Boss guns hold their fire meanwhile.</summary>
    public bool startRace;
    public bool tutorialReviveTapped;
    public bool tutorialHealthTapped;
    public bool tutorialTurboTapped;

    [NotCopied]
    public Action? onTurboAction;

    [NotCopied]
    public Action? onHealthAction;

    private Action? onHealthRestoreAction;
    /// <summary>
    /// The first routine closes the panel, the second loses the race. StopRestoreTimer stops only
    /// the second, so after a tap the panel can still play its closing.
    /// </summary>
    private Routine? timerRestore;
    private Routine? timerRestoreFORME;
    /// <summary>
    /// The panel's remaining seconds, kept in a field so that a tap can end the wait by zeroing it.
    /// </summary>
    private float t;

    public void ShowRestoreBoost(
        int rubinsCount,
        int restoreBonus,
        int price,
        float time,
        Action onClick,
        Action onHideCallback
    )
    {
        Owner.Active = tintRed.Active = true;
        tintGreen.Active = false;
        redAnim.Play("flash");
        onHealthRestoreAction = onClick;
        countReviwe.Text = $"{restoreBonus}";
        SetBooster(purchased: false);
        timerRestore = StartRoutine(TimerForRevive(time, onHideCallback));
        timerRestoreFORME = StartRoutine(TimeToDeathCorut());
    }

    public void RefreshRestoreBoost(int funds, int restoreBonus, bool isHealthRestore, bool isHealthRestorePurchased)
    {
        countReviwe.Text = $"{restoreBonus}";
        SetBooster(isHealthRestorePurchased);
        // SetBooster has just switched ReviveGameObject on, so hiding it has to come after that
        // call.
        ReviveGameObject.Active = tintRed.Active = Timer_for_revive.Owner.Active = false;
        tintGreen.Active = true;
    }

    public void HideRestoreBoost()
    {
        ReviveGameObject.Active = tintRed.Active = tintGreen.Active = false;
        timerRestore?.Stop();
        StopRestoreTimer();
    }

    public void StopRestoreTimer() => timerRestoreFORME?.Stop();

    public void SetCageTime(float max, float time) => Timer_for_revive.count = SecondsLeft.Text(time);

    public void onHealthRestoreClick()
    {
        if (onHealthRestoreAction is not null)
        {
            onHealthRestoreAction();
            StopRestoreTimer();
        }
        // The flag releases the lesson's wait and the zero ends the ordinary one, whichever
        // TimerForRevive is in.
        tutorialReviveTapped = true;
        t = 0;
        Audio.PlayAsync("revive");
    }

    public void onTurboClick() => UseBooster(onTurboAction, out tutorialTurboTapped);

    public void onHealthClick() => UseBooster(onHealthAction, out tutorialHealthTapped);

    public void forGoButton() => startRace = true;

    private static void UseBooster(Action? action, out bool tapped)
    {
        action?.Invoke();
        tapped = true;
        Audio.PlayAsync(BoosterSound);
    }

    private void SetBooster(bool purchased)
    {
        ReviveGameObject.Active = true;
        _BTN.Interactable = !purchased;
    }

    private IEnumerator<Wait> TimerForRevive(float time, Action onHide)
    {
        ShowAnim.Play();
        // The pending lesson waits for a tap with no time limit of its own. It is marked done
        // before the wait, so the next offer takes the timed branch.
        if (Preferences.GetInt(BoostersLesson) == LessonDone && Preferences.GetInt(ReviveLesson) == LessonPending)
        {
            Preferences.SetInt(ReviveLesson, LessonDone);
            yield return Wait.Until(() => tutorialReviveTapped);
        }
        else
        {
            for (t = time; t > 0; t -= Clock.Delta)
                yield return Wait.Frame;
            // A tap skips only the loop above; the panel still lingers for these two seconds.
            yield return Wait.Seconds(LingerSeconds);
        }

        ShowAnim.PlayBackward();
        onHide();
        // The object stays active for a few frames after the callback, leaving the backward
        // animation time to show.
        yield return Wait.Frames(ClosingFrames);
        Owner.Active = false;
    }

    private IEnumerator<Wait> TimeToDeathCorut()
    {
        Timer_for_revive.Owner.Active = true;
        for (var left = TimeToDethNum; left > 0; )
        {
            left -= Clock.Delta;
            // The button goes dead for the last 0.3 seconds, so a tap cannot race the loss below.
            if (left < LastChanceSeconds)
                _BTN.Interactable = false;
            SetCageTime(TimeToDethNum, left);
            yield return Wait.Frame;
        }
        // Reached only if nothing stopped the routine during the countdown.
        RaceLoss.Current.Lose();
        GuiContainer.Current.CageBut.Owner.Active = false;
    }
}
