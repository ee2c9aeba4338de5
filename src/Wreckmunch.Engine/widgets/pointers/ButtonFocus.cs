namespace Wreckmunch.Engine;

/// <summary>
/// The control that the arrow keys, or a pad's, have chosen among those a click would reach, and which Enter presses.
/// An arrow moves it only where no hotkey answers that arrow, and the mouse puts it away.
/// </summary>
public static class ButtonFocus
{
    private const int PointerId = Pointer.MouseId - 1;

    /// <summary>How much a step sideways counts against a control, beside a step straight ahead.</summary>
    private const float SidewaysWeight = 2.5f;

    private static readonly (Key Key, Vector2 Way)[] Arrows =
    [
        (Key.Left, -Vector2.UnitX),
        (Key.Right, Vector2.UnitX),
        (Key.Up, Vector2.UnitY),
        (Key.Down, -Vector2.UnitY),
    ];

    private static Pointer? press;
    private static SceneObject? pressed;

    public static SceneObject? Current { get; private set; }

    /// <summary>Whether Enter is pressing the chosen control, so that no hotkey may take it.</summary>
    internal static bool HoldsEnter => press is not null;

    internal static void Read(Func<Key, bool> isAnswered)
    {
        Release();
        if (Input.PointerPressed || Input.PointerDelta != Vector2.Zero || !IsUsable(Current))
            Choose(null);
        if (TextInput.Focused != null || Gui.HasKeyboard)
            return;

        foreach (var (key, way) in Arrows)
        {
            if (Input.WasPressed(key) && !isAnswered(key))
                Move(way);
        }
        if (Current != null && Input.WasPressed(Key.Enter) && PressPoint(Current) is { } point)
        {
            press = new Pointer(PointerId);
            pressed = Current;
            press.Press(Current, point);
        }
    }

    internal static void Reset()
    {
        Current = pressed = null;
        press = null;
    }

    private static void Release()
    {
        if (press is null || (Input.IsHeld(Key.Enter) && pressed != null))
            return;

        press.Release(pressed != null && PressPoint(pressed) is not null ? pressed : null);
        (press, pressed) = (null, null);
    }

    private static void Move(Vector2 way)
    {
        var candidates = Candidates();
        if (candidates.Count == 0)
            return;

        var from = candidates.Find(candidate => candidate.Owner == Current);
        if (from is null)
        {
            Choose(First(candidates));
            return;
        }

        var centre = from.ScreenRect.Centre;
        SceneObject? best = null;
        var bestScore = float.MaxValue;
        foreach (var candidate in candidates)
        {
            var offset = candidate.ScreenRect.Centre - centre;
            var ahead = Vector2.Dot(offset, way);
            var score = ahead + SidewaysWeight * MathF.Abs(offset.X * way.Y - offset.Y * way.X);
            if (ahead > 1 && score < bestScore)
                (best, bestScore) = (candidate.Owner, score);
        }
        if (best is not null)
            Choose(best);
    }

    /// <summary>The screen's main button, the one Enter presses, or else the control nearest the middle.</summary>
    private static SceneObject First(List<SeenWidget> candidates)
    {
        var main = candidates.Find(candidate =>
            candidate.Owner.Get<Hotkey>() is { } hotkey && hotkey.Keys.Contains(Key.Enter)
        );
        if (main is not null)
            return main.Owner;

        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        return candidates.MinBy(candidate => Vector2.Distance(candidate.ScreenRect.Centre, middle))!.Owner;
    }

    private static List<SeenWidget> Candidates() =>
        [.. WidgetProbe.Clickable().Where(seen => seen.Owner.Get<Control>() is { IsUsable: true })];

    /// <summary>Whether the chosen control is still there to be used; a closed window takes the choice with it.</summary>
    private static bool IsUsable(SceneObject? target)
    {
        if (target == null)
            return false;
        var control = target.Get<Control>();
        return control != null && control.IsUsable;
    }

    private static Vector2? PressPoint(SceneObject target) =>
        WidgetProbe.Clickable().FirstOrDefault(seen => seen.Owner == target)?.ClickPoint;

    private static void Choose(SceneObject? target)
    {
        if (ReferenceEquals(Current, target))
            return;

        Mark(Current, false);
        Current = target;
        Mark(target, true);
    }

    private static void Mark(SceneObject? target, bool isShown)
    {
        var mark = target == null ? null : target.Get<FocusMark>();
        if (mark != null)
            mark.Show(isShown);
    }
}
