namespace Wreckmunch.Gameplay;

/// <summary>A button with press feedback, which code can also make dip as if it were pressed.</summary>
public sealed class ButtonPressTween : PressFeedback<ButtonPressTween>
{
    private const float SecondsHeld = 0.2f;

    public void PressOnOff()
    {
        if (!Owner.ActiveInTree)
            return;

        OnPress(true);
        StartRoutine(Utilities.RunAction(SecondsHeld, () => OnPress(false)));
    }
}
