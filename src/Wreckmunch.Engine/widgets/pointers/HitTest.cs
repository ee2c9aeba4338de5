namespace Wreckmunch.Engine;

/// <summary>Finds what a pointer touches.</summary>
public static class HitTest
{
    /// <summary>The frontmost object at a point of the screen that blocks pointers or handles them.</summary>
    public static SceneObject? At(Vector2 screenPoint)
    {
        if (InterfacePass.Covers(screenPoint))
            return null;

        Canvas? front = null;
        SceneObject? hit = null;
        foreach (var canvas in Canvas.Running)
        {
            if (front != null && !canvas.IsInFrontOf(front) || !WidgetGroup.CatchesPointers(canvas.Owner))
                continue;

            if (Search(canvas.Owner, canvas.ToWorld(screenPoint)).OrNull() is { } found)
                (front, hit) = (canvas, found);
        }
        return hit;
    }

    /// <summary>The object that a press at a point of the screen would go to.</summary>
    public static SceneObject? PressTargetAt(Vector2 screenPoint) => Handlers<IPressHandler>.Nearest(At(screenPoint));

    private static SceneObject? Search(SceneObject node, Vector2 point)
    {
        var inside = node.BoxIfAny.OrNull() is { } box && Contains(box, point);
        if (node.Children.Count == 0 && !inside || WidgetGroup.On(node).OrNull() is { IsIntangible: true })
            return null;
        if (!inside && node.Get<Mask>().OrNull() is { Enabled: true })
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (
                child.Active
                && child.Get<Canvas>().OrNull() is not { Enabled: true }
                && Search(child, point).OrNull() is { } hit
            )
                return hit;
        }
        return inside && IsTouchable(node) ? node : null;
    }

    private static bool Contains(Box box, Vector2 point) =>
        Matrix3x2.Invert(box.Owner.WorldMatrix, out var toLocal)
        && box.Rect.Contains(Vector2.Transform(point, toLocal));

    private static bool IsTouchable(SceneObject node) =>
        node.Get<Graphic>().OrNull() is { Enabled: true, BlocksPointer: true } || Handlers<IPointerHandler>.IsOn(node);
}
