/*
 * Cleans up point lists for the colliders, measures their bounds and cuts solid outlines into
 * convex polygons. Distinct transforms the points and drops near repeats; Solid builds on it, then
 * returns one polygon, several pieces or nothing. Lengths and areas are therefore judged after the
 * transform.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Wreckmunch.Engine;

/// <summary>Turns lists of points into shapes that the solver accepts.</summary>
internal static class Outlines
{
    private const int MostCorners = 8;
    private const float ShortestSide = 0.01f;
    private const float SmallestArea = 1e-4f;

    public static Rect Bounds(Vector2[] points) =>
        points is [] ? default : Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    /// <summary>The transformed points, without those that repeat the one before.</summary>
    public static Vertices Distinct(Vector2[] points, Matrix3x2 matrix)
    {
        var line = new Vertices(points.Length);
        foreach (var point in points)
        {
            var placed = Vector2.Transform(point, matrix);
            // Measured from the last point kept, not the last one given: of x = 0, 0.006 and
            // 0.012, the first and third stay.
            if (line.Count == 0 || Vector2.Distance(line[^1].Plain, placed) > ShortestSide)
                line.Add(placed.Native);
        }
        return line;
    }

    /// <summary>Convex pieces that fill an outline; none if it is too small to matter.</summary>
    public static IEnumerable<Shape> Solid(Vector2[] points, Matrix3x2 matrix)
    {
        var outline = Distinct(points, matrix);
        // An outline closed by repeating its first point would otherwise have a side of almost no
        // length.
        if (outline.Count > 1 && Vector2.Distance(outline[0].Plain, outline[^1].Plain) <= ShortestSide)
            outline.RemoveAt(outline.Count - 1);
        if (!HasArea(outline))
            return [];

        outline.ForceCounterClockWise();
        if (outline.Count <= MostCorners && outline.IsConvex())
            return [new PolygonShape(outline, 1)];

        // Partitioning can leave slivers, so the pieces pass the area test too.
        return Triangulate
            .ConvexPartition(outline, TriangulationAlgorithm.Earclip, discardAndFixInvalid: false)
            .Where(HasArea)
            .Select(static piece => new PolygonShape(piece, 1));
    }

    private static bool HasArea(Vertices outline) => outline.Count >= 3 && outline.GetArea() > SmallestArea;
}
