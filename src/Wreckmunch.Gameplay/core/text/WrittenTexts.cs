namespace Wreckmunch.Gameplay;

/// <summary>
/// Carries the texts that code wrote into a language the player switches to, so that every text changes at once
/// and not only those that know their keys. The code that wrote them writes them in the new language when it next does.
/// </summary>
public static class WrittenTexts
{
    public static void Carry(IReadOnlyDictionary<string, string> from, IReadOnlyDictionary<string, string> to)
    {
        var origins = new TextOrigins(from);
        foreach (var label in Scenes.FindAll<Label>(includeInactive: true))
        {
            if (IsWritten(label) && OriginOf(label, origins) is var (key, values))
                label.Text = Loc.Fill(to.GetValueOrDefault(key, key), key, values);
        }
    }

    /// <summary>
    /// The key of a label's text and the values in its marks: the label's own where it was given a text of a table,
    /// else the first key whose text reads the same.
    /// </summary>
    public static (string Key, string[] Values)? OriginOf(Label label, TextOrigins origins) =>
        label.Origin is { } origin ? (origin.Key, [.. origin.Values]) : origins.Of(label.Text);

    /// <summary>Whether code wrote the label, rather than its key, its own language or the player.</summary>
    public static bool IsWritten(Label label) =>
        !label.IsDecoration
        && label.Style.Language is null
        && label.Owner.GetInParents<TextInput>() == null
        && (
            label.Owner.Get<LocalizationObjectReferences>().OrNull() is not { } references
            || references.Pairs.All(pair => pair.UITextReference != label)
        );
}
