using System.Buffers;

namespace Wreckmunch.Engine;

/// <summary>
/// The digits a language writes its numbers with. Persian readers expect their own digits throughout, in sentences
/// as in timers and prices, so the numbers that code writes with Latin digits are drawn in the Persian ones, and its
/// percent signs in the Persian sign. A number
/// that belongs to a Latin name or word ("Wreck Munch 3", a typed code "GIFT25") keeps its Latin digits: a number
/// goes with the letter before it, or with the one after it when it starts the text.
/// </summary>
internal static class Numerals
{
    private const char PersianZero = '\u06F0';
    private const char PersianPercent = '\u066A';
    private static readonly SearchValues<char> Western = SearchValues.Create("0123456789%");

    /// <summary>The text with its digits as the language writes them; the same text when it writes them as we do.</summary>
    public static string In(string language, string text)
    {
        if (!language.StartsWith("fa", StringComparison.Ordinal) || !text.AsSpan().ContainsAny(Western))
            return text;

        var written = text.ToCharArray();
        bool? latinBefore = null;
        for (var i = 0; i < written.Length; i++)
        {
            var character = written[i];
            if (Western.Contains(character))
            {
                if (!(latinBefore ?? LatinAfter(text, i)))
                    written[i] = character == '%' ? PersianPercent : (char)(PersianZero + character - '0');
            }
            else if (char.IsLetter(character))
                latinBefore = IsLatin(character);
        }
        return new string(written);
    }

    private static bool LatinAfter(string text, int index)
    {
        for (var i = index + 1; i < text.Length; i++)
        {
            if (char.IsLetter(text[i]))
                return IsLatin(text[i]);
        }
        return false;
    }

    private static bool IsLatin(char letter) => letter < '\u0250';
}
