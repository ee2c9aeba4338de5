namespace Wreckmunch.Engine;

public sealed partial class DrawList
{
    private readonly List<(Raster Raster, Rect Area, Brush Brush)> glyphs = [];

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

    /// <summary>
    /// The letters of one pass cover no neighbour, so they are drawn a texture at a time: a text whose glyphs lie on two
    /// pages of the atlas then costs two calls, not one a letter.
    /// </summary>
    private void Glyphs(TextLayout layout, in Matrix3x2 toPixels, float outline, Rgba color, bool isEdge)
    {
        var scale = layout.FontSize / Font.Em;
        var scales = AxisScales(toPixels);
        var density = MathF.Max(scales.X, scales.Y) * scale;
        var plain = layout.Style.Color;
        glyphs.Clear();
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
            if (IsVisible(toPixels, area, brush))
                glyphs.Add((rasters.Get(artwork, artwork.Size * density), area, brush));
        }

        // The texture that the last pass ended with goes first, so that the two passes share a call.
        var bound = batches is [.., { Fill: null } last] ? last.State.Texture : null;
        GlyphsOn(bound, toPixels);
        for (var first = 0; first < glyphs.Count; first++)
        {
            if (glyphs[first].Raster.Texture != bound && !IsDrawnBefore(first))
                GlyphsOn(glyphs[first].Raster.Texture, toPixels);
        }
    }

    private void GlyphsOn(Texture? texture, in Matrix3x2 toPixels)
    {
        foreach (var (raster, area, brush) in glyphs)
        {
            if (raster.Texture != texture)
                continue;
            if (raster.IsInAtlas)
                SoftQuad(raster, toPixels, area, brush);
            else
                Patch(raster, toPixels, area, Whole, brush);
        }
    }

    /// <summary>Whether a glyph's texture is that of an earlier one, with which it has been drawn.</summary>
    private bool IsDrawnBefore(int glyph)
    {
        for (var i = 0; i < glyph; i++)
        {
            if (glyphs[i].Raster.Texture == glyphs[glyph].Raster.Texture)
                return true;
        }
        return false;
    }
}
