/*
 * Turns a text into glyphs by cutting it into runs of one font and one direction level and having
 * HarfBuzz shape each. Set strips the markup and swaps the digits, resolves levels over the
 * result, then appends the glyphs of each run in reading order. Spans, levels and glyph indexes
 * all count characters of Plain, so a step added after the markup is stripped must keep the text's
 * length.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Wreckmunch.Engine;

/// <summary>A text as glyphs in reading order, before it has a size or lines.</summary>
internal sealed class ShapedText
{
    /// <summary>
    /// One buffer serves all instances, so the glyphs of a run are copied out before the next run
    /// clears it.
    /// </summary>
    private static readonly Buffer Run = new();

    private readonly List<ShapedGlyph> glyphs = [];
    private readonly List<TextSpan> spans = [];
    private readonly List<int> levels = [];

    /// <summary>The text without its markup.</summary>
    public string Plain { get; private set; } = "";

    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <param name="language">The culture code of the text, which may choose the fonts that it falls back on.</param>
    public void Set(string text, FontFace face, bool markup, string language)
    {
        glyphs.Clear();
        spans.Clear();
        // Without a '<' the spans stay empty and each glyph gets the default span; digits are
        // swapped one for one, so span indexes still match.
        Plain = Numerals.In(language, markup && text.Contains('<') ? TextMarkup.Strip(text, spans) : text);
        CollectionsMarshal.SetCount(levels, Plain.Length);
        TextDirections.Resolve(Plain, CollectionsMarshal.AsSpan(levels));

        for (int start = 0, end; start < Plain.Length; start = end)
        {
            var main = Font.Of(face);
            var font = FontAt(start, main, main, language);
            end = start + 1;
            while (end < Plain.Length && levels[end] == levels[start] && FontAt(end, main, font, language) == font)
                end++;
            ShapeRun(font, start, end);
        }
    }

    /// <summary>Marks, joiners and the second halves of pairs stay with the character before them.</summary>
    private Font FontAt(int index, Font main, Font previous, string language) =>
        !Rune.TryGetRuneAt(Plain, index, out var rune)
        || Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.Format
                or UnicodeCategory.Control
            ? previous
            : main.For(rune.Value, language);

    private void ShapeRun(Font font, int start, int end)
    {
        var rightToLeft = int.IsOddInteger(levels[start]);
        Run.ClearContents();
        Run.AddUtf16(Plain, start, end - start);
        Run.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        Run.GuessSegmentProperties();
        font.Shape(Run);
        // HarfBuzz gives a right-to-left run in its order from left to right; reversing it
        // restores reading order, which TextDirections.Reorder turns round again for each line.
        if (rightToLeft)
            Run.Reverse();

        var infos = Run.GetGlyphInfoSpan();
        var positions = Run.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;
            // A control character such as a line break is shaped with the rest but must take no
            // width.
            glyphs.Add(
                new ShapedGlyph(
                    font,
                    (ushort)infos[i].Codepoint,
                    index,
                    char.IsControl(Plain[index]) ? 0 : (float)positions[i].XAdvance / Font.Em,
                    new Vector2(positions[i].XOffset, positions[i].YOffset) / Font.Em,
                    levels[start],
                    index < spans.Count ? spans[index] : default
                )
            );
        }
    }
}
