using System.Buffers.Binary;
using Raylib_cs;

namespace Wreckmunch.Desktop;

/// <summary>The game's icon as the systems' packages want it: PNG pictures, a Windows icon and a macOS icon set.</summary>
public static class AppIcon
{
    public const string Art = "ui/app_icon";

    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The types of a macOS icon set that hold PNG pictures, with their sizes in pixels.</summary>
    private static readonly (string Type, int Size)[] MacSizes =
    [
        ("icp4", 16),
        ("icp5", 32),
        ("icp6", 64),
        ("ic07", 128),
        ("ic08", 256),
        ("ic09", 512),
        ("ic10", 1024),
    ];

    /// <summary>Writes icon.png (512 pixels), icon.ico and icon.icns into the folder.</summary>
    public static void WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "icon.png"), Png(512));
        File.WriteAllBytes(Path.Combine(folder, "icon.ico"), WindowsIcon());
        File.WriteAllBytes(Path.Combine(folder, "icon.icns"), MacIcon());
    }

    /// <summary>An ICO file whose entries are PNG pictures, as Windows reads them since Vista.</summary>
    public static byte[] WindowsIcon()
    {
        var pictures = WindowsSizes.Select(Png).ToArray();
        const int HeaderLength = 6,
            EntryLength = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Length);
        var offset = HeaderLength + EntryLength * pictures.Length;
        for (var i = 0; i < pictures.Length; i++)
        {
            var size = WindowsSizes[i];
            // A side of 256 is written as 0.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }
        foreach (var picture in pictures)
            writer.Write(picture);
        return file.ToArray();
    }

    /// <summary>An ICNS file: a big-endian header and one PNG entry a size.</summary>
    public static byte[] MacIcon()
    {
        var entries = MacSizes.Select(entry => (entry.Type, Picture: Png(entry.Size))).ToArray();
        var length = 8 + entries.Sum(entry => 8 + entry.Picture.Length);
        var file = new byte[length];
        "icns"u8.CopyTo(file);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), length);
        var at = 8;
        foreach (var (type, picture) in entries)
        {
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(file, at);
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), 8 + picture.Length);
            picture.CopyTo(file, at + 8);
            at += 8 + picture.Length;
        }
        return file;
    }

    /// <summary>The icon drawn at a size, as a PNG file with straight alpha.</summary>
    public static unsafe byte[] Png(int size)
    {
        var pixels = Wreckmunch.Engine.Art.Sprite(Art).ToPixels(size, size);
        Unpremultiply(pixels);
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = size,
                Height = size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var length = 0;
            var type = ".png\0"u8;
            byte* png;
            fixed (byte* typeName = type)
                png = Raylib.ExportImageToMemory(image, (sbyte*)typeName, &length);
            try
            {
                return new ReadOnlySpan<byte>(png, length).ToArray();
            }
            finally
            {
                Raylib.MemFree(png);
            }
        }
    }

    private static void Unpremultiply(Span<byte> pixels)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            if (alpha is 0 or 255)
                continue;
            for (var channel = 0; channel < 3; channel++)
                pixels[i + channel] = (byte)Math.Min(255, pixels[i + channel] * 255 / alpha);
        }
    }
}
