/*
 * Checks translated text from its table files to the lines on screen. The first two tests audit
 * folders of .tsv files against the English ones and need no running game. The others go through
 * Sandbox.Run: they measure labels under several languages, switch the language while labels are
 * in view, and check timers, percentages and line breaks. Several rest on tracing a shown text
 * back to its key and values, so that it can be filled again from another table.
 */
namespace Wreckmunch.Tests;

public sealed class TextTableTests
{
    /// <summary>
    /// A small table for the label test, where a text on screen that neither entry can explain
    /// counts as written by hand. The * marks the place of a value, so "LEVEL 3" belongs to "LEVEL
    /// *".
    /// </summary>
    private static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>
    {
        ["YES"] = "YES",
        ["LEVEL *"] = "LEVEL *",
    };

    [Fact]
    public void EveryTranslationHoldsToTheEnglishTable()
    {
        // The default language is left out because it is the table the others are held against.
        var tables = TextTables.Audit(
            Resources.AssetFolder,
            Languages.All.Where(language => language != Languages.Default).Select(language => language.Code)
        );

        Assert.Empty(tables.Failures());
    }

    [Fact]
    public void TheAuditFindsMissingLeftOverAndMiscountedKeysAndBrokenOrContradictoryLines()
    {
        var assets = Directory.CreateTempSubdirectory("wreckmunch-tables-").FullName;
        // The English keys are spread over two folders, a and b here and c in the next file, and
        // the audit has to treat them as one table.
        Write("text/en.tsv", "a\tone\nb\t* of *\n");
        Write("art/town/en.tsv", "c\tthree\n");
        // This file has one star too few for b, a key the English lacks, and a fourth line without
        // a tab. The key c is in neither German file.
        Write("text/de-DE.tsv", "a\teins\nb\t* von\nold\talt\nno tab here\n");
        Write("art/town/de-DE.tsv", "a\teins\na\tnochmal\n");

        var tables = TextTables.Audit(assets, ["de-DE", "fr-FR"]);

        Assert.Equal(["c"], tables.Missing["de-DE"]);
        // There is no French file at all, so every English key is missing.
        Assert.Equal(["a", "b", "c"], tables.Missing["fr-FR"]);
        Assert.Equal(["old"], tables.Unknown["de-DE"]);
        Assert.Collection(
            tables.Problems,
            broken => Assert.Contains("de-DE.tsv:4 is no", broken),
            twice => Assert.Contains("town/de-DE.tsv:2 gives \"a\" a second text", twice),
            marks => Assert.Contains("\"b\" has 1 \"*\" where the English has 2", marks)
        );
        Assert.Equal(tables.Problems, tables.Failures(laggingFails: false));
        // The five are c missing in German, a, b and c missing in French, and the left-over key
        // "old". They count as failures only when lagging ones do.
        Assert.Equal(tables.Problems.Count + 5, tables.Failures(laggingFails: true).Count());
        Directory.Delete(assets, recursive: true);

        void Write(string path, string lines)
        {
            var file = Path.Combine(assets, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, lines);
        }
    }

    [Fact]
    public void ALabelThatATranslationOverflowsIsFoundByItsKeyOrByTheEnglishItShowsOnceItShowsAny() =>
        Sandbox.Run(game =>
        {
            // The screen has one label for each outcome: a button text, a filled text on a plate,
            // a label that is still empty, two texts no table has, and a bare number, which must
            // not be reported.
            var screen = Kit.Overlay("Canvas")
                .Holding(
                    Kit.Button("YES").Named("Answer"),
                    Kit.Picture(Icon.Ruby, 260, 60).Named("Plate").Holding(Kit.Text(Loc.Text("LEVEL *", 3))),
                    Kit.Picture(Icon.Ruby, 260, 60).Named("Later").Holding(Kit.Text().Named("Filled later")),
                    Kit.Text("Made by hand", 20).Pin(Anchor.Bottom, 0, 10),
                    Kit.Text("2000m.", 20).Pin(Anchor.Top, 0, 10),
                    Kit.Text("2000", 20).Pin(Anchor.Top, 0, 40)
                )
                .Owner.Instantiate();
            var later = screen.FindChild("Later/Filled later")!.Require<Label>();
            game.Frames(2);
            Dictionary<string, string> german = new()
            {
                ["YES"] = "JAWOHL, SO MACHEN WIR DAS, UND ZWAR AUF DER STELLE UND OHNE UMWEGE",
                ["LEVEL *"] = "STUFE * DER GROSSEN RUNDFAHRT",
            };
            Dictionary<string, string> french = new() { ["YES"] = "OUI", ["LEVEL *"] = "NIVEAU *" };

            var fit = new LabelFit(English, [("en-US", English), ("de-DE", german), ("fr-FR", french)]);
            fit.Measure(screen);
            // The empty label cannot be traced to a key yet, so the first pass leaves it for
            // MeasureFilled.
            Assert.True(fit.AnyEmpty);
            later.Text = Loc.Text("LEVEL *", 4);
            game.Frames(2);
            fit.MeasureFilled();

            // Only German may overflow; the French texts are short enough to fit.
            var (language, found) = Assert.Single(fit.Overflows);
            Assert.Equal("de-DE", language);
            Assert.False(fit.AnyEmpty);
            // The late label was measured last but is listed first, so the results do not come in
            // the order of measuring.
            Assert.Collection(
                found,
                late => Assert.Matches("\"LEVEL \\*\" spills out of what holds it in .*/Later/", late),
                level => Assert.Matches("\"LEVEL \\*\" spills out of what holds it in .*/Plate/", level),
                answer => Assert.Matches("\"YES\" is cut in .*/Answer/", answer)
            );
            Assert.Collection(
                fit.HandWritten,
                measure => Assert.Contains("\"2000m.\"", measure),
                words => Assert.Contains("\"Made by hand\"", words)
            );
        });

    [Fact]
    public void ALanguageChosenInTheSettingsReachesEveryTextInViewAtOnce() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            game.Player.Click("MENU");
            game.Player.Click("Settings");
            game.Player.Click("LANGUAGE");
            game.Frames(30);
            var english = new TextOrigins(Languages.TableOf(Languages.Default));

            game.Player.Click("ja-JP");

            var japanese = Languages.Table;
            Assert.Equal("ja-JP", Languages.Current.Code);
            // A text that can still be traced to an English key was missed by the switch, unless
            // the Japanese entry filled with the same values reads exactly the same.
            Assert.DoesNotContain(
                WidgetProbe.Texts().Select(seen => seen.Text),
                text => english.Of(text) is var (key, values) && Loc.Fill(japanese[key], values) != text
            );
            // Without this, a screen that showed no text at all would pass the check above.
            Assert.True(game.Player.Sees("言語"));
        });

    [Fact]
    public void LabelsWhoseKeysShareATextEachKeepTheirOwnKeyAcrossSwitches() =>
        Sandbox.Run(game =>
        {
            // Where two keys read alike, the shown text cannot tell which one a label came from. A
            // label that looked its key up by text could take the wrong translation at the next
            // switch.
            string[] keys = ["wheel_take", "lobby_race", "SKIP", "wheel_skip"];
            var written = keys.Select(key => Kit.Text(Loc.Text(key)))
                .Append(Kit.Text(Loc.Text("LEVEL *", 7)))
                .Append(Kit.Text(Loc.Text("PERCENT", 40)));
            var labels = Kit.Overlay("Canvas").Holding([.. written]).Owner.Instantiate().GetAllInChildren<Label>();
            game.Frames(2);

            // German comes twice, so its texts have to return after other languages have been
            // shown, and the round ends on English.
            foreach (var code in new[] { "de-DE", "ru-RU", "tr-TR", "de-DE", "en-US" })
            {
                LocalizationManager.instance.SaveNextAvailableLanguage(code);

                var table = Languages.Table;
                // The filled labels must keep their 7 and 40 through every switch; the expected
                // order is the one in which the labels were made.
                Assert.Equal(
                    [.. keys.Select(key => table[key]), Loc.Fill(table["LEVEL *"], 7), Loc.Fill(table["PERCENT"], 40)],
                    labels.Select(label => label.Text)
                );
            }
        });

    [Theory]
    [InlineData("fa-IR", "03 روز 04:05:06", "-50٪", "+|٪")]
    [InlineData("tr-TR", "03g 04:05:06", "-%50", "+%|")]
    [InlineData("de-DE", "03T 04:05:06", "-50\u00a0%", "+|\u00a0%")]
    public void TimersAndPercentagesAreWrittenAsTheirLanguageWritesThem(
        string code,
        string timer,
        string sale,
        string bonus
    ) =>
        Sandbox.Run(() =>
        {
            LocalizationManager.instance.SaveNextAvailableLanguage(code);

            // The span is 3 days, 4 hours, 5 minutes and 6 seconds, so Turkish gives "03g
            // 04:05:06".
            Assert.Equal(timer, Countdown.Days(new TimeSpan(3, 4, 5, 6), withSeconds: true));
            Assert.Equal(sale, Loc.Text("PERCENT_OFF", 50));
            // Around gives what stands before and after the number, and the bar marks the number's
            // place. Turkish puts the sign in front, so nothing follows the bar; German joins it
            // with a no-break space.
            var (before, after) = Loc.Around("PERCENT_MORE");
            Assert.Equal(bonus, $"{before}|{after}");
        });

    /// <summary>
    /// Each Chinese and Japanese text, wrapped as narrow and as wide as the game's labels are. A short text such as
    /// "スーパーガン" may keep a line of two characters in a narrow box, where no other break reads better.
    /// </summary>
    [Theory]
    [InlineData("ja-JP")]
    [InlineData("zh-CN")]
    [InlineData("zh-TW")]
    public void NoChineseOrJapaneseLineStartsWithAClosingMarkEndsWithAnOpeningOneOrIsLeftWithACharacterOrTwo(
        string code
    ) =>
        Sandbox.Run(() =>
        {
            var layout = new TextLayout();
            List<string> faults = [];
            // Line breaks in the table are forced, so each piece is wrapped by itself. Pieces with
            // no character from U+3040 to U+9FFF, such as purely Latin ones, are skipped.
            var paragraphs = Languages
                .TableOf(Languages.Find(code)!)
                .Values.SelectMany(text => text.Split('\n'))
                .Where(paragraph => paragraph.Any(character => character is >= '\u3040' and <= '\u9fff'));
            foreach (var paragraph in paragraphs)
            {
                foreach (var ems in new[] { 5, 8, 13, 21, 31 })
                {
                    // The widths run from 5 × 28 = 140 to 31 × 28 = 868. The height of 2000 leaves
                    // room for many lines, so that width decides the breaks.
                    layout.Set(paragraph, new() { Wrap = true, Language = code }, new Rect(0, 0, ems * 28, 2000));
                    string[] lines = [.. layout.Lines];
                    // A Latin name too long for the line is cut as it would be in any language.
                    if (layout.IsCut)
                        continue;
                    // The first line's start and the last line's end are not breaks, so they are
                    // skipped. A last line of one or two characters is a fault only if the
                    // paragraph averages four characters a line: in two lines, 8 characters count
                    // and 7 do not.
                    if (
                        lines.Skip(1).Any(line => "。、，．！？：；」）』ー…".Contains(line[0]))
                        || lines.SkipLast(1).Any(line => "「（『“".Contains(line[^1]))
                        || lines.Length > 1 && lines[^1].Length <= 2 && paragraph.Length >= 4 * lines.Length
                    )
                        faults.Add($"{ems} em: {string.Join(" / ", lines)}");
                }
            }

            // The faults are gathered first, so that one run lists each bad wrap with its width.
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });
}
