/*
 * Plays the breakout game through its lobby, rounds and result windows, and checks progress,
 * boosters, revives, pausing and prizes. Most tests open the scene, press a play button and then
 * take the scene's controller, which has to be found anew after each opening. Where the play
 * itself doesn't matter, BaseDamage and GameOver bring a round to its end directly. Progress lives
 * in the save and not in the scene, so tests with several rounds carry it from one opening to the
 * next.
 */
namespace Wreckmunch.Tests;

public sealed class CarcanoidTests
{
    [Fact]
    public void ABotThatFollowsTheBombsClearsTheFirstFiveLevels() =>
        Sandbox.Run(game =>
        {
            var saved = Progress.carcanoid;
            (saved.TutorialShow, saved.ComixShowed) = (true, true);
            // The levels are played on one save, so each win must open the level that the next
            // pass picks in the lobby.
            for (var level = 1; level <= 5; level++)
            {
                game.Open(SceneNames.Breakout);
                if (level > 1)
                    game.Player.Click($"Level {level}");
                game.Player.Click("Play");
                var carcanoid = Scenes.Find<CarCanoid_Controller>()!;
                Assert.Equal(level, carcanoid.ActiveLevel);
                // The level is put on both sides so that a failure tells which one was lost.
                Assert.Equal((level, BreakoutPilot.Outcome.Won), (level, new BreakoutPilot(game).Play()));
                Assert.Equal(level + 1, saved.MaxActiveLevel);
                game.Player.Click("Take");
            }
        });

    /// <summary>
    /// The first step waits 80 ticks, and each booster adds 40: with three bought it is 80 + 3 * 40
    /// = 200.
    /// </summary>
    [Theory]
    [InlineData(0, 80)]
    [InlineData(3, 200)]
    public void EachBoosterHoldsTheFirstStepBack(int boosters, int ticks) =>
        Sandbox.Run(game =>
        {
            Progress.shop.currency = 1000;
            // Only the comic is marked as seen. The tutorial must still open, because the step
            // counter is read while it holds the game back.
            Progress.carcanoid.ComixShowed = true;
            game.Open(SceneNames.Breakout);
            foreach (var booster in new[] { "Buy heart", "Buy mines", "Buy scoops" }.Take(boosters))
                game.Player.Click(booster);
            game.Player.Click("Play");
            var carcanoid = Scenes.Find<CarCanoid_Controller>()!;
            game.Until("the tutorial", () => carcanoid.GUI.Tutorial.IsOpen);
            Assert.Equal(ticks, carcanoid.Waves.StepCounter);
            game.Player.Click("GO");
            game.Seconds(6);
            // Only the heart booster changes the health, so three boosters give 4 + 1 = 5 points
            // and not 7.
            Assert.Equal(
                (boosters > 0, boosters > 0, 4 + Math.Min(boosters, 1)),
                (
                    carcanoid.Player.HasSideScoops,
                    carcanoid.Bonuses.Mines_Controller.Rockets[0].Owner.Active,
                    carcanoid.StartHealthPoints
                )
            );
        });

    [Theory]
    [InlineData("two hits on the last heart", false)]
    [InlineData("the last car breaks the last heart", true)]
    public void TheReviveIsNeverOfferedUnderAnEndedGame(string fault, bool lastCarWins) =>
        Sandbox.Run(game =>
        {
            var carcanoid = Started(game);
            // Leaves a single heart, so that the next hit is the one that would bring up the
            // revive offer.
            for (var heart = carcanoid.HealthPoints; heart > 1; heart--)
                carcanoid.BaseDamage(1, 0);

            carcanoid.BaseDamage(1, 0);
            // The second event comes in the same moment as the fatal hit, before the offer has had
            // time to open.
            if (lastCarWins)
                carcanoid.GameOver(win: true);
            else
                carcanoid.BaseDamage(1, 0);
            // Two seconds are enough for a late offer to appear over the result, if one were still
            // waiting.
            game.Seconds(2);

            var gui = carcanoid.GUI;
            // A win after the fatal hit ends the game and shows only the result. A second hit
            // changes nothing: the offer is open and the game isn't over yet.
            Assert.True(
                lastCarWins
                    ? (!gui.Reviwe.IsOpen, gui.Result.IsOpen, carcanoid.IsGameOver) == (true, true, true)
                    : (gui.Reviwe.IsOpen, gui.Result.IsOpen, carcanoid.IsGameOver) == (true, false, false),
                fault
            );
            if (!lastCarWins)
            {
                // The currency is just what the revive costs, so it falls to 0, and the player
                // goes on with 3 hearts.
                Progress.shop.currency = 500;
                game.Player.Click("Revive rubies");
                Assert.Equal((3, 0, false), (carcanoid.HealthPoints, Progress.shop.currency, carcanoid.Pause));
            }
        });

    [Fact]
    public void TheBackKeyPausesOnlyAGameThatIsBeingPlayed() =>
        Sandbox.Run(game =>
        {
            var carcanoid = Started(game);
            game.Player.Tap(Key.Escape);
            Assert.True(carcanoid.GUI.Pause.IsOpen);
            game.Player.Tap(Key.Escape);
            Assert.Equal((false, false, 1f), (carcanoid.GUI.Pause.IsOpen, carcanoid.Pause, Clock.Scale));

            // Losing the last heart opens the revive offer, which stops the clock.
            while (carcanoid.HealthPoints > 0)
                carcanoid.BaseDamage(1, 0);
            // Under the offer the back key must neither open the pause window nor close the offer
            // and let the clock run.
            game.Player.Tap(Key.Escape);
            game.Player.Tap(Key.Escape);
            Assert.Equal(
                (true, false, true, 0f),
                (carcanoid.GUI.Reviwe.IsOpen, carcanoid.GUI.Pause.IsOpen, carcanoid.Pause, Clock.Scale)
            );
        });

    [Fact]
    public void WinningTheLastLevelGivesTheGraderOnceAndOpensNoLevel() =>
        Sandbox.Run(game =>
        {
            var saved = Progress.carcanoid;
            (saved.TutorialShow, saved.ComixShowed, saved.MaxActiveLevel) = (
                true,
                true,
                CarCanoid_Controller.RewardCarLevel
            );
            // The progress entries are set up for the full number of levels first, and the next
            // line then unlocks them all.
            saved.InitProgress(CarCanoid_ConfigScript.instance.Levels.Count);
            saved.Levels.ForEach(entry => entry.State = CarCanoid_GUI_Lobby_LevelBut.State.UnLock);
            var car = Progress.shop.Cars[CarCanoid_Controller.RewardCar];
            Assert.False(car.bought);

            // The second win finds the car already owned: the unlock is shown in the first round
            // only, while the car stays bought and equipped.
            for (var round = 0; round < 2; round++)
            {
                game.Open(SceneNames.Breakout);
                game.Player.Click("Play");
                var carcanoid = Scenes.Find<CarCanoid_Controller>()!;
                game.Seconds(1);
                carcanoid.GameOver(win: true);
                game.Until("the result", () => carcanoid.GUI.Result.IsOpen);
                Assert.Equal(round == 0, carcanoid.GUI.Result.UnlockCar_Obj.Active);
                Assert.True(car is { bought: true, equipped: true });
                // Level 15 is the last, so the furthest level stays at 15 after either win and no
                // sixteenth is opened.
                Assert.Equal((21, 15), (Progress.shop.activeCar, saved.MaxActiveLevel));
            }
            game.Player.Click("Take");
        });

    [Fact]
    public void TheEventPlaysItsOwnLevelsForAnEggAndThenCrystals() =>
        Sandbox.Run(game =>
        {
            var easter = Progress.shop.Event2020;
            (easter.StartMiniGameEvent, easter.IncubatorState) = (true, -1);
            Progress.carcanoid.TutorialShow = Progress.carcanoid.ComixShowed = true;
            // The first win gives the egg. The second finds it already held and gives a crystal
            // instead.
            for (var round = 0; round < 2; round++)
            {
                game.Open(SceneNames.Breakout);
                // While the event runs, the lobby doesn't offer the ordinary levels.
                Assert.False(game.Player.CanClick("Level 1"));
                game.Player.Click("Play event");
                var carcanoid = Scenes.Find<CarCanoid_Controller>()!;
                // Event levels count from zero, so 0 is valid and the count itself is not.
                Assert.InRange(carcanoid.ActiveLevel, 0, EasterConfig2020.instance.Levels.Count - 1);
                game.Seconds(1);
                carcanoid.GameOver(win: true);
                game.Until("the prize", () => carcanoid.GUI.Result.IsOpen);
                var result = carcanoid.GUI.Result;
                Assert.Equal((round == 0, round == 1), (result.ObjEventEgg.Active, result.ObjEventCristal.Active));
                game.Player.Click("Take prize");
                game.Until("the town", () => Scenes.IsLoaded(SceneNames.Lobby));
            }
            // One egg and one crystal are kept, and the ordinary progress is still at level 1
            // after two event wins.
            Assert.Equal((true, 1, 1), (easter.EggsHave, easter.Cristals, Progress.carcanoid.MaxActiveLevel));
        });

    [Theory]
    [InlineData("CarPlain")]
    [InlineData("CarTough")]
    public void ACarWearsOneDecorationOrNoneAllAsLikely(string template) =>
        Sandbox.Run(() =>
        {
            var car = Resources.Require<SceneObject>(PrefabInfo.Folder + template).Instantiate();
            var skins = car.Require<CarCanoid_Skins>();
            // One counter for each decoration and a last one for wearing none.
            var worn = new int[skins.Elements.Count + 1];
            for (var shown = 0; shown < 800; shown++)
            {
                // Switching the car off and on makes it choose again, so one object can serve for
                // all the draws.
                car.Active = false;
                car.Active = true;
                var on = skins.Elements.FindAll(static element => element.Active);
                Assert.True(on.Count <= 1);
                worn[on.Count == 0 ? skins.Elements.Count : skins.Elements.IndexOf(on[0])]++;
            }

            Assert.Equal(4, worn.Length);
            // 800 draws over four outcomes give 200 each, and the range allows 50 either way for
            // chance.
            Assert.All(worn, count => Assert.InRange(count, 150, 250));
        });

    /// <summary>
    /// Starts the first level past the tutorial and the comic, and lets it run for five seconds so
    /// that the round is under way when the test takes over.
    /// </summary>
    private static CarCanoid_Controller Started(GameRun game)
    {
        (Progress.carcanoid.TutorialShow, Progress.carcanoid.ComixShowed) = (true, true);
        game.Open(SceneNames.Breakout);
        game.Player.Click("Play");
        var carcanoid = Scenes.Find<CarCanoid_Controller>()!;
        game.Seconds(5);
        return carcanoid;
    }
}
