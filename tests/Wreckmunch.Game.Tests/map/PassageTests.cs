/*
 * Sends the car through the holes and the portal that join the upper map to the underground and
 * space maps, and checks when they open, where the car comes out and when the comic steps in. It
 * also checks which rewards the underground's boxes may hold. BootToMap marks the comics as seen,
 * so a test that wants one clears the flag in its action or boots without that helper.
 * UntilArrivalIn waits until the preloader has gone, and so comes before any look at CarPlace
 * after a trip.
 */
using static Wreckmunch.Tests.MapSteps;

namespace Wreckmunch.Tests;

public class PassageTests
{
    [Fact]
    public void EveryPassageOpensWithItsLevelAndLeadsBothWays() =>
        Sandbox.Run(game =>
        {
            (string Name, int Gate, string Beyond)[] passages =
            [
                ("Hole 1", 7, SceneNames.UndergroundMap),
                ("Hole 2", 19, SceneNames.UndergroundMap),
                ("Portal", 19, SceneNames.SpaceMap),
                ("Hole 3", 32, SceneNames.UndergroundMap),
                ("Hole 4", 44, SceneNames.UndergroundMap),
            ];
            // Nothing is opened here, so that the first loop finds each passage locked.
            game.BootToMap(() => { });
            foreach (var (name, gate, _) in passages)
            {
                game.TapPlace(name);
                // The locked window names the level before the gate: Hole 1 opens with level 7 and
                // asks for level 6.
                game.Until("the locked window", () => game.Player.Sees($"LEVEL {gate - 1}"));
                game.Player.Tap(Key.Escape);
            }

            foreach (var (name, gate, beyond) in passages)
            {
                // Gates are listed in rising order because Reach only opens levels and never
                // closes any. The map is already loaded, so it must notice the newly opened level
                // without being reopened.
                Reach(gate);
                // The first trip leads away and the second back. The passage has the same name on
                // both maps, so one tap and one check serve both directions.
                foreach (var scene in (string[])[beyond, SceneNames.Map])
                {
                    game.TapPlace(name);
                    game.UntilArrivalIn(scene);
                    Assert.Equal($"{name} passage", CarPlace);
                    Assert.True(game.Player.CanClick(name));
                    Assert.False(game.Player.CanClick("PLAY"));
                }
            }
        });

    [Fact]
    public void TheFirstHolePlaysItsComicByItself() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() =>
            {
                Reach(7);
                Progress.levels.InUndegroundComixShowed = false;
            });
            // No hole is tapped: opening the map with level 7 reached and the comic unseen is
            // enough to start it.
            game.Player.Click("LET'S GO DOWN!");
            game.UntilArrivalIn(SceneNames.UndergroundMap);
            game.TapPlace("Level 1");

            Assert.True(Progress.settings.TutorialForUnderground);
            Assert.Equal((WorldKind.Underground, "Level 1 cell"), (Progress.CurrentWorld, CarPlace));
        });

    [Fact]
    public void TheUndergroundKeepsItsBoxesInOrder() =>
        Sandbox.Run(game =>
        {
            const ResultBoxesConfig.Revard Scorpion = ResultBoxesConfig.Revard.Egg_1,
                Cockchafer = ResultBoxesConfig.Revard.Egg_2;
            static List<ResultBoxesConfig.Revard> All() =>
                [.. ResultBoxesConfig.Saved().SelectMany(box => box.Revards)];

            game.BootToMap(() => { });
            Progress.levels.InUndeground = Progress.shop.Cars[10].equipped = true;
            // The save begins with only thirteen plain boxes in this list, and the map must bring
            // the total to 52 when it opens.
            Progress.levels.ResultBoxRev_Undeground1 =
            [
                .. Enumerable.Range(0, 13).Select(_ => new ResultBoxesConfig.Level()),
            ];
            // With this egg held and car 10 equipped, neither egg reward may lie in a box.
            // Clearing the incubator further down brings the first one back.
            Eggs.Give(Eggs.OfCar(9)!.Value);
            game.OpenMap(SceneNames.UndergroundMap);
            // The second opening shows that boxes already made are kept and not added again.
            game.OpenMap(SceneNames.UndergroundMap);
            Assert.Equal(52, ResultBoxesConfig.Saved().Count);
            Assert.DoesNotContain(All(), reward => reward is Scorpion or Cockchafer);

            // Exactly one entry may be true, and its index is that of the box that shows the extra
            // crystals.
            var bonus = Assert.Single(Progress.levels.ResultBoxRev_Undeground1_Adds!.Index(), box => box.Item).Index;
            View.mapCars.MC.SB.CentreOn(View.LGCL[bonus].Owner);
            game.Seconds(0.5f);
            Assert.Equal(
                4,
                Scenes
                    .Find<UndegroundMapBoxController>()!
                    .Boxes[bonus]
                    .Owner.Children.Count(crystal => crystal.ActiveInTree)
            );

            Progress.shop.Incubator_Eggs.Clear();
            game.OpenMap(SceneNames.UndergroundMap);
            Assert.Contains(Scorpion, All());
        });

    [Fact]
    public void TheComicOfALaterHoleLeadsDownToo() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() => Progress.levels.InUndegroundComixShowed = false);
            // The region bought here is the third dozen, levels 25 to 36. It contains gate 32, so
            // the comic leads down through Hole 3.
            game.TapPlace("Level 25");
            game.Player.Click("Buy region");
            game.Player.Click("LET'S GO DOWN!");
            game.UntilArrivalIn(SceneNames.UndergroundMap);
            Assert.Equal("Hole 3 passage", CarPlace);
        });

    [Fact]
    public void WhoeverCameDownPastTheComicCanClimbOutAndStayUp() =>
        Sandbox.Run(game =>
        {
            // A plain boot leaves the comic flags alone, unlike BootToMap. The save then says that
            // the player is already underground.
            game.Boot();
            Reach(7);
            Progress.settings.TutorialForSpecialMission = Progress.levels.InUndeground = true;
            game.OpenMap(SceneNames.UndergroundMap);
            game.Seconds(3);
            game.TapPlace("Hole 1");
            game.UntilArrivalIn(SceneNames.Map);
            // Three seconds give the comic time to start by itself. The state must still be
            // Levels, or the player would be led down again.
            game.Seconds(3);
            Assert.Equal(Game.gameState.Levels, Game.currentState);
        });
}
