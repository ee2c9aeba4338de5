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

    [FilledByRecipe]
    public SettingsLoad settings;

    public void OpenHide()
    {
        Audio.Play(Audio.WindowSlide);
        animOpen.SetTrigger(Fold);
        Game.OnStateChange(animOpen.IsIn(Out) ? Game.gameState.Menu : Game.gameState.OpenWindow);
    }

    protected override void OnEnable()
    {
        btnOpenHide.Clicked.RemoveListeners();
        btnOpenHide.Clicked.AddListener(OpenHide);
    }

    protected override void OnFrame()
    {
        var areSettingsShown = settings.settingController != null && settings.settingController.Setting.Active;
        if (animOpen.IsIn(Out) && !areSettingsShown && Input.TakePress(Key.Escape))
            OpenHide();
    }
}
