namespace Wreckmunch.Tests;

/// <summary>
/// Every race of the upper world's packs after the second, and of the other worlds' packs, is won at the upgrades of
/// the table on most seeds, and not by doing nothing. A pack's races run side by side, so that the packs together take
/// no longer than the first one alone.
/// </summary>
[LongRunning(Minutes = 2)]
public sealed class LaterPacksAutopilotTests
{
    public static TheoryData<WorldKind, int> Packs
    {
        get
        {
            var packs = new TheoryData<WorldKind, int>();
            foreach (var (world, pack) in ExpectedUpgrades.PacksWithRaces(skipUpper: 2))
                packs.Add(world, pack);
            return packs;
        }
    }

    [Theory]
    [MemberData(nameof(Packs))]
    public void EveryRaceIsWonOnMostSeeds(WorldKind world, int pack)
    {
        var lost = AutopilotTests
            .OnMostSeeds(
                [
                    .. from object[] row in ExpectedUpgrades.Races(world, pack)
                    let race = (string)row[0]
                    select (race, ExpectedUpgrades.Options(world, pack, race)),
                ],
                AutopilotTests.IsWon,
                SideBySide
            )
            .Where(static run => !AutopilotTests.IsWon(run.Figures))
            .GroupBy(static run => run.Race)
            .Where(static losses => losses.Count() > 1)
            .Select(static losses => $"{losses.Key}: {string.Join(' ', losses.Select(static run => run.Figures))}");
        Assert.Empty(lost);
    }

    [Theory]
    [MemberData(nameof(Packs))]
    public void DoingNothingLoses(WorldKind world, int pack) =>
        Assert.DoesNotContain(
            Side(
                from race in new[] { "2", "12", "boss" }
                select (
                    race,
                    (string[])[.. ExpectedUpgrades.WorldOption(world), "--pack", $"{pack}", "--level", race, "--idle"]
                )
            ),
            static run => AutopilotTests.IsWon(run.Figures)
        );

    /// <summary>How many of a case's runs play side by side: half of the machine's cores.</summary>
    internal static readonly int SideBySide = Math.Max(2, Environment.ProcessorCount / 2);

    /// <summary>Plays the runs side by side.</summary>
    internal static List<(string Race, System.Text.Json.JsonElement Figures)> Side(
        IEnumerable<(string Race, string[] Options)> runs
    ) =>
        [
            .. runs.AsParallel()
                .WithDegreeOfParallelism(SideBySide)
                .Select(static run => (run.Race, AutopilotTests.Play(run.Options))),
        ];
}
