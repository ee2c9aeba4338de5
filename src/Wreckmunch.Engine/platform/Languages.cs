namespace Wreckmunch.Engine;

/// <summary>
/// The text tables in the shipped text/ folder, one "key, tab, text" a line, and their pages in the folders of art/,
/// which hold the names of what their pictures show. A language is the English table with its family's ("pt.tsv") and
/// then its own ("pt-BR.tsv") laid over it, so a table may be partial or absent.
/// </summary>
public static class Languages
{
    private const string BaseTable = "en";

    private static Dictionary<string, string>? table;

    /// <summary>Raised on every <see cref="Change"/>, even to the language already in use.</summary>
    public static event Action? Changed;

    /// <summary>The picture file that holds a flag for each language, each under its code.</summary>
    private const string Flags = "title/flags#";

    /// <summary>
    /// The one table of languages, each with its texts in text/ under its code. In the order of the language window,
    /// which is also the order in which the next language is found and in which the device's language is matched by
    /// name, the last match winning ("English" is en-GB, "Chinese" zh-TW).
    /// </summary>
    public static IReadOnlyList<Language> All { get; private set; } =
    [
        new("en-US", "English (United States)", "English (US)", Flags + "en-US"),
        new("uk-UA", "Ukrainian", "Українська", Flags + "uk-UA"),
        new("ru-RU", "Russian", "Русский", Flags + "ru-RU"),
        new("zh-CN", "Chinese (Simplified)", "简体中文", Flags + "zh-CN"),
        new("zh-TW", "Chinese (Traditional)", "繁體中文", Flags + "zh-TW"),
        new("en-GB", "English (United Kingdom)", "English (UK)", Flags + "en-GB"),
        new("fr-FR", "French", "Français", Flags + "fr-FR"),
        new("de-DE", "German", "Deutsch", Flags + "de-DE"),
        new("id-ID", "Indonesian", "Bahasa Indonesia", Flags + "id-ID"),
        new("it-IT", "Italian", "Italiano", Flags + "it-IT"),
        new("ja-JP", "Japanese", "日本語", Flags + "ja-JP"),
        new("ko-KR", "Korean", "한국어", Flags + "ko-KR"),
        new("pl-PL", "Polish", "Polski", Flags + "pl-PL"),
        new("pt-BR", "Portuguese (Brazil)", "Português (Brasil)", Flags + "pt-BR"),
        new("es-ES", "Spanish", "Español", Flags + "es-ES"),
        new("sv-SE", "Swedish", "Svenska", Flags + "sv-SE"),
        new("tr-TR", "Turkish", "Türkçe", Flags + "tr-TR"),
        new("nl-NL", "Dutch", "Nederlands", Flags + "nl-NL"),
        new("fa-IR", "Persian", "فارسی", Flags + "fa-IR"),
    ];

    public static Language Default { get; } = Find("en-US")!;

    /// <summary>
    /// Lists a language that is not in the table after the others, before the game starts: a language being tried
    /// out before it is written in.
    /// </summary>
    internal static void TryOut(Language language) =>
        All = [.. All.Where(other => other.Code != language.Code), language];

    public static Language Current { get; private set; } = Default;

    /// <summary>The culture code that the device is set to; empty when it names none.</summary>
    public static string DeviceCode { get; set; } = DeviceLocale.Read();

    /// <summary>The English name of the device's language, without its country; null when we have no such language.</summary>
    public static string? DeviceLanguageName =>
        All.FirstOrDefault(language => language.Family == Language.FamilyOf(DeviceCode))?.EnglishName.Split(' ')[0];

    public static IReadOnlyDictionary<string, string> Table => table ??= Read(Current);

    /// <summary>The texts of a language as the game would show them, without switching to it.</summary>
    public static IReadOnlyDictionary<string, string> TableOf(Language language) =>
        language == Current ? Table : Read(language);

    public static Language? Find(string code) => All.FirstOrDefault(language => language.Code == code);

    /// <summary>Switches the language. An unknown code means the default one.</summary>
    public static void Change(string code)
    {
        var language = Find(code) ?? Default;
        if (language != Current)
            (Current, table) = (language, null);
        Signal.Notify(Changed, static (listener, _) => listener(), 0);
    }

    /// <summary>The text of a key in the current language, else in English, else the key itself.</summary>
    public static string Text(string key)
    {
        if (Table.TryGetValue(key, out var text))
            return text;

        Missing.Report("text", key);
        return key;
    }

    internal static void Reset() => (Current, table, Changed) = (Default, null, null);

    private static Dictionary<string, string> Read(Language language)
    {
        var texts = new Dictionary<string, string>();
        var lines = new[] { BaseTable, language.Family, language.Code }
            .Distinct()
            .SelectMany(Files)
            .SelectMany(File.ReadLines);
        foreach (var line in lines)
        {
            if (line.Split('\t', 2) is [var key, var text])
                texts[key] = text.Replace("\\n", "\n");
        }
        return texts;
    }

    /// <summary>A table's file in text/, then its pages in art/ in the order of their folders.</summary>
    private static IEnumerable<string> Files(string table)
    {
        var name = table + ".tsv";
        var main = Path.Combine(Resources.AssetFolder, "text", name);
        if (File.Exists(main))
            yield return main;
        var art = Path.Combine(Resources.AssetFolder, "art");
        if (!Directory.Exists(art))
            yield break;
        foreach (
            var page in Directory.EnumerateFiles(art, name, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        )
            yield return page;
    }
}
