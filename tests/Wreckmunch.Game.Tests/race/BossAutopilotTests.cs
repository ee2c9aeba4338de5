namespace Wreckmunch.Tests;

/// <summary>
/// Each boss of the upper world needs its pack's upgrades: where the autopilot tests beat him with the table's, the
/// start car without any loses to him on most seeds. The bosses' races run side by side.
/// </summary>
/// <remarks>
/// No run may end stuck, which fails it: the wilds' boss (pack 5) pushes a car without upgrades back to the start
/// before it is beaten on the first seed, and the car takes more than the stuck limit to win back that ground on its
/// way to the cage. That is a fight, which a stuck run must not end.
/// </remarks>
[LongRunning]
public sealed class BossAutopilotTests
{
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
