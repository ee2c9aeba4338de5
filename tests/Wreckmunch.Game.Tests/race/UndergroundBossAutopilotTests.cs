namespace Wreckmunch.Tests;

/// <summary>
/// Each boss of the underground, with its own attack, is beaten at the upgrades that the player has by then on most
/// seeds, and not by doing nothing.
/// </summary>
public sealed class UndergroundBossAutopilotTests
{
    /// <summary>
    /// By pack, the upgrades that the player has by the boss: the caves' and the sewers' of the table in
    /// docs/levels.md, and every one from the volcano on, which opens after the city.
    /// </summary>
    public static TheoryData<int, int> Bosses =>
        new()
        {
            { 1, 2 },
            { 2, 3 },
            { 3, 3 },
            { 4, 3 },
        };

    [Theory]
    [MemberData(nameof(Bosses))]
    public void TheBossIsBeatenOnMostSeedsButNotByDoingNothing(int pack, int upgrades)
    {
        string[] boss = ["--world", "under", "--pack", $"{pack}", "--level", "boss"];
        var runs = Enumerable
            .Range(1, AutopilotTests.Seeds)
            .Select(seed => (string[])[.. boss, "--upgrades", $"{upgrades}", "--seed", $"{seed}"])
            .Append([.. boss, "--idle"])
            .AsParallel()
            .AsOrdered()
            .Select(static options => AutopilotTests.Play(options))
            .ToList();
        var (raced, idle) = (runs[..^1], runs[^1]);
        Assert.True(raced.Count(AutopilotTests.IsWon) >= AutopilotTests.Seeds - 1, string.Join('\n', raced));
        Assert.False(AutopilotTests.IsWon(idle), $"{idle}");
    }
}
