namespace Wreckmunch.Gameplay;

/// <summary>A label and the key of the text that it shows.</summary>
public record struct LocalizationPair(string StringKey, Label? UITextReference);
