using System.Text.Json;

namespace Wreckmunch.Tests;

/// <summary>
/// A new save, which buys only the start car's upgrades with what it has won, comes through every pack of the upper
/// world, down the hole through the underground's and up through the portal to space's, and beats its boss.
/// </summary>
[LongRunning(Minutes = 4)]
public sealed class CampaignTests
{
    [Fact]
    public void ANewSaveBeatsTheLastBossWithoutADeadEnd()
    {
        // Some 20 seconds a pack, four minutes in all, on a quiet machine; a machine busy with other work has taken
        // ten times that.
        var run = ChildProcess.Playtest(TimeSpan.FromMinutes(45), "campaign");
        Assert.True(run.Succeeded, run.Output);

        var figures = JsonDocument.Parse(run.Output.Split('\n').Last(line => line.StartsWith('{'))).RootElement;
        var packs = figures.GetProperty("packs").EnumerateArray().ToList();
        var played = packs.Select(static pack => (pack.GetProperty("world").GetString()!, Int(pack, "pack")));
        var regions = new[] { WorldKind.Upper, WorldKind.Underground, WorldKind.Space }.SelectMany(static world =>
            RegionList.In(world).Where(static region => region.HasRaces).Select(region => ($"{world}", region.Pack))
        );
        Assert.Equal(regions, played);

        // Nothing is handed to it: every ruby that it has left was paid by a race.
        var (earned, spent) = (
            packs.Sum(static pack => Int(pack, "earned")),
            packs.Sum(static pack => Int(pack, "spent"))
        );
        Assert.Equal(Int(figures, "startRubies") + earned - spent, Int(packs[^1], "rubies"));
        Assert.Equal(0, Int(figures, "startRubies"));
    }

    private static int Int(JsonElement element, string name) => element.GetProperty(name).GetInt32();
}
