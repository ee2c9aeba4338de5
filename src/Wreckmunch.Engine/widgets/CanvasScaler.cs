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

    public float ScaleFor(Vector2 screen)
    {
        var ratio = screen / Reference;
        return ShowsAll ? MathF.Min(ratio.X, ratio.Y) : ratio.X * MathF.Pow(ratio.Y / ratio.X, Maths.Clamp01(Match));
    }
}
