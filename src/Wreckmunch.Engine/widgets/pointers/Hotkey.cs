namespace Wreckmunch.Engine;

/// <summary>
/// Keys that press the middle of this object. Each is a pointer of its own, so several can be held, and none reaches
/// an object that is covered or off the screen. A press that comes while the object's control is in view but not yet
/// usable, as while its window comes in, is kept for a moment and presses it once it is.
/// </summary>
public sealed class Hotkey : Widget
{
    /// <summary>How long a press waits for a control that is greyed out, longer than any window takes to come in.</summary>
    private const float KeptSeconds = 1.5f;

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

    private KeptPress kept;

    private bool IsReachable => IsRunning && WidgetProbe.IsReachableAt(Owner, Box.ScreenRect.Centre);

    private bool IsWaiting => HoldsBack || Owner.Get<Control>().OrNull() is { Interactable: false } && IsReachable;

    internal static void ReadKeys()
    {
        ReleaseKeys();
        ButtonFocus.Read(IsAnswered);
        if (TextInput.HasKeyboard)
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
        kept.Drop();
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
        if (IsWaiting)
            return;

        if (kept.Take() is { } waiting && !IsTaken(waiting) && IsReachable)
            Press(waiting);
        foreach (var key in Keys)
        {
            if (!(Input.WasPressed(key) || TakesHeldKeys && Input.IsHeld(key)) || IsTaken(key) || !IsReachable)
                continue;
            if (key == Key.Enter && ButtonFocus.HoldsEnter)
                continue;

            Press(key);
        }
    }

    /// <summary>Keeps a press that came while the object was waiting, unless another object took it.</summary>
    private void KeepKeys()
    {
        if (!IsWaiting)
            return;

        foreach (var key in Keys)
        {
            if (!Input.WasPressed(key) || IsTaken(key))
                continue;
            kept.Keep(key, HoldsBack ? float.PositiveInfinity : KeptSeconds);
        }
    }

    private void Press(Key key)
    {
        var pointer = new Pointer(Pointer.MouseId + 1 + (int)key);
        Held.Add((key, pointer, this));
        pointer.Press(Owner, Box.ScreenRect.Centre);
    }
}
