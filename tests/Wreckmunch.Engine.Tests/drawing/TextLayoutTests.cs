/*
 * Lays out texts in many scripts and checks the lines, sizes, glyph order and fonts that come out.
 * Most tests go through Lay, which makes a new TextLayout, sets its text, style and box, and hands
 * it back to be read. Expected widths come from laying out a simpler text the same way, so they
 * hold whatever the font's measures are. Line-breaking tests compare whole lines or check the
 * characters on either side of each break. The tests of digits and of font choice ask Numerals and
 * Font directly, without a layout.
 */
namespace Wreckmunch.Engine.Tests;

public sealed class TextLayoutTests
{
    /// <summary>
    /// The box used where a test gives none. Its width also serves as the measuring width in the
    /// test of repeated measures.
    /// </summary>
    private static readonly Rect Box = new(0, 0, 200, 70);

    [Theory]
    [InlineData("Bite the enemy cars and collect all of their rubies")]
    [InlineData("Unpronounceablemonstercar")]
    [InlineData("one\ntwo\nthree\nfour")]
    public void ATextShrinksUntilItFits(string text)
    {
        // Starts at 40, too large for each of these texts in a box of 200 by 70, so each one has
        // to shrink.
        var layout = Lay(
            text,
            new()
            {
                Size = 40,
                MinSize = 6,
                Wrap = true,
            }
        );

        // Above the smallest size of 6, so a layout that dropped straight to its minimum would
        // fail too.
        Assert.InRange(layout.FontSize, 10, 30);
        // The height may run a tenth over the box, to 77, while the width gets only 0.1 for
        // rounding.
        Assert.True(layout.Size.X <= Box.Width + 0.1f && layout.Size.Y <= Box.Height * 1.1f, $"{layout.Size}");
    }

    [Fact]
    public void WrappingMovesWholeWords()
    {
        var layout = Lay("monster monster", new() { Wrap = true, Align = TextAlign.Left });

        // The space at the break adds nothing to the width: two lines of one word each are as wide
        // as the word alone.
        Assert.Equal(Lay("monster", new()).PreferredWidth, layout.Size.X, 0.01);
        // Index 8 is the first letter of the second word. Its caret at the left edge shows that
        // the word opened a new line, which needs the left alignment set above.
        Assert.Equal(Box.Left, layout.CaretAt("monster ".Length).X, 0.01);
    }

    [Fact]
    public void TagsTakeNoRoomAndALinkIsFoundUnderItsLettersOnly()
    {
        var layout = Lay("see <link=terms><color=#fc0>terms</color></link> <3", new());

        // The same words with markup turned off give the expected width. The lone <3 is no tag, so
        // it must stay and take its room.
        Assert.Equal(Lay("see terms <3", new() { Markup = false }).PreferredWidth, layout.PreferredWidth);
        // Counted without the tags, 6 falls on the r of terms and 1 on the first e of see, which
        // lies before the link.
        Assert.Equal("terms", layout.LinkAt(layout.CaretAt(6)));
        Assert.Null(layout.LinkAt(layout.CaretAt(1)));
    }

    [Fact]
    public void PersianRunsRightToLeftAroundItsNumbers()
    {
        var layout = Lay("سلام 12", new());

        // Glyphs come in order from left to right on the screen, each with the index of its
        // character. The number's 5 and 6 keep their order and stand left of the space at 4, then
        // the word runs backwards from 3 to 0. Lam and alef, at 1 and 2, may be joined into one
        // glyph, so they are left out.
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

        // Turns each glyph back into its character in screen order, so the string compared is what
        // a reader sees from left to right. This needs one glyph for each character.
        Assert.Equal(seen, string.Concat(layout.Glyphs.ToArray().Select(placed => text[placed.Glyph.Index])));
    }

    [Theory]
    [InlineData("fa-IR", "دور ۳ از ۱۲، ۰۴:۰۵")]
    [InlineData("de-DE", "دور 3 از 12، 04:05")]
    public void PersianNumbersAreDrawnInPersianDigits(string language, string drawn)
    {
        var layout = Lay("دور 3 از 12، 04:05", new() { Language = language });
        // Laid out as German, the digits in the expected text stay as they are written, so their
        // glyphs can be compared with those the layout picked for itself.
        var expected = Lay(drawn, new() { Language = "de-DE" });

        Assert.Equal(Ids(expected), Ids(layout));
        Assert.All(layout.Glyphs.ToArray(), placed => Assert.True(placed.Glyph.Font.IsShipped));

        static ushort[] Ids(TextLayout laid) => [.. laid.Glyphs.ToArray().Select(placed => placed.Glyph.Id)];
    }

    /// <summary>
    /// A number touching a Latin word, as in GIFT25 or 25OFF, keeps its digits, and so does one
    /// that follows Latin words after a space, with its percent sign. In the same sentence as
    /// GIFT25, the 2 after Persian words does change. Outside Persian nothing changes.
    /// </summary>
    [Theory]
    [InlineData("fa-IR", "۳ روز", "3 روز")]
    [InlineData("fa-IR", "۳۵۲", "352")]
    [InlineData("fa-IR", "Wreck Munch 3", "Wreck Munch 3")]
    [InlineData("fa-IR", "کد GIFT25 را بزن، ۲ بار", "کد GIFT25 را بزن، 2 بار")]
    [InlineData("fa-IR", "25OFF کد", "25OFF کد")]
    [InlineData("fa-IR", "+۱۰٪", "+10%")]
    [InlineData("fa-IR", "٪", "%")]
    [InlineData("fa-IR", "SALE 50%", "SALE 50%")]
    [InlineData("de-DE", "3 Tage", "3 Tage")]
    public void PersianDigitsAreKeptOutOfLatinWords(string language, string drawn, string written) =>
        Assert.Equal(drawn, Numerals.In(language, written));

    /// <summary>
    /// Chinese and Japanese break between any two characters, but not so as to strand their marks, a syllable, a
    /// particle or half a katakana word.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "ルビーはすべて手元に残ります。ガレージで使って、もっと腹ぺこで戻ってこよう。", 300)]
    [InlineData("ja-JP", "砂漠のパイロットは爆弾を切らさない。ターボを用意しておこう。", 240)]
    [InlineData("ja-JP", "海賊だ！落ちついて「アーッ」と言おう。", 150)]
    [InlineData("ja-JP", "幸運のルーレット", 150)]
    [InlineData("ja-JP", "←か→（AかD）を押し続けてかたむける。タイヤで着地しよう。", 200)]
    [InlineData(
        "ja-JP",
        "ベリー・インポータント・プレデターとして過ごす30日間：レースに燃料はいらず、動画が必要なボーナスもすぐにもらえる。",
        350
    )]
    [InlineData("ja-JP", "VIPパスでレースの燃料はいらない。", 180)]
    [InlineData("zh-CN", "咬住敌人的车，收集它们所有的红宝石！", 170)]
    [InlineData("zh-TW", "咬住敵人的車，收集它們所有的紅寶石！", 230)]
    public void ChineseAndJapaneseLinesStartWithNoClosingMarkAndEndWithNoShortLine(
        string language,
        string text,
        float width
    )
    {
        var layout = Lay(text, new() { Wrap = true, Language = language }, new Rect(0, 0, width, 400));
        string[] lines = [.. layout.Lines];
        // Shown when a check fails, so that the breaks can be read at once.
        var seen = string.Join(" / ", lines);

        // With a single line, the checks on neighbouring lines would have nothing to look at and
        // would pass.
        Assert.True(lines.Length > 1, seen);
        Assert.All(lines.Skip(1), line => Assert.False("。、，！？」）』ーんンを".Contains(line[0]), seen));
        // A particle may not open a line when the line before ends in a Han character, katakana, a
        // Latin letter or a digit, since it belongs to that word. After hiragana or a mark it may.
        Assert.All(
            lines.Zip(lines.Skip(1)),
            pair =>
                Assert.False(
                    "はがをにでとのもへや".Contains(pair.Second[0]) && IsWordBeforeParticle(pair.First[^1]),
                    seen
                )
        );
        Assert.All(lines.SkipLast(1), line => Assert.False("「（『".Contains(line[^1]), seen));
        // The middle dot does not count as katakana here, so a break after it, as in
        // インポータント・|プレデター, is allowed.
        Assert.All(
            lines.Zip(lines.Skip(1)),
            pair => Assert.False(IsKatakana(pair.First[^1]) && IsKatakana(pair.Second[0]), seen)
        );
        // The last line needs at least three characters, its closing mark included.
        Assert.True(lines[^1].Length > 2, seen);
        Assert.True(layout.Size.X <= width + 0.1f, $"{layout.Size}");
    }

    /// <summary>
    /// The expected lines are parted by a bar, which none of the texts contains, so a break even
    /// one character away from the end of the sentence fails.
    /// </summary>
    [Theory]
    [InlineData(
        "ja-JP",
        "進行状況は保存されています。ゲーターが待ってるよ。",
        560,
        "進行状況は保存されています。|ゲーターが待ってるよ。"
    )]
    [InlineData("zh-CN", "进度已经保存。鳄霸会等你回来。", 336, "进度已经保存。|鳄霸会等你回来。")]
    public void AChineseOrJapaneseLineEndsWithItsSentenceWhereThatFillsHalfOfIt(
        string language,
        string text,
        float width,
        string lines
    ) =>
        Assert.Equal(
            lines.Split('|'),
            Lay(text, new() { Wrap = true, Language = language }, new Rect(0, 0, width, 400)).Lines
        );

    /// <summary>
    /// Without a dictionary, a Japanese line ends where a reader pauses: before a Han character, katakana or a Latin
    /// letter that follows hiragana, after a particle that follows a word or after を, or after a comma or a middle
    /// dot; and not so as to leave one kana of a run of hiragana alone (必要で|す, する|か、, ま|で進んだ,
    /// ドラッグす|る), to part a number from its counter (1|つ) or to take a prefix from its word (ふ|化). Where a
    /// break that keeps a word fills half the line, it does not cut one after a small tsu (なくなっ|て), in a verb's
    /// たら (なくなった|ら), between two joined verbs (跳ね|返る), after この (この|パソコン), inside a run of hiragana
    /// but after a particle (かじる|のに), between Han characters (広|告) or between a Han character and the kana that
    /// end its word (聞|いて).
    /// </summary>
    [Theory]
    [InlineData(
        "ベリー・インポータント・プレデターとして過ごす30日間：レースに燃料はいらず、動画が必要なボーナスもすぐにもらえる。",
        350,
        "ベリー・インポータント・|プレデターとして過ごす|30日間：レースに燃料は|いらず、動画が必要な|ボーナスもすぐにもらえる。"
    )]
    [InlineData(
        "パンプキンナイトには時刻が必要です。接続を確認して、もう一度お試しください。",
        350,
        "パンプキンナイトには時刻が|必要です。接続を確認して、|もう一度お試しください。"
    )]
    [InlineData(
        "砂漠のパイロットは爆弾を切らさない。ターボを用意しておこう。",
        350,
        "砂漠のパイロットは|爆弾を切らさない。|ターボを用意しておこう。"
    )]
    [InlineData(
        "デイリーボーナスには正しい時刻が必要です。接続を確認して、もう一度どうぞ。",
        540,
        "デイリーボーナスには正しい|時刻が必要です。|接続を確認して、もう一度どうぞ。"
    )]
    [InlineData(
        "接続すると、友だちがどこまで進んだか見られます。",
        400,
        "接続すると、友だちが|どこまで進んだか見られます。"
    )]
    [InlineData(
        "マウスでドラッグするか、矢印を押し続けて運転。地面に落ちる前にルビーをキャッチして、爆弾はよけよう！",
        380,
        "マウスでドラッグするか、|矢印を押し続けて運転。|地面に落ちる前に|ルビーをキャッチして、|爆弾はよけよう！"
    )]
    [InlineData("ふう！下には何かでっかいのが住んでるぞ。", 270, "ふう！下には|何かでっかいのが|住んでるぞ。")]
    [InlineData(
        "氷がなくなっても進みつづけた。車の音もだいたい同じ。",
        240,
        "氷がなくなっても|進みつづけた。|車の音も|だいたい同じ。"
    )]
    [InlineData("野生の民の族長が嵐のようにやってくる。", 180, "野生の民の|族長が嵐の|ように|やってくる。")]
    [InlineData("パーソナライズ広告を許可しますか？", 300, "パーソナライズ広告を|許可しますか？")]
    [InlineData("また今度聞いてもいい？", 220, "また今度聞いて|もいい？")]
    [InlineData("ぶつかると星が減る。なくなったらおしまい！", 240, "ぶつかると星が|減る。なくなったら|おしまい！")]
    [InlineData(
        "渋滞のほうがサクサクだと知って、麦刈りをやめた。",
        180,
        "渋滞のほうが|サクサクだと|知って、|麦刈りを|やめた。"
    )]
    [InlineData("ハート1つ追加", 130, "ハート|1つ追加")]
    [InlineData(
        "ゲームの進行状況はこのパソコンに保存されます。",
        360,
        "ゲームの進行状況は|このパソコンに|保存されます。"
    )]
    [InlineData(
        "爆弾を打ち返せ。きみの車で跳ね返った爆弾は、当たった車を壊す。",
        280,
        "爆弾を打ち返せ。|きみの車で|跳ね返った爆弾は、|当たった車を壊す。"
    )]
    [InlineData(
        "近くの敵に誘導ロケットを自動で発射。きみはかじるのに集中できる。",
        344,
        "近くの敵に誘導ロケットを|自動で発射。きみは|かじるのに集中できる。"
    )]
    [InlineData(
        "その日のゲームに勝ってタマゴを見つけ、ふ化装置でかえすとカギのかけらがもらえる。",
        520,
        "その日のゲームに勝ってタマゴを|見つけ、ふ化装置でかえすと|カギのかけらがもらえる。"
    )]
    public void AJapaneseLineEndsWhereAPhraseDoes(string text, float width, string lines) =>
        Assert.Equal(
            lines.Split('|'),
            Lay(
                text,
                new()
                {
                    Wrap = true,
                    Language = "ja-JP",
                    Size = 26,
                    Face = FontFace.Body,
                },
                new Rect(0, 0, width, 400)
            ).Lines
        );

    /// <summary>
    /// A short label shrinks to keep its katakana whole, as far as its smallest size lets it, and keeps its size and
    /// lines where even that would not.
    /// </summary>
    [Theory]
    [InlineData("ハロウィンセール", "ハロウィンセール")]
    [InlineData("バレンタインセール", "バレンタインセール")]
    [InlineData("スーパーモンスタートラックフェスティバル", "スーパーモン|スタート|ラックフェ|スティバル")]
    public void AJapaneseLabelShrinksToKeepItsKatakanaWhole(string text, string lines)
    {
        // At about one font size per character, 8 and 9 characters fit a width of 116 at 14.5 and
        // 12.9, both above the smallest size of 11.7. The last label has 20 and would need 5.8, so
        // it is broken into four lines instead.
        var style = new TextStyle
        {
            Wrap = true,
            Language = "ja-JP",
            Size = 26,
            MinSize = 11.7f,
        };
        Assert.Equal(lines.Split('|'), Lay(text, style, new Rect(0, 0, 116, 110)).Lines);
    }

    [Fact]
    public void ALineOfWordsSetApartBySpacesTakesAllTheWordsThatFit()
    {
        const string text = "Bite the enemy cars and collect all of their rubies";
        var box = new Rect(0, 0, 300, 200);
        string[] lines = [.. Lay(text, new() { Wrap = true }, box).Lines];

        // Joining the lines with single spaces gives the text back, so no word was lost, cut or
        // moved.
        Assert.Equal(text, string.Join(" ", lines));
        // Each line with the first word of the next one added must be wider than the box, or the
        // line was ended too early.
        Assert.All(
            lines.Zip(lines.Skip(1)),
            pair => Assert.True(Lay($"{pair.First} {pair.Second.Split(' ')[0]}", new()).PreferredWidth > box.Width)
        );
    }

    [Theory]
    [InlineData("ja-JP", "ランキング")]
    [InlineData("zh-CN", "骨头")]
    [InlineData("zh-TW", "骨頭")]
    [InlineData("ko-KR", "한국어")]
    [InlineData("fa-IR", "فارسی")]
    public void EveryScriptIsDrawnWithTheGamesOwnFonts(string language, string text)
    {
        // The heading font is only the starting point: For returns the font that draws a character
        // in a given language, which may be another one.
        var main = Font.Of(FontFace.Heading);

        Assert.All(text, character => Assert.True(main.For(character, language).IsShipped, $"{character}"));
    }

    [Fact]
    public void AHanCharacterIsDrawnAsItsLanguageDrawsIt()
    {
        var main = Font.Of(FontFace.Heading);

        // The character has one code in all four languages but is drawn differently in each, so
        // choosing a font by character alone would give fewer than four.
        Assert.Equal(
            4,
            new[] { "ja-JP", "ko-KR", "zh-CN", "zh-TW" }.Select(code => main.For('骨', code)).Distinct().Count()
        );
        // A language without Han characters of its own gets the Japanese font.
        Assert.Same(main.For('骨', "ja-JP"), main.For('骨', "de-DE"));
    }

    /// <summary>A layout keeps what it measured while its text stands, and measures again as a fresh one would.</summary>
    [Fact]
    public void AMeasureFollowsTheTextItsStyleAndTheWidth()
    {
        var wrapped = new TextStyle { Wrap = true };
        var layout = Lay("monster", wrapped);
        // Measures once before anything changes, so that a value kept too long would show up in
        // the first comparison below.
        _ = (layout.PreferredWidth, layout.PreferredHeight(Box.Width));
        (string Text, TextStyle Style, float Width)[] changes =
        [
            ("monster monster monster", wrapped, Box.Width),
            ("monster monster monster", wrapped, Box.Width * 2),
            ("monster monster monster", wrapped with { Size = 60 }, Box.Width * 2),
            ("monster monster monster", wrapped with { Wrap = false }, Box.Width),
            ("monster monster monster", wrapped with { Markup = false, Face = FontFace.Body }, Box.Width),
            ("m", wrapped, Box.Width),
        ];

        foreach (var (text, style, width) in changes)
        {
            // The same layout is set again for each change, so each case follows on from what the
            // one before left measured. The second case changes only the measuring width, from 200
            // to 400, which a height kept without its width would get wrong.
            layout.Set(text, style, Box);
            var fresh = Lay(text, style);
            Assert.Equal(fresh.PreferredWidth, layout.PreferredWidth);
            Assert.Equal(fresh.PreferredHeight(width), layout.PreferredHeight(width));
        }
    }

    /// <summary>
    /// The long vowel mark lies outside the range and is named by itself. The middle dot lies
    /// between the two and is left out.
    /// </summary>
    private static bool IsKatakana(char character) => character is >= 'ァ' and <= 'ヺ' or 'ー';

    /// <summary>
    /// Hiragana are letters as well, so they have to be taken out by their range. Punctuation is
    /// neither letter nor digit and gives false.
    /// </summary>
    private static bool IsWordBeforeParticle(char character) =>
        char.IsLetterOrDigit(character) && character is not (>= 'ぁ' and <= 'ゟ');

    private static TextLayout Lay(string text, TextStyle style) => Lay(text, style, Box);

    private static TextLayout Lay(string text, TextStyle style, Rect box)
    {
        // A new layout for each call, so no measure carries over from one text to another.
        var layout = new TextLayout();
        layout.Set(text, style, box);
        return layout;
    }
}
