namespace Wreckmunch.Tests;

/// <summary>
/// Every race of the upper world's packs after the second, and of the other worlds' packs, is won at the upgrades of
/// the table on most seeds, and not by doing nothing. Each race is a case of its own, so that the races of all packs
/// share the machine's cores with the other tests.
/// </summary>
[LongRunning(Seconds = 15)]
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

    public static TheoryData<WorldKind, int, string> Races
    {
        get
        {
            var races = new TheoryData<WorldKind, int, string>();
            foreach (var (world, pack) in ExpectedUpgrades.PacksWithRaces(skipUpper: 2))
            foreach (var race in ExpectedUpgrades.Races(world, pack))
                races.Add(world, pack, race);
            return races;
        }
    }

    [Theory]
    [MemberData(nameof(Races))]
    public void EveryRaceIsWonOnMostSeeds(WorldKind world, int pack, string race) =>
        AutopilotTests.WinsOnMostSeeds(world, pack, race);

    [Theory]
    [MemberData(nameof(Packs))]
    public void DoingNothingLoses(WorldKind world, int pack) =>
        Assert.All(
            ["2", "12", "boss"],
            race =>
                Assert.False(
                    AutopilotTests.IsWon(
                        AutopilotTests.Play([
                            .. ExpectedUpgrades.WorldOption(world),
                            "--pack",
                            $"{pack}",
                            "--level",
                            race,
                            "--idle",
                        ])
                    ),
                    $"{race} was won idle"
                )
        );
}
