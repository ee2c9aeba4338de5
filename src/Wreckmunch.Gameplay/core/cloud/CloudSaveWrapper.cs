/*
 * Lets the player settle what happens between the device's progress and the cloud's. OnStart picks
 * the dialog by whether GameCenterWrapper has a loaded snapshot, so loading must be finished
 * before this object starts. Without a snapshot the player can save a first one; with one, either
 * choice goes through a confirmation pane. Taking the cloud's save restarts the game from the
 * splash scene, while the other ways out go through CloseWith, which hands the game state back and
 * destroys the whole container.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The cloud's dialogs: one for when it holds no save yet, and one for when its save differs from the device's.</summary>
public sealed partial class CloudSaveWrapper : Component
{
    /// <summary>
    /// Doubles as the record of whether the explanation is out: OnFrame reads it back from the
    /// animator.
    /// </summary>
    public const string Explaining = "explanation_isON";

    [FilledByRecipe]
    public SceneObject _objGlobalContainer;

    // No save in the cloud yet.
    [FilledByRecipe]
    public SceneObject _objNoProgress;

    [FilledByRecipe]
    public SceneObject _objNoProgressPaneOk;

    [FilledByRecipe]
    public Button _btnQuestionNoProgress;

    [FilledByRecipe]
    public Button _btnSaveNoProgress;

    [FilledByRecipe]
    public Button _btnBackNoProgress;

    [FilledByRecipe]
    public Button _btnCloseNoProgress;

    [FilledByRecipe]
    public Button _btnOkPaneOk;

    [FilledByRecipe]
    public Animator _animGlobalNoProgress;

    [FilledByRecipe]
    public Animator _animBodyNoProgress;

    [FilledByRecipe]
    public Animator _animCloseNoProgress;

    [FilledByRecipe]
    public CloudProgress _noProgress;

    // Two different saves.
    [FilledByRecipe]
    public SceneObject _objDifferentProgress;

    [FilledByRecipe]
    public Button _btnContinueDifferentProgress;

    [FilledByRecipe]
    public Button _btnRecoverDifferentProgress;

    [FilledByRecipe]
    public Animator _animGlobalDifferentProgress;

    [FilledByRecipe]
    public CloudProgress _progressDevice;

    [FilledByRecipe]
    public CloudProgress _progressCloud;

    // Confirming to take the cloud's.
    [FilledByRecipe]
    public SceneObject _objRecoverConfirm;

    [FilledByRecipe]
    public Animator _animGlobalRecoverConfirm;

    [FilledByRecipe]
    public Button _btnRecoverConfirmYes;

    [FilledByRecipe]
    public Button _btnRecoverConfirmNo;

    // Confirming to keep the device's.
    [FilledByRecipe]
    public SceneObject _objRecoverConfirmCurrentProgress;

    [FilledByRecipe]
    public Animator _animGlobalRecoverConfirmCurrentProgress;

    [FilledByRecipe]
    public Button _btnRecoverConfirmYesCurrentProgress;

    [FilledByRecipe]
    public Button _btnRecoverConfirmNoCurrentProgress;

    protected override void OnCreate()
    {
        _btnQuestionNoProgress.Clicked.AddListener(() => Explain(true));
        _btnBackNoProgress.Clicked.AddListener(() => Explain(false));
        _btnSaveNoProgress.Clicked.AddListener(SaveFirstSnapshot);
        _btnOkPaneOk.Clicked.AddListener(Acknowledge);
        _btnCloseNoProgress.Clicked.AddListener(CloseNoProgress);
        // Choosing a side changes nothing yet. It opens a pane over the dialog, and No there shuts
        // just that pane, so the player is back at the choice.
        _btnRecoverDifferentProgress.Clicked.AddListener(() => Open(_objRecoverConfirm, _animGlobalRecoverConfirm));
        _btnRecoverConfirmYes.Clicked.AddListener(TakeCloudSave);
        _btnRecoverConfirmNo.Clicked.AddListener(() => Shut(_animGlobalRecoverConfirm));
        _btnContinueDifferentProgress.Clicked.AddListener(() =>
            Open(_objRecoverConfirmCurrentProgress, _animGlobalRecoverConfirmCurrentProgress)
        );
        _btnRecoverConfirmYesCurrentProgress.Clicked.AddListener(KeepDeviceSave);
        _btnRecoverConfirmNoCurrentProgress.Clicked.AddListener(() => Shut(_animGlobalRecoverConfirmCurrentProgress));
    }

    /// <summary>
    /// The panes on top start hidden, whatever state the template was stored in. The dialog beneath
    /// is opened by OnStart.
    /// </summary>
    protected override void OnEnable() =>
        _objNoProgressPaneOk.Active = _objRecoverConfirm.Active = _objRecoverConfirmCurrentProgress.Active = false;

    protected override void OnStart()
    {
        // OnFrame listens to Escape only in this state, and CloseWith later leaves it.
        Game.OnStateChange(Game.gameState.CloudSave);
        // Wraps the live records, not copies, which is enough here as Show only reads them.
        var device = new GameCenterWrapper.CloudProgress(fromProgress: true);
        if (GameCenterWrapper.loadedCloudProgress is { } cloud)
        {
            _progressDevice.Show(device);
            _progressCloud.Show(cloud);
            Open(_objDifferentProgress, _animGlobalDifferentProgress);
        }
        else
        {
            _noProgress.Show(device);
            Open(_objNoProgress, _animGlobalNoProgress);
        }
    }

    protected override void OnFrame()
    {
        // Another state means that something else owns the key, or that closing has already handed
        // it on.
        if (!Input.WasPressed(Key.Escape) || Game.currentState != Game.gameState.CloudSave)
            return;

        // Goes from the topmost layer down, so one press undoes one layer: first the OK pane, then
        // the explanation, then the dialog itself.
        if (_objNoProgressPaneOk.Active)
            Acknowledge();
        else if (_animBodyNoProgress.GetBool(Explaining))
            Explain(false);
        else
            CloseNoProgress();
    }

    private static void Open(SceneObject pane, Animator animator)
    {
        // Activated first, so that the pane is there when its animation begins.
        pane.Active = true;
        animator.SetBool(SettingController.Shown, true);
    }

    /// <summary>
    /// Only starts the animation. The pane's object stays active, and whoever needs the end of the
    /// animation must wait for it, as CloseWith does.
    /// </summary>
    private static void Shut(Animator animator) => animator.SetBool(SettingController.Shown, false);

    private static void TakeCloudSave()
    {
        Log.Info("REPLACE");
        AnalyticsManager.LogBoth(EventCategoty.tutorial, EventAction.tutorial_flow, "old_progress_restored");
        // Relies on a loaded snapshot, without which it would do nothing. The button belongs to
        // the dialog that OnStart opens when there is one.
        GameCenterWrapper.ReplaceLocalSaveFromCloud();
        // Nothing is closed here, because the load starts the game afresh with the new records.
        Game.NewLoadScene(SceneNames.Splash);
    }

    private void Explain(bool isShown)
    {
        // The body and the close button have separate animators, which must be given the same
        // value to stay in step.
        _animBodyNoProgress.SetBool(Explaining, isShown);
        _animCloseNoProgress.SetBool(SettingController.CreditsShown, isShown);
    }

    private void SaveFirstSnapshot()
    {
        // Uses the same path as keeping the device's save, although here there is no cloud save to
        // overwrite. The dialog stays open beneath the OK pane until Acknowledge.
        GameCenterWrapper.KeepLocalSave();
        _objNoProgressPaneOk.Active = true;
    }

    private void Acknowledge()
    {
        _objNoProgressPaneOk.Active = false;
        CloseNoProgress();
    }

    private void CloseNoProgress() => StartRoutine(CloseWith(_animGlobalNoProgress));

    private void KeepDeviceSave()
    {
        // Overwrites the cloud's snapshot, hence the confirmation before it.
        GameCenterWrapper.KeepLocalSave();
        Shut(_animGlobalRecoverConfirmCurrentProgress);
        // Both panes fade together, but only the dialog's animation is waited for.
        StartRoutine(CloseWith(_animGlobalDifferentProgress));
    }

    // The dialogs open over a window, whose back key is deaf for as long as the state is the cloud's.
    private IEnumerator<Wait> CloseWith(Animator pane)
    {
        Shut(pane);
        // Keeps the state for one more frame, so that the Escape press that closed the dialog is
        // not taken by the window beneath as well.
        yield return Wait.Frame;
        // A state that something else has set in the meantime is left as it is.
        if (Game.currentState == Game.gameState.CloudSave)
            Game.OnStateChange(Game.gameState.OpenWindow);
        // Destroying the container earlier would cut the closing animation off.
        yield return Wait.Until(() => pane.IsIn(SettingController.HiddenState));
        _objGlobalContainer.Destroy();
    }
}
