/*
 * Runs the playtest program in child processes, judging the sweeps by their success and the seeded
 * races by comparing their whole output.
 */
namespace Wreckmunch.Tests;

/// <summary>What the playtest verbs show of the game as a whole.</summary>
[LongRunning(Seconds = 10)]
public sealed class WholeGameTests
{
    /// <summary>
    /// The 60 seconds here win over the class's 10, because CollectionOf looks at the method's
    /// attribute first.
    /// </summary>
    [Theory]
    [LongRunning(Seconds = 60)]
    [InlineData("check")]
    [InlineData("monkey --frames 30000 --seed 1")]
    public void TheSweepFindsNothing(string command)
    {
        var run = ChildProcess.Playtest(command.Split(' '));
        Assert.True(run.Succeeded, run.Output);
    }

    [Fact]
    public void ASeedGivesTheSameRaceEveryTimeAndAnotherSeedAnother()
    {
        static string Figures(int seed) => ChildProcess.Playtest("race", "--level", "3", "--seed", $"{seed}").Output;

        var first = Figures(1);

        Assert.Equal(first, Figures(1));
        Assert.NotEqual(first, Figures(2));
    }
}
