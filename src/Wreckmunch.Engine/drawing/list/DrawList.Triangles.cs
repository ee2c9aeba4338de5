namespace Wreckmunch.Engine;

public sealed partial class DrawList
{
    /// <summary>Draws the part of a stretched sprite that lies inside a fan of triangles around its first point.</summary>
    /// <param name="points">From (0, 0) at the bottom left of the area to (1, 1).</param>
    public void Fan(Sprite? sprite, Matrix3x2 pose, Rect area, ReadOnlySpan<Vector2> points, Brush brush)
    {
        var toPixels = pose * view;
        if (points.Length < 3 || !IsVisible(toPixels, area, brush))
            return;

        var raster = RasterOf(sprite, AxisScales(toPixels) * Vector2.Abs(area.Size));
        var color = Pack(brush.Tint, brush.Additive);
        var corners = Append(3 * (points.Length - 2), raster, brush);
        for (var i = 0; i < corners.Length; i++)
        {
            var point = points[i % 3 == 0 ? 0 : i / 3 + i % 3];
            corners[i] = new(Vector2.Transform(area.Min + point * area.Size, toPixels), raster.InnerUv(point), color);
        }
    }

    /// <summary>Draws a triangle for every three indices.</summary>
    /// <param name="repeat">Lets texture coordinates leave 0 to 1, at the price of a texture and draw call of its own.</param>
    public void Triangles(
        Sprite? sprite,
        Matrix3x2 pose,
        ReadOnlySpan<MeshVertex> points,
        ReadOnlySpan<int> indices,
        Brush brush,
        bool repeat = false
    )
    {
        var toPixels = pose * view;
        if (indices.Length < 3)
            return;

        var (box, uvBox) = BoxesOf(points);
        if (!IsVisible(toPixels, box, brush))
            return;

        var raster = RasterOf(sprite, PixelsPerSprite(toPixels, points, indices), repeat);
        var limits = raster.Texture.Repeats ? SeamlessLimits(uvBox, raster.Size) : Whole;
        var isSolid = IsSolid(brush, points);
        if (raster.Texture.Repeats && raster.IsMeasured && !raster.Coverage.IsWhole)
        {
            Banded(raster, toPixels, points, indices, brush, limits, isSolid);
            return;
        }

        var corners = Append(indices.Length / 3 * 3, raster, brush, raster.Coverage.IsWhole && isSolid);
        for (var i = 0; i < corners.Length; i++)
        {
            var point = points[indices[i]];
            var uv = Vector2.Clamp(point.Uv, limits.Min, limits.Max);
            corners[i] = new(
                Vector2.Transform(point.Position, toPixels),
                raster.IsInAtlas ? raster.InnerUv(uv) : raster.Uv(uv),
                Pack(point.Color * brush.Tint, brush.Additive)
            );
        }
    }

    /// <summary>
    /// Draws a mesh cut along the rows of its repeating texture: its empty rows are left out and its solid ones drawn
    /// without blending, all solid parts in one call and the rest in another. Two triangles that make a convex quad over
    /// which the texture lies evenly, as each step of a ground strip's are, are cut as one: a band of the quad is then two
    /// triangles rather than four to six, and the fill threads shade fewer blocks along their edges.
    /// </summary>
    private void Banded(
        Raster raster,
        in Matrix3x2 toPixels,
        ReadOnlySpan<MeshVertex> points,
        ReadOnlySpan<int> indices,
        in Brush brush,
        Rect limits,
        bool isSolid
    )
    {
        const int MostRepeats = 4;

        var (rows, transform, paint) = (raster.Coverage, toPixels, brush);
        Span<MeshVertex> polygon = stackalloc MeshVertex[4];
        Span<MeshVertex> piece = stackalloc MeshVertex[6];
        ReadOnlySpan<float> bands = [rows.Bottom, rows.OpaqueBottom, rows.OpaqueTop, rows.Top];
        for (var pass = 0; pass < 2; pass++)
        {
            var isOpaquePass = pass == 0;
            if (isOpaquePass && !isSolid)
                continue;

            for (var i = 0; i + 2 < indices.Length; )
            {
                var count = Piece(points, indices, i, limits, raster.Size, polygon);
                i += count == 4 ? 6 : 3;
                var shape = polygon[..count];
                if (count == 3 && Side(shape[0].Position, shape[1].Position, shape[2].Position) == 0)
                    continue;

                var (low, high) = (float.MaxValue, float.MinValue);
                foreach (var corner in shape)
                    (low, high) = (MathF.Min(low, corner.Uv.Y), MathF.Max(high, corner.Uv.Y));

                var (firstRepeat, lastRepeat) = (MathF.Floor(low), MathF.Floor(high));
                if (lastRepeat - firstRepeat > MostRepeats)
                {
                    if (!isOpaquePass)
                        Triangulate(shape, isOpaque: false);
                    continue;
                }

                for (var repeat = firstRepeat; repeat <= lastRepeat; repeat++)
                {
                    for (var band = 0; band < 3; band++)
                    {
                        var isOpaqueBand = band == 1 && isSolid;
                        if (isOpaqueBand != isOpaquePass)
                            continue;

                        var (from, to) = (repeat + bands[band], repeat + bands[band + 1]);
                        if (to <= from || to <= low || from >= high)
                            continue;

                        Triangulate(piece[..CutRows(shape, piece, from, to)], isOpaqueBand);
                    }
                }
            }
        }

        void Triangulate(ReadOnlySpan<MeshVertex> corners, bool isOpaque)
        {
            for (var fan = 1; fan + 1 < corners.Length; fan++)
                Emit(raster, transform, [corners[0], corners[fan], corners[fan + 1]], paint, isOpaque);
        }
    }

    /// <summary>
    /// The triangle that begins at an index, with its texture coordinates kept within limits, or, where it and the
    /// next make a convex quad of one colour over which the texture runs on from one to the other unbent, that quad,
    /// corner by corner round it.
    /// </summary>
    /// <returns>How many corners <paramref name="polygon"/> now holds: 3, or 4 for two triangles.</returns>
    private static int Piece(
        ReadOnlySpan<MeshVertex> points,
        ReadOnlySpan<int> indices,
        int first,
        Rect limits,
        Vector2 texels,
        Span<MeshVertex> polygon
    )
    {
        // A hundredth of a texel: what the two triangles would have read apart is then within a level.
        const float MostBend = 0.01f;

        var triangle = indices.Slice(first, 3);
        for (var corner = 0; corner < 3; corner++)
            polygon[corner] = Limited(points[triangle[corner]]);
        if (first + 5 >= indices.Length)
            return 3;

        var next = indices.Slice(first + 3, 3);
        for (var edge = 0; edge < 3; edge++)
        {
            var (a, b, c) = (triangle[edge], triangle[(edge + 1) % 3], triangle[(edge + 2) % 3]);
            var fourth = next.IndexOfAnyExcept(a, b);
            if (!next.Contains(a) || !next.Contains(b) || fourth < 0 || next[fourth] == c)
                continue;

            var (pa, pb, pc, pd) = (
                polygon[edge],
                polygon[(edge + 1) % 3],
                polygon[(edge + 2) % 3],
                Limited(points[next[fourth]])
            );
            var across = Side(pa.Position, pb.Position, pc.Position);
            var isConvex =
                across * Side(pa.Position, pb.Position, pd.Position) < 0
                && Side(pc.Position, pd.Position, pa.Position) * Side(pc.Position, pd.Position, pb.Position) < 0;
            if (!isConvex || pa.Color != pd.Color || pb.Color != pd.Color || pc.Color != pd.Color)
                return 3;

            // Where the first triangle's texture mapping puts the fourth corner.
            var s = Side(pa.Position, pd.Position, pc.Position) / across;
            var t = Side(pa.Position, pb.Position, pd.Position) / across;
            var mapped = pa.Uv + s * (pb.Uv - pa.Uv) + t * (pc.Uv - pa.Uv);
            var bend = Vector2.Abs(mapped - pd.Uv) * texels;
            if (bend.X > MostBend || bend.Y > MostBend)
                return 3;

            (polygon[0], polygon[1], polygon[2], polygon[3]) = (pa, pd, pb, pc);
            return 4;
        }
        return 3;

        MeshVertex Limited(MeshVertex point) => point with { Uv = Vector2.Clamp(point.Uv, limits.Min, limits.Max) };
    }

    /// <summary>Twice the signed area of a triangle: positive where its corners turn anticlockwise.</summary>
    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    private void Emit(
        Raster raster,
        in Matrix3x2 toPixels,
        ReadOnlySpan<MeshVertex> triangle,
        in Brush brush,
        bool isOpaque
    )
    {
        var corners = Append(3, raster, brush, isOpaque);
        for (var i = 0; i < 3; i++)
        {
            var point = triangle[i];
            corners[i] = new(
                Vector2.Transform(point.Position, toPixels),
                raster.Uv(point.Uv),
                Pack(point.Color * brush.Tint, brush.Additive)
            );
        }
    }

    /// <summary>
    /// The part of a convex polygon of three or four corners whose texture rows lie between two heights, as a fan of at
    /// most six corners.
    /// </summary>
    private static int CutRows(ReadOnlySpan<MeshVertex> polygon, Span<MeshVertex> piece, float from, float to)
    {
        Span<MeshVertex> between = stackalloc MeshVertex[5];
        var count = Cut(polygon, between, from, keepsAbove: true);
        return Cut(between[..count], piece, to, keepsAbove: false);

        static int Cut(ReadOnlySpan<MeshVertex> polygon, Span<MeshVertex> into, float limit, bool keepsAbove)
        {
            var count = 0;
            for (var i = 0; i < polygon.Length; i++)
            {
                var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
                var (sideA, sideB) = (a.Uv.Y - limit, b.Uv.Y - limit);
                if (!keepsAbove)
                    (sideA, sideB) = (-sideA, -sideB);
                if (sideA >= 0)
                    into[count++] = a;
                if (sideA * sideB < 0)
                    into[count++] = Crossing(a, b, sideA, sideB);
            }
            return count;
        }

        // Two pieces meet along an edge that each walks its own way: both cut it from the same end, so that
        // they meet without a crack.
        static MeshVertex Crossing(MeshVertex a, MeshVertex b, float sideA, float sideB)
        {
            var isInOrder =
                a.Position.X < b.Position.X || (a.Position.X == b.Position.X && a.Position.Y <= b.Position.Y);
            if (!isInOrder)
                (a, b, sideA, sideB) = (b, a, sideB, sideA);
            var t = sideA / (sideA - sideB);
            return new(
                Vector2.Lerp(a.Position, b.Position, t),
                Vector2.Lerp(a.Uv, b.Uv, t),
                Rgba.Lerp(a.Color, b.Color, t)
            );
        }
    }

    private bool IsSolid(in Brush brush, ReadOnlySpan<MeshVertex> points = default)
    {
        foreach (var point in points)
        {
            if (point.Color.A < 1)
                return false;
        }
        return !brush.Additive && brush.Tint.A * Alpha >= 1;
    }

    private static (Rect Positions, Rect Uvs) BoxesOf(ReadOnlySpan<MeshVertex> points)
    {
        var (min, max) = (new Vector4(float.MaxValue), new Vector4(float.MinValue));
        foreach (var point in points)
        {
            var both = new Vector4(point.Position, point.Uv.X, point.Uv.Y);
            (min, max) = (Vector4.Min(min, both), Vector4.Max(max, both));
        }
        return (Rect.Between(new(min.X, min.Y), new(max.X, max.Y)), Rect.Between(new(min.Z, min.W), new(max.Z, max.W)));
    }

    /// <summary>A strip that is one repeat high must not have its top edge blended with the picture's bottom row.</summary>
    private static Rect SeamlessLimits(Rect uvBox, Vector2 texels)
    {
        const float Tolerance = 0.001f;
        var floor = MathF.Floor(uvBox.Bottom + Tolerance);
        var inset = 0.5f / texels.Y;
        return uvBox.Top <= floor + 1 + Tolerance ? uvBox with { Y = floor + inset, Height = 1 - 2 * inset } : uvBox;
    }

    /// <summary>How many pixels one whole copy of the texture covers, judged by the largest triangle.</summary>
    private static Vector2 PixelsPerSprite(
        in Matrix3x2 toPixels,
        ReadOnlySpan<MeshVertex> points,
        ReadOnlySpan<int> indices
    )
    {
        var (largest, uvToLocal) = (0f, default(Matrix3x2));
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
            var sides = Basis(b.Position - a.Position, c.Position - a.Position);
            var area = MathF.Abs(sides.GetDeterminant());
            if (area > largest && Matrix3x2.Invert(Basis(b.Uv - a.Uv, c.Uv - a.Uv), out var uvToSides))
                (largest, uvToLocal) = (area, uvToSides * sides);
        }
        return AxisScales(uvToLocal * toPixels);

        static Matrix3x2 Basis(Vector2 x, Vector2 y) => new(x.X, x.Y, y.X, y.Y, 0, 0);
    }
}
