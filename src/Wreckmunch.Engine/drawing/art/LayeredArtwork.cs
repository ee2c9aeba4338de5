using SkiaSharp;

namespace Wreckmunch.Engine;

/// <summary>
/// A picture painted over the part of another that lies behind it, in the front picture's frame: a sun with its sky
/// behind it. Where the backdrop is opaque the whole is too, so it can be drawn without blending and hide the backdrop.
/// </summary>
/// <param name="backdropBox">Where the backdrop's frame lies, in the front picture's frame coordinates (y down).</param>
internal sealed class LayeredArtwork(Artwork front, Artwork backdrop, SKRect backdropBox) : Artwork
{
    public override SKRect Frame => front.Frame;

    public override float Detail => front.Detail;

    public override void Paint(SKCanvas canvas)
    {
        var behind = backdrop.Frame;
        canvas.Save();
        canvas.ClipRect(backdropBox);
        canvas.Translate(backdropBox.Left, backdropBox.Top);
        canvas.Scale(backdropBox.Width / behind.Width, backdropBox.Height / behind.Height);
        canvas.Translate(-behind.Left, -behind.Top);
        backdrop.Paint(canvas);
        canvas.Restore();
        front.Paint(canvas);
    }
}
