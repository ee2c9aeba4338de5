using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wreckmunch.Engine;

/// <summary>
/// Which rows of a large raster hold anything and which are wholly opaque, as heights from 0 to 1. The empty sky above
/// a range of hills is then not drawn, and the solid ground below it is drawn without blending.
/// </summary>
internal readonly record struct Coverage(float Bottom, float OpaqueBottom, float OpaqueTop, float Top)
{
    public static readonly Coverage Unknown = new(0, 0, 0, 1);

    private const uint LeastOpaque = 0xFE000000;

    public bool IsWhole => OpaqueBottom == 0 && OpaqueTop == 1;

    public static Coverage Of(SKBitmap bitmap, int padding = 0) => Of(bitmap, 0, bitmap.Width, padding);

    /// <summary>The coverage of the texels from one column up to another, as shares of the rows inside a clear margin.</summary>
    public static Coverage Of(SKBitmap bitmap, int fromColumn, int toColumn, int padding)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        int bottom = height,
            top = 0,
            run = 0,
            longestRun = 0,
            longestRunEnd = 0;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice((height - 1 - y) * width + fromColumn, toColumn - fromColumn);
            if (row.ContainsAnyExcept(0u))
                (bottom, top) = (Math.Min(bottom, y), y + 1);

            run = row.ContainsAnyExceptInRange(LeastOpaque, uint.MaxValue) ? 0 : run + 1;
            if (run > longestRun)
                (longestRun, longestRunEnd) = (run, y + 1);
        }

        // Filtering mixes each row with its neighbours, so a border that is not the raster's own moves by one row.
        var opaqueBottom = longestRunEnd == longestRun ? 0 : longestRunEnd - longestRun + 1;
        var opaqueTop = longestRunEnd == height ? height : longestRunEnd - 1;
        if (opaqueTop <= opaqueBottom)
            opaqueBottom = opaqueTop = bottom - 1;
        return new Coverage(Share(bottom - 1), Share(opaqueBottom), Share(opaqueTop), Share(top + 1));

        float Share(int rows) => Math.Clamp((float)(rows - padding) / (height - 2 * padding), 0, 1);
    }
}
