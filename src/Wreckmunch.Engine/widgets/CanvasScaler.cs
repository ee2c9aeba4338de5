namespace Wreckmunch.Engine;

/// <summary>Decides how many screen pixels one unit of its <see cref="Canvas"/> takes.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>The screen size that the canvas was designed for.</summary>
    public Vector2 Reference { get; set; } = new(1280, 720);

    /// <summary>The whole reference area stays in view at any shape of the window, and <see cref="Match"/> is unused.</summary>
    public bool ShowsAll { get; set; } = true;

    /// <summary>0 keeps the reference width and 1 its height. With a reference unlike the screen, this is a zoom.</summary>
    public float Match { get; set; }

    /// <summary>
    /// Width over height. With <see cref="Match"/>, a window of a wider shape counts as only this wide, so that it shows more
    /// at the sides rather than less above and below.
    /// </summary>
    public float WidestShape { get; set; } = float.PositiveInfinity;

    public float ScaleFor(Vector2 screen)
    {
        if (ShowsAll)
            return MathF.Min(screen.X / Reference.X, screen.Y / Reference.Y);

        var ratio = new Vector2(MathF.Min(screen.X, WidestShape * screen.Y), screen.Y) / Reference;
        return ratio.X * MathF.Pow(ratio.Y / ratio.X, Maths.Clamp01(Match));
    }
}
