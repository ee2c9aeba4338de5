using System.Text.Json;

namespace Wreckmunch.Tests;

/// <summary>
/// A new save, which buys only the start car's upgrades with what it has won, comes through every pack of the upper
/// world, down the hole through the underground's and up through the portal to space's, and beats its boss.
/// </summary>
/// <remarks>
/// The campaign plays each pack in a game of its own, from the save that the pack before it left. Those saves are kept
/// in race/campaign, so that the packs play side by side: each case plays one pack from the save that the one before
/// left, and holds the save that it leaves to the one that the next case starts from. Where the two are alike, the
/// next case goes on from the very save that this pack left, and the cases together are the whole campaign. Where a
/// change has moved what a pack leaves, its case plays the rest of the campaign from there itself, one pack after
/// another, as long as no earlier case does so already; that takes minutes, until the saves are recorded anew with
/// <c>./playtest.sh campaign --record tests/Wreckmunch.Game.Tests/race/campaign</c>.
/// </remarks>
[LongRunning(Seconds = 45)]
public sealed class CampaignTests
{
    private static readonly string Saves = Path.Combine(AppContext.BaseDirectory, "race", "campaign");

    /// <summary>The packs in the campaign's order, each with its place in that order.</summary>
    private static readonly (WorldKind World, int Pack)[] Order =
    [
        .. new[] { WorldKind.Upper, WorldKind.Underground, WorldKind.Space }.SelectMany(static world =>
            RegionList.In(world).Where(static region => region.HasRaces).Select(region => (world, region.Pack))
        ),
    ];

    /// <summary>The earliest pack whose case plays the rest of the campaign itself, if any does.</summary>
    private static int earliestGoingOn = int.MaxValue;

    public static TheoryData<WorldKind, int> Packs
    {
        get
        {
            var packs = new TheoryData<WorldKind, int>();
            foreach (var (world, pack) in Order)
                packs.Add(world, pack);
            return packs;
        }
    }

    [Theory]
    [MemberData(nameof(Packs))]
    public void ANewSaveBeatsTheLastBossWithoutADeadEnd(WorldKind world, int pack)
    {
        var place = Array.IndexOf(Order, (world, pack));
        var data = Directory.CreateTempSubdirectory("wreckmunch-campaign-").FullName;
        try
        {
            var start = place == 0 ? null : CampaignSave.Read(Saved(Order[place - 1]));
            start?.WriteTo(data);
            var figures = Play(data, start?.Time, world, pack);
            Assert.Equal(Order[place..(place + 1)], Played(figures));
            if (place == 0)
                Assert.Equal(0, Int(figures, "startRubies"));
            if (place == Order.Length - 1)
                return;

            var left = CampaignSave.Of(data, figures.GetProperty("time").GetString()!);
            if (left.IsAlike(CampaignSave.Read(Saved(Order[place]))))
                return;

            // The next case starts from a save that this pack no longer leaves: the rest is played from this one.
            InterlockedMin(ref earliestGoingOn, place);
            foreach (var next in Order[(place + 1)..])
            {
                if (earliestGoingOn < place)
                    return;
                var time = figures.GetProperty("time").GetString()!;
                figures = Play(data, time, next.World, next.Pack);
                Assert.Equal([next], Played(figures));
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Plays the save in the data folder up to a pack's boss, and holds what it earned and spent to what it has left:
    /// nothing is handed to it, every ruby that it has was paid by a race.
    /// </summary>
    private static JsonElement Play(string data, string? time, WorldKind world, int pack)
    {
        var run = ChildProcess.Playtest(
            TimeSpan.FromMinutes(30),
            [
                "campaign",
                "--data-dir",
                data,
                .. time is null ? Array.Empty<string>() : ["--time", time],
                "--world",
                RaceChoice.OptionOf(world),
                "--to-boss",
                $"{pack}",
            ]
        );
        Assert.True(run.Succeeded, run.Output);
        var figures = JsonDocument.Parse(run.Output.Split('\n').Last(line => line.StartsWith('{'))).RootElement;
        var packs = figures.GetProperty("packs").EnumerateArray().ToList();
        var (earned, spent) = (
            packs.Sum(static pack => Int(pack, "earned")),
            packs.Sum(static pack => Int(pack, "spent"))
        );
        Assert.Equal(Int(figures, "startRubies") + earned - spent, Int(packs[^1], "rubies"));
        return figures;
    }

    private static IEnumerable<(WorldKind, int)> Played(JsonElement figures) =>
        figures
            .GetProperty("packs")
            .EnumerateArray()
            .Select(static pack => (Enum.Parse<WorldKind>(pack.GetProperty("world").GetString()!), Int(pack, "pack")));

    private static string Saved((WorldKind World, int Pack) pack) =>
        Path.Combine(Saves, CampaignSave.FileName(pack.World, pack.Pack));

    private static void InterlockedMin(ref int target, int value)
    {
        for (var seen = target; value < seen; seen = target)
        {
            if (Interlocked.CompareExchange(ref target, value, seen) == seen)
                return;
        }
    }

    private static int Int(JsonElement element, string name) => element.GetProperty(name).GetInt32();
}
