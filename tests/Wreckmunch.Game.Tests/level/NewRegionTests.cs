namespace Wreckmunch.Tests;

/// <summary>
/// A region written by the docs' recipe alone, in its folder and the one list, finds all that its races ask for and
/// races them, with no edit to any shared file: its level, its boss and the content check all run on its own rows. It
/// stands as the upper world's seventh pack, which no table of the game names.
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
                Assert.Same(Floe.Region, RegionList.Find(WorldKind.Upper, 7));
                Assert.Empty(RegionCheck.Problems(Floe.Region));

                new RaceChoice(race, Pack: 7, Upgrades: 3).Start(game);
                var outcome = new Autopilot(game).Drive();

                Assert.NotEqual(Autopilot.Outcome.Stuck, outcome);
                Assert.True(!isWon || outcome == Autopilot.Outcome.Won, $"{outcome}");
                Assert.True(RaceLogic.instance.CounterEmemys > 0);
                Assert.Empty(game.MissingContent);
            }
        );

    /// <summary>
    /// Its boss has no fields in the save, and keeps its marks under its key: a save from before it reads them as unset,
    /// and a save in which it has none is written as it was.
    /// </summary>
    [Fact]
    public void TheSeventhPacksBossKeepsItsMarksWhereAnOlderSaveHasNone() =>
        Sandbox.Run(
            WriteInTheFloe,
            _ =>
            {
                var boss = BossTable.Require(WorldKind.Upper, 7);
                var older = XML.Serialize(new Progress.Shop());
                Assert.DoesNotContain(nameof(Progress.Shop.BossMarkList), older);

                var shop = XML.Deserialize<Progress.Shop>(older)!;
                Assert.False(boss.Beaten(shop) || boss.Rewarded(shop) || boss.Met(shop));
                (boss.Beaten(shop), boss.Met(shop)) = (true, true);
                var saved = XML.Deserialize<Progress.Shop>(XML.Serialize(shop))!;

                Assert.True(boss.Beaten(saved) && boss.Met(saved));
                Assert.False(boss.Rewarded(saved) || boss.CaptiveShown!(saved));
                Assert.False(BossTable.Require(WorldKind.Upper, 6).Beaten(saved));
            }
        );

    private static void WriteInTheFloe() => RegionList.Substitute(Floe.Region);
}
