namespace Wreckmunch.Content;

/// <summary>The settings window's list of languages, each under its flag and in its own words.</summary>
public static class LanguagePage
{
    private static readonly Dictionary<string, string> Names = new()
    {
        ["en-US"] = "English (US)",
        ["uk-UA"] = "Українська",
        ["ru-RU"] = "Русский",
        ["zh-CN"] = "简体中文",
        ["zh-TW"] = "繁體中文",
        ["en-GB"] = "English (UK)",
        ["fr-FR"] = "Français",
        ["de-DE"] = "Deutsch",
        ["id-ID"] = "Bahasa Indonesia",
        ["it-IT"] = "Italiano",
        ["ja-JP"] = "日本語",
        ["ko-KR"] = "한국어",
        ["pl-PL"] = "Polski",
        ["pt-BR"] = "Português (Brasil)",
        ["es-ES"] = "Español",
        ["sv-SE"] = "Svenska",
        ["tr-TR"] = "Türkçe",
        ["nl-NL"] = "Nederlands",
        ["fa-IR"] = "فارسی",
    };

    public static Sprite Flag(string code) => Art.Sprite($"title/flags#{code}");

    public static Box Build()
    {
        var rows = LanguageSettings.Codes.Select(Row).ToList();
        return Kit.Group("Language page")
            .Holding(Kit.Grid(4, 10, rows.Select(row => row.Button)))
            .With(new LanguageSettings { Rows = rows });
    }

    /// <summary>A long name takes two lines rather than shrinking to a whisper.</summary>
    private static Label Name(string code)
    {
        var name = Kit.Text(Names[code], 22).InLanguage(code).AlignLeft();
        return name.Styled(name.Style with { Wrap = true, LineSpacing = 0.85f }).Stretch(74, 4, 10, 6);
    }

    private static LanguageSettings.Row Row(string code)
    {
        var mark = Kit.Group("Chosen")
            .Holding(Kit.Halo(), Kit.Picture(Icon.Check, 34).On(Anchor.TopRight, -12, -10))
            .Off();
        var button = Kit.Plate(202, 68)
            .Named(code)
            .Holding(Kit.Picture(Flag(code), 52, 38).On(Anchor.Left, 40), Name(code), mark)
            .Clickable()
            .WithSound();
        return new(code, button, mark.Owner);
    }
}
