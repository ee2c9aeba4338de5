namespace Wreckmunch.Engine;

/// <summary>
/// The keyboard and the mouse as the current logic frame sees them. Every press is seen by exactly one frame, and its
/// release by a later one. Positions are screen pixels with y up.
/// </summary>
public static class Input
{
    private static readonly ButtonState[] Keys = new ButtonState[Enum.GetValues<Key>().Length];

    // A key is held while the keyboard or any pad button that stands for it holds it.
    private static readonly bool[] KeyboardHolds = new bool[Keys.Length];
    private static readonly bool[] PadHolds = new bool[Enum.GetValues<PadButton>().Length];
    private static readonly Touch[] MouseTouch = new Touch[1];
    private static ButtonState button;

    public static Vector2 PointerPosition { get; private set; }
    public static Vector2 PointerDelta { get; private set; }
    public static bool PointerPressed => button.WasPressed;
    public static bool PointerHeld => button.IsHeld;
    public static bool PointerReleased => button.WasReleased;

    /// <summary>Whether this frame's releases come from losing the focus and not from the player.</summary>
    public static bool WasCanceled { get; private set; }

    /// <summary>Notches that the wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    public static ReadOnlySpan<Touch> Touches => PointerHeld || PointerReleased ? MouseTouch : [];

    /// <summary>Whether the keyboard and mouse or a pad pressed something last.</summary>
    public static InputDevice LastDevice { get; private set; }

    public static bool AnyKeyPressed => Array.Exists(Keys, static key => key.WasPressed);

    /// <summary>The arrow keys or WASD as a direction, each axis -1, 0 or 1.</summary>
    public static Vector2 Direction =>
        new(Either(Key.Right, Key.D) - Either(Key.Left, Key.A), Either(Key.Up, Key.W) - Either(Key.Down, Key.S));

    private static TouchPhase MousePhase =>
        PointerPressed ? TouchPhase.Began
        : PointerReleased ? (WasCanceled ? TouchPhase.Canceled : TouchPhase.Ended)
        : PointerDelta == Vector2.Zero ? TouchPhase.Stationary
        : TouchPhase.Moved;

    public static bool WasPressed(Key key) => Keys[(int)key].WasPressed;

    /// <summary>As <see cref="WasPressed"/>, but whoever asks later in this frame sees no press.</summary>
    public static bool TakePress(Key key)
    {
        if (!WasPressed(key))
            return false;

        Keys[(int)key].BeginFrame();
        return true;
    }

    public static bool IsHeld(Key key) => Keys[(int)key].IsHeld;

    public static bool WasReleased(Key key) => Keys[(int)key].WasReleased;

    /// <summary>Pressed, or repeating as a held key does in a text field.</summary>
    public static bool WasTyped(Key key) => WasPressed(key) || Keys[(int)key].Repeats;

    /// <summary>Takes from the feed as many events as one frame can tell apart.</summary>
    internal static void BeginFrame()
    {
        foreach (ref var key in Keys.AsSpan())
            key.BeginFrame();
        button.BeginFrame();
        (Wheel, TypedText, WasCanceled) = (0, "", false);

        var lastPosition = PointerPosition;
        while (InputFeed.Events.TryPeek(out var next) && TryApply(next))
            InputFeed.Events.Dequeue();

        PointerDelta = PointerPressed ? Vector2.Zero : PointerPosition - lastPosition;
        MouseTouch[0] = new Touch(0, PointerPosition, PointerDelta, MousePhase);
    }

    internal static void Reset()
    {
        InputFeed.Events.Clear();
        Array.Clear(Keys);
        Array.Clear(KeyboardHolds);
        Array.Clear(PadHolds);
        LastDevice = InputDevice.Keyboard;
        (button, PointerPosition) = (default, default);
        BeginFrame();
    }

    private static int Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;

    private static bool TryApply(InputEvent next)
    {
        switch (next)
        {
            case InputEvent.KeyChanged(var key, var isHeld):
                if (!Keys[(int)key].TrySet(isHeld || IsPadHolding(key)))
                    return false;
                KeyboardHolds[(int)key] = isHeld;
                LastDevice = isHeld ? InputDevice.Keyboard : LastDevice;
                return true;
            case InputEvent.PadChanged(var pressed, var isHeld):
                return TryApply(pressed, isHeld);
            case InputEvent.ButtonChanged(var isHeld):
                if (!button.TrySet(isHeld))
                    return false;
                LastDevice = isHeld ? InputDevice.Keyboard : LastDevice;
                return true;
            case InputEvent.PointerMoved(var position) when !button.HasChanged:
                PointerPosition = position;
                return true;
            case InputEvent.WheelTurned(var notches):
                Wheel += notches;
                return true;
            case InputEvent.TextTyped(var text):
                TypedText += text;
                return true;
            case InputEvent.AllReleased when !AnyKeyPressed && !button.HasChanged:
                foreach (ref var held in Keys.AsSpan())
                    held.TrySet(false);
                Array.Clear(KeyboardHolds);
                Array.Clear(PadHolds);
                button.TrySet(false);
                WasCanceled = true;
                return true;
            default:
                return false;
        }
    }

    private static bool TryApply(PadButton pressed, bool isHeld)
    {
        var wasHeld = PadHolds[(int)pressed];
        PadHolds[(int)pressed] = isHeld;
        if (PadKeys.KeyOf(pressed) is { } key)
        {
            // A second button on a key that is held already changes nothing, and is no repeat of it.
            var keyHeld = KeyboardHolds[(int)key] || IsPadHolding(key);
            if (keyHeld != Keys[(int)key].IsHeld && !Keys[(int)key].TrySet(keyHeld))
            {
                PadHolds[(int)pressed] = wasHeld;
                return false;
            }
        }
        if (isHeld)
            LastDevice = InputDevice.Pad;
        return true;
    }

    private static bool IsPadHolding(Key key) => PadKeys.AnyHeld(key, PadHolds);
}
