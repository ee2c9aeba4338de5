namespace Wreckmunch.Engine;

public sealed partial class DrawList
{
    /// <summary>Draws laid-out text: all shadows, then all outlines, then the letters, so that none covers a neighbour.</summary>
    public void Text(TextLayout layout, Matrix3x2 pose, Rgba tint)
    {
        var toPixels = pose * view;
        var style = layout.Style;
        if (!IsVisible(toPixels, layout.Bounds.Grown(layout.FontSize), tint))
            return;

        var edge = style.OutlineColor.WithAlpha(style.OutlineColor.A * style.Color.A * tint.A);
        if (style.Shadow > 0)
        {
            var drop = Matrix3x2.CreateTranslation(0, -style.Shadow * layout.FontSize);
            Glyphs(layout, drop * toPixels, style.Outline, edge, isEdge: true);
        }
        if (style.Outline > 0)
            Glyphs(layout, toPixels, style.Outline, edge, isEdge: true);
        Glyphs(layout, toPixels, 0, tint, isEdge: false);
    }

    private void Glyphs(TextLayout layout, in Matrix3x2 toPixels, float outline, Rgba color, bool isEdge)
    {
        var scale = layout.FontSize / Font.Em;
        var scales = AxisScales(toPixels);
        var density = MathF.Max(scales.X, scales.Y) * scale;
        var plain = layout.Style.Color;
        foreach (var (glyph, origin) in layout.Glyphs)
        {
            if (glyph.Font.ArtworkOf(glyph.Id, outline) is not { } artwork)
                continue;

            var frame = artwork.Frame;
            var area = new Rect(
                origin.X + frame.Left * scale,
                origin.Y - frame.Bottom * scale,
                frame.Width * scale,
                frame.Height * scale
            );
            Brush brush = isEdge
                ? color
                : color * (glyph.Span.Color?.WithAlpha(glyph.Span.Color.Value.A * plain.A) ?? plain);
            if (!IsVisible(toPixels, area, brush))
                continue;

            var raster = rasters.Get(artwork, artwork.Size * density);
            if (raster.IsInAtlas)
                SoftQuad(raster, toPixels, area, brush);
            else
                Patch(raster, toPixels, area, Whole, brush);
        }
    }
}
