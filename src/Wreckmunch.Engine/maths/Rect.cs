/*
 * Stores one corner and a size and derives the edges from them. Nothing puts crossed corners in
 * order, so a negative size is possible and leaves Right below Left.
 */
namespace Wreckmunch.Engine;

/// <summary>An upright rectangle. As everywhere in the engine, y grows upward.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;
    /// <summary>
    /// Negated so that a NaN size counts as empty too.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Contains(Rect other) =>
        Left <= other.Left && Right >= other.Right && Bottom <= other.Bottom && Top >= other.Top;

    /// <summary>
    /// Edges count, so rectangles that only touch overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Left <= other.Right && Right >= other.Left && Bottom <= other.Top && Top >= other.Bottom;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Rectangles that lie apart give a negative size: x from 0 to 2 and from 5 to 6 gives X 5 and
    /// Width -3, which IsEmpty reports.
    /// </summary>
    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => Around(Centre, Size + new Vector2(2 * margin));

    /// <summary>The smallest upright rectangle that holds this one after a transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Adds up how far each side reaches along x and y: 4 by 2 turned by 90 degrees becomes 2
        // by 4.
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Centre, matrix), Vector2.Abs(size));
    }
}
