namespace Wreckmunch.Playtest;

/// <summary>
/// Holds each language's text table to the English one: the main table in text/ and the pages in the folders of art/,
/// read together as the game reads them. Every English key is translated, no other key is, and each text has as many
/// "*" marks as the English, since the code fills them in turn.
/// </summary>
public sealed class TextTables
{
    /// <summary>
    /// Every table is whole, and each must stay so: a key missing from one, a key left over in one, or a label that one
    /// overflows fails the check. Set it to false only while a new language is being written, to count what it lacks.
    /// </summary>
    public const bool LaggingTranslationsFail = true;

    private const string English = "en";
    private const char Placeholder = '*';

    private TextTables(string assetFolder, IEnumerable<string> languages)
    {
        var english = Read(assetFolder, English, out var englishProblems);
        Problems.AddRange(englishProblems);
        foreach (var language in languages)
        {
            var table = Read(assetFolder, language, out var problems);
            Problems.AddRange(problems);
            Missing[language] = [.. english.Keys.Where(key => !table.ContainsKey(key)).Order(StringComparer.Ordinal)];
            Unknown[language] = [.. table.Keys.Where(key => !english.ContainsKey(key)).Order(StringComparer.Ordinal)];
            foreach (var (key, text) in table)
            {
                if (english.TryGetValue(key, out var original) && Marks(text) != Marks(original))
                {
                    Problems.Add(
                        $"{language}: \"{key}\" has {Marks(text)} \"*\" where the English has {Marks(original)}"
                    );
                }
            }
        }
    }

    /// <summary>What is wrong whatever the state of the translations: unreadable lines and miscounted marks.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>By language, the English keys that its table lacks.</summary>
    public Dictionary<string, List<string>> Missing { get; } = [];

    /// <summary>By language, the keys of its table that English no longer has.</summary>
    public Dictionary<string, List<string>> Unknown { get; } = [];

    /// <summary>The problems that fail a check: the lagging keys too, once <see cref="LaggingTranslationsFail"/> is set.</summary>
    public IEnumerable<string> Failures(bool laggingFails = LaggingTranslationsFail) =>
        laggingFails ? [.. Problems, .. Lagging()] : Problems;

    /// <summary>A line for each missing or left-over key.</summary>
    public IEnumerable<string> Lagging() =>
        Missing
            .SelectMany(language => language.Value.Select(key => $"{language.Key}: \"{key}\" is not translated"))
            .Concat(
                Unknown.SelectMany(language =>
                    language.Value.Select(key => $"{language.Key}: \"{key}\" is no key of the English table")
                )
            );

    /// <summary>The tables of these languages, each held to en.tsv and its pages.</summary>
    public static TextTables Audit(string assetFolder, IEnumerable<string> languages) => new(assetFolder, languages);

    private static int Marks(string text) => text.Count(character => character == Placeholder);

    private static Dictionary<string, string> Read(string assetFolder, string language, out List<string> problems)
    {
        var name = $"{language}.tsv";
        var art = Path.Combine(assetFolder, "art");
        IEnumerable<string> pages = Directory.Exists(art)
            ? Directory.EnumerateFiles(art, name, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];
        var main = Path.Combine(assetFolder, "text", name);

        (problems, var texts) = ([], new Dictionary<string, string>());
        foreach (var file in pages.Prepend(main).Where(File.Exists))
        {
            var where = Path.GetRelativePath(assetFolder, file);
            foreach (var (line, number) in File.ReadLines(file).Select((line, index) => (line, index + 1)))
            {
                if (line.Length == 0)
                    continue;
                if (line.Split('\t', 2) is not [{ Length: > 0 } key, var text])
                    problems.Add($"{where}:{number} is no \"key, tab, text\" line");
                else if (!texts.TryAdd(key, text) && texts[key] != text)
                    problems.Add($"{where}:{number} gives \"{key}\" a second text");
            }
        }
        return texts;
    }
}
