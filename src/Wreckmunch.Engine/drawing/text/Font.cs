using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Wreckmunch.Engine;

/// <summary>One typeface: its shaper and the pictures of its glyphs, all at a font size of <see cref="Em"/>.</summary>
internal sealed class Font
{
    public const int Em = 256;

    private const int OutlineStepsPerEm = 128;

    private static readonly Dictionary<(string File, int Index), Font?> ShippedFaces = [];
    private static readonly Dictionary<string, Font> Installed = [];

    private readonly SKFont outlines;
    private readonly HarfBuzzSharp.Font shaper;
    private readonly Dictionary<(int Character, string Language), Font> fontsByCharacter = [];
    private readonly Dictionary<(ushort Glyph, int Outline), GlyphArtwork?> artworks = [];

    private Font(SKTypeface typeface, bool isShipped = false)
    {
        IsShipped = isShipped;
        outlines = new SKFont(typeface, Em) { Hinting = SKFontHinting.None };
        using var data = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(data, index);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(Em, Em);
        shaper.SetFunctionsOpenType();
    }

    /// <summary>Whether it came with the game rather than from the system.</summary>
    public bool IsShipped { get; }

    public static Font Of(FontFace face) =>
        Shipped(($"{face}.ttf", 0)) ?? throw new FileNotFoundException($"The font {PathOf($"{face}.ttf")} is missing.");

    /// <summary>This font if it has the character, else a shipped one that does, else one of the system's.</summary>
    /// <param name="language">The culture code of the text, which chooses among the ways of drawing a Han character.</param>
    public Font For(int character, string language)
    {
        if (!fontsByCharacter.TryGetValue((character, language), out var font))
        {
            fontsByCharacter[(character, language)] = font = Has(character)
                ? this
                : ScriptFonts.For(language).Select(Shipped).FirstOrDefault(shipped => shipped?.Has(character) == true)
                    ?? Fallback(character)
                    ?? this;
        }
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

    private static string PathOf(string file) => Path.Combine(Resources.ShippedFolder, "fonts", file);

    /// <summary>A face of a file in the shipped fonts folder; null when the build found no such file to ship.</summary>
    private static Font? Shipped((string File, int Index) face)
    {
        if (!ShippedFaces.TryGetValue(face, out var font))
        {
            ShippedFaces[face] = font = SKTypeface.FromFile(PathOf(face.File), face.Index) is { } typeface
                ? new Font(typeface, isShipped: true)
                : null;
        }
        return font;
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
