namespace Wreckmunch.Tests;

/// <summary>What the playtest verbs show of the game as a whole.</summary>
[LongRunning]
public sealed class WholeGameTests
{
    [Theory]
    [LongRunning(Minutes = 2)]
    [InlineData("check")]
    [InlineData("monkey --frames 30000 --seed 1")]
    public void TheSweepFindsNothing(string command)
    {
        var run = ChildProcess.Playtest(command.Split(' '));
        Assert.True(run.Succeeded, run.Output);
    }

    [Fact]
    public async Task ASeedGivesTheSameRaceEveryTimeAndAnotherSeedAnother()
    {
        static Task<string> Figures(int seed) =>
            Task.Run(() => ChildProcess.Playtest("race", "--level", "3", "--seed", $"{seed}").Output);

        // The three races run side by side, each in a game of its own.
        var races = await Task.WhenAll(Figures(1), Figures(1), Figures(2));

        Assert.Equal(races[0], races[1]);
        Assert.NotEqual(races[0], races[2]);
    }
}
