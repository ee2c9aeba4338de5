using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wreckmunch.Engine;

/// <summary>
/// The clear stretches inside a column of a raster, between its first and last rows that hold anything: the sky between
/// a few stars, the air between a fence's rails. Left out, they cost a quad each and save their pixels.
/// </summary>
internal static class ClearRuns
{
    /// <summary>A shorter stretch saves too few pixels to pay for the quad that it adds.</summary>
    public const int LeastRows = 12;

    /// <summary>At most this many stretches in a column, the tallest.</summary>
    public const int MostRuns = 3;

    public static readonly (float Low, float High)[] None = [];

    /// <summary>The tallest clear stretches of the texels from one column up to another, as shares of the rows inside a clear margin, from the bottom up.</summary>
    public static (float Low, float High)[] Of(SKBitmap bitmap, int fromColumn, int toColumn, int padding)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        List<(int Low, int High)> runs = [];
        var (clearFrom, hasInk) = (-1, false);
        for (var y = 0; y < height; y++)
        {
            var isClear = !pixels
                .Slice((height - 1 - y) * width + fromColumn, toColumn - fromColumn)
                .ContainsAnyExcept(0u);
            if (isClear && clearFrom < 0)
                clearFrom = y;
            else if (!isClear)
            {
                // Filtering mixes each row with its neighbours, so the rows next to ink are not left out.
                if (hasInk && clearFrom >= 0 && y - 1 - (clearFrom + 1) >= LeastRows)
                    runs.Add((clearFrom + 1, y - 1));
                (clearFrom, hasInk) = (-1, true);
            }
        }
        if (runs.Count == 0)
            return None;

        return
        [
            .. runs.OrderByDescending(run => run.High - run.Low)
                .Take(MostRuns)
                .OrderBy(run => run.Low)
                .Select(run => (Share(run.Low), Share(run.High))),
        ];

        float Share(int rows) => Math.Clamp((float)(rows - padding) / (height - 2 * padding), 0, 1);
    }
}
