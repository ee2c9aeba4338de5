/*
 * Shows a pane whose retry button runs the action last handed to Show. Closing it only sets the
 * animator's flag; the object itself is not deactivated here.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The pane that says the event cannot open without the time, with a button that asks again.</summary>
public sealed class EventNoConnection : Component
{
    public const string IsClosed = "is_CLOSED";

    [FilledByRecipe]
    public Button exit;

    [FilledByRecipe]
    public Button reconect;

    [FilledByRecipe]
    public Animator anim;

    private Action? actReconnect;

    public void Show(Action reconnect)
    {
        actReconnect = reconnect;
        Owner.Active = true;
        anim.SetBool(IsClosed, false);
        reconect.Clicked.SetListener(Reconnect);
    }

    public void ExitFunc() => anim.SetBool(IsClosed, true);

    protected override void OnEnable()
    {
        exit.Clicked.SetListener(ExitFunc);
        reconect.Clicked.SetListener(Reconnect);
    }

    protected override void OnDisable()
    {
        exit.Clicked.RemoveListeners();
        reconect.Clicked.RemoveListeners();
    }

    /// <summary>
    /// Does nothing until Show has supplied an action, and does not close the pane itself, so that
    /// is left to the action or the exit button.
    /// </summary>
    private void Reconnect() => actReconnect?.Invoke();
}
