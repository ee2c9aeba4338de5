namespace Wreckmunch.Tests;

/// <summary>
/// Every race of the packs after the second is won at the upgrades of the table on most seeds, and not by doing
/// nothing. A pack's races run side by side, so that the packs together take no longer than the first one alone.
/// </summary>
public sealed class LaterPacksAutopilotTests
{
    public static TheoryData<int> Packs =>
        [.. Enumerable.Range(3, 4).Where(static pack => RegionList.Find(WorldKind.Upper, pack) is { HasRaces: true })];

    [Theory]
    [MemberData(nameof(Packs))]
    public void EveryRaceIsWonOnMostSeeds(int pack)
    {
        var lost = Side(
                from object[] row in ExpectedUpgrades.Races(pack)
                let race = (string)row[0]
                from seed in Enumerable.Range(1, AutopilotTests.Seeds)
                select (race, (string[])[.. ExpectedUpgrades.Options(pack, race), "--seed", $"{seed}"])
            )
            .Where(static run => !AutopilotTests.IsWon(run.Figures))
            .GroupBy(static run => run.Race)
            .Where(static losses => losses.Count() > 1)
            .Select(static losses => $"{losses.Key}: {string.Join(' ', losses.Select(static run => run.Figures))}");
        Assert.Empty(lost);
    }

    [Theory]
    [MemberData(nameof(Packs))]
    public void DoingNothingLoses(int pack) =>
        Assert.DoesNotContain(
            Side(
                from race in new[] { "2", "12", "boss" }
                select (race, new[] { "--pack", $"{pack}", "--level", race, "--idle" })
            ),
            static run => AutopilotTests.IsWon(run.Figures)
        );

    private static List<(string Race, System.Text.Json.JsonElement Figures)> Side(
        IEnumerable<(string Race, string[] Options)> runs
    ) =>
        [
            .. runs.AsParallel()
                .WithDegreeOfParallelism(Math.Max(2, Environment.ProcessorCount / 2))
                .Select(static run => (run.Race, AutopilotTests.Play(run.Options))),
        ];
}
