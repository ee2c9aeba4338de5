/*
 * Shows or hides the pane for a missing clock, whose buttons lead back to the controller: one
 * closes the whole window, the other reads the clock again.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The daily window's pane for a clock that could not be read.</summary>
public sealed class NewDailyNoConnectController : Component
{
    private static readonly int Is_CLOSED = Animator.Hash("is_CLOSED");

    [FilledByRecipe]
    public Animator Anim;

    [FilledByRecipe]
    public Button Exit,
        Reconect;

    [FilledByRecipe]
    public NewDailyController Controller;

    public void ShowHide(bool show)
    {
        // The object is activated before its animator is told to open. Hiding only sets the
        // animator's flag and leaves the object active.
        if (show)
            Owner.Active = true;
        Anim.SetBool(Is_CLOSED, !show);
    }

    protected override void OnEnable()
    {
        Exit.Clicked.RemoveListeners();
        Exit.Clicked.AddListener(Controller.ExitFunc);
        Reconect.Clicked.RemoveListeners();
        Reconect.Clicked.AddListener(Controller.Connect);
    }

    protected override void OnDisable()
    {
        Exit.Clicked.RemoveListeners();
        Reconect.Clicked.RemoveListeners();
    }
}
