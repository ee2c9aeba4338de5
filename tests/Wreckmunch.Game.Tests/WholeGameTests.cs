namespace Wreckmunch.Tests;

/// <summary>The playtest verbs that sweep the whole game.</summary>
public sealed class WholeGameTests
{
    [Theory]
    [InlineData("check")]
    [InlineData("monkey --frames 30000 --seed 1")]
    public void TheSweepFindsNothing(string command)
    {
        var run = ChildProcess.Playtest(command.Split(' '));
        Assert.True(run.Succeeded, run.Output);
    }
}
