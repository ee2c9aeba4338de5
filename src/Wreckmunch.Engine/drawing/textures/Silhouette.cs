using SkiaSharp;

namespace Wreckmunch.Engine;

/// <summary>
/// The <see cref="Coverage"/> of a large raster's columns, so that a range of hills is blended only along its outline
/// and drawn solid below it. Neighbouring columns with the same rows are joined.
/// </summary>
/// <param name="Lefts">Where each column begins, as a share of the width from 0; a last entry of 1 ends the last one.</param>
/// <param name="Gaps">The <see cref="ClearRuns"/> inside each column, from the bottom up.</param>
/// <param name="Leans">
/// The <see cref="Rims"/> of each column: its rows at its left and right edges, within its level ones, along lines
/// that hold as far as <paramref name="Spare"/> beyond them.
/// </param>
/// <param name="Spare">How many texels beyond each side of a column its rows still hold all that lies there.</param>
internal sealed record Silhouette(
    float[] Lefts,
    Coverage[] Columns,
    (float Low, float High)[][] Gaps,
    (Coverage Left, Coverage Right)[] Leans,
    int Spare = 0
)
{
    /// <summary>
    /// About this many texels wide, which on screen is a dozen pixels or two: narrower columns follow a ragged outline or
    /// the rim of a glow more closely, so less of it is blended, but each triangle costs a software renderer the 4x4 blocks
    /// along its edges, and 8 texels made a race picture cost more processor time than the blending they saved. These are
    /// the columns of the atlas's small pictures, which a turned one is drawn in.
    /// </summary>
    public const int ColumnTexels = 16;

    /// <summary>
    /// The columns of a large picture, such as a background strip, are twice as wide: its bands lean with its outline, so
    /// they blend little more, and the driver is sent fewer corners. In the atlas, wider columns would cost less again, but
    /// a turned picture's rim then fell a pixel differently here and there.
    /// </summary>
    public const int LargeColumnTexels = 2 * ColumnTexels;

    /// <summary>
    /// The columns of a large picture painted at less than its drawn size, such as a background strip, hold their rows
    /// this many texels beyond their sides, so that a side can be moved onto the grid of 4x4 blocks in which a software
    /// renderer shades pixels: a side off that grid splits every block that it crosses between the columns on its two
    /// sides, and each is shaded twice. Such a texel spans more than a pixel and a half, and a side moves by two pixels
    /// at the most; a picture painted at its full size keeps its closer bands, which would have to hold two texels more.
    /// </summary>
    public const int LargeSpare = 1;

    public static readonly Silhouette Unknown = new(
        [0, 1],
        [Coverage.Unknown],
        [ClearRuns.None],
        [(Coverage.Unknown, Coverage.Unknown)]
    );

    /// <summary>The box around all that is not clear, from (0, 0) at the bottom left to (1, 1).</summary>
    public Rect Content { get; } = ContentOf(Lefts, Columns);

    /// <summary>Filtering mixes each texel with its neighbours, so every column is judged with one more on each side.</summary>
    /// <param name="padding">The clear margin around the picture, which the shares leave out.</param>
    /// <param name="detail">The share of its drawn size at which the raster is painted: its columns are as many texels fewer, so as wide on screen.</param>
    /// <param name="columnTexels">How many texels wide its columns are, at its full detail.</param>
    /// <param name="spare">How many texels beyond its sides each column's rows are to hold.</param>
    public static Silhouette Of(
        SKBitmap bitmap,
        int padding = 0,
        float detail = 1,
        int columnTexels = ColumnTexels,
        int spare = 0
    )
    {
        var step = Math.Max(2, (int)MathF.Round(columnTexels * detail));
        List<float> lefts = [0];
        List<int> texels = [padding];
        List<Coverage> columns = [];
        List<(float Low, float High)[]> gaps = [];
        var (width, inner) = (bitmap.Width, bitmap.Width - 2 * padding);
        for (var left = padding; left < width - padding; left += step)
        {
            var right = Math.Min(width - padding, left + step);
            var (from, to) = (Math.Max(0, left - 1 - spare), Math.Min(width, right + 1 + spare));
            var rows = Coverage.Of(bitmap, from, to, padding);
            var clear = ClearRuns.Of(bitmap, from, to, padding);
            var share = (float)(right - padding) / inner;
            if (columns.Count > 0 && columns[^1] == rows && gaps[^1].AsSpan().SequenceEqual(clear))
                (lefts[^1], texels[^1]) = (share, right);
            else
            {
                columns.Add(rows);
                gaps.Add(clear);
                lefts.Add(share);
                texels.Add(right);
            }
        }
        var (lowest, highest) = (new Coverage(1, 1, 1, 1), new Coverage(0, 0, 0, 0));
        foreach (var rows in columns.Where(rows => rows.Top > rows.Bottom))
        {
            lowest = Reach(lowest, rows, MathF.Min);
            highest = Reach(highest, rows, MathF.Max);
        }
        var leans = new (Coverage, Coverage)[columns.Count];
        for (var i = 0; i < leans.Length; i++)
        {
            // The lines are fitted over the column and its spare texels, and given at the column's own sides.
            var (from, to) = (Math.Max(padding, texels[i] - spare), Math.Min(width - padding, texels[i + 1] + spare));
            var (left, right) = Rims.Of(
                bitmap,
                (from, to),
                2 * (columnTexels + spare),
                padding,
                columns[i],
                lowest,
                highest
            );
            var share = (float)(to - from);
            leans[i] = (
                Along(left, right, (texels[i] - from) / share),
                Along(left, right, (texels[i + 1] - from) / share)
            );
        }
        return new Silhouette([.. lefts], [.. columns], [.. gaps], leans, spare);
    }

    /// <summary>The rows at a share of the way along the lines from one column edge's rows to another's.</summary>
    public static Coverage Along(Coverage left, Coverage right, float share) =>
        new(
            float.Lerp(left.Bottom, right.Bottom, share),
            float.Lerp(left.OpaqueBottom, right.OpaqueBottom, share),
            float.Lerp(left.OpaqueTop, right.OpaqueTop, share),
            float.Lerp(left.Top, right.Top, share)
        );

    /// <summary>
    /// An edge of the rows that the picture's columns reach, taken on by one more column: its solid rows count only where it
    /// has any.
    /// </summary>
    private static Coverage Reach(Coverage edge, Coverage rows, Func<float, float, float> pick)
    {
        var isSolid = rows.OpaqueTop > rows.OpaqueBottom;
        return new(
            pick(edge.Bottom, rows.Bottom),
            isSolid ? pick(edge.OpaqueBottom, rows.OpaqueBottom) : edge.OpaqueBottom,
            isSolid ? pick(edge.OpaqueTop, rows.OpaqueTop) : edge.OpaqueTop,
            pick(edge.Top, rows.Top)
        );
    }

    private static Rect ContentOf(float[] lefts, Coverage[] columns)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < columns.Length; i++)
        {
            if (columns[i].Top <= columns[i].Bottom)
                continue;
            min = Vector2.Min(min, new(lefts[i], columns[i].Bottom));
            max = Vector2.Max(max, new(lefts[i + 1], columns[i].Top));
        }
        return min.X > max.X ? default : Rect.Between(min, max);
    }
}
