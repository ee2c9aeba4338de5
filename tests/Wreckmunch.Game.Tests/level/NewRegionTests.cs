namespace Wreckmunch.Tests;

/// <summary>
/// A region written by the docs' recipe alone, in its folder and the one list, finds all that its races ask for and
/// races them, with no edit to any shared file: its level, its boss and the content check all run on its own rows.
/// </summary>
public sealed class NewRegionTests
{
    /// <summary>Its first level is the kit's first ride, which the autopilot wins; the boss must at least be raced to an end.</summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("boss", false)]
    public void ARegionWrittenByTheRecipeRacesAndPassesTheCheck(string race, bool isWon) =>
        Sandbox.Run(
            WriteInTheFloe,
            game =>
            {
                Assert.Same(Floe.Region, RegionList.Find(WorldKind.Upper, 6));
                Assert.Empty(RegionCheck.Problems(Floe.Region));

                new RaceChoice(race, Pack: 6, Upgrades: 3).Start(game);
                var outcome = new Autopilot(game).Drive();

                Assert.NotEqual(Autopilot.Outcome.Stuck, outcome);
                Assert.True(!isWon || outcome == Autopilot.Outcome.Won, $"{outcome}");
                Assert.True(RaceLogic.instance.CounterEmemys > 0);
                Assert.Empty(game.MissingContent);
            }
        );

    private static void WriteInTheFloe() => RegionList.Substitute(Floe.Region);
}
