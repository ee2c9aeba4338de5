namespace Wreckmunch.Engine;

/// <summary>
/// Keys that press the middle of this object. Each is a pointer of its own, so several can be held, and none reaches
/// an object that is covered or off the screen.
/// </summary>
public sealed class Hotkey : Widget
{
    private static readonly List<Hotkey> Running = [];
    private static readonly List<(Key Key, Pointer Pointer, Hotkey Target)> Held = [];

    public Key[] Keys { get; set; } = [];

    /// <summary>A key that is already down presses the object as soon as it can be reached, as suits a pedal.</summary>
    public bool TakesHeldKeys { get; set; }

    /// <summary>
    /// Set while what the object answers is still coming in. A press of one of its keys that nothing else takes is
    /// kept meanwhile, and presses the object once it is let go and can be reached.
    /// </summary>
    public bool HoldsBack { get; set; }

    private Key? kept;

    private bool IsReachable => IsRunning && WidgetProbe.IsReachableAt(Owner, Box.ScreenRect.Centre);

    internal static void ReadKeys()
    {
        ReleaseKeys();
        ButtonFocus.Read(IsAnswered);
        if (TextInput.Focused != null || Gui.HasKeyboard)
            return;

        for (var i = 0; i < Running.Count; i++)
            Running[i].PressKeys();
        foreach (var hotkey in Running)
            hotkey.KeepKeys();
    }

    internal static void Reset()
    {
        Running.Clear();
        Held.Clear();
        ButtonFocus.Reset();
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        kept = null;
    }

    private static void ReleaseKeys()
    {
        for (var i = Held.Count - 1; i >= 0; i--)
        {
            var (key, pointer, target) = Held[i];
            if (Input.IsHeld(key) && target.IsRunning)
                continue;

            Held.RemoveAt(i);
            pointer.Release(target.IsReachable ? target.Owner : null);
        }
    }

    private static bool IsTaken(Key key)
    {
        foreach (var held in Held)
        {
            if (held.Key == key)
                return true;
        }
        return false;
    }

    private static bool IsAnswered(Key key)
    {
        foreach (var hotkey in Running)
        {
            if (hotkey.Keys.Contains(key) && hotkey.IsReachable)
                return true;
        }
        return false;
    }

    private void PressKeys()
    {
        if (HoldsBack)
            return;

        if (kept is { } waiting && !IsTaken(waiting) && IsReachable)
        {
            kept = null;
            Press(waiting);
        }
        foreach (var key in Keys)
        {
            if (!(Input.WasPressed(key) || TakesHeldKeys && Input.IsHeld(key)) || IsTaken(key) || !IsReachable)
                continue;
            if (key == Key.Enter && ButtonFocus.HoldsEnter)
                continue;

            Press(key);
        }
    }

    /// <summary>Keeps a press that came while the object held back, unless another object took it.</summary>
    private void KeepKeys()
    {
        if (!HoldsBack)
            return;

        foreach (var key in Keys)
        {
            if (Input.WasPressed(key) && !IsTaken(key))
                kept = key;
        }
    }

    private void Press(Key key)
    {
        var pointer = new Pointer(Pointer.MouseId + 1 + (int)key);
        Held.Add((key, pointer, this));
        pointer.Press(Owner, Box.ScreenRect.Centre);
    }
}
