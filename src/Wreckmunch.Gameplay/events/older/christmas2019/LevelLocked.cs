/*
 * Shows the number of the level to win and closes again by its exit button, which is wired only
 * while the dialog is enabled.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The dialog of a closed Christmas level, which names the level to win first.</summary>
public sealed class LevelLocked : Component
{
    public const string IsOn = "isON";
    private const float ClosingSeconds = 0.5f;

    public Button buttonExit;
    public Label levelText;
    public Animator animator;

    /// <summary>
    /// Kept for ToString; the label gets its number directly from Show.
    /// </summary>
    private int level;

    public void Show(int level)
    {
        this.level = level;
        levelText.Text = Loc.Text("LEVEL *", level);
        Owner.Active = true;
        animator.SetBool(IsOn, true);
    }

    protected override void OnEnable() => buttonExit.Clicked.SetListener(Exit);

    protected override void OnDisable() => buttonExit.Clicked.RemoveListeners();

    private void Exit()
    {
        animator.SetBool(IsOn, false);
        // Switching off at once would cut the closing animation short.
        CallLater(ClosingSeconds, () => Owner.Active = false);
    }

    public override string ToString() => $"{nameof(LevelLocked)} {level}";
}
