/*
 * Works in a unit square with y upward, for a fill from 0 to 1. Straight modes yield a rectangle,
 * round ones a fan from the centre along the square's edge. The caller lends the buffer, and the
 * outline returned is a slice of it.
 */
namespace Wreckmunch.Engine;

/// <summary>The share of the unit square that a partly filled picture shows.</summary>
internal static class FillShapes
{
    /// <summary>
    /// The centre, the start at the top, up to four corners and the end.
    /// </summary>
    public const int MostPoints = 7;

    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>
    /// The round modes fall to the last case, so here they fill rightward.
    /// </summary>
    public static Rect Part(FillMode mode, float fill) =>
        mode switch
        {
            FillMode.Leftward => new(1 - fill, 0, fill, 1),
            FillMode.Upward => new(0, 0, 1, fill),
            FillMode.Downward => new(0, 1 - fill, 1, fill),
            _ => new(0, 0, fill, 1),
        };

    /// <summary>The corners of a fan about the first of them.</summary>
    public static ReadOnlySpan<Vector2> Outline(FillMode mode, float fill, Span<Vector2> points)
    {
        if (mode is FillMode.Clockwise or FillMode.CounterClockwise)
            return Sector(360 * fill, mode == FillMode.Clockwise ? -1 : 1, points);

        var part = Part(mode, fill);
        (points[0], points[1], points[2], points[3]) = (
            part.Min,
            new(part.Right, part.Bottom),
            part.Max,
            new(part.Left, part.Top)
        );
        return points[..4];
    }

    private static ReadOnlySpan<Vector2> Sector(float sweep, int direction, Span<Vector2> points)
    {
        var count = 0;
        points[count++] = Centre;
        points[count++] = Rim(0);
        // Half a turn, 180, passes the corners at 45 and 135, which makes five points with the
        // centre, start and end.
        for (var corner = 45; corner < sweep; corner += 90)
            points[count++] = Rim(corner * direction);
        points[count++] = Rim(sweep * direction);
        return points[..count];
    }

    private static Vector2 Rim(float degreesFromTop)
    {
        // Dividing by the longer component stretches the ray to the square's edge: at 45 degrees
        // both become 0.5, which is a corner.
        var ray = Vector2.FromAngle(90 + degreesFromTop);
        return Centre + ray / (2 * MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)));
    }
}
