namespace Wreckmunch.Engine;

/// <summary>
/// Whether a raster is so smooth, as a sky's gradient is, that its nearest texel shows what filtering would, within a
/// level: a software renderer then reads one texel for a pixel rather than four, at about two thirds of the price.
/// </summary>
internal static class Smoothness
{
    /// <summary>Whether every texel differs from the one beside it and the one below it by at most a level in each channel.</summary>
    /// <param name="pixels">Four bytes a texel, row after row.</param>
    public static bool IsSmooth(ReadOnlySpan<byte> pixels, int width)
    {
        var rowBytes = 4 * width;
        if (pixels.Length > rowBytes && Steps(pixels[..^rowBytes], pixels[rowBytes..]))
            return false;
        for (var row = 0; row < pixels.Length; row += rowBytes)
        {
            var texels = pixels.Slice(row, rowBytes);
            if (Steps(texels[..^4], texels[4..]))
                return false;
        }
        return true;
    }

    /// <summary>Whether any byte differs from the one at its place in the other span by more than one.</summary>
    private static bool Steps(ReadOnlySpan<byte> these, ReadOnlySpan<byte> those)
    {
        var (one, width, i) = (new Vector<byte>(1), Vector<byte>.Count, 0);
        for (; i + width <= these.Length; i += width)
        {
            var (a, b) = (new Vector<byte>(these[i..]), new Vector<byte>(those[i..]));
            if (Vector.GreaterThanAny(Vector.Max(a, b) - Vector.Min(a, b), one))
                return true;
        }
        for (; i < these.Length; i++)
        {
            if (Math.Abs(these[i] - those[i]) > 1)
                return true;
        }
        return false;
    }
}
