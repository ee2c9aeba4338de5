using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>Texts in the player's language.</summary>
public static class Loc
{
    /// <summary>Where a text takes a value.</summary>
    public const char Placeholder = '*';

    /// <summary>The text of a key. A label given it knows the key, so that a change of language reaches it.</summary>
    public static string Text(string key) => TextOrigin.Mark(LocalizationManager.instance.TextOf(key), key, []);

    /// <summary>The text with its "*" marks replaced by the values in turn. The last value serves all further marks.</summary>
    public static string Text(string key, params ReadOnlySpan<object> values) =>
        Fill(LocalizationManager.instance.TextOf(key), key, Shown(values));

    /// <summary>A text of the table with its "*" marks replaced as <see cref="Text(string, ReadOnlySpan{object})"/> does.</summary>
    public static string Fill(string text, params ReadOnlySpan<object> values)
    {
        var pieces = text.Split(Placeholder);
        for (var i = 1; i < pieces.Length && values.Length > 0; i++)
            pieces[i] = Shown(values[Math.Min(i, values.Length) - 1]) + pieces[i];
        return string.Concat(pieces);
    }

    /// <summary>Another language's text of a key, filled with the values, known by its key as <see cref="Text(string)"/> is.</summary>
    public static string Fill(string text, string key, IReadOnlyList<string> values) =>
        TextOrigin.Mark(Fill(text, [.. values]), key, values);

    private static string[] Shown(ReadOnlySpan<object> values)
    {
        var shown = new string[values.Length];
        for (var i = 0; i < values.Length; i++)
            shown[i] = Shown(values[i]);
        return shown;
    }

    private static string Shown(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>What the text of a key writes before its "*" mark and after it, around a value drawn apart from it.</summary>
    public static (string Before, string After) Around(string key)
    {
        var text = LocalizationManager.instance.TextOf(key);
        var mark = text.IndexOf(Placeholder);
        return mark < 0 ? (text, "") : (text[..mark], text[(mark + 1)..]);
    }

    /// <summary>The text with its "*" marks removed.</summary>
    public static string Bare(string key) => Text(key, "").Trim();
}
