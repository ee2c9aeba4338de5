namespace Wreckmunch.Engine;

/// <summary>Finds what a pointer touches.</summary>
public static class HitTest
{
    /// <summary>The most points that one walk through the scene looks under.</summary>
    public const int MostPoints = 32;

    /// <summary>The frontmost object at a point of the screen that blocks pointers or handles them.</summary>
    public static SceneObject? At(Vector2 screenPoint)
    {
        SceneObject? hit = null;
        At([screenPoint], new Span<SceneObject?>(ref hit));
        return hit;
    }

    /// <summary>The object that a press at a point of the screen would go to.</summary>
    public static SceneObject? PressTargetAt(Vector2 screenPoint) => Handlers<IPressHandler>.Nearest(At(screenPoint));

    /// <summary>
    /// The object that a press at each of several points of the screen would go to, up to <see cref="MostPoints"/>,
    /// found in one walk through the scene rather than one a point.
    /// </summary>
    public static void PressTargetsAt(ReadOnlySpan<Vector2> screenPoints, Span<SceneObject?> targets)
    {
        At(screenPoints, targets);
        foreach (ref var target in targets)
            target = Handlers<IPressHandler>.Nearest(target);
    }

    private static void At(ReadOnlySpan<Vector2> screenPoints, Span<SceneObject?> hits)
    {
        var count = screenPoints.Length;
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, MostPoints, nameof(screenPoints));
        var found = (foundAt ??= new SceneObject?[MostPoints]).AsSpan(0, count);
        var fronts = (frontAt ??= new Canvas?[MostPoints]).AsSpan(0, count);
        found.Clear();
        fronts.Clear();
        Span<Vector2> points = stackalloc Vector2[count];
        Span<int> searched = stackalloc int[count];
        Span<bool> covered = stackalloc bool[count];
        for (var i = 0; i < count; i++)
            covered[i] = InterfacePass.Covers(screenPoints[i]);
        hits.Clear();
        foreach (var canvas in Canvas.Running)
        {
            var searching = 0;
            for (var i = 0; i < count; i++)
            {
                if (covered[i])
                    continue;
                if (
                    fronts[i].OrNull() is { } front && !canvas.IsInFrontOf(front)
                    || !WidgetGroup.CatchesPointers(canvas.Owner)
                )
                    continue;
                (points[i], found[i]) = (canvas.ToWorld(screenPoints[i]), null);
                searched[searching++] = i;
            }
            if (searching == 0)
                continue;

            Search(canvas.Owner, points, searched[..searching], found);
            foreach (var i in searched[..searching])
            {
                if (found[i].OrNull() is { } hit)
                    (fronts[i], hits[i]) = (canvas, hit);
            }
        }
        // Nothing of the scene is kept alive by a walk that has ended.
        found.Clear();
        fronts.Clear();
    }

    /// <summary>For each point of those searched, the frontmost object at it under a node, if one is.</summary>
    private static void Search(
        SceneObject node,
        ReadOnlySpan<Vector2> points,
        ReadOnlySpan<int> searched,
        Span<SceneObject?> found
    )
    {
        if (WidgetGroup.On(node).OrNull() is { IsIntangible: true })
            return;

        var box = node.BoxIfAny;
        var toLocal = Matrix3x2.Identity;
        var hasBox = box != null && Matrix3x2.Invert(box.Owner.WorldMatrix, out toLocal);
        var isMasked = node.Get<Mask>().OrNull() is { Enabled: true };
        Span<int> under = stackalloc int[searched.Length];
        Span<bool> inside = stackalloc bool[searched.Length];
        var count = 0;
        foreach (var i in searched)
        {
            var isInside = hasBox && box!.Rect.Contains(Vector2.Transform(points[i], toLocal));
            if (isInside || node.Children.Count > 0 && !isMasked)
                (inside[count], under[count++]) = (isInside, i);
        }
        if (count == 0)
            return;

        Span<int> left = stackalloc int[count];
        for (var c = node.Children.Count - 1; c >= 0; c--)
        {
            var child = node.Children[c];
            if (!child.Active || child.Get<Canvas>().OrNull() is { Enabled: true })
                continue;
            var leftCount = 0;
            foreach (var i in under[..count])
            {
                if (found[i] == null)
                    left[leftCount++] = i;
            }
            if (leftCount == 0)
                return;
            Search(child, points, left[..leftCount], found);
        }

        if (!IsTouchable(node))
            return;
        for (var k = 0; k < count; k++)
        {
            if (inside[k] && found[under[k]] == null)
                found[under[k]] = node;
        }
    }

    private static bool IsTouchable(SceneObject node) =>
        node.Get<Graphic>().OrNull() is { Enabled: true, BlocksPointer: true } || Handlers<IPointerHandler>.IsOn(node);

    // What a walk has found at each point, and the canvas in front there, in arrays of the thread's. They were
    // fixed-size buffers on the stack until a busy machine saw a walk of the compiled program read a reference that
    // pointed nowhere, once in some hundred starts; arrays are reported to the collector like any other.
    [ThreadStatic]
    private static SceneObject?[]? foundAt;

    [ThreadStatic]
    private static Canvas?[]? frontAt;
}
