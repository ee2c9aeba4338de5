/*
 * Keeps the pages in docs true to the game. Regular expressions pull code spans and JSON blocks
 * out of the Markdown, and PlayScript turns them into steps run by a playtest child process, whose
 * success is the assertion. Other tests compare the pages and the stored schema with what
 * PlatformSettings.Schema returns. Rewording a page can therefore fail a test, as the patterns
 * rely on how the examples are written.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Wreckmunch.Tests;

/// <summary>The examples of the pages on the playtest tool and on saves run as written, and the settings' names are all explained.</summary>
public sealed partial class DocumentationTests
{
    private static readonly string Docs = Path.Combine(Repository.Root, "docs");

    [Fact]
    public void ThePlaytestPagesPathsReadInAGame()
    {
        var page = File.ReadAllText(Path.Combine(Docs, "playtest.md"));
        // Reads the code spans on the line holding this phrase and on the next one. If the phrase
        // is gone, IndexOf gives -1 and the slice throws, so the test fails instead of checking
        // nothing.
        var paths = page[page.IndexOf("A path begins with", StringComparison.Ordinal)..]
            .Split('\n')[0..2]
            .SelectMany(line => Code().Matches(line).Select(match => match.Groups[1].Value))
            .ToArray();
        // One known path shows that the right lines were found; with no paths the script would
        // only boot and pass.
        Assert.Contains("levels.Pack(1).Level(2).isOpen", paths);

        var run = PlayScript(["boot", .. paths.Select(path => $"print {path}")]);
        Assert.True(run.Succeeded, run.Output);
    }

    [Fact]
    public void TheSavesPagesSettingsExampleIsTaken()
    {
        var page = File.ReadAllText(Path.Combine(Docs, "saves.md"));
        var example = JsonNode.Parse(JsonBlock().Match(page).Groups[1].Value)!.AsObject();

        // The example serves twice: as the settings file the game starts with, and as the values
        // expected of it. A key has its first letter raised to match the property, so "abc" is
        // looked up as Abc.
        var run = PlayScript(
            [
                "boot",
                .. example.Select(setting =>
                    $"expect Platform.Settings.{char.ToUpperInvariant(setting.Key[0])}{setting.Key[1..]} {setting.Value}"
                ),
            ],
            example.ToJsonString()
        );
        Assert.True(run.Succeeded, run.Output);
    }

    [Fact]
    public void TheSavesPagesPromoCodePays()
    {
        var page = File.ReadAllText(Path.Combine(Docs, "saves.md"));
        var code = JsonNode.Parse(CodeExample().Match(page).Value)!;

        // The currency starts at 0, so the last step is met only when it equals the reward. The
        // code itself reaches the game through the "codes" list in the settings file.
        var run = PlayScript(
            [
                "boot",
                "set shop.currency 0",
                "open Spare_Core",
                "set Game.currentState Menu",
                "click Settings",
                "click CODES",
                "wait control OK",
                "click Code",
                $"type {code["SecretCode"]}",
                "click OK",
                $"wait shop.currency {code["RewardCount"]}",
            ],
            new JsonObject { ["codes"] = new JsonArray(code.DeepClone()) }.ToJsonString()
        );
        Assert.True(run.Succeeded, run.Output);
    }

    [Fact]
    public void TheSettingsSchemaIsTheReadersAndEveryNameIsExplained()
    {
        // An exact text comparison, so the stored schema has to be written anew whenever the
        // settings or the past events' names change, down to its white space.
        Assert.Equal(
            PlatformSettings.Schema(PastEvents.Names),
            File.ReadAllText(Path.Combine(Docs, "settings.schema.json"))
        );

        // Fenced blocks go first: a name that appears only in an example is not explained, and the
        // fences' own backticks would upset the pairing in Code.
        var page = Fenced().Replace(File.ReadAllText(Path.Combine(Docs, "saves.md")), "");
        var explained = Code()
            .Matches(page)
            .Select(match => match.Groups[1].Value)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        var names = JsonNode.Parse(PlatformSettings.Schema(PastEvents.Names))!["properties"]!
            .AsObject()
            .Select(property => property.Key);
        // Comparing with an empty list makes a failure show the names that are missing.
        Assert.Equal([], names.Where(name => !explained.Contains(name)));
    }

    /// <summary>Plays a script of steps, in a data folder with the given settings file when there is one.</summary>
    private static ChildProcess PlayScript(IEnumerable<string> steps, string? settings = null)
    {
        // A folder of its own keeps a run away from other saves. It is deleted on the way out even
        // after a failure, so callers can use only what the returned process holds, such as its
        // output.
        var folder = Directory.CreateTempSubdirectory("wreckmunch-docs-").FullName;
        try
        {
            var data = Path.Combine(folder, "data");
            Directory.CreateDirectory(data);
            if (settings is not null)
                File.WriteAllText(Path.Combine(data, PlatformSettings.FileName), settings);
            var script = Path.Combine(folder, "example.play");
            File.WriteAllLines(script, steps);
            return ChildProcess.Playtest("script", script, "--data-dir", data);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The schema names its properties as the reader writes them and allows no others, so an example whose names differ
    // in case, or whose older event the game lacks, would fail a player's editor.
    [Fact]
    public void TheSavesPagesSettingsExamplesFitTheSchema()
    {
        var properties = JsonNode.Parse(PlatformSettings.Schema(PastEvents.Names))!["properties"]!.AsObject();
        var examples = JsonBlock().Matches(File.ReadAllText(Path.Combine(Docs, "saves.md")));
        // Without a match the loop below would check nothing and pass.
        Assert.NotEmpty(examples);
        foreach (var example in examples.Select(block => JsonNode.Parse(block.Groups[1].Value)!.AsObject()))
        foreach (var (name, value) in example)
        {
            Assert.True(properties.ContainsKey(name), $"The schema has no setting \"{name}\".");
            // Only settings with a fixed list of choices have an "enum"; for the others the name
            // alone is checked.
            if (properties[name]!["enum"] is JsonArray allowed)
                Assert.Contains(value!.GetValue<string>(), allowed.Select(item => item!.GetValue<string>()));
        }
    }

    /// <summary>
    /// Group 1 is the text between two backticks, without them.
    /// </summary>
    [GeneratedRegex("`([^`]+)`")]
    private static partial Regex Code();

    /// <summary>
    /// Singleline lets the dot cross line breaks, and the lazy match ends at the nearest closing
    /// fence, so two blocks do not merge into one.
    /// </summary>
    [GeneratedRegex("```.*?```", RegexOptions.Singleline)]
    private static partial Regex Fenced();

    [GeneratedRegex("```json\\n(.+?)\\n```", RegexOptions.Singleline)]
    private static partial Regex JsonBlock();

    /// <summary>
    /// Stops at the first closing brace, so the example must be a flat object with SecretCode first
    /// and a single space after its opening brace.
    /// </summary>
    [GeneratedRegex("\\{ \"SecretCode\"[^}]*\\}")]
    private static partial Regex CodeExample();
}
