namespace Wreckmunch.Tests;

/// <summary>
/// Each boss of the upper world needs its pack's upgrades: where the autopilot tests beat him with the table's, the
/// start car without any loses to him on most seeds. With the table's upgrades every boss of every world is beaten, but not before
/// a player has had the time to learn his attack: the fight, from the boss's coming within reach to his death, is long.
/// The fights are the very races in which the autopilot tests beat the bosses, played once for both; they start after
/// those tests' races, so that they mostly find them played.
/// </summary>
/// <remarks>
/// No run may end stuck, which fails it: the wilds' boss (pack 5) pushes a car without upgrades back to the start
/// before it is beaten on the first seed, and the car takes more than the stuck limit to win back that ground on its
/// way to the cage. That is a fight, which a stuck run must not end.
/// </remarks>
[LongRunning(Seconds = 5)]
public sealed class BossAutopilotTests
{
    /// <summary>The shortest fight that lets a player see a boss's attack come round a few times.</summary>
    private const double ShortestFightSeconds = 40;

    private const int FightSeeds = 2;

    public static TheoryData<WorldKind, int> Bosses => Packs(static _ => true);

    public static TheoryData<WorldKind, int> UpperBosses => Packs(static world => world == WorldKind.Upper);

    [Theory]
    [MemberData(nameof(Bosses))]
    public void EveryBossIsBeatenAtTheTablesUpgradesAfterALongFight(WorldKind world, int pack)
    {
        var fights = Enumerable
            .Range(1, FightSeeds)
            .Select(seed => AutopilotTests.OnSeed(ExpectedUpgrades.Options(world, pack, "boss"), seed))
            .ToList();
        var early = fights.Where(static figures =>
            AutopilotTests.IsWon(figures)
            && !(figures.TryGetProperty("fightSeconds", out var fight) && fight.GetDouble() >= ShortestFightSeconds)
        );
        Assert.Empty(early);
        Assert.True(fights.Any(AutopilotTests.IsWon), $"He never fell: {string.Join(' ', fights)}");
    }

    /// <summary>A car without upgrades takes long to lose to a boss.</summary>
    [Theory]
    [LongRunning(Seconds = 35)]
    [MemberData(nameof(UpperBosses))]
    public void NoBossIsBeatenWithoutUpgrades(WorldKind world, int pack)
    {
        var runs = AutopilotTests.OnMostSeeds(
            [.. ExpectedUpgrades.WorldOption(world), "--pack", $"{pack}", "--level", "boss", "--upgrades", "0"],
            AutopilotTests.IsWon
        );
        Assert.True(runs.Count(AutopilotTests.IsWon) <= 1, string.Join('\n', runs));
    }

    private static TheoryData<WorldKind, int> Packs(Func<WorldKind, bool> isIn)
    {
        var packs = new TheoryData<WorldKind, int>();
        foreach (var (world, pack) in ExpectedUpgrades.PacksWithRaces(skipUpper: 0).Where(row => isIn(row.World)))
            packs.Add(world, pack);
        return packs;
    }
}
