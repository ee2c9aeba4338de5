namespace Wreckmunch.Tests;

/// <summary>The second pack is won at the upgrades that the first one pays for, and not by doing nothing.</summary>
[LongRunning(Seconds = 15)]
public sealed class SecondPackAutopilotTests
{
    public static TheoryData<string> Races => ExpectedUpgrades.Races(2);

    [Theory]
    [MemberData(nameof(Races))]
    public void TheAutopilotWinsOnMostSeeds(string level) =>
        AutopilotTests.WinsOnMostSeeds(WorldKind.Upper, pack: 2, level);

    [Theory]
    [InlineData("2")]
    [InlineData("12")]
    [InlineData("boss")]
    public void DoingNothingLoses(string level) =>
        Assert.False(AutopilotTests.IsWon(AutopilotTests.Play("--pack", "2", "--level", level, "--idle")));
}
