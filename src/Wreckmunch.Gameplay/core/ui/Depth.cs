namespace Wreckmunch.Gameplay;

/// <summary>
/// The drawing depth of a widget and all beneath it: the order of a canvas of its own, which can lift it over a tint.
/// A widget that has none starts at the order of the canvas it is drawn on.
/// </summary>
public static class Depth
{
    public static void Shift(SceneObject widget, int by)
    {
        var canvas = widget.Get<Canvas>();
        if (canvas == null)
        {
            var order = widget.GetInParents<Canvas>().OrNull() is { } drawnOn ? drawnOn.SortingOrder : 0;
            canvas = widget.Add(new Canvas { SortingOrder = order });
        }
        canvas.SortingOrder += by;
    }

    public static void Shift(IEnumerable<SceneObject> widgets, int by)
    {
        foreach (var widget in widgets)
            Shift(widget, by);
    }
}
