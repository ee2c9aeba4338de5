/*
 * Brings each game to a point where the player could lose, takes the focus from the window and
 * checks that nothing moves until he resumes. Start does the part that differs from game to game
 * and returns a function that reads the live state, so one test body can compare the same values
 * before, during and after the absence. The revive offer has its own test because it runs on real
 * seconds.
 */
using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

/// <summary>Every game with a clock that the player can lose against rests while he is away from the window.</summary>
public sealed class AwayTests
{
    public enum Played
    {
        Breakout,
        IncubatorRunner,
        ChristmasRunner,
        EggCatch,
        Cage,
        EventRace,
    }

    /// <summary>Half a minute away stands the game still, and coming back leaves it paused until the player resumes it.</summary>
    [Theory]
    [InlineData(Played.Breakout)]
    [InlineData(Played.IncubatorRunner)]
    [InlineData(Played.ChristmasRunner)]
    [InlineData(Played.EggCatch)]
    [InlineData(Played.Cage)]
    [InlineData(Played.EventRace)]
    public void LeavingTheWindowPausesTheGame(Played played) =>
        Sandbox.Run(game =>
        {
            var standing = Start(game, played);
            GameLoop.SetFocus(false);
            // Two frames let the pause take hold before the state to compare with is read.
            game.Frames(2);
            // Clock.Time is compared along with the game's own values, so game time itself must
            // stand still. Tuples compare by value, even when boxed as objects.
            var before = (Clock.Time, standing());
            game.Seconds(30);
            Assert.Equal(before, (Clock.Time, standing()));

            GameLoop.SetFocus(true);
            // Focus alone must not resume the game: after two more seconds the values, the pause
            // among them, are still the same.
            game.Seconds(2);
            Assert.Equal(before, (Clock.Time, standing()));
        });

    /// <summary>The revive offer counts down in real seconds, and so stands still too while he is away.</summary>
    [Fact]
    public void TheBreakoutGamesReviveOfferWaitsForThePlayersReturn() =>
        Sandbox.Run(game =>
        {
            var standing = Start(game, Played.Breakout);
            var breakout = Scenes.Find<CarCanoid_Controller>()!;
            var offer = breakout.GUI.Reviwe;
            breakout.GameOver(win: false);
            Assert.True(offer.IsOpen);
            GameLoop.SetFocus(false);
            game.Seconds(30);
            Assert.True(offer.IsOpen);

            GameLoop.SetFocus(true);
            // Seven seconds outlast the whole countdown. The thirty seconds away would have closed
            // the offer had they counted.
            game.Seconds(7);
            Assert.False(offer.IsOpen);
        });

    /// <summary>Starts the game and returns what it stands at: what the player could lose, and whether it is paused.</summary>
    private static Func<object> Start(GameRun game, Played played)
    {
        game.Boot();
        switch (played)
        {
            // The tutorial and the comic are marked as seen before the scene opens, since either
            // would stand between the player and a running game.
            case Played.Breakout:
                (Progress.carcanoid.TutorialShow, Progress.carcanoid.ComixShowed) = (true, true);
                game.Open(SceneNames.Breakout);
                game.Player.Click("Play");
                game.Seconds(5);
                var breakout = Scenes.Find<CarCanoid_Controller>()!;
                return () => (breakout.HealthPoints, breakout.Pause, breakout.GUI.Pause.IsOpen);
            case Played.IncubatorRunner or Played.ChristmasRunner:
                game.Open(played == Played.IncubatorRunner ? SceneNames.IncubatorRunner : SceneNames.ChristmasRunner);
                game.Player.Click("GO");
                game.Seconds(2);
                var runner = Scenes.Find<RunnerController>()!;
                return () => (runner.CurrentStars, runner.IsOver, runner.PauseOn);
            case Played.EggCatch:
                // The event has to be on before its scene opens.
                Progress.shop.StartEventEsater2021 = true;
                game.Open(SceneNames.EggCatch);
                game.Seconds(2.5f);
                game.Player.Click("Start");
                game.Seconds(2);
                var hunt = Scenes.Find<GlobalControllerMiniGameEggCatch>()!;
                return () => (hunt.HaveHeats, hunt.startGame, hunt.PauseObj.Active);
            case Played.Cage:
                game.StartRace();
                Progress.shop.TutorialsInCage = true;
                // The cage is set on the ground found below a point 24 units ahead of the car and
                // 20 above it, so that it stands on the track whatever the slope.
                var ground = GroundProbe.Below(Race.Player.Owner.XY + new Vector2(24, 20)).Point;
                Resources.Require<SceneObject>("Cage").Instantiate(ground.WithZ(0));
                // The break-out button shows that the cage game has begun, and only from then on
                // is there something to pause.
                game.Until("the cage", () => game.Player.CanClick("Break out"));
                return () => (Game.currentState == Game.gameState.PausedRace, Race.Player.Owner.Active);
            default:
                // Level 8 of the first pack is opened so that the event can be entered from the
                // menu.
                Progress.levels.PackUP(1)!.Level(8).isOpen = true;
                game.Player.Click("EVENTS");
                game.Player.Click("Event play");
                game.ReachTheStart();
                // Guards the setup: an ordinary race would pause just as well and prove nothing
                // about the event.
                Assert.Equal(LiveEventRace.Kind, RaceMode.Kind);
                return () => (Game.currentState == Game.gameState.PausedRace, Race.Player.Owner.Active);
        }
    }
}
