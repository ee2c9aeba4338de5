using SkiaSharp;

namespace Wreckmunch.Engine;

/// <summary>An artwork's pixels at one size, and where they lie in a texture.</summary>
internal sealed class Raster
{
    /// <summary>Clear texels around a raster in the atlas: they keep neighbours apart and smooth turned edges.</summary>
    public const int AtlasPadding = 2;

    private readonly int left;
    private readonly int top;
    private readonly Vector2 uvOrigin;
    private readonly Vector2 uvSpan;
    private Task<Painting>? painting;
    private bool isQueued;
    private int uploadedRows;

    /// <summary>A raster whose padded box starts at the given texel.</summary>
    public Raster(Artwork? artwork, Texture texture, int left, int top, Vector2 size, int padding)
    {
        (Artwork, Texture, Size, Padding) = (artwork, texture, size, padding);
        (this.left, this.top) = (left, top);

        var textureSize = new Vector2(texture.Width, texture.Height);
        uvOrigin = new Vector2(left + padding, top + padding + size.Y) / textureSize;
        uvSpan = new Vector2(size.X, -size.Y) / textureSize;
        if (artwork is null)
            (uvOrigin, uvSpan) = (Vector2.Zero, Vector2.One);
    }

    public Artwork? Artwork { get; }
    public Texture Texture { get; }
    public Vector2 Size { get; }
    public int Padding { get; }
    public bool IsInAtlas => Padding > 0;

    /// <summary>The texels it takes in its texture, with its padding.</summary>
    public PixelRect Box => new(left, top, (int)Size.X + 2 * Padding, (int)Size.Y + 2 * Padding);
    public Coverage Coverage { get; private set; } = Coverage.Unknown;
    public Silhouette Silhouette { get; private set; } = Silhouette.Unknown;

    /// <summary>Whether its rows and columns have been looked at, once it is ready.</summary>
    public bool IsMeasured => !ReferenceEquals(Silhouette, Silhouette.Unknown);
    public long LastUsed { get; set; }

    /// <summary>Its pixels are in its texture.</summary>
    public bool IsReady => painting is null && !isQueued;

    public bool IsPainted => painting is { IsCompleted: true };

    /// <summary>All of a texture that the device draws into, whose rows run upward.</summary>
    public static Raster Of(Texture target) => new(null, target, 0, 0, new Vector2(target.Width, target.Height), 0);

    /// <summary>The texture coordinate of a point between (0, 0) at the bottom left and (1, 1) at the top right.</summary>
    public Vector2 Uv(Vector2 point) => uvOrigin + point * uvSpan;

    /// <summary>As <see cref="Uv"/>, but never blending with the padding, so that patches join without a seam.</summary>
    public Vector2 InnerUv(Vector2 point)
    {
        var inset = IsInAtlas ? new Vector2(0.5f) / Size : Vector2.Zero;
        return Uv(Vector2.Clamp(point, inset, Vector2.One - inset));
    }

    /// <summary>The same raster at another corner of the atlas, to which its pixels have been copied as they stand.</summary>
    public Raster MovedTo(Texture texture, int newLeft, int newTop) =>
        new(Artwork, texture, newLeft, newTop, Size, Padding)
        {
            Coverage = Coverage,
            Silhouette = Silhouette,
            LastUsed = LastUsed,
        };

    public void StartPainting() =>
        painting = PaintedAhead.Take(Artwork!, Size, Padding) ?? Task.Run(() => Paint(Artwork!, Size, Padding));

    /// <summary>Has it painted later, by <see cref="PaintIfQueued"/>, or at the latest when it is uploaded.</summary>
    public void QueuePainting() => isQueued = true;

    public void PaintIfQueued()
    {
        if (!isQueued)
            return;
        isQueued = false;
        StartPainting();
    }

    /// <summary>Waits for the pixels and hands the device the next rows, about as many texels as given.</summary>
    public void Upload(IGraphicsDevice device, int mostTexels)
    {
        PaintIfQueued();
        var (bitmap, coverage, silhouette, isSmooth) = painting!.Result;
        if (uploadedRows == 0)
            Texture.IsSmooth = isSmooth;
        var rows = Math.Clamp(mostTexels / bitmap.Width, 1, bitmap.Height - uploadedRows);
        var pixels = bitmap.GetPixelSpan().Slice(uploadedRows * bitmap.RowBytes, rows * bitmap.RowBytes);
        device.Upload(Texture, new PixelRect(left, top + uploadedRows, bitmap.Width, rows), pixels);
        uploadedRows += rows;
        if (uploadedRows < bitmap.Height)
            return;

        bitmap.Dispose();
        (painting, Coverage, Silhouette) = (null, coverage, silhouette);
    }

    /// <summary>An artwork's pixels at a size, and what was measured of them.</summary>
    internal readonly record struct Painting(SKBitmap Bitmap, Coverage Coverage, Silhouette Silhouette, bool IsSmooth);

    /// <summary>
    /// Paints an artwork at a size, with a clear margin of the padding around it. An atlas page holds many pictures, so
    /// only a raster with a texture of its own, which has no padding, is judged smooth.
    /// </summary>
    internal static Painting Paint(Artwork artwork, Vector2 size, int padding)
    {
        var isInAtlas = padding > 0;
        var bitmap = artwork.ToBitmap((int)size.X, (int)size.Y, padding);
        var columns = isInAtlas ? Silhouette.ColumnTexels : Silhouette.LargeColumnTexels;
        return new(
            bitmap,
            Coverage.Of(bitmap, padding),
            Silhouette.Of(
                bitmap,
                padding,
                artwork.Detail,
                columns,
                isInAtlas || artwork.Detail >= 1 ? 0 : Silhouette.LargeSpare
            ),
            !isInAtlas && Smoothness.IsSmooth(bitmap.GetPixelSpan(), bitmap.Width)
        );
    }
}
