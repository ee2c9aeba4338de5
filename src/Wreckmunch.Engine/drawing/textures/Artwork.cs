using SkiaSharp;

namespace Wreckmunch.Engine;

/// <summary>A vector picture, such as a sprite or a glyph, with the rasters made of it so far.</summary>
internal abstract class Artwork
{
    /// <summary>The box it is painted in, with y down.</summary>
    public abstract SKRect Frame { get; }

    public Vector2 Size => new(Frame.Width, Frame.Height);

    /// <summary>Whether all its columns are alike, so that a narrow raster stretched across shows it unchanged.</summary>
    public virtual bool IsUniformAcross => false;

    /// <summary>
    /// The share of the pixels it covers that its rasters get across and down: below 1 for art that is soft all over,
    /// such as a glow, or far enough back that a raster filtered up shows it as sharp.
    /// </summary>
    public virtual float Detail => 1;

    public List<Raster> Rasters { get; } = [];

    /// <summary>
    /// Whether it is drawn at ever-changing sizes, as a particle is while it grows: then a raster serves it at every size
    /// down to as small as filtering allows, and one painted at the largest size serves nearly all of its growth.
    /// </summary>
    public bool ScalesFreely { get; set; }

    /// <summary>Called on worker threads.</summary>
    public abstract void Paint(SKCanvas canvas);

    /// <summary>Paints it stretched over the given number of pixels, inside a clear margin.</summary>
    public SKBitmap ToBitmap(int width, int height, int margin)
    {
        var bitmap = new SKBitmap(width + 2 * margin, height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Scale(width / Frame.Width, height / Frame.Height);
        canvas.Translate(-Frame.Left, -Frame.Top);
        Paint(canvas);
        return bitmap;
    }
}
