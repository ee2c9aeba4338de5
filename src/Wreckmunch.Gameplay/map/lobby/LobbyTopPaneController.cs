namespace Wreckmunch.Gameplay;

/// <summary>Folds the lobby's menu out and in. The back key folds it before anything else hears of the press.</summary>
[HookOrder(-150)]
public sealed class LobbyTopPaneController : Component
{
    public const string Fold = "show/hide";
    public const string Out = "on";
    public const string In = "off";

    [FilledByRecipe]
    public Button btnOpenHide;

    [FilledByRecipe]
    public Animator animOpen;

    /// <summary>The layer of <see cref="animOpen"/> that folds the menu out and in.</summary>
    [FilledByRecipe]
    public AnimatorLayer folds;

    /// <summary>The unfolded menu, which holds back the arrows and Enter while it moves.</summary>
    [FilledByRecipe]
    public FirstChoice menu;

    [FilledByRecipe]
    public SettingsLoad settings;

    public void OpenHide()
    {
        Audio.Play(Audio.WindowSlide);
        animOpen.SetTrigger(Fold);
        menu.HoldsBack = true;
        Game.OnStateChange(animOpen.IsIn(Out) ? Game.gameState.Menu : Game.gameState.OpenWindow);
    }

    protected override void OnEnable()
    {
        btnOpenHide.Clicked.RemoveListeners();
        btnOpenHide.Clicked.AddListener(OpenHide);
    }

    protected override void OnFrame()
    {
        // A press while the menu moves acts on it once it rests, folded or not, and on what is chosen then.
        menu.HoldsBack = animOpen.GetBool(Fold) || !folds.HasSettled;
        var areSettingsShown = settings.settingController != null && settings.settingController.Setting.Active;
        if (animOpen.IsIn(Out) && !areSettingsShown && Input.TakePress(Key.Escape))
            OpenHide();
    }
}
