using SkiaSharp;

namespace Wreckmunch.Engine;

/// <summary>A glyph in white around its origin on the baseline, fattened by <paramref name="outline"/> on every side.</summary>
internal sealed class GlyphArtwork(SKPath path, float outline) : Artwork
{
    public override SKRect Frame { get; } = SKRect.Inflate(path.TightBounds, outline, outline);

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        lock (path)
        {
            canvas.DrawPath(path, paint);
            if (outline <= 0)
                return;

            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * outline, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }
    }
}
