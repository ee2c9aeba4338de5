using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>Texts in the player's language.</summary>
public static class Loc
{
    /// <summary>Where a text takes a value.</summary>
    public const char Placeholder = '*';

    public static string Text(string key) => LocalizationManager.instance.TextOf(key);

    /// <summary>The text with its "*" marks replaced by the values in turn. The last value serves all further marks.</summary>
    public static string Text(string key, params ReadOnlySpan<object> values) => Fill(Text(key), values);

    /// <summary>A text of the table with its "*" marks replaced as <see cref="Text(string, ReadOnlySpan{object})"/> does.</summary>
    public static string Fill(string text, params ReadOnlySpan<object> values)
    {
        var pieces = text.Split(Placeholder);
        for (var i = 1; i < pieces.Length && values.Length > 0; i++)
            pieces[i] =
                Convert.ToString(values[Math.Min(i, values.Length) - 1], CultureInfo.InvariantCulture) + pieces[i];
        return string.Concat(pieces);
    }

    /// <summary>The text with its "*" marks removed.</summary>
    public static string Bare(string key) => Text(key, "").Trim();
}
