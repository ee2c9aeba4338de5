using System.Runtime.InteropServices;

namespace Wreckmunch.Engine;

/// <summary>
/// Spares a side view most of its overdraw. Going from front to back, it follows how high the opaque batches have covered
/// the target from its bottom edge up, and how low from its top edge down (a cave's roof), column by column. Every batch
/// behind them loses the rows that are covered all along the target, and every upright rectangle in it loses what is
/// covered beneath and above it, in slices as wide as <see cref="SliceWidth"/> where the cover is uneven. Opaque shapes
/// that float between the two, such as a road's top layer, are remembered too: what lies behind them is cut away, and
/// they join the cover once it reaches them.
/// </summary>
internal sealed class Horizon
{
    /// <summary>Cover is sampled this many pixels apart, and as many are left for a dip between two samples.</summary>
    private const int Spacing = 4;

    private const int SliceWidth = 32;

    /// <summary>A wider slice of a triangle behind a floating band must leave this share of the band hidden.</summary>
    private const float LeastKeptBand = 0.8f;

    private const float Seam = 0.5f;

    /// <summary>A band in front of an upright rectangle that is lower than this is not cut out: it would save too few pixels for the rectangle that it adds.</summary>
    private const float LeastCutBand = SliceWidth;

    private readonly List<DrawVertex> kept = [];
    private readonly List<DrawBatch> keptBatches = [];

    /// <summary>The heights that each triangle of an opaque batch spans in each column it crosses, in their order.</summary>
    private readonly List<(int Column, float Low, float High)> spans = [];
    private float[] heights = [];
    private float[] ceilings = [];
    private (float Low, float High)[] floating = [];
    private float width;
    private float height;

    public void ClipHiddenRows(List<DrawBatch> batches, List<DrawVertex> vertices, Vector2 targetSize)
    {
        Reset(targetSize);
        kept.Clear();
        keptBatches.Clear();
        var all = CollectionsMarshal.AsSpan(vertices);
        var (hiddenRows, firstHiddenTopRow) = (0, int.MaxValue);
        for (var i = batches.Count - 1; i >= 0; i--)
        {
            var batch = batches[i];
            var clip = batch.State.Clip;
            var bottom = Math.Clamp(hiddenRows, clip.Y, clip.Y + clip.Height);
            var top = Math.Clamp(firstHiddenTopRow, bottom, clip.Y + clip.Height);
            if (top <= bottom || clip.Width <= 0)
                continue;

            var first = kept.Count;
            Keep(all.Slice(batch.First, batch.Count), new Rect(clip.X, bottom, clip.Width, top - bottom));
            // A batch whose every triangle is hidden would still cost a call.
            if (kept.Count == first && batch.Count > 0)
                continue;
            keptBatches.Add(
                batch with
                {
                    State = batch.State with { Clip = clip with { Y = bottom, Height = top - bottom } },
                    First = first,
                    Count = kept.Count - first,
                }
            );

            if (!batch.State.IsOpaque)
                continue;

            // One triangle may stand on another that comes after it, or hang from one.
            Measure(CollectionsMarshal.AsSpan(kept)[first..], clip);
            while (Raise()) { }
            hiddenRows = (int)heights.Min() - Spacing;
            firstHiddenTopRow = Maths.CeilToInt(ceilings.Max()) + Spacing;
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

    /// <summary>
    /// Whether six corners make a parallelogram of one colour over which the texture runs evenly, as a turned sprite's
    /// quad does: two triangles that share a diagonal, the fourth corner where the other three put it.
    /// </summary>
    private static bool IsEvenQuad(ReadOnlySpan<DrawVertex> quad)
    {
        const float PositionTolerance = 1e-2f;
        const float UvTolerance = 1e-5f;
        var (a, b, c, d) = (quad[0], quad[1], quad[2], quad[5]);
        return quad[3] == a
            && quad[4] == c
            && a.Color == b.Color
            && a.Color == c.Color
            && a.Color == d.Color
            && Vector2.Distance(a.Position + c.Position, b.Position + d.Position) <= PositionTolerance
            && Vector2.Distance(a.Uv + c.Uv, b.Uv + d.Uv) <= UvTolerance
            && Cross(b.Position - a.Position, d.Position - a.Position) != 0;

        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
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

    private void Reset(Vector2 targetSize)
    {
        (width, height) = (targetSize.X, targetSize.Y);
        Array.Resize(ref heights, Maths.CeilToInt(width / Spacing) + 1);
        Array.Clear(heights);
        Array.Resize(ref ceilings, heights.Length);
        Array.Fill(ceilings, height);
        Array.Resize(ref floating, heights.Length);
        Array.Fill(floating, (float.MaxValue, float.MinValue));
    }

    /// <summary>
    /// Keeps a batch's triangles in their order, each without what is covered beneath, above or in front of it. A
    /// triangle or quad that lies wholly outside what is left of the batch's clip is dropped: it would draw no pixel, but
    /// the driver would still shade its corners and set it up (in a race at 1280x720, one triangle in eight to five,
    /// most of them the turf's and the bedrock's below the screen or under the cover).
    /// </summary>
    private void Keep(ReadOnlySpan<DrawVertex> triangles, Rect shown)
    {
        var i = 0;
        while (i + 3 <= triangles.Length)
        {
            var isQuad =
                i + 6 <= triangles.Length && triangles[i + 3] == triangles[i] && triangles[i + 4] == triangles[i + 2];
            if (IsOutside(triangles.Slice(i, isQuad ? 6 : 3), shown))
            {
                i += isQuad ? 6 : 3;
                continue;
            }

            if (i + 6 <= triangles.Length && IsUprightRectangle(triangles.Slice(i, 6)))
            {
                KeepUncovered(triangles[i], triangles[i + 2]);
                i += 6;
            }
            else if (i + 6 <= triangles.Length && Leaning.Of(triangles.Slice(i, 6)) is { } leaning)
            {
                KeepUncovered(leaning, triangles.Slice(i, 6));
                i += 6;
            }
            else if (i + 6 <= triangles.Length && IsEvenQuad(triangles.Slice(i, 6)))
            {
                KeepUncovered(
                    triangles.Slice(i, 6),
                    [triangles[i], triangles[i + 1], triangles[i + 2], triangles[i + 5]]
                );
                i += 6;
            }
            else
            {
                KeepUncovered(triangles.Slice(i, 3), triangles.Slice(i, 3));
                i += 3;
            }
        }
        kept.AddRange(triangles[i..]);
    }

    /// <summary>Whether corners lie wholly on the far side of one of an area's edges, where no pixel of theirs can be drawn.</summary>
    private static bool IsOutside(ReadOnlySpan<DrawVertex> corners, Rect area)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
            (low, high) = (Vector2.Min(low, corner.Position), Vector2.Max(high, corner.Position));
        return high.X <= area.Left || low.X >= area.Right || high.Y <= area.Bottom || low.Y >= area.Top;
    }

    /// <summary>
    /// A triangle, or the quad of a turned picture or of one of its columns, cut into slices where an opaque band floats in front of it, each without
    /// what the band hides. Its parts under the cover are left to the clip: cut there, meshes that meet edge to edge
    /// showed a seam. A quad is cut as one outline: its two triangles, cut each on its own, would meet along their
    /// diagonal at corners that lie a hair off it, here and there leaving a pixel of the picture undrawn.
    /// </summary>
    /// <param name="triangles">What is kept where nothing floats in front.</param>
    /// <param name="outline">The convex outline of those triangles, whose texture and tint run evenly across it.</param>
    private void KeepUncovered(ReadOnlySpan<DrawVertex> triangles, ReadOnlySpan<DrawVertex> outline)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in outline)
            (low, high) = (Vector2.Min(low, corner.Position), Vector2.Max(high, corner.Position));
        if (high.X <= low.X || !MayFloatOver(low, high))
        {
            kept.AddRange(triangles);
            return;
        }

        Span<DrawVertex> piece = stackalloc DrawVertex[8];
        Span<DrawVertex> scratch = stackalloc DrawVertex[8];
        for (var from = low.X; from < high.X; )
        {
            // A slice grows while the band over it stays nearly as tall, since every piece costs a triangle or two.
            var to = MathF.Min(high.X, SliceEnd(from));
            var (floatLow, floatHigh) = FloatingOver(from, to);
            while (to < high.X)
            {
                var wider = MathF.Min(high.X, to + SliceWidth);
                var (widerLow, widerHigh) = FloatingOver(from, wider);
                if (widerHigh - widerLow < (floatHigh - floatLow) * LeastKeptBand)
                    break;
                (to, floatLow, floatHigh) = (wider, widerLow, widerHigh);
            }
            outline.CopyTo(piece);
            var count = Cut(piece[..outline.Length], scratch, 0, from, keepsAbove: true);
            count = Cut(scratch[..count], piece, 0, to, keepsAbove: false);
            if (floatHigh <= floatLow || floatHigh <= low.Y || floatLow >= high.Y)
                Fan(piece[..count]);
            else
            {
                // What lies below the band, and what rises above it.
                Fan(scratch[..Cut(piece[..count], scratch, 1, floatLow, keepsAbove: false)]);
                Fan(scratch[..Cut(piece[..count], scratch, 1, floatHigh, keepsAbove: true)]);
            }
            from = to;
        }
    }

    private void Fan(ReadOnlySpan<DrawVertex> polygon)
    {
        for (var fan = 1; fan + 1 < polygon.Length; fan++)
            kept.AddRange([polygon[0], polygon[fan], polygon[fan + 1]]);
    }

    /// <summary>Whether an opaque band that floats above the cover may hide some of a box.</summary>
    private bool MayFloatOver(Vector2 low, Vector2 high)
    {
        var (first, last) = (Math.Max(0, Maths.FloorToInt(low.X / Spacing)), Maths.CeilToInt(high.X / Spacing));
        for (var column = first; column <= last && column < floating.Length; column++)
        {
            var (floatLow, floatHigh) = floating[column];
            if (floatHigh - floatLow > 2 * Spacing && floatLow < high.Y && floatHigh > low.Y)
                return true;
        }
        return false;
    }

    /// <summary>The heights between which every column between two points is surely hidden by a floating band.</summary>
    private (float Low, float High) FloatingOver(float left, float right)
    {
        var (first, last) = (Math.Max(0, Maths.FloorToInt(left / Spacing)), Maths.CeilToInt(right / Spacing));
        if (first >= floating.Length)
            return (0, 0);

        var (low, high) = (float.MinValue, float.MaxValue);
        for (var column = first; column <= last && column < floating.Length; column++)
            (low, high) = (MathF.Max(low, floating[column].Low), MathF.Min(high, floating[column].High));
        return (low + Spacing, high - Spacing);
    }

    /// <summary>
    /// Keeps the part of a convex polygon on one side of a line x = limit (axis 0) or y = limit (axis 1). The corners
    /// on the line lie on it exactly, so that the pieces on either side of it meet along one edge.
    /// </summary>
    private static int Cut(ReadOnlySpan<DrawVertex> from, Span<DrawVertex> to, int axis, float limit, bool keepsAbove)
    {
        var count = 0;
        for (var i = 0; i < from.Length; i++)
        {
            var (a, b) = (from[i], from[(i + 1) % from.Length]);
            var (sideA, sideB) = (Side(a), Side(b));
            if (sideA >= 0)
                to[count++] = a;
            if (sideA * sideB < 0)
            {
                var crossing = Crossing(a, b, sideA, sideB);
                var onLine = axis == 0 ? crossing.Position with { X = limit } : crossing.Position with { Y = limit };
                to[count++] = crossing with { Position = onLine };
            }
        }
        return count;

        float Side(DrawVertex corner) =>
            ((axis == 0 ? corner.Position.X : corner.Position.Y) - limit) * (keepsAbove ? 1 : -1);
    }

    /// <summary>
    /// Where an edge crosses a line. Two pieces that share the edge work it out from the same end, so that they meet
    /// without a crack.
    /// </summary>
    private static DrawVertex Crossing(DrawVertex a, DrawVertex b, float sideA, float sideB)
    {
        var isInOrder = a.Position.X < b.Position.X || (a.Position.X == b.Position.X && a.Position.Y <= b.Position.Y);
        if (!isInOrder)
            (a, b, sideA, sideB) = (b, a, sideB, sideA);
        var t = sideA / (sideA - sideB);
        return new(
            Vector2.Lerp(a.Position, b.Position, t),
            Vector2.Lerp(a.Uv, b.Uv, t),
            LerpColor(a.Color, b.Color, t)
        );
    }

    private static uint LerpColor(uint a, uint b, float t)
    {
        if (a == b)
            return a;

        uint mixed = 0;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var (from, to) = ((a >> shift) & 0xff, (b >> shift) & 0xff);
            mixed |= (uint)Maths.RoundToInt(float.Lerp(from, to, t)) << shift;
        }
        return mixed;
    }

    /// <summary>
    /// The rectangle between two opposite corners, in slices that each start and end where the cover does, each without
    /// what a tall enough opaque band floating in front of it hides: a sun painted into its sky, say, hides the sky there.
    /// </summary>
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
        if (
            CoverUnder(left, right) <= bottom
            && CoverOver(left, right) >= top
            && !MayFloatOver(new(left, bottom), new(right, top))
        )
        {
            Rectangle(corner, opposite, left, right, bottom, top);
            return;
        }

        var from = left;
        var shown = ShownBetween(left, MathF.Min(right, SliceEnd(left)));
        while (from < right)
        {
            var to = MathF.Min(right, SliceEnd(from));
            for (; to < right; to = MathF.Min(right, to + SliceWidth))
            {
                if (ShownBetween(to, MathF.Min(right, to + SliceWidth)) != shown)
                    break;
            }
            // A slice wholly beside the target would cost triangles that cover nothing.
            var isBeside = to <= 0 || from >= width;
            if (shown.Bottom < shown.BandLow && !isBeside)
                Rectangle(corner, opposite, from, to, shown.Bottom, shown.BandLow);
            if (shown.BandHigh < shown.Top && !isBeside)
                Rectangle(corner, opposite, from, to, shown.BandHigh, shown.Top);
            from = to;
            if (from < right)
                shown = ShownBetween(from, MathF.Min(right, from + SliceWidth));
        }

        // The band is given as rows hidden between what shows below it and above it, and as empty at the top when
        // nothing floats there or too little to pay for a second rectangle.
        (float Bottom, float BandLow, float BandHigh, float Top) ShownBetween(float from, float to)
        {
            var (low, high) = (MathF.Max(bottom, CoverUnder(from, to)), MathF.Min(top, CoverOver(from, to)));
            var (bandLow, bandHigh) = FloatingOver(from, to);
            (bandLow, bandHigh) = (MathF.Max(low, bandLow), MathF.Min(high, bandHigh));
            return bandHigh - bandLow < LeastCutBand ? (low, high, high, high) : (low, bandLow, bandHigh, high);
        }
    }

    /// <summary>
    /// A leaning column, cut as a rectangle is but whole: without what lies under the cover, above it or in a tall enough
    /// floating band, where the cut runs level across the column without crossing its leaning edges. Elsewhere it keeps
    /// its edges, and draws a little more than shows. Cut into slices, a leaning edge would be split where the edge of
    /// the band beside it is not, and a pixel on it could go undrawn or be drawn twice.
    /// </summary>
    private void KeepUncovered(Leaning column, ReadOnlySpan<DrawVertex> quad)
    {
        var (left, right) = (column.Left, column.Right);
        var (lowest, highest) = ((column.Bottom.Left, column.Bottom.Right), (column.Top.Left, column.Top.Right));
        var (bottom, top) = (MathF.Min(lowest.Item1, lowest.Item2), MathF.Max(highest.Item1, highest.Item2));
        var (low, high) = (MathF.Max(bottom, CoverUnder(left, right)), MathF.Min(top, CoverOver(left, right)));
        if (low >= MathF.Max(highest.Item1, highest.Item2) || high <= MathF.Min(lowest.Item1, lowest.Item2))
            return;

        var (bandLow, bandHigh) = FloatingOver(left, right);
        (bandLow, bandHigh) = (MathF.Max(low, bandLow), MathF.Min(high, bandHigh));
        var (from, to) = (
            low >= MathF.Max(lowest.Item1, lowest.Item2) ? (low, low) : lowest,
            high <= MathF.Min(highest.Item1, highest.Item2) ? (high, high) : highest
        );
        if (from.Item1 > to.Item1 || from.Item2 > to.Item2)
            (from, to) = (lowest, highest);
        if (from == lowest && to == highest && (bandHigh - bandLow < LeastCutBand || !IsBetween(bandLow, bandHigh)))
        {
            kept.AddRange(quad);
            return;
        }

        if (bandHigh - bandLow >= LeastCutBand && IsBetween(bandLow, bandHigh))
        {
            column.Piece(kept, from, (bandLow, bandLow));
            column.Piece(kept, (bandHigh, bandHigh), to);
        }
        else
            column.Piece(kept, from, to);

        bool IsBetween(float bandLow, float bandHigh) =>
            bandLow >= MathF.Max(from.Item1, from.Item2) && bandHigh <= MathF.Min(to.Item1, to.Item2);
    }

    private static float SliceEnd(float x) => (MathF.Floor(x / SliceWidth) + 1) * SliceWidth;

    /// <summary>The height down to which every column between two points is surely covered from the top.</summary>
    private float CoverOver(float left, float right)
    {
        var (first, last) = (Math.Max(0, Maths.FloorToInt(left / Spacing)), Maths.CeilToInt(right / Spacing));
        if (first >= ceilings.Length)
            return height;

        var highest = float.MinValue;
        for (var column = first; column <= last && column < ceilings.Length; column++)
            highest = MathF.Max(highest, ceilings[column]);
        return highest + Spacing;
    }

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

    /// <summary>
    /// Notes where each triangle crosses each column within the clip, once for all the passes of <see cref="Raise"/>.
    /// </summary>
    private void Measure(ReadOnlySpan<DrawVertex> triangles, PixelRect clip)
    {
        spans.Clear();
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
                if (high > low)
                    spans.Add((column, low, high));
            }
        }
    }

    /// <summary>Raises the cover by the spans that <see cref="Measure"/> noted, in their order.</summary>
    /// <returns>Whether any column rose.</returns>
    private bool Raise()
    {
        var hasRisen = false;
        foreach (var (column, low, high) in CollectionsMarshal.AsSpan(spans))
        {
            if (low <= heights[column] + Seam && high > heights[column])
                (heights[column], hasRisen) = (high, true);
            else if (high >= ceilings[column] - Seam && low < ceilings[column])
                (ceilings[column], hasRisen) = (low, true);
            else if (low > heights[column] + Seam)
                Float(column, low, high);

            var (floatLow, floatHigh) = floating[column];
            if (floatLow <= heights[column] + Seam && floatHigh > heights[column])
                (heights[column], hasRisen) = (floatHigh, true);
            if (floatHigh >= ceilings[column] - Seam && floatLow < ceilings[column])
                (ceilings[column], hasRisen) = (floatLow, true);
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

    /// <summary>An edge from one upright side of a column to the other, as its heights at the two.</summary>
    private readonly record struct Edge(float X0, float X1, float Left, float Right);

    /// <summary>
    /// Six corners between two upright sides, whose lower and upper edges lean, with a texture stretched along each
    /// axis on its own, as a column of a picture whose bands lean with its outline.
    /// </summary>
    private readonly record struct Leaning(
        Edge Bottom,
        Edge Top,
        Vector2 Origin,
        Vector2 Uv,
        Vector2 UvPerPixel,
        uint Color
    )
    {
        /// <summary>Texture coordinates are worked out in floats, so a column's may miss a straight stretch by this much.</summary>
        private const float UvTolerance = 1e-5f;

        public float Left => Bottom.X0;
        public float Right => Bottom.X1;

        public static Leaning? Of(ReadOnlySpan<DrawVertex> quad)
        {
            var (a, b, c, d) = (quad[0], quad[1], quad[2], quad[5]);
            if (
                quad[3] != a
                || quad[4] != c
                || a.Position.X != d.Position.X
                || b.Position.X != c.Position.X
                || a.Position.X == b.Position.X
                || a.Color != b.Color
                || a.Color != c.Color
                || a.Color != d.Color
                || a.Uv.X != d.Uv.X
                || b.Uv.X != c.Uv.X
            )
                return null;

            // Each side from its lower corner to its upper one, the left side first.
            var (leftLow, leftHigh) = a.Position.Y <= d.Position.Y ? (a, d) : (d, a);
            var (rightLow, rightHigh) = b.Position.Y <= c.Position.Y ? (b, c) : (c, b);
            if (a.Position.X > b.Position.X)
                (leftLow, leftHigh, rightLow, rightHigh) = (rightLow, rightHigh, leftLow, leftHigh);

            // The texture runs up the taller side as it runs up the other.
            var tall =
                leftHigh.Position.Y - leftLow.Position.Y >= rightHigh.Position.Y - rightLow.Position.Y
                    ? (leftLow, leftHigh)
                    : (rightLow, rightHigh);
            var rise = tall.Item2.Position.Y - tall.Item1.Position.Y;
            if (rise <= 0)
                return null;
            var vPerPixel = (tall.Item2.Uv.Y - tall.Item1.Uv.Y) / rise;
            var uPerPixel = (rightLow.Uv.X - leftLow.Uv.X) / (rightLow.Position.X - leftLow.Position.X);
            var column = new Leaning(
                new(leftLow.Position.X, rightLow.Position.X, leftLow.Position.Y, rightLow.Position.Y),
                new(leftLow.Position.X, rightLow.Position.X, leftHigh.Position.Y, rightHigh.Position.Y),
                tall.Item1.Position,
                tall.Item1.Uv,
                new(uPerPixel, vPerPixel),
                a.Color
            );
            foreach (var corner in (ReadOnlySpan<DrawVertex>)[leftLow, leftHigh, rightLow, rightHigh])
            {
                if (MathF.Abs(column.UvAt(corner.Position.X, corner.Position.Y).Y - corner.Uv.Y) > UvTolerance)
                    return null;
            }
            return column;
        }

        /// <summary>Adds the part of the column from one height to another, each given at its left and right sides.</summary>
        public void Piece(List<DrawVertex> kept, (float Left, float Right) low, (float Left, float Right) high)
        {
            var (lowLeft, lowRight, highRight) = (At(Left, low.Left), At(Right, low.Right), At(Right, high.Right));
            kept.AddRange([lowLeft, lowRight, highRight, lowLeft, highRight, At(Left, high.Left)]);
        }

        private DrawVertex At(float x, float y) => new(new(x, y), UvAt(x, y), Color);

        private Vector2 UvAt(float x, float y) => Uv + new Vector2(x - Origin.X, y - Origin.Y) * UvPerPixel;
    }
}
