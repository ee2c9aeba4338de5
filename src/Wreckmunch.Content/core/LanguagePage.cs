namespace Wreckmunch.Content;

/// <summary>The settings window's list of languages, each under its flag and in its own words.</summary>
public static class LanguagePage
{
    public static Sprite Flag(string code) => Art.Sprite(Languages.Find(code)!.Flag);

    public static Box Build()
    {
        var rows = Languages.All.Select(Row).ToList();
        return Kit.Group("Language page")
            .Holding(Kit.Grid(4, 10, rows.Select(row => row.Button)))
            .With(new LanguageSettings { Rows = rows });
    }

    /// <summary>A long name takes two lines rather than shrinking to a whisper.</summary>
    private static Label Name(Language language)
    {
        var name = Kit.Text(language.OwnName, 22).InLanguage(language.Code).AlignLeft();
        return name.Styled(name.Style with { Wrap = true, LineSpacing = 0.85f }).Stretch(74, 4, 10, 6);
    }

    private static LanguageSettings.Row Row(Language language)
    {
        var mark = Kit.Group("Chosen")
            .Holding(Kit.Halo(), Kit.Picture(Icon.Check, 34).On(Anchor.TopRight, -12, -10))
            .Off();
        var button = Kit.Plate(202, 68)
            .Named(language.Code)
            .Holding(Kit.Picture(Art.Sprite(language.Flag), 52, 38).On(Anchor.Left, 40), Name(language), mark)
            .Clickable()
            .WithSound();
        return new(language.Code, button, mark.Owner);
    }
}
