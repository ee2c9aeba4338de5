using System.Text.RegularExpressions;

namespace Wreckmunch.Gameplay;

/// <summary>
/// Finds which key of a table, with which values in its "*" marks, gave a text. Code writes its texts through
/// <see cref="Loc"/> and forgets the key, so this is how such a text is carried into another language.
/// </summary>
public sealed class TextOrigins
{
    private readonly Dictionary<string, string> keysByText = [];
    private readonly List<(Regex Pattern, string Key)> patterns = [];

    public TextOrigins(IReadOnlyDictionary<string, string> table)
    {
        foreach (var (key, text) in table)
        {
            if (!text.Contains(Loc.Placeholder))
                keysByText.TryAdd(text, key);
            else if (text.Split(Loc.Placeholder).Any(piece => piece.Any(char.IsLetter)))
                patterns.Add(
                    (new Regex($"^{string.Join("(.*?)", text.Split(Loc.Placeholder).Select(Regex.Escape))}$"), key)
                );
        }
    }

    /// <summary>The key and the values of a text that has words in it; null for one that no text of the table gives.</summary>
    public (string Key, string[] Values)? Of(string text)
    {
        if (!text.Any(char.IsLetter))
            return null;
        if (keysByText.TryGetValue(text, out var key))
            return (key, []);
        foreach (var (pattern, patternKey) in patterns)
        {
            if (pattern.Match(text) is { Success: true } match)
                return (patternKey, [.. match.Groups.Values.Skip(1).Select(group => group.Value)]);
        }
        return null;
    }
}
