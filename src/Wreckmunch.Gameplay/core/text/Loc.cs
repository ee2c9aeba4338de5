using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>Texts in the player's language.</summary>
public static class Loc
{
    private const char Placeholder = '*';

    public static string Text(string key) => LocalizationManager.instance.TextOf(key);

    /// <summary>The text with its "*" marks replaced by the values in turn. The last value serves all further marks.</summary>
    public static string Text(string key, params ReadOnlySpan<object> values)
    {
        var pieces = Text(key).Split(Placeholder);
        for (var i = 1; i < pieces.Length && values.Length > 0; i++)
            pieces[i] =
                Convert.ToString(values[Math.Min(i, values.Length) - 1], CultureInfo.InvariantCulture) + pieces[i];
        return string.Concat(pieces);
    }

    /// <summary>The text with its "*" marks removed.</summary>
    public static string Bare(string key) => Text(key, "").Trim();
}
