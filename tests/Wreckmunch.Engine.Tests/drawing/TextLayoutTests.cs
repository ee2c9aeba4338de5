namespace Wreckmunch.Engine.Tests;

public sealed class TextLayoutTests
{
    private static readonly Rect Box = new(0, 0, 200, 70);

    [Theory]
    [InlineData("Bite the enemy cars and collect all of their rubies")]
    [InlineData("Unpronounceablemonstercar")]
    [InlineData("one\ntwo\nthree\nfour")]
    public void ATextShrinksUntilItFits(string text)
    {
        var layout = Lay(
            text,
            new()
            {
                Size = 40,
                MinSize = 6,
                Wrap = true,
            }
        );

        Assert.InRange(layout.FontSize, 10, 30);
        Assert.True(layout.Size.X <= Box.Width + 0.1f && layout.Size.Y <= Box.Height * 1.1f, $"{layout.Size}");
    }

    [Fact]
    public void WrappingMovesWholeWords()
    {
        var layout = Lay("monster monster", new() { Wrap = true, Align = TextAlign.Left });

        Assert.Equal(Lay("monster", new()).PreferredWidth, layout.Size.X, 0.01);
        Assert.Equal(Box.Left, layout.CaretAt("monster ".Length).X, 0.01);
    }

    [Fact]
    public void TagsTakeNoRoomAndALinkIsFoundUnderItsLettersOnly()
    {
        var layout = Lay("see <link=terms><color=#fc0>terms</color></link> <3", new());

        Assert.Equal(Lay("see terms <3", new() { Markup = false }).PreferredWidth, layout.PreferredWidth);
        Assert.Equal("terms", layout.LinkAt(layout.CaretAt(6)));
        Assert.Null(layout.LinkAt(layout.CaretAt(1)));
    }

    [Fact]
    public void PersianRunsRightToLeftAroundItsNumbers()
    {
        var layout = Lay("سلام 12", new());

        Assert.Equal(
            [5, 6, 4, 3, 0],
            layout.Glyphs.ToArray().Select(placed => placed.Glyph.Index).Where(i => i is not (1 or 2))
        );
    }

    /// <summary>Each case as written, and as it reads from left to right on the screen.</summary>
    [Theory]
    [InlineData("زمان: 12:05", "12:05 :نامز")]
    [InlineData("دور 3 از 12", "12 زا 3 رود")]
    [InlineData("ماشین GATOR را بخر!", "!رخب ار GATOR نیشام")]
    [InlineData("تخفیف 50%", "50% فیفخت")]
    [InlineData("+10 روبی", "یبور +10")]
    [InlineData("Play زمان now", "Play نامز now")]
    public void PersianReadsFromTheRightWithItsNumbersAndLatinNamesFromTheLeft(string text, string seen)
    {
        var layout = Lay(text, new());

        Assert.Equal(seen, string.Concat(layout.Glyphs.ToArray().Select(placed => text[placed.Glyph.Index])));
    }

    [Theory]
    [InlineData("fa-IR", "دور ۳ از ۱۲، ۰۴:۰۵")]
    [InlineData("de-DE", "دور 3 از 12، 04:05")]
    public void PersianNumbersAreDrawnInPersianDigits(string language, string drawn)
    {
        var layout = Lay("دور 3 از 12، 04:05", new() { Language = language });
        var expected = Lay(drawn, new() { Language = "de-DE" });

        Assert.Equal(Ids(expected), Ids(layout));
        Assert.All(layout.Glyphs.ToArray(), placed => Assert.True(placed.Glyph.Font.IsShipped));

        static ushort[] Ids(TextLayout laid) => [.. laid.Glyphs.ToArray().Select(placed => placed.Glyph.Id)];
    }

    [Theory]
    [InlineData("fa-IR", "۳ روز", "3 روز")]
    [InlineData("fa-IR", "۳۵۲", "352")]
    [InlineData("fa-IR", "Wreck Munch 3", "Wreck Munch 3")]
    [InlineData("fa-IR", "کد GIFT25 را بزن، ۲ بار", "کد GIFT25 را بزن، 2 بار")]
    [InlineData("fa-IR", "25OFF کد", "25OFF کد")]
    [InlineData("de-DE", "3 Tage", "3 Tage")]
    public void PersianDigitsAreKeptOutOfLatinWords(string language, string drawn, string written) =>
        Assert.Equal(drawn, Numerals.In(language, written));

    [Theory]
    [InlineData("ja-JP", "ランキング")]
    [InlineData("zh-CN", "骨头")]
    [InlineData("zh-TW", "骨頭")]
    [InlineData("ko-KR", "한국어")]
    [InlineData("fa-IR", "فارسی")]
    public void EveryScriptIsDrawnWithTheGamesOwnFonts(string language, string text)
    {
        var main = Font.Of(FontFace.Heading);

        Assert.All(text, character => Assert.True(main.For(character, language).IsShipped, $"{character}"));
    }

    [Fact]
    public void AHanCharacterIsDrawnAsItsLanguageDrawsIt()
    {
        var main = Font.Of(FontFace.Heading);

        Assert.Equal(
            4,
            new[] { "ja-JP", "ko-KR", "zh-CN", "zh-TW" }.Select(code => main.For('骨', code)).Distinct().Count()
        );
        Assert.Same(main.For('骨', "ja-JP"), main.For('骨', "de-DE"));
    }

    private static TextLayout Lay(string text, TextStyle style)
    {
        var layout = new TextLayout();
        layout.Set(text, style, Box);
        return layout;
    }
}
