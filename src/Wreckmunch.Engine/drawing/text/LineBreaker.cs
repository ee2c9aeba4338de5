namespace Wreckmunch.Engine;

/// <summary>Cuts shaped text into lines. All widths are in font sizes.</summary>
internal sealed class LineBreaker(ShapedText text)
{
    private const float Tolerance = 0.001f;
    private const string NeverFirstOnALine = "、。，．！？：）」』ー";

    /// <summary>Each line's glyphs, without the spaces or the break that end it.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float Widest { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool HasSplitWord { get; private set; }

    public void Break(float width)
    {
        Lines.Clear();
        (Widest, HasSplitWord) = (0, false);
        var glyphs = text.Glyphs;
        var (start, lastOpportunity, used) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (i > start && MayBreakBetween(CharacterAt(i - 1), CharacterAt(i)))
                lastOpportunity = i;

            used += glyphs[i].Advance;
            if (CharacterAt(i) == '\n')
            {
                AddLine(start, i, trim: true);
                (start, used) = (i + 1, 0);
            }
            else if (used > width + Tolerance && i > start && CharacterAt(i) != ' ')
            {
                HasSplitWord |= lastOpportunity <= start;
                var end = lastOpportunity > start ? lastOpportunity : i;
                AddLine(start, end, trim: true);
                (start, used, i) = (end, 0, end - 1);
            }
        }
        AddLine(start, glyphs.Length, trim: false);
    }

    private static bool MayBreakBetween(char before, char after) =>
        after != ' '
        && !NeverFirstOnALine.Contains(after)
        && (before == ' ' || (before == '-' && char.IsLetter(after)) || IsIdeograph(before) || IsIdeograph(after));

    private static bool IsIdeograph(char character) => character is >= '\u3000' and <= '\u9fff';

    private char CharacterAt(int glyph) => text.Plain[text.Glyphs[glyph].Index];

    private void AddLine(int start, int end, bool trim)
    {
        while (trim && end > start && CharacterAt(end - 1) == ' ')
            end--;

        var width = 0f;
        foreach (var glyph in text.Glyphs[start..end])
            width += glyph.Advance;
        Lines.Add((start, end, width));
        Widest = MathF.Max(Widest, width);
    }
}
