namespace Wreckmunch.Engine;

/// <summary>
/// What the keys are called on the player's keyboard. Keys are bound by where they sit, so on a French keyboard the key
/// that <see cref="Key.W"/> names is marked Z; the window tells this table what its keyboard's letters are.
/// </summary>
public static class KeyNames
{
    private static readonly Dictionary<Key, string> Fixed = new()
    {
        [Key.Escape] = "Esc",
        [Key.Plus] = "+",
        [Key.Minus] = "-",
    };

    private static Dictionary<Key, string> letters = [];

    /// <summary>Grows whenever the names change, so that what shows them knows to write them again.</summary>
    public static int Version { get; private set; }

    /// <summary>The name printed on the key, by the player's layout where it is known.</summary>
    public static string Of(Key key) =>
        letters.GetValueOrDefault(key) ?? Fixed.GetValueOrDefault(key) ?? key.ToString().Replace("Digit", "");

    /// <summary>Takes the letters of a layout; keys that it leaves out keep their usual names.</summary>
    public static void UseLayout(IReadOnlyDictionary<Key, string> layout)
    {
        Dictionary<Key, string> named = [];
        foreach (var (key, name) in layout)
        {
            if (name.Length > 0 && name.Length <= 2 && key != Key.Space && !name.Any(char.IsControl))
                named[key] = name.ToUpperInvariant();
        }
        if (named.Count == letters.Count && !named.Except(letters).Any())
            return;

        letters = named;
        Version++;
    }
}
