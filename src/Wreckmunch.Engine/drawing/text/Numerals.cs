namespace Wreckmunch.Engine;

/// <summary>
/// The digits a language writes its numbers with. Persian readers expect their own digits throughout, in sentences
/// as in timers and prices, so the numbers that code writes with Latin digits are drawn in the Persian ones. A number
/// that belongs to a Latin name or word ("Wreck Munch 3", a typed code "GIFT25") keeps its Latin digits: a number
/// goes with the letter before it, or with the one after it when it starts the text.
/// </summary>
internal static class Numerals
{
    private const char PersianZero = '\u06F0';

    /// <summary>The text with its digits as the language writes them; the same text when it writes them as we do.</summary>
    public static string In(string language, string text)
    {
        if (!language.StartsWith("fa", StringComparison.Ordinal) || !text.AsSpan().ContainsAnyInRange('0', '9'))
            return text;

        var written = text.ToCharArray();
        bool? latinBefore = null;
        for (var i = 0; i < written.Length; i++)
        {
            var character = written[i];
            if (char.IsAsciiDigit(character))
            {
                if (!(latinBefore ?? LatinAfter(text, i)))
                    written[i] = (char)(PersianZero + character - '0');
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
