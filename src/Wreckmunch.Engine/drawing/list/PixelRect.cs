/*
 * Snaps a Rect to whole pixels by rounding its edges, not its size, so rects that share an edge
 * still meet.
 */
namespace Wreckmunch.Engine;

/// <summary>A rectangle of whole pixels.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public static PixelRect Nearest(Rect rect)
    {
        var (left, bottom) = (Maths.RoundToInt(rect.Left), Maths.RoundToInt(rect.Bottom));
        var (right, top) = (Maths.RoundToInt(rect.Right), Maths.RoundToInt(rect.Top));
        return new(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
    }
}
