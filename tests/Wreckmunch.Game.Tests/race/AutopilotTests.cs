using System.Text.Json;

namespace Wreckmunch.Tests;

/// <summary>The first pack can be won on the four keys with a modest car, and cannot be mastered by doing nothing.</summary>
[LongRunning]
public sealed class AutopilotTests
{
    internal const int Seeds = 3;

    public static TheoryData<string> Races => ExpectedUpgrades.Races(1);

    [Theory]
    [MemberData(nameof(Races))]
    public void TheAutopilotWinsOnMostSeeds(string level) => WinsOnMostSeeds(pack: 1, level);

    /// <summary>Plays a race on three seeds at the upgrades that the player is expected to have, and wants two wins.</summary>
    internal static void WinsOnMostSeeds(int pack, string level)
    {
        var results = OnMostSeeds([(level, ExpectedUpgrades.Options(pack, level))], IsWon, parallel: Seeds)
            .Select(static run => run.Figures)
            .ToList();
        Assert.True(results.Count(IsWon) >= Seeds - 1, string.Join('\n', results));
    }

    /// <summary>
    /// Plays each race on the first two of the three seeds, side by side, and on the third only where those two differ
    /// in an outcome: where they agree, the third cannot change which way most of the three went.
    /// </summary>
    internal static List<(string Race, JsonElement Figures)> OnMostSeeds(
        IReadOnlyList<(string Race, string[] Options)> races,
        Func<JsonElement, bool> outcome,
        int parallel
    )
    {
        List<(string Race, JsonElement Figures)> Side(IEnumerable<(string Race, string[] Options, int Seed)> runs) =>
            [
                .. runs.AsParallel()
                    .WithDegreeOfParallelism(parallel)
                    .Select(static run => (run.Race, Play([.. run.Options, "--seed", $"{run.Seed}"]))),
            ];

        var first = Side(from race in races from seed in new[] { 1, 2 } select (race.Race, race.Options, seed));
        var split = races.Where(race =>
            first.Where(run => run.Race == race.Race).Select(run => outcome(run.Figures)).Distinct().Count() > 1
        );
        return [.. first, .. Side(from race in split select (race.Race, race.Options, Seeds))];
    }

    [Theory]
    [InlineData("2", "")]
    [InlineData("12", "")]
    // With its first upgrades the idle car reaches the finish here, having wrecked every car but the one that follows it.
    [InlineData("9", "--upgrades 1 --seed 5")]
    public void DoingNothingDoesNotEarnAllBadges(string level, string options) =>
        Assert.True(
            Play(["--level", level, "--idle", .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)])
                .GetProperty("badges")
                .GetInt32() < 3
        );

    [Fact]
    public void DoingNothingDoesNotBeatTheBoss() => Assert.False(IsWon(Play("--level", "boss", "--idle")));

    internal static bool IsWon(JsonElement figures) => figures.GetProperty("result").GetString() == "won";

    internal static JsonElement Play(params string[] options)
    {
        var run = ChildProcess.Playtest(["race", .. options]);
        Assert.True(run.Succeeded, run.Output);
        return JsonDocument.Parse(run.Output.Split('\n').Last(line => line.StartsWith('{'))).RootElement;
    }
}
