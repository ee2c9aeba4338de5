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

        var isOpaque = raster.Coverage.IsWhole && isSolid;
        if (
            !raster.IsInAtlas
            && IsUpright(toPixels)
            && StepsOnGrid(raster, toPixels, points, indices, limits, brush, isOpaque)
        )
            return;

        var corners = Append(indices.Length / 3 * 3, raster, brush, isOpaque);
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
    /// Draws a strip of steps, each two triangles that make a quad whose sides stand upright, as a ground strip's are,
    /// with the sides between steps moved onto the grid of 4x4 blocks that a software renderer shades: a side off it
    /// splits every block that it crosses between the steps on its two sides, and each is shaded twice. Only where one
    /// mapping of the texture runs unbent over the whole strip, as over the bedrock, which lies flat in the world: the
    /// outline is kept, corner for corner, and each pixel reads what it did. Each side off the grid becomes a slab four
    /// pixels wide around it, cut along its diagonals, between the steps' bodies.
    /// </summary>
    /// <returns>Whether the strip was drawn so: not where it is no such strip.</returns>
    private bool StepsOnGrid(
        Raster raster,
        Matrix3x2 toPixels,
        ReadOnlySpan<MeshVertex> points,
        ReadOnlySpan<int> indices,
        Rect limits,
        in Brush brush,
        bool isOpaque
    )
    {
        const int Grid = 4;
        const float MostBend = 0.01f;

        if (indices.Length % 6 != 0)
            return false;

        // One mapping from pixels to the texture, from the first triangle that has an area, and one colour.
        var firstTriangle = 0;
        while (firstTriangle + 2 < indices.Length && Area(points, indices, firstTriangle) == 0)
            firstTriangle += 3;
        if (firstTriangle + 2 >= indices.Length)
            return false;
        var (first, second, third) = (
            Pixel(points[indices[firstTriangle]]),
            Pixel(points[indices[firstTriangle + 1]]),
            Pixel(points[indices[firstTriangle + 2]])
        );
        var sides = new Matrix3x2(
            second.Position.X - first.Position.X,
            second.Position.Y - first.Position.Y,
            third.Position.X - first.Position.X,
            third.Position.Y - first.Position.Y,
            0,
            0
        );
        if (!Matrix3x2.Invert(sides, out var toSides))
            return false;
        var (alongU, alongV) = (second.Uv - first.Uv, third.Uv - first.Uv);
        var color = points[indices[firstTriangle]].Color;

        // Each step's left and right side: x, and the top and bottom there. Steps with no area are left out.
        List<float> xs = [],
            tops = [],
            bottoms = [];
        Span<Vector2> quad = stackalloc Vector2[4];
        for (var start = 0; start < indices.Length; start += 6)
        {
            if (Area(points, indices, start) == 0 && Area(points, indices, start + 3) == 0)
                continue;
            var count = 0;
            foreach (var index in indices.Slice(start, 6))
            {
                var point = Pixel(points[index]);
                var bend = Vector2.Abs(UvAt(point.Position) - point.Uv) * raster.Size;
                if (bend.X > MostBend || bend.Y > MostBend || point.Color != color)
                    return false;
                if (quad[..count].Contains(point.Position))
                    continue;
                if (count == 4)
                    return false;
                quad[count++] = point.Position;
            }
            if (count != 4)
                return false;

            var (left, right) = (float.MaxValue, float.MinValue);
            foreach (var corner in quad)
                (left, right) = (MathF.Min(left, corner.X), MathF.Max(right, corner.X));
            var (leftLow, leftHigh, rightLow, rightHigh) = (
                float.MaxValue,
                float.MinValue,
                float.MaxValue,
                float.MinValue
            );
            var (lefts, rights) = (0, 0);
            foreach (var corner in quad)
            {
                if (corner.X == left)
                    (leftLow, leftHigh, lefts) = (
                        MathF.Min(leftLow, corner.Y),
                        MathF.Max(leftHigh, corner.Y),
                        lefts + 1
                    );
                else if (corner.X == right)
                    (rightLow, rightHigh, rights) = (
                        MathF.Min(rightLow, corner.Y),
                        MathF.Max(rightHigh, corner.Y),
                        rights + 1
                    );
            }
            // Steps narrower than three blocks, or that do not meet side to side, are drawn as they are.
            var isFirst = xs.Count == 0;
            if (
                lefts != 2
                || rights != 2
                || right - left < 3 * Grid
                || !isFirst && (left != xs[^1] || leftLow != bottoms[^1] || leftHigh != tops[^1])
            )
                return false;
            if (isFirst)
                (xs, bottoms, tops) = ([left], [leftLow], [leftHigh]);
            xs.Add(right);
            bottoms.Add(rightLow);
            tops.Add(rightHigh);
        }
        var steps = xs.Count - 1;
        if (steps < 2)
            return false;

        // Every side off the grid is cut out as a slab between the grid's lines on either side of it.
        var (los, his) = (new float[steps + 1], new float[steps + 1]);
        for (var side = 0; side <= steps; side++)
        {
            var isOuter = side == 0 || side == steps;
            var lo = isOuter ? xs[side] : MathF.Floor(xs[side] / Grid) * Grid;
            (los[side], his[side]) = (lo, isOuter || lo == xs[side] ? lo : lo + Grid);
        }
        Span<Vector2> slab = stackalloc Vector2[12];
        var slabs = 0;
        for (var side = 1; side < steps; side++)
        {
            if (los[side] == his[side])
                continue;
            var corners = Slab(side, slab);
            if (corners < 0)
                return false;
            slabs += corners;
        }

        var (packed, paint) = (Pack(color * brush.Tint, brush.Additive), brush);
        var output = Append(6 * steps + slabs, raster, brush, isOpaque);
        var at = 0;
        for (var step = 0; step < steps; step++)
        {
            var (from, to) = (his[step], los[step + 1]);
            Emit(output, ref at, new(from, Bottom(step, from)), new(to, Bottom(step, to)), new(to, Top(step, to)));
            Emit(output, ref at, new(from, Bottom(step, from)), new(to, Top(step, to)), new(from, Top(step, from)));
        }
        for (var side = 1; side < steps; side++)
        {
            if (los[side] == his[side])
                continue;
            var corners = Slab(side, slab);
            for (var i = 0; i < corners; i += 3)
                Emit(output, ref at, slab[i], slab[i + 1], slab[i + 2]);
        }
        return true;

        MeshVertex Pixel(MeshVertex point) =>
            new(
                Vector2.Transform(point.Position, toPixels),
                Vector2.Clamp(point.Uv, limits.Min, limits.Max),
                point.Color
            );

        static float Area(ReadOnlySpan<MeshVertex> points, ReadOnlySpan<int> indices, int triangle) =>
            Side(
                points[indices[triangle]].Position,
                points[indices[triangle + 1]].Position,
                points[indices[triangle + 2]].Position
            );

        Vector2 UvAt(Vector2 pixel)
        {
            var along = Vector2.Transform(pixel - first.Position, toSides);
            return first.Uv + along.X * alongU + along.Y * alongV;
        }

        // The top and bottom of a step at an x, along its edges.
        float Top(int step, float x) =>
            float.Lerp(tops[step], tops[step + 1], (x - xs[step]) / (xs[step + 1] - xs[step]));

        float Bottom(int step, float x) =>
            float.Lerp(bottoms[step], bottoms[step + 1], (x - xs[step]) / (xs[step + 1] - xs[step]));

        void Emit(Span<DrawVertex> output, ref int at, Vector2 a, Vector2 b, Vector2 c)
        {
            foreach (var position in (ReadOnlySpan<Vector2>)[a, b, c])
                output[at++] = new(position, raster.Uv(UvAt(position)), packed);
        }

        // The triangles of the slab around a side: a cap where the top or the bottom bends outwards at the side, and
        // between the two, triangles that reach from the corner that bends inwards, never straight across.
        int Slab(int side, Span<Vector2> triangles)
        {
            var (lo, hi, x) = (los[side], his[side], xs[side]);
            var (topLeft, top, topRight) = (
                new Vector2(lo, Top(side - 1, lo)),
                new Vector2(x, tops[side]),
                new Vector2(hi, Top(side, hi))
            );
            var (bottomLeft, bottom, bottomRight) = (
                new Vector2(lo, Bottom(side - 1, lo)),
                new Vector2(x, bottoms[side]),
                new Vector2(hi, Bottom(side, hi))
            );
            var up = MathF.Sign(top.Y - bottom.Y);
            var topBulge = (top.Y - float.Lerp(topLeft.Y, topRight.Y, (x - lo) / Grid)) * up;
            var bottomBulge = (float.Lerp(bottomLeft.Y, bottomRight.Y, (x - lo) / Grid) - bottom.Y) * up;
            var count = 0;
            if (topBulge >= 0 && bottomBulge >= 0)
            {
                Add(triangles, ref count, topLeft, top, topRight);
                Add(triangles, ref count, bottomLeft, bottomRight, bottom);
                Add(triangles, ref count, bottomLeft, bottomRight, topRight);
                Add(triangles, ref count, bottomLeft, topRight, topLeft);
            }
            else if (topBulge >= 0)
            {
                Add(triangles, ref count, topLeft, top, topRight);
                Add(triangles, ref count, bottomLeft, bottom, topLeft);
                Add(triangles, ref count, bottom, bottomRight, topRight);
                Add(triangles, ref count, bottom, topRight, topLeft);
            }
            else if (bottomBulge >= 0)
            {
                Add(triangles, ref count, bottomLeft, bottomRight, bottom);
                Add(triangles, ref count, topLeft, top, bottomLeft);
                Add(triangles, ref count, top, topRight, bottomRight);
                Add(triangles, ref count, top, bottomRight, bottomLeft);
            }
            else
                return -1;
            return count;

            static void Add(Span<Vector2> triangles, ref int count, Vector2 a, Vector2 b, Vector2 c)
            {
                if (Side(a, b, c) == 0)
                    return;
                (triangles[count], triangles[count + 1], triangles[count + 2]) = (a, b, c);
                count += 3;
            }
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
