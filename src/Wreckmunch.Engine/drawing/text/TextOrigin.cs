using System.Runtime.CompilerServices;

namespace Wreckmunch.Engine;

/// <summary>
/// The key of a text table, with the values put in its "*" marks, that a text was made from. A label that is given
/// such a text keeps its origin, so that it can be written again in another language even where several keys share
/// one English text ("SKIP" on a lesson and on the wheel).
/// </summary>
public sealed record TextOrigin(string Key, IReadOnlyList<string> Values)
{
    private static readonly ConditionalWeakTable<string, TextOrigin> Made = [];

    /// <summary>Remembers where a text came from, and gives it back; "50%" too, which Turkish writes "%50".</summary>
    public static string Mark(string text, string key, IReadOnlyList<string> values)
    {
        // A table's own text is asked for again and again, by timers every frame: it is marked once.
        if (Made.TryGetValue(text, out var known) && known.Key == key && known.Values.SequenceEqual(values))
            return text;
        // A text that is one of its values is that value's, and the empty text is everybody's.
        if (text.Length > 0 && !values.Any(value => ReferenceEquals(value, text)))
            Made.AddOrUpdate(text, new(key, values));
        return text;
    }

    /// <summary>The origin of this very text, not of another that reads the same; null for a text that was not marked.</summary>
    public static TextOrigin? Of(string text) => Made.TryGetValue(text, out var origin) ? origin : null;
}
