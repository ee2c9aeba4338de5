using System.Runtime.InteropServices;

namespace Wreckmunch.Engine;

public sealed partial class DrawList
{
    /// <summary>A smaller raster would be visibly stretched by a hard edge, and is rarely laid edge to edge.</summary>
    private const float LeastHardEdgedSize = 48;
    private const int MostSeparateTiles = 200;

    /// <summary>
    /// An upright picture from the atlas whose columns fill at least this share of the box around them is drawn as one
    /// quad over the box, as a round button or a letter is: the clear texels that it adds change no pixel and cost the
    /// fill threads less than the blocks along the columns' edges, and the driver is sent far fewer corners. A turned
    /// one keeps its columns: where an opaque band floats in front, the horizon cuts a large turned triangle along
    /// slices that once left a hole in a fence.
    /// </summary>
    private const float LeastColumnsShare = 0.7f;

    /// <summary>
    /// Solid rows that cover less of the target than this are blended with the rest of their picture: drawn apart, they
    /// would cost a draw call of their own and hide too little to pay for it.
    /// </summary>
    private const float LeastSolidShare = 1 / 128f;

    /// <summary>
    /// The solid bands of neighbouring columns are drawn as one rectangle where their level part is at least this many
    /// pixels tall, and keeps this share of each column's own: every edge between two triangles is filled twice, so a
    /// rectangle with thin slivers above and below costs less than the tall columns it replaces.
    /// </summary>
    private const float LeastJoinedHeight = 24;

    private const float LeastJoinedShare = 0.75f;

    private static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly List<SolidColumn> solidColumns = [];

    /// <summary>Stretches a sprite over an area.</summary>
    public void Sprite(Sprite? sprite, Matrix3x2 pose, Rect area, Brush brush)
    {
        var toPixels = pose * view;
        if (!IsVisible(toPixels, area, brush))
            return;

        var raster = RasterOf(sprite, AxisScales(toPixels) * Vector2.Abs(area.Size));
        var isSmall = MathF.Min(raster.Size.X, raster.Size.Y) < LeastHardEdgedSize;
        if (sprite is not null && raster.IsInAtlas && (isSmall || !IsUpright(toPixels)))
            SoftQuad(raster, toPixels, area, brush);
        else
            Patch(raster, toPixels, area, Whole, brush);
    }

    /// <summary>Gets a sprite ready that is still out of view, so that showing it over that area stalls no frame.</summary>
    public void Expect(Sprite sprite, Matrix3x2 pose, Rect area)
    {
        if (sprite.Artwork is { } artwork)
            rasters.Expect(artwork, AxisScales(pose * view) * Vector2.Abs(area.Size));
    }

    /// <summary>Stretches only the middle of a sprite. Where its borders do not fit, they shrink together.</summary>
    /// <param name="unitsPerPixel">The local size of one pixel of the sprite's file.</param>
    public void Sliced(Sprite? sprite, Matrix3x2 pose, Rect area, float unitsPerPixel, Brush brush)
    {
        if (sprite is not { IsSliced: true })
        {
            Sprite(sprite, pose, area, brush);
            return;
        }

        var toPixels = pose * view;
        if (area.IsEmpty || !IsVisible(toPixels, area, brush))
            return;

        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var room = area.Size / (low + high);
        var scale = MathF.Min(unitsPerPixel, MathF.Min(room.X, room.Y));
        var raster = RasterOf(sprite, AxisScales(toPixels) * sprite.PixelSize * scale);
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> cuts =
        [
            Vector2.Zero,
            low / sprite.PixelSize,
            Vector2.One - high / sprite.PixelSize,
            Vector2.One,
        ];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (Cell(edges, column, row) is { IsEmpty: false } cell)
                    Patch(raster, toPixels, cell, Cell(cuts, column, row), brush);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    /// <summary>Repeats a sprite over an area, from its bottom left.</summary>
    /// <param name="offset">In tiles. As it grows, the pattern moves left and down.</param>
    public void Tiled(Sprite? sprite, Matrix3x2 pose, Rect area, Vector2 tileSize, Vector2 offset, Brush brush)
    {
        var toPixels = pose * view;
        if (!IsVisible(toPixels, area, brush) || !Matrix3x2.Invert(toPixels, out var toLocal))
            return;

        var origin = area.Min - new Vector2(Maths.Repeat(offset.X, 1), Maths.Repeat(offset.Y, 1)) * tileSize;
        var tilesToLocal = Matrix3x2.CreateScale(tileSize) * Matrix3x2.CreateTranslation(origin);
        var shown = area.Intersection(clip.Transformed(toLocal));
        var tiles = Rect.Between((shown.Min - origin) / tileSize, (shown.Max - origin) / tileSize);
        if (tiles.IsEmpty)
            return;

        var repeats = (tiles.Width + 1) * (tiles.Height + 1) > MostSeparateTiles;
        var raster = RasterOf(sprite, AxisScales(toPixels) * tileSize, repeats);
        var tilesToPixels = tilesToLocal * toPixels;
        if (repeats)
        {
            Quad(raster, tilesToPixels, tiles, raster.Uv(tiles.Min), raster.Uv(tiles.Max), brush);
            return;
        }

        for (var y = Maths.FloorToInt(tiles.Bottom); y < tiles.Top; y++)
        {
            for (var x = Maths.FloorToInt(tiles.Left); x < tiles.Right; x++)
            {
                var tile = tiles.Intersection(new Rect(x, y, 1, 1));
                Patch(raster, tilesToPixels, tile, tile with { X = tile.X - x, Y = tile.Y - y }, brush);
            }
        }
    }

    private static bool IsUpright(in Matrix3x2 matrix) => matrix.M12 == 0 && matrix.M21 == 0;

    /// <summary>
    /// Draws a raster with some of its clear padding, which gives it smooth edges, but none of the clear texels that lie
    /// beyond its picture: column by column of its silhouette, each between its first and last rows that hold anything.
    /// Upright, where the columns would fill most of the box around them anyway, the box is drawn as one quad
    /// (<see cref="LeastColumnsShare"/>).
    /// </summary>
    private void SoftQuad(Raster raster, in Matrix3x2 toPixels, Rect area, in Brush brush)
    {
        var margin = new Vector2(raster.Padding - 0.5f) / raster.Size;
        var (lefts, columns) = (raster.Silhouette.Lefts, raster.Silhouette.Columns);
        if (raster.Silhouette.Content.IsEmpty)
            return;

        // The picture may be turned, so two columns must meet along one edge with the same ends, or a seam could open
        // between them: each edge spans the rows of both columns beside it, and a column runs from one edge to the next.
        var (color, transform) = (Pack(brush.Tint, brush.Additive), toPixels);
        var (shown, low, high) = (0f, new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < columns.Length; i++)
        {
            if (IsEmpty(i))
                continue;

            var (left, right, leftEdge, rightEdge) = Column(i);
            shown += (right - left) * (leftEdge.High - leftEdge.Low + rightEdge.High - rightEdge.Low) / 2;
            low = Vector2.Min(low, new(left, MathF.Min(leftEdge.Low, rightEdge.Low)));
            high = Vector2.Max(high, new(right, MathF.Max(leftEdge.High, rightEdge.High)));
        }
        if (IsUpright(toPixels) && shown >= LeastColumnsShare * (high.X - low.X) * (high.Y - low.Y))
        {
            var corners = Append(6, raster, brush);
            corners[0] = corners[3] = Corner(low);
            corners[1] = Corner(new(high.X, low.Y));
            corners[2] = corners[4] = Corner(high);
            corners[5] = Corner(new(low.X, high.Y));
            return;
        }

        for (var i = 0; i < columns.Length; i++)
        {
            if (IsEmpty(i))
                continue;

            var (left, right, (leftLow, leftHigh), (rightLow, rightHigh)) = Column(i);
            var corners = Append(6, raster, brush);
            corners[0] = corners[3] = Corner(new(left, leftLow));
            corners[1] = Corner(new(right, rightLow));
            corners[2] = corners[4] = Corner(new(right, rightHigh));
            corners[5] = Corner(new(left, leftHigh));
        }

        DrawVertex Corner(Vector2 point) =>
            new(Vector2.Transform(area.Min + point * area.Size, transform), raster.Uv(point), color);

        bool IsEmpty(int column) =>
            column < 0 || column >= columns.Length || columns[column].Top <= columns[column].Bottom;

        (float Left, float Right, (float Low, float High) LeftEdge, (float Low, float High) RightEdge) Column(
            int column
        ) =>
            (
                lefts[column] <= 0 ? -margin.X : lefts[column],
                lefts[column + 1] >= 1 ? 1 + margin.X : lefts[column + 1],
                Edge(column),
                Edge(column + 1)
            );

        (float Low, float High) Rows(int column) =>
            (
                columns[column].Bottom <= 0 ? -margin.Y : columns[column].Bottom,
                columns[column].Top >= 1 ? 1 + margin.Y : columns[column].Top
            );

        // The edge that begins a column.
        (float Low, float High) Edge(int column)
        {
            if (IsEmpty(column - 1))
                return Rows(column);
            if (IsEmpty(column))
                return Rows(column - 1);
            var (before, after) = (Rows(column - 1), Rows(column));
            return (MathF.Min(before.Low, after.Low), MathF.Max(before.High, after.High));
        }
    }

    /// <summary>
    /// Stretches a part of a raster over an area, leaving out its empty rows and not blending its solid ones, column by
    /// column of its silhouette; an upright one from the atlas whose columns would fill most of it as one quad
    /// (<see cref="LeastColumnsShare"/>).
    /// </summary>
    private void Patch(Raster raster, in Matrix3x2 toPixels, Rect area, Rect part, in Brush brush)
    {
        if (
            !raster.IsMeasured
            || part.Height <= 0
            || part.Width <= 0
            || raster.IsInAtlas && IsUpright(toPixels) && ShownShare(raster.Silhouette, part) >= LeastColumnsShare
        )
        {
            Quad(raster, toPixels, area, raster.InnerUv(part.Min), raster.InnerUv(part.Max), brush);
            return;
        }

        // The solid bands first and then the rest, each in one call: they do not overlap. All share the whole
        // patch's mapping, so the picture lies where a single quad would put it.
        var (lefts, columns) = (raster.Silhouette.Lefts, raster.Silhouette.Columns);
        var map = (part, raster.InnerUv(part.Min), raster.InnerUv(part.Max));
        var stretch = area.Width / part.Width;
        var hasSolidCore =
            !raster.IsInAtlas
            && IsSolid(brush)
            && SolidPixels(raster, toPixels, area, part) >= LeastSolidShare * target.Width * target.Height;
        // Upright, the solid bands of neighbours can be joined.
        var joinsSolid = hasSolidCore && IsUpright(toPixels);
        solidColumns.Clear();
        for (var i = hasSolidCore ? 0 : columns.Length; i < 2 * columns.Length; i++)
        {
            var (column, isOpaquePass) = (i % columns.Length, i < columns.Length);
            if (i == columns.Length && joinsSolid)
                JoinedSolidBands(raster, toPixels, map, brush);
            var (from, to) = (MathF.Max(part.Left, lefts[column]), MathF.Min(part.Right, lefts[column + 1]));
            if (IsUpright(toPixels))
                (from, to) = (OnGrid(raster, toPixels, area, part, from), OnGrid(raster, toPixels, area, part, to));
            if (to <= from)
                continue;

            // Neighbours share the same arithmetic for their common edge, so no seam opens between them.
            var (x, right) = (area.X + (from - part.X) * stretch, area.X + (to - part.X) * stretch);
            var slice = (area with { X = x, Width = right - x }, part with { X = from, Width = to - from });
            // A wide strip scrolls mostly beside the screen: the columns there would cost the driver and cover nothing.
            if (!IsInClip(toPixels, slice.Item1))
                continue;
            var leans = Leans(raster.Silhouette, column, part, from, to);
            if (isOpaquePass && joinsSolid)
            {
                solidColumns.Add(
                    new(
                        slice.Item1,
                        slice.Item2,
                        (leans.Left.OpaqueBottom, leans.Right.OpaqueBottom),
                        (leans.Left.OpaqueTop, leans.Right.OpaqueTop)
                    )
                );
                continue;
            }
            var gaps = raster.Silhouette.Gaps[column];
            Bands(
                raster,
                columns[column],
                leans,
                gaps,
                toPixels,
                slice.Item1,
                slice.Item2,
                map,
                brush,
                hasSolidCore,
                isOpaquePass
            );
        }
    }

    /// <summary>
    /// Where a side between two columns of an upright picture is drawn: on the nearest line of the grid of 4x4 blocks in
    /// which a software renderer shades pixels, where the columns' rows hold that far beyond it (<see
    /// cref="Silhouette.Spare"/>). Both columns keep the patch's mapping, so each pixel is what it was; only the seam
    /// between them moves, and with it the blocks that it would split between them.
    /// </summary>
    /// <returns>The side, as a share of the raster's width.</returns>
    private static float OnGrid(Raster raster, in Matrix3x2 toPixels, Rect area, Rect part, float side)
    {
        const int Grid = 4;
        if (raster.Silhouette.Spare == 0 || side <= part.Left || side >= part.Right)
            return side;

        var stretch = area.Width / part.Width * toPixels.M11;
        var x = toPixels.M31 + (area.X + (side - part.X) * (area.Width / part.Width)) * toPixels.M11;
        var moved = side + (MathF.Round(x / Grid) * Grid - x) / stretch;
        return MathF.Abs(moved - side) * raster.Size.X <= raster.Silhouette.Spare ? moved : side;
    }

    /// <summary>The share of a part of a raster that its columns' rows fill, less the clear stretches inside them.</summary>
    private static float ShownShare(Silhouette silhouette, Rect part)
    {
        var (lefts, columns) = (silhouette.Lefts, silhouette.Columns);
        float shown = 0;
        for (var column = 0; column < columns.Length; column++)
        {
            var width = MathF.Min(part.Right, lefts[column + 1]) - MathF.Max(part.Left, lefts[column]);
            var (bottom, top) = (
                MathF.Max(part.Bottom, columns[column].Bottom),
                MathF.Min(part.Top, columns[column].Top)
            );
            if (width <= 0 || top <= bottom)
                continue;
            var height = top - bottom;
            foreach (var (low, high) in silhouette.Gaps[column])
                height -= MathF.Max(0, MathF.Min(top, high) - MathF.Max(bottom, low));
            shown += width * height;
        }
        return shown / (part.Width * part.Height);
    }

    /// <summary>How many pixels of a part of a raster, stretched over an area, its solid rows cover.</summary>
    private static float SolidPixels(Raster raster, in Matrix3x2 toPixels, Rect area, Rect part)
    {
        var (lefts, columns) = (raster.Silhouette.Lefts, raster.Silhouette.Columns);
        float solid = 0;
        for (var column = 0; column < columns.Length; column++)
        {
            var width = MathF.Min(part.Right, lefts[column + 1]) - MathF.Max(part.Left, lefts[column]);
            var height =
                MathF.Min(part.Top, columns[column].OpaqueTop) - MathF.Max(part.Bottom, columns[column].OpaqueBottom);
            if (width > 0 && height > 0)
                solid += width * height;
        }
        var pixelsPerShare =
            MathF.Abs(toPixels.GetDeterminant()) * area.Width * area.Height / (part.Width * part.Height);
        return solid * pixelsPerShare;
    }

    /// <summary>
    /// A column's rows at the two ends of the slice of it that is drawn, leaning with its outline. Where only some of
    /// its rows are drawn, as in a sliced or tiled picture, they are its level rows.
    /// </summary>
    private static (Coverage Left, Coverage Right) Leans(
        Silhouette silhouette,
        int column,
        Rect part,
        float from,
        float to
    )
    {
        var (rows, (left, right)) = (silhouette.Columns[column], silhouette.Leans[column]);
        if (part.Bottom > 0 || part.Top < 1)
            return (rows, rows);

        // A side moved onto the grid of blocks lies within the column's spare texels, where its lines still hold.
        var (start, end) = (silhouette.Lefts[column], silhouette.Lefts[column + 1]);
        return (At(from), At(to));

        Coverage At(float x) => Silhouette.Along(left, right, (x - start) / (end - start));
    }

    /// <summary>
    /// Draws a column between its first and last rows that hold anything, less the clear stretches between. A large
    /// raster's solid rows go without blending; those of the atlas are blended all the same, so that its many small
    /// pictures share a call.
    /// </summary>
    /// <param name="gaps">Clear stretches of the column, from the bottom up.</param>
    /// <param name="hasSolidCore">Whether its solid rows go without blending, in a pass of their own.</param>
    /// <param name="isOpaquePass">Whether to draw the solid band, or what lies beside it.</param>
    private void Bands(
        Raster raster,
        Coverage rows,
        (Coverage Left, Coverage Right) leans,
        ReadOnlySpan<(float Low, float High)> gaps,
        in Matrix3x2 toPixels,
        Rect area,
        Rect part,
        (Rect Part, Vector2 Min, Vector2 Max) map,
        in Brush brush,
        bool hasSolidCore,
        bool isOpaquePass
    )
    {
        // Each band's lower and upper edge, at the slice's left and right ends.
        var (left, right) = leans;
        ReadOnlySpan<(float Left, float Right)> edges = hasSolidCore
            ?
            [
                (left.Bottom, right.Bottom),
                (left.OpaqueBottom, right.OpaqueBottom),
                (left.OpaqueTop, right.OpaqueTop),
                (left.Top, right.Top),
            ]
            : [(left.Bottom, right.Bottom), (left.Top, right.Top), (left.Top, right.Top), (left.Top, right.Top)];
        var (transform, paint) = (toPixels, brush);
        if (isOpaquePass)
        {
            Trapezoid(raster, toPixels, area, part, map, brush, edges[1], edges[2], isOpaque: true);
            return;
        }

        foreach (var band in (ReadOnlySpan<int>)[0, 2])
        {
            var (from, to) = (edges[band], edges[band + 1]);
            if (MathF.Max(to.Left, to.Right) <= MathF.Min(from.Left, from.Right))
                continue;

            // A clear stretch is left out where it lies between the band's edges all across.
            var (lowest, highest) = (MathF.Max(from.Left, from.Right), MathF.Min(to.Left, to.Right));
            foreach (var (low, high) in gaps)
            {
                var (gapLow, gapHigh) = (MathF.Max(low, lowest), MathF.Min(high, highest));
                if (gapHigh <= gapLow)
                    continue;
                Strip(from, (gapLow, gapLow), isOpaque: false);
                (from, lowest) = ((gapHigh, gapHigh), gapHigh);
            }
            Strip(from, to, isOpaque: false);
        }

        void Strip((float Left, float Right) from, (float Left, float Right) to, bool isOpaque) =>
            Trapezoid(raster, transform, area, part, map, paint, from, to, isOpaque);
    }

    /// <summary>
    /// Draws a slice of a column between two edges that may lean, given at its left and right ends as shares of the
    /// raster's height, with the patch's mapping.
    /// </summary>
    private void Trapezoid(
        Raster raster,
        Matrix3x2 transform,
        Rect area,
        Rect part,
        (Rect Part, Vector2 Min, Vector2 Max) map,
        Brush paint,
        (float Left, float Right) from,
        (float Left, float Right) to,
        bool isOpaque
    )
    {
        var (bottomLeft, bottomRight) = (MathF.Max(part.Bottom, from.Left), MathF.Max(part.Bottom, from.Right));
        var (topLeft, topRight) = (MathF.Min(part.Top, to.Left), MathF.Min(part.Top, to.Right));
        if (topLeft <= bottomLeft && topRight <= bottomRight)
            return;

        if (isOpaque && IsUpright(transform))
        {
            var (bottom, top) = (Y(MathF.Max(bottomLeft, bottomRight)), Y(MathF.Min(topLeft, topRight)));
            DropWhatIsHiddenBy(Rect.Between(new(area.Left, bottom), new(area.Right, top)).Transformed(transform));
        }
        var color = Pack(paint.Tint, paint.Additive);
        var corners = Append(6, raster, paint, isOpaque);
        corners[0] = corners[3] = Corner(part.Left, area.Left, bottomLeft);
        corners[1] = Corner(part.Right, area.Right, bottomRight);
        corners[2] = corners[4] = Corner(part.Right, area.Right, topRight);
        corners[5] = Corner(part.Left, area.Left, topLeft);

        DrawVertex Corner(float u, float x, float v) =>
            new(Vector2.Transform(new(x, Y(v)), transform), UvAt(new(u, v)), color);

        // Shares of the raster's height, on the area.
        float Y(float share) => area.Y + (share - part.Y) * (area.Height / part.Height);

        Vector2 UvAt(Vector2 point) => map.Min + (point - map.Part.Min) / map.Part.Size * (map.Max - map.Min);
    }

    /// <summary>
    /// Draws the solid bands of the columns gathered in <see cref="solidColumns"/>, left to right: a run of neighbours
    /// whose level parts overlap enough as one rectangle, with each column's leaning rest above and below it.
    /// </summary>
    private void JoinedSolidBands(
        Raster raster,
        in Matrix3x2 toPixels,
        (Rect Part, Vector2 Min, Vector2 Max) map,
        in Brush brush
    )
    {
        var columns = CollectionsMarshal.AsSpan(solidColumns);
        for (var start = 0; start < columns.Length; )
        {
            var first = columns[start];
            var pixelsPerShare = first.Area.Height / first.Part.Height * MathF.Abs(toPixels.M22);
            var (low, high) = first.Level;
            var leastOwn = high - low;
            var end = start + 1;
            for (; end < columns.Length && columns[end].Area.Left == columns[end - 1].Area.Right; end++)
            {
                var (ownLow, ownHigh) = columns[end].Level;
                var (joinedLow, joinedHigh) = (MathF.Max(low, ownLow), MathF.Min(high, ownHigh));
                var least = MathF.Min(leastOwn, ownHigh - ownLow);
                if (
                    (joinedHigh - joinedLow) * pixelsPerShare < LeastJoinedHeight
                    || joinedHigh - joinedLow < LeastJoinedShare * least
                )
                    break;
                (low, high, leastOwn) = (joinedLow, joinedHigh, least);
            }

            var run = columns[start..end];
            start = end;
            if (run.Length > 1)
                (low, high) = LevelOnGrid(toPixels, first, low, high);
            if (run.Length == 1)
            {
                Trapezoid(
                    raster,
                    toPixels,
                    first.Area,
                    first.Part,
                    map,
                    brush,
                    first.Bottom,
                    first.Top,
                    isOpaque: true
                );
                continue;
            }

            // The rectangle first: where it hides the whole target, it drops all before it.
            var last = run[^1];
            Trapezoid(
                raster,
                toPixels,
                Rect.Between(first.Area.Min, new(last.Area.Right, first.Area.Top)),
                Rect.Between(first.Part.Min, new(last.Part.Right, first.Part.Top)),
                map,
                brush,
                (low, low),
                (high, high),
                isOpaque: true
            );
            foreach (var column in run)
            {
                Trapezoid(raster, toPixels, column.Area, column.Part, map, brush, column.Bottom, (low, low), true);
                Trapezoid(raster, toPixels, column.Area, column.Part, map, brush, (high, high), column.Top, true);
            }
        }
    }

    /// <summary>
    /// The level part of a run of solid bands with its lower and upper edges moved inwards onto the rows of the grid of
    /// 4x4 blocks: the slivers above and below it are as solid and share its mapping, so they draw what it gives up,
    /// and the seams between them no longer split the blocks along them.
    /// </summary>
    private static (float Low, float High) LevelOnGrid(Matrix3x2 toPixels, SolidColumn column, float low, float high)
    {
        const int Grid = 4;
        var (area, part) = (column.Area, column.Part);
        var pixelsPerShare = area.Height / part.Height * toPixels.M22;
        var (lowY, highY) = (Y(low), Y(high));
        var (inwardLow, inwardHigh) =
            pixelsPerShare > 0
                ? (MathF.Ceiling(lowY / Grid), MathF.Floor(highY / Grid))
                : (MathF.Floor(lowY / Grid), MathF.Ceiling(highY / Grid));
        var (movedLow, movedHigh) = (
            low + (inwardLow * Grid - lowY) / pixelsPerShare,
            high + (inwardHigh * Grid - highY) / pixelsPerShare
        );
        return (movedHigh - movedLow) * MathF.Abs(pixelsPerShare) >= Grid ? (movedLow, movedHigh) : (low, high);

        float Y(float share) => toPixels.M32 + (area.Y + (share - part.Y) * (area.Height / part.Height)) * toPixels.M22;
    }

    /// <summary>A column's slice and the edges of its solid band, as shares of the raster's height at its two ends.</summary>
    private readonly record struct SolidColumn(
        Rect Area,
        Rect Part,
        (float Left, float Right) Bottom,
        (float Left, float Right) Top
    )
    {
        /// <summary>The part of the band that runs level across the slice, within the part drawn.</summary>
        public (float Low, float High) Level =>
            (
                MathF.Max(Part.Bottom, MathF.Max(Bottom.Left, Bottom.Right)),
                MathF.Min(Part.Top, MathF.Min(Top.Left, Top.Right))
            );
    }

    private void Quad(
        Raster raster,
        in Matrix3x2 toPixels,
        Rect area,
        Vector2 uvMin,
        Vector2 uvMax,
        in Brush brush,
        bool isOpaque = false
    )
    {
        var color = Pack(brush.Tint, brush.Additive);
        var corners = Append(6, raster, brush, isOpaque);
        corners[0] = corners[3] = new(Vector2.Transform(area.Min, toPixels), uvMin, color);
        corners[1] = new(Vector2.Transform(new(area.Right, area.Bottom), toPixels), new(uvMax.X, uvMin.Y), color);
        corners[2] = corners[4] = new(Vector2.Transform(area.Max, toPixels), uvMax, color);
        corners[5] = new(Vector2.Transform(new(area.Left, area.Top), toPixels), new(uvMin.X, uvMax.Y), color);
    }
}
