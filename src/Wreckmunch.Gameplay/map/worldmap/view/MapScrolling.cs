namespace Wreckmunch.Gameplay;

public static class MapScrolling
{
    /// <summary>Moves the content as near to a position as its ends allow, even while the view is disabled.</summary>
    public static void ShowAt(this ScrollView view, Vector2 position)
    {
        view.Content.Position = position;
        view.KeepWithinEnds();
    }

    public static void KeepWithinEnds(this ScrollView view)
    {
        view.HorizontalPosition = Maths.Clamp01(view.HorizontalPosition);
        view.VerticalPosition = Maths.Clamp01(view.VerticalPosition);
    }
}
