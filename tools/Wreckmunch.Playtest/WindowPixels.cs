using System.Buffers.Binary;
using System.Diagnostics;

namespace Wreckmunch.Playtest;

/// <summary>
/// What the window shows on the screen, read back from the X server: the picture a player sees, after everything the
/// game and the graphics driver did to it. Rows run from the top.
/// </summary>
internal sealed class WindowPixels
{
    private const int HeaderWords = 25;

    private readonly uint[] pixels;

    private WindowPixels(int width, int height, uint[] pixels) =>
        (Width, Height, this.pixels) = (width, height, pixels);

    public int Width { get; }
    public int Height { get; }

    /// <summary>The window with the game's title, as 0xRRGGBB.</summary>
    public static WindowPixels Capture() => Dump(["-silent", "-nobdrs", "-name", GameWindow.Title]);

    /// <summary>All of a screen, whatever windows it shows.</summary>
    public static WindowPixels CaptureScreen(string display) => Dump(["-silent", "-root", "-display", display]);

    private static WindowPixels Dump(string[] arguments)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xwd", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        using var dump = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(dump);
        var complaint = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new PlaytestFailure($"The window could not be read: {complaint.Trim()}");
        return Read(dump.ToArray());
    }

    /// <summary>Reads a window dump of 32 bits a pixel, the only kind a true-colour screen makes.</summary>
    public static WindowPixels Read(ReadOnlySpan<byte> dump)
    {
        Span<int> header = stackalloc int[HeaderWords];
        for (var i = 0; i < HeaderWords; i++)
            header[i] = BinaryPrimitives.ReadInt32BigEndian(dump[(4 * i)..]);
        var (headerSize, width, height, littleEndian) = (header[0], header[4], header[5], header[7] == 0);
        var (bitsPerPixel, bytesPerLine, colours) = (header[11], header[12], header[19]);
        if (bitsPerPixel != 32)
            throw new PlaytestFailure($"The window dump has {bitsPerPixel} bits a pixel, not 32.");

        const int ColourBytes = 12;
        var rows = dump[(headerSize + colours * ColourBytes)..];
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var bytes = rows.Slice(y * bytesPerLine + 4 * x, 4);
                var value = littleEndian
                    ? BinaryPrimitives.ReadUInt32LittleEndian(bytes)
                    : BinaryPrimitives.ReadUInt32BigEndian(bytes);
                pixels[y * width + x] = value & 0xffffff;
            }
        }
        return new WindowPixels(width, height, pixels);
    }

    /// <summary>The colour at a pixel counted from the top left corner, as 0xRRGGBB.</summary>
    public uint At(int x, int y) => pixels[y * Width + x];

    /// <summary>The share of the pixels in a box, from its top left corner, that lie near a colour.</summary>
    public double ShareNear(Rgba colour, int left, int top, int width, int height, int tolerance)
    {
        (left, top) = (Math.Max(left, 0), Math.Max(top, 0));
        var (right, bottom) = (Math.Min(left + width, Width), Math.Min(top + height, Height));
        if (right <= left || bottom <= top)
            return 0;

        var (r, g, b) = (Byte(colour.R), Byte(colour.G), Byte(colour.B));
        var near = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var pixel = At(x, y);
                var distance =
                    Math.Abs((int)(pixel >> 16 & 0xff) - r)
                    + Math.Abs((int)(pixel >> 8 & 0xff) - g)
                    + Math.Abs((int)(pixel & 0xff) - b);
                near += distance <= tolerance ? 1 : 0;
            }
        }
        return (double)near / ((right - left) * (bottom - top));
    }

    /// <summary>The share of the window taken by its commonest colour, told apart at a few levels a channel.</summary>
    public double CommonestShare()
    {
        var counts = new Dictionary<uint, int>();
        foreach (var pixel in pixels)
        {
            var key = pixel & 0xe0e0e0;
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        return (double)counts.Values.Max() / pixels.Length;
    }

    /// <summary>The share of the pixels that differ from those of another picture of the same size by more than a little.</summary>
    public double ShareDiffering(WindowPixels other)
    {
        const uint Little = 0xe0e0e0;
        var differing = 0;
        for (var i = 0; i < pixels.Length; i++)
            differing += (pixels[i] & Little) == (other.pixels[i] & Little) ? 0 : 1;
        return (double)differing / pixels.Length;
    }

    /// <summary>The share of the window that is black or nearly so.</summary>
    public double DarkShare() => (double)pixels.Count(pixel => (pixel & 0xe0e0e0) == 0) / pixels.Length;

    private static int Byte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * byte.MaxValue);
}
