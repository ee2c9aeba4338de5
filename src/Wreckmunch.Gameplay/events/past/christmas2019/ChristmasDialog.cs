namespace Wreckmunch.Gameplay;

/// <summary>A dialog of the Christmas map that slides in when it is shown and out by its button.</summary>
public abstract class ChristmasDialog : Component
{
    public const string IsOn = "isON";
    private const float ClosingSeconds = 0.5f;

    [FilledByRecipe]
    public Button buttonExit;

    [FilledByRecipe]
    public Animator animator;

    protected void Open()
    {
        Owner.Active = true;
        animator.SetBool(IsOn, true);
    }

    protected override void OnEnable() => buttonExit.Clicked.SetListener(Exit);

    protected override void OnDisable() => buttonExit.Clicked.RemoveListeners();

    private void Exit()
    {
        animator.SetBool(IsOn, false);
        CallLater(ClosingSeconds, () => Owner.Active = false);
    }
}
