using System.Text.Json;

namespace Wreckmunch.Tests;

/// <summary>
/// The playtest tool's JSON is described when it is built, so that the tool compiled to native code, which the bench
/// runs, reads and writes it too: its figures come out as the serializer's reflection wrote them, and a campaign's save
/// is read back whole.
/// </summary>
public sealed class PlaytestJsonTests
{
    [Fact]
    public void EveryKindOfFigureThatAVerbReportsIsWrittenAsBefore()
    {
        using var played = JsonDocument.Parse("""{"pack":2,"races":14}""");
        var figures = new Dictionary<string, object>
        {
            ["frames"] = 1500,
            ["textureMb"] = 29L,
            ["seconds"] = 61.5f,
            ["cpuMsPerFrame"] = 57.51,
            ["revived"] = true,
            ["result"] = "won",
            ["overflowingLabels"] = new Dictionary<string, int> { ["fa"] = 2 },
            ["scenes"] = new SortedSet<string> { SceneNames.Map, SceneNames.Garage },
            ["visited"] = new HashSet<string> { SceneNames.Map },
            ["packs"] = new List<object>
            {
                new Dictionary<string, object> { ["pack"] = 1 },
                played.RootElement,
            },
        };

        Assert.Equal(
            JsonSerializer.Serialize(figures),
            JsonSerializer.Serialize(figures, PlaytestJson.Default.DictionaryStringObject)
        );
    }

    [Fact]
    public void ACampaignSaveIsReadBackAsItWasWritten()
    {
        var file = Path.Combine(Path.GetTempPath(), $"campaign-{Guid.NewGuid():N}.json.gz");
        var save = new CampaignSave(
            "2026-06-01T12:00:00.0000000+00:00",
            new() { ["save.xml"] = "<save rubies=\"12\" />", ["settings.json"] = "{}" }
        );
        try
        {
            save.Write(file);
            Assert.True(save.IsAlike(CampaignSave.Read(file)));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
