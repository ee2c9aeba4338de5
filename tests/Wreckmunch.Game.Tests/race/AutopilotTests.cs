using System.Collections.Concurrent;
using System.Text.Json;

namespace Wreckmunch.Tests;

/// <summary>The first pack can be won on the four keys with a modest car, and cannot be mastered by doing nothing.</summary>
[LongRunning(Seconds = 15)]
public sealed class AutopilotTests
{
    internal const int Seeds = 3;

    /// <summary>The figures of each race played, by its options, so that tests that prove different things of one race play it once.</summary>
    private static readonly ConcurrentDictionary<string, Lazy<JsonElement>> Played = [];

    public static TheoryData<string> Races => ExpectedUpgrades.Races(1);

    [Theory]
    [MemberData(nameof(Races))]
    public void TheAutopilotWinsOnMostSeeds(string level) => WinsOnMostSeeds(WorldKind.Upper, pack: 1, level);

    /// <summary>Plays a race at the upgrades that the player is expected to have, and wants two wins of three seeds.</summary>
    internal static void WinsOnMostSeeds(WorldKind world, int pack, string race)
    {
        var results = OnMostSeeds(ExpectedUpgrades.Options(world, pack, race), IsWon);
        Assert.True(results.Count(IsWon) >= Seeds - 1, string.Join('\n', results));
    }

    /// <summary>
    /// Plays a race on the first two of the three seeds, and on the third only where those two differ in an outcome:
    /// where they agree, the third cannot change which way most of the three went.
    /// </summary>
    internal static List<JsonElement> OnMostSeeds(string[] options, Func<JsonElement, bool> outcome)
    {
        List<JsonElement> runs = [OnSeed(options, 1), OnSeed(options, 2)];
        if (outcome(runs[0]) != outcome(runs[1]))
            runs.Add(OnSeed(options, Seeds));
        return runs;
    }

    internal static JsonElement OnSeed(string[] options, int seed) => Play([.. options, "--seed", $"{seed}"]);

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

    /// <summary>
    /// The figures of a race that the playtest tool plays with these options. A race is played once in a test run: the
    /// seed fixes everything that happens in it, so a second test that asks for it gets the figures of the first.
    /// </summary>
    internal static JsonElement Play(params string[] options) =>
        Played.GetOrAdd(string.Join(' ', options), _ => new(() => PlayOnce(options))).Value;

    private static JsonElement PlayOnce(string[] options)
    {
        var run = ChildProcess.Playtest(["race", .. options]);
        Assert.True(run.Succeeded, run.Output);
        return JsonDocument.Parse(run.Output.Split('\n').Last(line => line.StartsWith('{'))).RootElement;
    }
}
