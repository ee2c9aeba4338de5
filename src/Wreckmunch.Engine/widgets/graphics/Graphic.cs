namespace Wreckmunch.Engine;

/// <summary>A widget that draws something in its box.</summary>
public abstract class Graphic : Widget, ITinted
{
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Pointers stop here, as on a shade or a window. Objects that handle pointers stop them anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>What the drawing may cover, in the object's own space.</summary>
    internal virtual Rect Extent => Box.Rect;

    internal abstract void Draw(DrawList list, Matrix3x2 pose, bool grey);
}
