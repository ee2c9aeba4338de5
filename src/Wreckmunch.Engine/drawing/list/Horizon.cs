using System.Runtime.InteropServices;

namespace Wreckmunch.Engine;

/// <summary>
/// Spares a side view most of its overdraw. Going from front to back, it follows how high the opaque batches have covered
/// the target from its bottom edge up, column by column. Every batch behind them loses the rows that are covered all
/// along the target, and every upright rectangle in it loses what is covered beneath it, in slices as wide as
/// <see cref="SliceWidth"/> where the cover is uneven. Opaque shapes that float above the cover, such as a road's top
/// layer, are remembered too: the strip of ground behind them loses its top, and they join the cover once it reaches them.
/// </summary>
internal sealed class Horizon
{
    /// <summary>Cover is sampled this many pixels apart, and as many are left for a dip between two samples.</summary>
    private const int Spacing = 8;

    private const int SliceWidth = 64;
    private const float Seam = 0.5f;

    private readonly List<DrawVertex> kept = [];
    private readonly List<DrawBatch> keptBatches = [];
    private float[] heights = [];
    private (float Low, float High)[] floating = [];
    private float width;

    public void ClipHiddenRows(List<DrawBatch> batches, List<DrawVertex> vertices, float targetWidth)
    {
        Reset(targetWidth);
        kept.Clear();
        keptBatches.Clear();
        var all = CollectionsMarshal.AsSpan(vertices);
        var hiddenRows = 0;
        for (var i = batches.Count - 1; i >= 0; i--)
        {
            var batch = batches[i];
            var clip = batch.State.Clip;
            var cut = Math.Clamp(hiddenRows - clip.Y, 0, clip.Height);
            var first = kept.Count;
            Keep(all.Slice(batch.First, batch.Count));
            keptBatches.Add(
                batch with
                {
                    State = batch.State with { Clip = clip with { Y = clip.Y + cut, Height = clip.Height - cut } },
                    First = first,
                    Count = kept.Count - first,
                }
            );

            if (!batch.State.IsOpaque)
                continue;

            // One triangle may stand on another that comes after it.
            while (Raise(CollectionsMarshal.AsSpan(kept)[first..], clip)) { }
            hiddenRows = (int)heights.Min() - Spacing;
        }

        keptBatches.Reverse();
        batches.Clear();
        vertices.Clear();
        batches.AddRange(keptBatches);
        vertices.AddRange(kept);
    }

    /// <summary>Widens a span of heights by the point at which an edge crosses a column, if it does.</summary>
    private static void Cross(Vector2 from, Vector2 to, float x, ref float low, ref float high)
    {
        if (from.X == to.X || (x - from.X) * (x - to.X) > 0)
            return;

        var y = float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
        (low, high) = (MathF.Min(low, y), MathF.Max(high, y));
    }

    /// <summary>Whether six corners make an upright rectangle of one colour, as a sprite's quad does.</summary>
    private static bool IsUprightRectangle(ReadOnlySpan<DrawVertex> quad)
    {
        var (low, high) = (quad[0], quad[2]);
        return quad[3] == low
            && quad[4] == high
            && quad[1] == new DrawVertex(new(high.Position.X, low.Position.Y), new(high.Uv.X, low.Uv.Y), low.Color)
            && quad[5] == new DrawVertex(new(low.Position.X, high.Position.Y), new(low.Uv.X, high.Uv.Y), low.Color)
            && high.Color == low.Color
            && low.Position.X != high.Position.X
            && low.Position.Y != high.Position.Y;
    }

    private void Reset(float targetWidth)
    {
        width = targetWidth;
        Array.Resize(ref heights, Maths.CeilToInt(width / Spacing) + 1);
        Array.Clear(heights);
        Array.Resize(ref floating, heights.Length);
        Array.Fill(floating, (float.MaxValue, float.MinValue));
    }

    /// <summary>Keeps a batch's triangles in their order, each rectangle without what is covered beneath it.</summary>
    private void Keep(ReadOnlySpan<DrawVertex> triangles)
    {
        var i = 0;
        for (; i + 6 <= triangles.Length; i += 6)
        {
            var quad = triangles.Slice(i, 6);
            if (IsUprightRectangle(quad))
                KeepUncovered(quad[0], quad[2]);
            else if (IsStandingSlab(quad))
                KeepBelowFloatingCover(quad);
            else
                kept.AddRange(quad);
        }
        kept.AddRange(triangles[i..]);
    }

    /// <summary>The rectangle between two opposite corners, in slices that each start where the cover ends.</summary>
    private void KeepUncovered(DrawVertex corner, DrawVertex opposite)
    {
        var (left, right) = (
            MathF.Min(corner.Position.X, opposite.Position.X),
            MathF.Max(corner.Position.X, opposite.Position.X)
        );
        var (bottom, top) = (
            MathF.Min(corner.Position.Y, opposite.Position.Y),
            MathF.Max(corner.Position.Y, opposite.Position.Y)
        );
        if (CoverUnder(left, right) <= bottom)
        {
            Rectangle(corner, opposite, left, right, bottom, top);
            return;
        }

        var from = left;
        var fromBottom = MathF.Max(bottom, CoverUnder(left, MathF.Min(right, SliceEnd(left))));
        while (from < right)
        {
            var to = MathF.Min(right, SliceEnd(from));
            for (; to < right; to = MathF.Min(right, to + SliceWidth))
            {
                var next = MathF.Max(bottom, CoverUnder(to, MathF.Min(right, to + SliceWidth)));
                if (next != fromBottom)
                    break;
            }
            if (fromBottom < top)
                Rectangle(corner, opposite, from, to, fromBottom, top);
            from = to;
            if (from < right)
                fromBottom = MathF.Max(bottom, CoverUnder(from, MathF.Min(right, from + SliceWidth)));
        }
    }

    /// <summary>
    /// Whether two triangles make a slab with upright sides, its top corners first, as a strip of ground is built:
    /// top left, bottom right, bottom left; top left, top right, bottom right.
    /// </summary>
    private static bool IsStandingSlab(ReadOnlySpan<DrawVertex> quad)
    {
        var (topLeft, bottomRight, bottomLeft, topRight) = (
            quad[0].Position,
            quad[1].Position,
            quad[2].Position,
            quad[4].Position
        );
        return quad[3] == quad[0]
            && quad[5] == quad[1]
            && topLeft.X == bottomLeft.X
            && topRight.X == bottomRight.X
            && topLeft.X < topRight.X
            && topLeft.Y > bottomLeft.Y
            && topRight.Y > bottomRight.Y
            && IsEvenlyMapped(quad[0], quad[1], quad[2], quad[4]);
    }

    /// <summary>
    /// Whether the texture lies evenly over both triangles, so that another cut between them shows the same picture.
    /// A texture whose edge rows are held back from the padding is not.
    /// </summary>
    private static bool IsEvenlyMapped(DrawVertex a, DrawVertex b, DrawVertex c, DrawVertex fourth)
    {
        const float Tolerance = 1e-4f;

        var sides = new Matrix3x2(
            b.Position.X - a.Position.X,
            b.Position.Y - a.Position.Y,
            c.Position.X - a.Position.X,
            c.Position.Y - a.Position.Y,
            0,
            0
        );
        if (!Matrix3x2.Invert(sides, out var toShares))
            return false;

        var shares = Vector2.TransformNormal(fourth.Position - a.Position, toShares);
        var uv = a.Uv + shares.X * (b.Uv - a.Uv) + shares.Y * (c.Uv - a.Uv);
        var span = Vector2.Abs(b.Uv - a.Uv) + Vector2.Abs(c.Uv - a.Uv);
        return Vector2.Distance(uv, fourth.Uv) <= Tolerance * MathF.Max(1, MathF.Max(span.X, span.Y))
            && a.Color == b.Color
            && b.Color == c.Color
            && c.Color == fourth.Color;
    }

    /// <summary>A slab whose top lies wholly inside the floating cover, lowered to the cover's lower edge.</summary>
    private void KeepBelowFloatingCover(ReadOnlySpan<DrawVertex> quad)
    {
        var (topLeft, bottomRight, bottomLeft, topRight) = (quad[0], quad[1], quad[2], quad[4]);
        var (left, right) = (topLeft.Position.X, topRight.Position.X);
        // Beyond the target's sides nothing shows, so only the columns inside it count.
        var first = Math.Max(0, Maths.FloorToInt(left / Spacing));
        var last = Math.Min(floating.Length - 1, Maths.CeilToInt(right / Spacing));
        var drop = first <= last ? float.MaxValue : 0;
        for (var column = first; column <= last; column++)
        {
            var top = float.Lerp(
                topLeft.Position.Y,
                topRight.Position.Y,
                Maths.Clamp01((XOf(column) - left) / (right - left))
            );
            var (low, high) = floating[column];
            drop = high < top - Seam ? 0 : MathF.Min(drop, top - low);
        }
        drop -= Spacing;
        if (drop <= 0)
        {
            kept.AddRange(quad);
            return;
        }

        // The top is lowered as a whole, so that it stays parallel and never cuts into what shows.
        var leftHeight = topLeft.Position.Y - bottomLeft.Position.Y;
        var rightHeight = topRight.Position.Y - bottomRight.Position.Y;
        if (drop >= leftHeight && drop >= rightHeight)
            return;

        drop = MathF.Min(drop, MathF.Min(leftHeight, rightHeight));
        var newLeft = Along(topLeft, bottomLeft, drop / leftHeight);
        var newRight = Along(topRight, bottomRight, drop / rightHeight);
        kept.AddRange([newLeft, bottomRight, bottomLeft, newLeft, newRight, bottomRight]);

        static DrawVertex Along(DrawVertex from, DrawVertex to, float share) =>
            share <= 0
                ? from
                : new(
                    Vector2.Lerp(from.Position, to.Position, share),
                    Vector2.Lerp(from.Uv, to.Uv, share),
                    from.Color == to.Color ? from.Color : Blend(from.Color, to.Color, share)
                );
    }

    private static uint Blend(uint from, uint to, float share)
    {
        var result = 0u;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var (a, b) = ((from >> shift) & 0xFF, (to >> shift) & 0xFF);
            result |= (uint)Maths.RoundToInt(float.Lerp(a, b, share)) << shift;
        }
        return result;
    }

    private static float SliceEnd(float x) => (MathF.Floor(x / SliceWidth) + 1) * SliceWidth;

    /// <summary>The height up to which every column between two points is surely covered.</summary>
    private float CoverUnder(float left, float right)
    {
        var (first, last) = (Math.Max(0, Maths.FloorToInt(left / Spacing)), Maths.CeilToInt(right / Spacing));
        if (first >= heights.Length)
            return 0;

        var lowest = float.MaxValue;
        for (var column = first; column <= last && column < heights.Length; column++)
            lowest = MathF.Min(lowest, heights[column]);
        return lowest - Spacing;
    }

    /// <summary>A part of the rectangle between two corners, with its texture where it was.</summary>
    private void Rectangle(DrawVertex corner, DrawVertex opposite, float left, float right, float bottom, float top)
    {
        var (from, span) = (corner.Position, opposite.Position - corner.Position);
        var uvSpan = opposite.Uv - corner.Uv;
        DrawVertex At(float x, float y)
        {
            var share = new Vector2(x - from.X, y - from.Y) / span;
            var uv = corner.Uv + share * uvSpan;
            if (x == opposite.Position.X)
                uv.X = opposite.Uv.X;
            if (y == opposite.Position.Y)
                uv.Y = opposite.Uv.Y;
            return new DrawVertex(new(x, y), uv, corner.Color);
        }

        var (low, high) = (At(left, bottom), At(right, top));
        kept.AddRange([low, At(right, bottom), high, low, high, At(left, top)]);
    }

    /// <returns>Whether any column rose.</returns>
    private bool Raise(ReadOnlySpan<DrawVertex> triangles, PixelRect clip)
    {
        var hasRisen = false;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i].Position, triangles[i + 1].Position, triangles[i + 2].Position);
            var left = MathF.Max(clip.X, Vector2.Min(a, Vector2.Min(b, c)).X);
            var right = MathF.Min(clip.X + clip.Width, Vector2.Max(a, Vector2.Max(b, c)).X);
            for (
                var column = Maths.CeilToInt(left / Spacing);
                column < heights.Length && XOf(column) <= right;
                column++
            )
            {
                var (low, high) = (float.MaxValue, float.MinValue);
                Cross(a, b, XOf(column), ref low, ref high);
                Cross(b, c, XOf(column), ref low, ref high);
                Cross(c, a, XOf(column), ref low, ref high);
                (low, high) = (MathF.Max(low, clip.Y), MathF.Min(high, clip.Y + clip.Height));
                if (high <= low)
                    continue;
                if (low <= heights[column] + Seam && high > heights[column])
                    (heights[column], hasRisen) = (high, true);
                else if (low > heights[column] + Seam)
                    Float(column, low, high);

                var (floatLow, floatHigh) = floating[column];
                if (floatLow <= heights[column] + Seam && floatHigh > heights[column])
                    (heights[column], hasRisen) = (floatHigh, true);
            }
        }
        return hasRisen;
    }

    /// <summary>Remembers an opaque span above the cover: with the one it touches, or in place of a smaller one.</summary>
    private void Float(int column, float low, float high)
    {
        var (oldLow, oldHigh) = floating[column];
        if (low <= oldHigh + Seam && high >= oldLow - Seam)
            floating[column] = (MathF.Min(low, oldLow), MathF.Max(high, oldHigh));
        else if (high - low > oldHigh - oldLow)
            floating[column] = (low, high);
    }

    private float XOf(int column) => MathF.Min(column * Spacing, width);
}
