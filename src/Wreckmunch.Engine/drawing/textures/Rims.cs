using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wreckmunch.Engine;

/// <summary>
/// The rows of a column of a large raster at its left and right edges, along lines that lean with its outline. A
/// hillside or a spire's flank crosses a column at a slant, so a band that runs level from the lowest point of the
/// outline to the highest blends many clear texels and leaves opaque ones to be blended too; bands that lean with it,
/// in the same two triangles, do neither.
/// </summary>
internal static class Rims
{
    private const uint LeastOpaque = 0xFE000000;

    /// <summary>Lines within a hair of the constraints still hold them: their ends are worked out in floats.</summary>
    private const float Tolerance = 1e-6f;

    /// <summary>
    /// The rows of the texels from one column up to another at its two ends. Each edge stays between the lowest and the
    /// highest that it reaches in any column level, so that the box around each of the picture's passes is as it was,
    /// and a tile of a strip still joins the call of the tile before it.
    /// </summary>
    /// <param name="texels">The texel columns that the column spans, from the first to past the last.</param>
    /// <param name="mostTexels">A wider column is one of level rows joined with its neighbours, whose outline has nothing to lean with.</param>
    /// <param name="rows">The column's level rows, from <see cref="Coverage.Of(SKBitmap, int, int, int)"/>.</param>
    /// <param name="lowest">The lowest of each of the picture's level rows, of its solid bands among them.</param>
    /// <param name="highest">The highest of each.</param>
    public static (Coverage Left, Coverage Right) Of(
        SKBitmap bitmap,
        (int From, int To) texels,
        int mostTexels,
        int padding,
        Coverage rows,
        Coverage lowest,
        Coverage highest
    )
    {
        var (fromColumn, toColumn) = texels;
        if (rows.Top <= rows.Bottom || toColumn - fromColumn < 2 || toColumn - fromColumn > mostTexels)
            return (rows, rows);

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        var hasSolidBand = rows.OpaqueTop > rows.OpaqueBottom;
        var middle = Math.Clamp(
            (int)((rows.OpaqueBottom + rows.OpaqueTop) / 2 * (height - 2 * padding) + padding),
            0,
            height - 1
        );

        // What each texel column holds: its ink and, through the level band, its unbroken opaque rows, as shares.
        var (first, last) = (Math.Max(0, fromColumn - 1), Math.Min(width, toColumn + 1));
        var inkTop = new float[last - first];
        var inkBottom = new float[last - first];
        var solidTop = new float[last - first];
        var solidBottom = new float[last - first];
        for (var x = first; x < last; x++)
        {
            var i = x - first;
            (inkBottom[i], inkTop[i]) = (float.MaxValue, float.MinValue);
            for (var y = 0; y < height; y++)
            {
                if (pixels[(height - 1 - y) * width + x] == 0)
                    continue;
                inkBottom[i] = MathF.Min(inkBottom[i], Share(y - 1));
                inkTop[i] = Share(y + 2);
            }
            if (!hasSolidBand)
                continue;

            // Filtering mixes each row with its neighbours, so a border that is not the raster's own moves by one row.
            var (low, high) = (middle, middle + 1);
            while (low > 0 && pixels[(height - low) * width + x] >= LeastOpaque)
                low--;
            while (high < height && pixels[(height - 1 - high) * width + x] >= LeastOpaque)
                high++;
            solidBottom[i] = low == 0 ? 0 : Share(low + 1);
            solidTop[i] = high == height ? 1 : Share(high - 1);
        }

        var span = (fromColumn - first, toColumn - fromColumn);
        var top = Hug(Needs(inkTop, span, isAbove: true), rows.Top, isAbove: true, (lowest.Top, highest.Top));
        var bottom = Hug(
            Needs(inkBottom, span, isAbove: false),
            rows.Bottom,
            isAbove: false,
            (lowest.Bottom, highest.Bottom)
        );
        (float Left, float Right) opaqueBottom = (rows.OpaqueBottom, rows.OpaqueBottom),
            opaqueTop = (rows.OpaqueTop, rows.OpaqueTop);
        if (hasSolidBand)
        {
            opaqueTop = Hug(
                Needs(solidTop, span, isAbove: false),
                rows.OpaqueTop,
                isAbove: false,
                (lowest.OpaqueTop, highest.OpaqueTop)
            );
            opaqueBottom = Hug(
                Needs(solidBottom, span, isAbove: true),
                rows.OpaqueBottom,
                isAbove: true,
                (lowest.OpaqueBottom, highest.OpaqueBottom)
            );
        }
        // Bands that would cross, where a solid run is thin, stay level.
        if (
            !IsInOrder(bottom.Left, opaqueBottom.Left, opaqueTop.Left, top.Left)
            || !IsInOrder(bottom.Right, opaqueBottom.Right, opaqueTop.Right, top.Right)
        )
            return (rows, rows);
        return (
            new Coverage(bottom.Left, opaqueBottom.Left, opaqueTop.Left, top.Left),
            new Coverage(bottom.Right, opaqueBottom.Right, opaqueTop.Right, top.Right)
        );

        float Share(int row) => Math.Clamp((float)(row - padding) / (height - 2 * padding), 0, 1);

        static bool IsInOrder(float bottom, float opaqueBottom, float opaqueTop, float top) =>
            bottom <= opaqueBottom && opaqueBottom <= opaqueTop && opaqueTop <= top;
    }

    /// <summary>
    /// The height that a line must clear at each texel edge of a column, from its left edge on. A texel's colour reaches
    /// half a texel into its neighbours, so along each texel the line must clear the texels beside it too; a line
    /// clears a stretch where it clears both of its ends.
    /// </summary>
    /// <param name="texels">The heights of the column's texels, with one more on each side where there is one.</param>
    /// <param name="span">Where the column's own texels begin among them, and how many there are.</param>
    private static float[] Needs(float[] texels, (int Start, int Count) span, bool isAbove)
    {
        var needs = new float[span.Count + 1];
        Array.Fill(needs, isAbove ? float.MinValue : float.MaxValue);
        for (var x = span.Start; x < span.Start + span.Count; x++)
        {
            var need = isAbove ? float.MinValue : float.MaxValue;
            for (var near = Math.Max(0, x - 1); near <= x + 1 && near < texels.Length; near++)
                need = isAbove ? MathF.Max(need, texels[near]) : MathF.Min(need, texels[near]);
            foreach (var edge in (ReadOnlySpan<int>)[x - span.Start, x + 1 - span.Start])
                needs[edge] = isAbove ? MathF.Max(needs[edge], need) : MathF.Min(needs[edge], need);
        }
        return needs;
    }

    /// <summary>
    /// The line across a column nearest to what it must clear at evenly spaced points, above or below them and with its
    /// ends within limits: of the lines through two of the points, the one that leaves the least between it and them, if
    /// it leaves less than the level line that clears them all.
    /// </summary>
    private static (float Left, float Right) Hug(
        float[] needs,
        float level,
        bool isAbove,
        (float Low, float High) limits
    )
    {
        var sign = isAbove ? 1 : -1;
        var last = needs.Length - 1;
        var (best, bestSum) = ((level, level), 2 * level * sign);
        for (var i = 0; i < needs.Length; i++)
        {
            for (var j = i + 1; j < needs.Length; j++)
            {
                if (IsFree(needs[i]) || IsFree(needs[j]))
                    continue;
                var slope = (needs[j] - needs[i]) / (j - i);
                var (left, right) = (needs[i] - slope * i, needs[i] + slope * (last - i));
                if (
                    (left + right) * sign >= bestSum
                    || left < limits.Low
                    || left > limits.High
                    || right < limits.Low
                    || right > limits.High
                )
                    continue;
                if (Clears(left, right))
                    (best, bestSum) = ((left, right), (left + right) * sign);
            }
        }
        return best;

        bool Clears(float left, float right)
        {
            for (var x = 0; x <= last; x++)
            {
                var y = left + (right - left) * x / last;
                if (!IsFree(needs[x]) && (needs[x] - y) * sign > Tolerance)
                    return false;
            }
            return true;
        }
    }

    /// <summary>Whether nothing near a texel edge asks anything of the line.</summary>
    private static bool IsFree(float need) => Math.Abs(need) == float.MaxValue;
}
