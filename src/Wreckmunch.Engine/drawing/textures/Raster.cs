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
    public Coverage Coverage { get; private set; } = Coverage.Unknown;
    public long LastUsed { get; set; }

    /// <summary>The work that is making its pixels; null once they are in the texture.</summary>
    public Task<(SKBitmap Bitmap, Coverage Coverage)>? Painting { get; private set; }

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

    public void StartPainting() => Painting = Task.Run(Paint);

    /// <summary>Waits for the pixels and hands them to the device.</summary>
    public void Upload(IGraphicsDevice device)
    {
        var painting = Painting!;
        Painting = null;
        using var bitmap = painting.GetAwaiter().GetResult().Bitmap;
        device.Upload(Texture, new PixelRect(left, top, bitmap.Width, bitmap.Height), bitmap.GetPixelSpan());
        Coverage = painting.Result.Coverage;
    }

    private (SKBitmap, Coverage) Paint()
    {
        var bitmap = Artwork!.ToBitmap((int)Size.X, (int)Size.Y, Padding);
        return (bitmap, IsInAtlas ? Coverage.Unknown : Coverage.Of(bitmap));
    }
}
