namespace Wreckmunch.Tests;

/// <summary>
/// Each boss of the upper world needs its pack's upgrades: where the autopilot tests beat him with the table's, the
/// start car without any loses to him on most seeds. With the table's upgrades every boss of every world is beaten, but not before
/// a player has had the time to learn his attack: the fight, from the boss's coming within reach to his death, is long. The
/// bosses' races run side by side.
/// </summary>
/// <remarks>
/// No run may end stuck, which fails it: the wilds' boss (pack 5) pushes a car without upgrades back to the start
/// before it is beaten on the first seed, and the car takes more than the stuck limit to win back that ground on its
/// way to the cage. That is a fight, which a stuck run must not end.
/// </remarks>
[LongRunning]
public sealed class BossAutopilotTests
{
    /// <summary>The shortest fight that lets a player see a boss's attack come round a few times.</summary>
    private const double ShortestFightSeconds = 40;

    private const int FightSeeds = 2;

    [Fact]
    public void EveryBossIsBeatenAtTheTablesUpgradesAfterALongFight()
    {
        var fights = LaterPacksAutopilotTests.Side(
            from row in ExpectedUpgrades.PacksWithRaces(skipUpper: 0)
            from seed in Enumerable.Range(1, FightSeeds)
            select (
                $"{row.World} boss {row.Pack}",
                (string[])[.. ExpectedUpgrades.Options(row.World, row.Pack, "boss"), "--seed", $"{seed}"]
            )
        );
        var early = fights
            .Where(static run =>
                AutopilotTests.IsWon(run.Figures)
                && !(
                    run.Figures.TryGetProperty("fightSeconds", out var fight)
                    && fight.GetDouble() >= ShortestFightSeconds
                )
            )
            .Select(static run => $"{run.Race} fell early: {run.Figures}");
        var unbeaten = fights
            .GroupBy(static run => run.Race)
            .Where(static runs => !runs.Any(static run => AutopilotTests.IsWon(run.Figures)))
            .Select(static runs =>
                $"{runs.Key} never fell: {string.Join(' ', runs.Select(static run => run.Figures))}"
            );
        Assert.Empty(early.Concat(unbeaten));
    }

    [Fact]
    public void NoBossIsBeatenWithoutUpgrades()
    {
        var beaten = AutopilotTests
            .OnMostSeeds(
                [
                    .. from row in ExpectedUpgrades.PacksWithRaces(skipUpper: 0)
                    where row.World == WorldKind.Upper
                    select (
                        $"boss {row.Pack}",
                        (string[])["--pack", $"{row.Pack}", "--level", "boss", "--upgrades", "0"]
                    ),
                ],
                AutopilotTests.IsWon,
                LaterPacksAutopilotTests.SideBySide
            )
            .Where(static run => AutopilotTests.IsWon(run.Figures))
            .GroupBy(static run => run.Race)
            .Where(static wins => wins.Count() > 1)
            .Select(static wins => $"{wins.Key}: {string.Join(' ', wins.Select(static run => run.Figures))}");
        Assert.Empty(beaten);
    }
}
