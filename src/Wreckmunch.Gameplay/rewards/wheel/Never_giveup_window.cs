/*
 * Gives the player three wheel tickets if the gift button is pressed, and nothing if the window is
 * just closed. Init registers Close with the game's inner states, and both buttons end there too.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Cheers the player on with three wheel tickets.</summary>
public sealed class Never_giveup_window : Component
{
    public const string TemplatePath = "GUI/Never_giveup_window";
    public const string InnerState = "never_giveup";
    public const int Gift = 3;

    [FilledByRecipe]
    public Button btn_close,
        btn_getit;

    private Action? onCloseAction;

    public static Never_giveup_window Init(Action? onClose)
    {
        var window = Resources.Require<SceneObject>(TemplatePath).Instantiate().Require<Never_giveup_window>();
        window.onCloseAction = onClose;
        Game.PushInnerState(InnerState, window.Close);
        return window;
    }

    protected override void OnEnable()
    {
        btn_close.Clicked.RemoveListeners();
        btn_close.Clicked.AddListener(Close);
        btn_getit.Clicked.RemoveListeners();
        btn_getit.Clicked.AddListener(GetIt);
    }

    /// <summary>
    /// Tied to destruction rather than to Close, so the caller is told after either button, and
    /// also if the window is destroyed some other way.
    /// </summary>
    protected override void OnDestroy() => onCloseAction?.Invoke();

    private void GetIt()
    {
        var levels = Progress.levels;
        Counts.Add(ref levels.tickets, Gift);
        Progress.levels = levels;
        Audio.Play("bns_health_man_01_sn");
        Close();
    }

    private void Close()
    {
        // The state was pushed with Close as its handler, so it is popped without running that
        // handler, which would enter Close again.
        Game.PopInnerState(InnerState, executeClose: false);
        Owner.Destroy();
    }
}
