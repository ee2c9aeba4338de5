namespace Wreckmunch.Engine;

/// <summary>
/// How many pixels a picture wrote, opaque and blended, counting every layer over the same pixel. On a software
/// renderer the picture costs about as much as this.
/// </summary>
public readonly record struct Cover(double Opaque, double Blended)
{
    public double Whole => Opaque + Blended;

    public static Cover operator +(Cover a, Cover b) => new(a.Opaque + b.Opaque, a.Blended + b.Blended);

    /// <summary>The pixels that a device draws for these batches, each triangle cut to its batch's clip.</summary>
    public static Cover Of(ReadOnlySpan<DrawBatch> batches, ReadOnlySpan<DrawVertex> vertices)
    {
        Span<Vector2> corners = stackalloc Vector2[3];
        double opaque = 0,
            blended = 0;
        foreach (var batch in batches)
        {
            var clip = batch.State.Clip;
            if (clip.Width <= 0 || clip.Height <= 0)
                continue;
            if (batch.Fill is not null)
            {
                opaque += (double)clip.Width * clip.Height;
                continue;
            }

            double pixels = 0;
            var triangles = vertices.Slice(batch.First, batch.Count);
            for (var i = 0; i + 2 < triangles.Length; i += 3)
            {
                (corners[0], corners[1], corners[2]) = (
                    triangles[i].Position,
                    triangles[i + 1].Position,
                    triangles[i + 2].Position
                );
                pixels += ClippedArea(corners, clip);
            }
            if (batch.State.IsOpaque)
                opaque += pixels;
            else
                blended += pixels;
        }
        return new Cover(opaque, blended);
    }

    /// <summary>The area of a triangle inside a rectangle, cut edge by edge.</summary>
    private static double ClippedArea(ReadOnlySpan<Vector2> triangle, PixelRect clip)
    {
        Span<Vector2> polygon = stackalloc Vector2[8];
        Span<Vector2> scratch = stackalloc Vector2[8];
        triangle.CopyTo(polygon);
        var count = 3;
        count = Cut(polygon[..count], scratch, 0, clip.X, keepsAbove: true);
        count = Cut(scratch[..count], polygon, 0, clip.X + clip.Width, keepsAbove: false);
        count = Cut(polygon[..count], scratch, 1, clip.Y, keepsAbove: true);
        count = Cut(scratch[..count], polygon, 1, clip.Y + clip.Height, keepsAbove: false);

        double twiceArea = 0;
        for (var i = 0; i < count; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % count]);
            twiceArea += (double)a.X * b.Y - (double)b.X * a.Y;
        }
        return Math.Abs(twiceArea) / 2;
    }

    /// <summary>Keeps the part of a convex polygon on one side of a line x = limit (axis 0) or y = limit (axis 1).</summary>
    private static int Cut(ReadOnlySpan<Vector2> from, Span<Vector2> to, int axis, float limit, bool keepsAbove)
    {
        var count = 0;
        for (var i = 0; i < from.Length; i++)
        {
            var (a, b) = (from[i], from[(i + 1) % from.Length]);
            var (sideA, sideB) = (Side(a), Side(b));
            if (sideA >= 0)
                to[count++] = a;
            if (sideA * sideB < 0)
                to[count++] = Vector2.Lerp(a, b, sideA / (sideA - sideB));
        }
        return count;

        float Side(Vector2 point) => (axis == 0 ? point.X - limit : point.Y - limit) * (keepsAbove ? 1 : -1);
    }
}
