/*
 * Routes presses of the driving buttons and the pause button to callbacks that InitControlls
 * stores. OnStart gives the buttons lambdas that look the callbacks up at each press, so the
 * wiring does not depend on which of the two runs first; with none stored, a press calls no action
 * but can still reach the tutorial. The enabled states last sent are remembered per button, so
 * that repeating a request changes nothing.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Turns the four driving buttons and the pause button into the actions that the race has registered.</summary>
public sealed class GUIControllsMessenger : Component
{
    [FilledByRecipe]
    public GUIControllsButton buttonTiltLeft;

    [FilledByRecipe]
    public GUIControllsButton buttonTiltRight;

    [FilledByRecipe]
    public GUIControllsButton buttonPower;

    [FilledByRecipe]
    public GUIControllsButton buttonWeapon;

    /// <summary>The pause button.</summary>
    [FilledByRecipe]
    public SceneObject topLeftBtn;

    [FilledByRecipe]
    public TutorialsHUD THUD;

    private Actions? actions;
    /// <summary>
    /// The state last sent to each button. They start as true to match GUIControllsButton, whose
    /// type starts as Normal.
    /// </summary>
    private bool l = true;
    private bool r = true;
    private bool t = true;
    private bool b = true;

    private GUIControllsButton[] Buttons => [buttonTiltLeft, buttonTiltRight, buttonPower, buttonWeapon];

    public void InitControlls(
        Action onRotateLeft,
        Action onRotateRight,
        Action onRotateStop,
        Action onTurbo,
        Action onTurboStop,
        Action onFire,
        Action onTopRightButton
    )
    {
        // The first registration wins: a second call only logs, and its callbacks are dropped.
        if (actions is null)
            actions = new(onRotateLeft, onRotateRight, onRotateStop, onTurbo, onTurboStop, onFire, onTopRightButton);
        else
            Log.Info($"{Owner.Name} already is inited but you try do that!");
    }

    public void onTopRightButtonPressed() => actions?.Pause();

    public void Show() => Array.ForEach(Buttons, static button => button.Show());

    public void Hide()
    {
        Array.ForEach(Buttons, static button => button.Hide());
        // Show does not undo this. The pause button comes back separately, for example at the end
        // of GUIStartCouner's countdown.
        topLeftBtn.Active = false;
    }

    public void SetLeftTiltButtonState(bool enabled) => SetState(buttonTiltLeft, ref l, enabled);

    public void SetRightTiltButtonState(bool enabled) => SetState(buttonTiltRight, ref r, enabled);

    public void SetTurboButtonState(bool enabled) => SetState(buttonPower, ref t, enabled);

    public void SetBombButtonState(bool enabled) => SetState(buttonWeapon, ref b, enabled);

    public void SetAllButtonsState(bool enabled)
    {
        SetLeftTiltButtonState(enabled);
        SetRightTiltButtonState(enabled);
        SetTurboButtonState(enabled);
        SetBombButtonState(enabled);
    }

    protected override void OnStart()
    {
        buttonTiltLeft.on = () => Tilt(actions?.Left);
        buttonTiltRight.on = () => Tilt(actions?.Right);
        // The button sets its type before it calls off, so TiltStillHeld no longer sees the one
        // just let go. Hold left, press right and release right: left is still Pressed, so Left is
        // called again instead of Level.
        buttonTiltLeft.off = buttonTiltRight.off = () => Tilt(TiltStillHeld);
        buttonPower.on = () => Use(actions?.Turbo);
        buttonPower.off = () => Use(actions?.TurboStop);
        buttonWeapon.on = () => Use(actions?.Fire);
        // The bomb is thrown on the press. Letting go has no action, but still counts as a click
        // for the garage tutorial.
        buttonWeapon.off = () => Use(null);
    }

    private static void SetState(GUIControllsButton button, ref bool lastSent, bool enabled)
    {
        // Repeats must not reach the button: a second Disabled would cut off a held button at once
        // instead of waiting for its release, and a second Normal would end a press under way.
        if (enabled == lastSent)
            return;

        lastSent = enabled;
        button.Set(enabled ? GUIControllsButton.Type.Normal : GUIControllsButton.Type.Disabled);
    }

    /// <summary>Fingers on keys overlap: letting go of one tilt hands over to the other if that is still down.</summary>
    private Action? TiltStillHeld =>
        buttonTiltLeft.type == GUIControllsButton.Type.Pressed ? actions?.Left
        : buttonTiltRight.type == GUIControllsButton.Type.Pressed ? actions?.Right
        : actions?.Level;

    private void Tilt(Action? action)
    {
        action?.Invoke();
        THUD.clic();
    }

    private void Use(Action? action)
    {
        action?.Invoke();
        if (Progress.shop.TutorialGarage)
            THUD.clic();
    }

    private sealed record Actions(
        Action Left,
        Action Right,
        Action Level,
        Action Turbo,
        Action TurboStop,
        Action Fire,
        Action Pause
    );
}
