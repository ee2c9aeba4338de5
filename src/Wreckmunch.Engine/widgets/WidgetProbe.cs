namespace Wreckmunch.Engine;

/// <summary>Tells tools and tests what a player can see and click. See also <see cref="HitTest"/>.</summary>
public static class WidgetProbe
{
    private const float FaintestVisible = 0.05f;

    private static readonly float[] Samples = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>Everything visible that answers a press, including what is covered or disabled just now.</summary>
    public static IEnumerable<SeenWidget> Controls() =>
        (
            from target in CanvasObjects()
            where IsControl(target) && IsVisible(target)
            let rect = VisibleRect(target)
            select new SeenWidget(target, TextWithin(target), rect, ClickPoint(target, rect))
        ).Concat(InterfacePass.Probe(controls: true));

    /// <summary>The controls that a click would reach.</summary>
    public static IEnumerable<SeenWidget> Clickable() => Controls().Where(control => control.ClickPoint is not null);

    /// <summary>
    /// The controls that a click would reach of those that pass a test, without the texts that they show, which the
    /// keys' choice of one does not read. Only those that pass are tried with the pointer, which costs the most.
    /// </summary>
    internal static IEnumerable<SeenWidget> Reachable(Func<SceneObject, bool> among) =>
        (
            from target in CanvasObjects()
            where IsControl(target) && among(target) && IsVisible(target)
            let rect = VisibleRect(target)
            select new SeenWidget(target, "", rect, ClickPoint(target, rect))
        )
            .Concat(InterfacePass.Probe(controls: true).Where(seen => among(seen.Owner)))
            .Where(control => control.ClickPoint is not null);

    public static IEnumerable<SeenWidget> Texts() =>
        (
            from target in VisibleObjects()
            let text = TextOn(target)
            where text.Length > 0
            select new SeenWidget(target, text, VisibleRect(target), null)
        ).Concat(InterfacePass.Probe(controls: false));

    /// <summary>The key caps in view, each as the letters it shows, or the pad button it shows as "pad NAME".</summary>
    public static IEnumerable<SeenWidget> KeyCaps() =>
        from target in VisibleObjects()
        let hint = target.Get<KeyHint>()
        where hint.OrNull() is { IsRunning: true } && target.Get<Picture>().OrNull() is { Enabled: true }
        select new SeenWidget(target, hint.Shown, VisibleRect(target), null);

    internal static bool IsReachableAt(SceneObject target, Vector2 point) =>
        new Rect(0, 0, Screen.Width, Screen.Height).Contains(point)
        && HitTest.At(point).OrNull()?.IsWithin(target) == true;

    private static IEnumerable<SceneObject> VisibleObjects() => CanvasObjects().Where(IsVisible);

    private static IEnumerable<SceneObject> CanvasObjects() =>
        Canvas.Running.Where(canvas => canvas.Root == canvas).ToList().SelectMany(canvas => canvas.Owner.Subtree());

    private static bool IsVisible(SceneObject target) =>
        target.BoxIfAny != null && WidgetGroup.AlphaAt(target) > FaintestVisible && !VisibleRect(target).IsEmpty;

    // A list answers a press only by stopping.
    private static bool IsControl(SceneObject target) =>
        Handlers<IPressHandler>.IsOn(target) && target.Get<ScrollView>() == null;

    private static Rect VisibleRect(SceneObject target)
    {
        var rect = target.Box.ScreenRect.Intersection(new(0, 0, Screen.Width, Screen.Height));
        for (var above = target.Parent; above != null; above = above.Parent)
        {
            if (above.Get<Mask>().OrNull() is { Enabled: true } mask)
                rect = rect.Intersection(mask.Box.ScreenRect);
        }
        return rect;
    }

    /// <summary>
    /// The first of the sample points, row by row, at which a press would reach the target. The middle is tried
    /// alone first, since it mostly does; the others are tried together.
    /// </summary>
    private static Vector2? ClickPoint(SceneObject target, Rect rect)
    {
        if (target.Get<Control>().OrNull() is { IsUsable: false })
            return null;

        var points = new Vector2[Samples.Length * Samples.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = rect.Min + rect.Size * new Vector2(Samples[i % Samples.Length], Samples[i / Samples.Length]);
        if (HitTest.PressTargetAt(points[0]) == target)
            return points[0];

        var targets = new SceneObject?[points.Length - 1];
        HitTest.PressTargetsAt(points.AsSpan(1), targets);
        var reached = Array.FindIndex(targets, found => found == target);
        return reached < 0 ? null : points[reached + 1];
    }

    private static string TextWithin(SceneObject target) =>
        string.Join(' ', target.Subtree().Where(IsVisible).Select(TextOn).Where(text => text.Length > 0));

    private static string TextOn(SceneObject target) =>
        target.Get<Label>().OrNull() is { Enabled: true, IsDecoration: false, Color.A: > FaintestVisible } label
            ? label.Text
            : "";
}
