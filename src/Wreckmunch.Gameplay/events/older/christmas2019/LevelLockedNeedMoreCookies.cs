/*
 * Shows the cookie price that Show is given and closes by its exit button, using the same animator
 * flag as LevelLocked.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The dialog of a Christmas level that costs more cookies than are held.</summary>
public sealed class LevelLockedNeedMoreCookies : Component
{
    private const float ClosingSeconds = 0.5f;

    public Button buttonExit;
    public Label CountCookiesText;
    public Animator animator;

    public void Show(int cookies)
    {
        CountCookiesText.Text = $"{cookies}";
        Owner.Active = true;
        animator.SetBool(LevelLocked.IsOn, true);
    }

    protected override void OnEnable() => buttonExit.Clicked.SetListener(Exit);

    protected override void OnDisable() => buttonExit.Clicked.RemoveListeners();

    private void Exit()
    {
        animator.SetBool(LevelLocked.IsOn, false);
        // The object stays active for half a second so that the animator can play the closing
        // before it disappears.
        CallLater(ClosingSeconds, () => Owner.Active = false);
    }
}
