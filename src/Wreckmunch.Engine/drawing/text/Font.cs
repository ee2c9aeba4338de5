using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Wreckmunch.Engine;

/// <summary>One typeface: its shaper and the pictures of its glyphs, all at a font size of <see cref="Em"/>.</summary>
internal sealed class Font
{
    public const int Em = 256;

    private const int OutlineStepsPerEm = 128;

    private static readonly Dictionary<FontFace, Font> Shipped = [];
    private static readonly Dictionary<string, Font> Installed = [];

    private readonly SKFont outlines;
    private readonly HarfBuzzSharp.Font shaper;
    private readonly Dictionary<int, Font> fontsByCharacter = [];
    private readonly Dictionary<(ushort Glyph, int Outline), GlyphArtwork?> artworks = [];

    private Font(SKTypeface typeface)
    {
        outlines = new SKFont(typeface, Em) { Hinting = SKFontHinting.None };
        using var data = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(data, index);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(Em, Em);
        shaper.SetFunctionsOpenType();
    }

    public static Font Of(FontFace face)
    {
        if (Shipped.TryGetValue(face, out var font))
            return font;

        var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"{face}.ttf");
        return Shipped[face] = new Font(
            SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing.")
        );
    }

    /// <summary>This font if it has the character, or else one of the system's that does.</summary>
    public Font For(int character)
    {
        if (!fontsByCharacter.TryGetValue(character, out var font))
            fontsByCharacter[character] = font = Has(character) ? this : Fallback(character) ?? this;
        return font;
    }

    public void Shape(Buffer text) => shaper.Shape(text);

    /// <summary>Null for a glyph with no ink, such as a space.</summary>
    /// <param name="outline">How much it is fattened on every side, as a share of the font size.</param>
    public GlyphArtwork? ArtworkOf(ushort glyph, float outline)
    {
        var steps = Maths.RoundToInt(outline * OutlineStepsPerEm);
        if (!artworks.TryGetValue((glyph, steps), out var artwork))
        {
            artworks[(glyph, steps)] = artwork = outlines.GetGlyphPath(glyph) is { IsEmpty: false } path
                ? new GlyphArtwork(path, steps * Em / OutlineStepsPerEm)
                : null;
        }
        return artwork;
    }

    /// <summary>Prefers a fallback that is already in use, as letters join only within one font.</summary>
    private static Font? Fallback(int character)
    {
        if (Installed.Values.FirstOrDefault(font => font.Has(character)) is { } known)
            return known;
        if (SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, null, character) is not { } typeface)
            return null;
        return Installed[typeface.FamilyName] = new Font(typeface);
    }

    private bool Has(int character) => shaper.TryGetGlyph(character, out _);
}
