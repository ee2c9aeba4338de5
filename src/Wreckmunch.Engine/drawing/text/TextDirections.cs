namespace Wreckmunch.Engine;

/// <summary>Enough of bidirectional ordering for Persian, Arabic or Hebrew with numbers and Latin names inside.</summary>
internal static class TextDirections
{
    private const int Neutral = -1;
    private const int RightToLeft = 1;
    private const string NumberSigns = "+-−%٪‰°#$€£";

    /// <summary>Gives each character a level: 0 left to right, 1 right to left, 2 left to right inside the latter.</summary>
    public static void Resolve(string text, Span<int> levels)
    {
        var outer = IsRightToLeft(text.FirstOrDefault(char.IsLetter)) ? RightToLeft : 0;
        for (var i = 0; i < text.Length; i++)
        {
            levels[i] =
                !char.IsLetterOrDigit(text[i]) ? Neutral
                : char.IsLetter(text[i]) && IsRightToLeft(text[i]) ? RightToLeft
                : 2 * outer;
        }

        // A sign goes with the number that it is written against: "+10", "-50%".
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsDigit(text[i]))
                JoinSigns(text, levels, i, step: -1);
        }
        for (var i = text.Length - 1; i >= 0; i--)
        {
            if (char.IsDigit(text[i]))
                JoinSigns(text, levels, i, step: 1);
        }

        while (levels.IndexOf(Neutral) is >= 0 and var start)
        {
            var length = levels[start..].IndexOfAnyExcept(Neutral);
            var isEnclosed = start > 0 && length > 0 && levels[start - 1] == levels[start + length];
            levels
                .Slice(start, length < 0 ? levels.Length - start : length)
                .Fill(isEnclosed ? levels[start - 1] : outer);
        }
    }

    /// <summary>Turns a line from reading order into its order from left to right.</summary>
    public static void Reorder(Span<ShapedGlyph> line)
    {
        for (var level = 2; level >= RightToLeft; level--)
        {
            for (int start = 0, end; start < line.Length; start = end + 1)
            {
                end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
            }
        }
    }

    private static void JoinSigns(string text, Span<int> levels, int digit, int step)
    {
        for (var i = digit + step; i >= 0 && i < text.Length && NumberSigns.Contains(text[i]); i += step)
            levels[i] = levels[digit];
    }

    private static bool IsRightToLeft(char letter) =>
        letter is >= '\u0590' and <= '\u08ff' or >= '\ufb1d' and <= '\ufdff' or >= '\ufe70' and <= '\ufefc';
}
