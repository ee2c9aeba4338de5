/*
 * Writes the current language's text into each paired label when enabled, when started, and when
 * RefreshAll is called after a change of language.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Fills labels with the texts of their keys in the current language.</summary>
public sealed class LocalizationObjectReferences : Component
{
    public List<LocalizationPair> Pairs = [];

    /// <summary>
    /// Has to be called after the language is switched, since each component reads the table
    /// current at that moment.
    /// </summary>
    public static void RefreshAll() =>
        Scenes.FindAll<LocalizationObjectReferences>().ForEach(labels => labels.RefreshLanguageLables());

    public void RefreshLanguageLables()
    {
        var table = LocalizationManager.instance.currentlyLanguageDatabase;
        var nullTextCount = 0;
        foreach (var (key, label) in Pairs)
        {
            // An empty label is counted and skipped. A key that the table lacks leaves the label's
            // text as it was, and is not logged.
            if (label == null)
                nullTextCount++;
            else if (table.TryGetValue(key, out var text))
                label.Text = text;
        }

        if (nullTextCount > 0)
            Log.Info($"Localization object has {nullTextCount} null references text. Please check it");
    }

    protected override void OnEnable() => RefreshLanguageLables();

    protected override void OnStart() => RefreshLanguageLables();
}
