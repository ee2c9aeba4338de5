namespace Wreckmunch.Gameplay;

/// <summary>Runs one action when its widget is pressed and another when that press lets go.</summary>
public sealed class InputHandler : Component, IPressHandler
{
    public bool pointerDown;
    public Action? pointerUpAction;
    public Action? pointerDownAction;

    public void SetPointerUpAction(Action? action) => pointerUpAction = action;

    public void SetPointerDownAction(Action? action) => pointerDownAction = action;

    public void OnPointerDown(Pointer pointer)
    {
        pointerDown = true;
        pointerDownAction?.Invoke();
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (!pointerDown)
            return;

        pointerDown = false;
        pointerUpAction?.Invoke();
    }
}
