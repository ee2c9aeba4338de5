namespace Wreckmunch.Engine;

/// <summary>
/// The digits a language writes its numbers with. Persian readers expect their own digits throughout, in sentences
/// as in timers and prices, so the numbers that code writes with Latin digits are drawn in the Persian ones.
/// </summary>
internal static class Numerals
{
    private const char PersianZero = '\u06F0';

    /// <summary>The text with its digits as the language writes them; the same text when it writes them as we do.</summary>
    public static string In(string language, string text)
    {
        if (!language.StartsWith("fa", StringComparison.Ordinal) || !text.AsSpan().ContainsAnyInRange('0', '9'))
            return text;
        return string.Create(
            text.Length,
            text,
            static (written, original) =>
            {
                for (var i = 0; i < original.Length; i++)
                    written[i] = char.IsAsciiDigit(original[i]) ? (char)(PersianZero + original[i] - '0') : original[i];
            }
        );
    }
}
