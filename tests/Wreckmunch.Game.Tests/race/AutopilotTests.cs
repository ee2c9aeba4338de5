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
        var results = Enumerable
            .Range(1, Seeds)
            .AsParallel()
            .Select(seed => Play([.. ExpectedUpgrades.Options(pack, level), "--seed", $"{seed}"]))
            .ToList();
        Assert.True(results.Count(IsWon) >= Seeds - 1, string.Join('\n', results));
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

    /// <summary>
    /// The wilds' boss pushes a car without upgrades back to the start before it is beaten, and the car takes more than
    /// the stuck limit to win back that ground on its way to the cage: that is a fight, which a stuck run must not end.
    /// </summary>
    [Fact]
    public void ACarThatTheBossDrivesBackIsNotStuck() =>
        Assert.NotEqual(
            "stuck",
            Play("--pack", "5", "--level", "boss", "--upgrades", "0", "--seed", "1").GetProperty("result").GetString()
        );

    internal static bool IsWon(JsonElement figures) => figures.GetProperty("result").GetString() == "won";

    internal static JsonElement Play(params string[] options)
    {
        var run = ChildProcess.Playtest(["race", .. options]);
        Assert.True(run.Succeeded, run.Output);
        return JsonDocument.Parse(run.Output.Split('\n').Last(line => line.StartsWith('{'))).RootElement;
    }
}
