using System.Globalization;
using System.Text;

namespace Wreckmunch.Engine;

/// <summary>The game's log. It keeps nothing itself: the host and the tests listen.</summary>
public static class Log
{
    /// <summary>The most of a text from outside that goes into one entry.</summary>
    public const int ExcerptLength = 60;

    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    /// <summary>Something failed that the game expects and survives, such as a download.</summary>
    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    /// <summary>
    /// A text from outside as it may stand in an entry: quoted, cut to its first <see cref="ExcerptLength"/>
    /// characters, and with every control, format or broken character escaped, so that it can neither drive a
    /// terminal nor flood the log.
    /// </summary>
    public static string Excerpt(string text)
    {
        var excerpt = new StringBuilder("\"");
        var shown = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (++shown > ExcerptLength)
                return excerpt.Append(CultureInfo.InvariantCulture, $"\"... ({text.Length} characters)").ToString();

            var category = Rune.GetUnicodeCategory(rune);
            if (rune.Value is '"' or '\\')
                excerpt.Append('\\').Append((char)rune.Value);
            else if (
                category
                    is UnicodeCategory.Control
                        or UnicodeCategory.Format
                        or UnicodeCategory.LineSeparator
                        or UnicodeCategory.ParagraphSeparator
                || rune == Rune.ReplacementChar
            )
                excerpt.Append(CultureInfo.InvariantCulture, $"\\u{rune.Value:x4}");
            else
                excerpt.Append(rune.ToString());
        }
        return excerpt.Append('"').ToString();
    }

    /// <summary>A fault in the game itself. Any of these fails a test.</summary>
    public static void Exception(Exception exception, object? source = null) =>
        Written?.Invoke(new(LogLevel.Exception, source is null ? $"{exception}" : $"{source}: {exception}"));
}
