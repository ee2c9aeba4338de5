using SkiaSharp;

namespace Wreckmunch.Engine;

/// <summary>A white spot in the atlas, so that plain colour is drawn in the same batch as sprites.</summary>
internal sealed class SolidArtwork : Artwork
{
    public static readonly SolidArtwork Instance = new();

    public override SKRect Frame => SKRect.Create(1, 1);

    public override void Paint(SKCanvas canvas) => canvas.DrawColor(SKColors.White);
}
