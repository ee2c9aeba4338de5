/*
 * Plays races through the window as a player would, each test inside its own Sandbox.Run, and
 * reads the outcome from the game's shared statics: Race, Progress, Clock and Scenes. Input goes
 * in as clicks and taps or as raw presses on InputFeed, and the tests let frames, seconds or a
 * condition pass before they check what it did. The freeze tests compare snapshots of every body
 * taken before and during a pause. Both cage tests begin with DriveIntoCage, whose returned
 * position is the mark they measure distances from.
 */
using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

/// <summary>The wheel, the keys, the pause, the restart and the cage, worked as a player works them.</summary>
public sealed class RaceControlTests
{
    /// <summary>
    /// Forty spins alternate between the plain prize and the doubled one. The totals are compared
    /// after every spin, so nothing of the spin before may linger in them.
    /// </summary>
    [Fact]
    public void TheWheelPaysWhatItsPointerShows() =>
        Sandbox.Run(game =>
        {
            for (var spin = 0; spin < 40; spin++)
            {
                Progress.fortune.Dirka = 0;
                game.Open(SceneNames.FortuneWheel);
                var wheel = Scenes.Find<FortuneNEw>()!;
                game.Player.Click("Spin");
                game.Until("the result", () => game.Player.CanClick("wheel_take"), seconds: 8);
                // The winning sector of each ring is the one whose own up direction points
                // highest. It is read here, while the result still stands and before the wheel
                // goes.
                var shown = wheel.rings.Select(ring => ring.sectors.MaxBy(sector => sector.Owner.Up.Y)!).ToList();
                // Even spins give 1 and odd ones 2, which is both the choice to double and the
                // factor expected below.
                var times = spin % 2 + 1;
                if (times == 2)
                    game.Player.Click("wheel_double");
                game.Player.Click("wheel_take");
                game.Until("the wheel to go", () => Progress.fortune.GOGOGOGOGOGO);

                var won = Progress.fortune;
                // The order follows the numbers of SectorType from 0 to 4, because a place in this
                // array is compared with a sector's type as a number. Moving an entry would check
                // it against another prize.
                float[] paid =
                [
                    won.SumPercentRuby,
                    won.SumPercentHP,
                    won.SumPercentTurbo,
                    won.SumPercentDamage,
                    won.SumBombStart,
                ];
                // Rings that agree are summed before doubling: two sectors of kind 0 worth 10 and
                // 5 must put 2 * 15 = 30 in the first place on an odd spin.
                Assert.Equal(
                    paid.Select(
                        (_, kind) =>
                            times * shown.Where(sector => (int)sector.sectorType == kind).Sum(sector => sector.Value)
                    ),
                    paid
                );
            }
        });

    /// <summary>
    /// The rows build on one another, as each changes one key while the others stay as they were.
    /// The newest steering key wins: D over a held Left tilts to 1, and letting D go falls back to
    /// -1. With A down too, releasing Left changes nothing.
    /// </summary>
    [Fact]
    public void KeysCombineAndHandOver() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            var car = Race.Player;
            foreach (
                var (change, key, tilt, turbo) in new (Action<Key>, Key, float, bool)[]
                {
                    (InputFeed.Press, Key.Left, -1, false),
                    (InputFeed.Press, Key.W, -1, true),
                    (InputFeed.Press, Key.D, 1, true),
                    (InputFeed.Release, Key.D, -1, true),
                    (InputFeed.Press, Key.A, -1, true),
                    (InputFeed.Release, Key.Left, -1, true),
                    (InputFeed.Release, Key.A, 0, true),
                    (InputFeed.Release, Key.W, 0, false),
                }
            )
            {
                change(key);
                game.Frames(2);
                // The key stands on both sides only so that a failure names its row.
                Assert.Equal((key, tilt, turbo), (key, car.rotationUse, car.turboUse));
            }
        });

    [Fact]
    public void ThePauseFreezesEverythingEvenWhenAKeyIsLetGoInIt() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            game.Seconds(3);
            InputFeed.Press(Key.Left);
            game.Frames(2);
            game.Player.Tap(Key.Escape);
            // Lists compare item by item, so a body that appears, vanishes or moves at all breaks
            // the equality.
            static List<(Vector2, float)> Poses() =>
                [.. Scenes.FindAll<Body>().Select(body => (body.Owner.XY, body.Owner.Rotation))];
            var (poses, time) = (Poses(), Clock.Time);
            InputFeed.Release(Key.Left);
            game.Seconds(3);
            Assert.Equal(time, Clock.Time);
            Assert.Equal(poses, Poses());

            game.Player.Click("RESUME");
            game.UntilState(Game.gameState.Race);
            game.Seconds(1);
            // Movement after the resume shows that the equal poses came from the pause and not
            // from a scene that stood still anyway.
            Assert.NotEqual(poses, Poses());
        });

    /// <summary>Away from the window for half a minute, from the race itself or from the wheel before its countdown.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingTheWindowPausesTheRaceUntilThePlayerResumesIt(bool isRacing) =>
        Sandbox.Run(game =>
        {
            new RaceChoice().Start(game);
            if (isRacing)
                game.ReachTheStart();
            else
                game.Player.Click("wheel_skip");

            GameLoop.SetFocus(false);
            game.UntilState(Game.gameState.PausedRace);
            game.Frames(1);
            static List<(Vector2, float)> Poses() =>
                [.. Scenes.FindAll<Body>().Select(body => (body.Owner.XY, body.Owner.Rotation))];
            static (float, int, int) Standing() =>
                (Clock.Time, RaceManager.instance.Rubins, RaceManager.instance.RubinsAI);
            var (standing, poses) = (Standing(), Poses());
            // These seconds pass for the game's loop but not for Clock.Time, which has to come out
            // unchanged.
            game.Seconds(30);
            Assert.Equal(standing, Standing());
            Assert.Equal(poses, Poses());

            GameLoop.SetFocus(true);
            game.Seconds(2);
            // Getting the focus back must not resume the race by itself.
            Assert.Equal(Game.gameState.PausedRace, Game.currentState);
            game.Player.Click("RESUME");
            game.UntilState(Game.gameState.Race);
        });

    [Fact]
    public void ARestartIsCompleteAndLeavesNothingBehind() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            var (start, cars) = (Race.Player.Owner.X, Race.MaxEnemysInLevel);
            // Two counts stand for the whole scene: a leftover object raises them, and a part that
            // is not rebuilt lowers them.
            static (int, int) Footprint() => (Scenes.All.Count, Race.Player.Owner.Subtree().Count);
            var footprint = Footprint();

            game.Seconds(8);
            game.Player.Tap(Key.Escape);
            game.Player.Click("RESTART");
            game.UntilState(Game.gameState.PreRace);

            // A death that is reported before the start is not one.
            Race.Player.DeathWithOnDie();
            game.ReachTheStart();
            AssertFresh();

            // A death right after a restart takes its usual course, and the lose window restarts too.
            Die();
            game.Until("the offer", () => game.Player.CanClick("REVIVE"));
            // The offer is left unanswered, so it has to run out into the lose window.
            game.UntilCounted<Results_lost_new_controller>();
            game.Player.Click("RESTART");
            game.ReachTheStart();
            AssertFresh();
            Assert.Equal(Autopilot.Outcome.Won, new Autopilot(game).Drive());

            void AssertFresh()
            {
                Assert.Equal(start, Race.Player.Owner.X, tolerance: 1f);
                Assert.Equal(
                    (0, 0, cars, 1f),
                    (
                        RaceManager.instance.Earned,
                        Race.CounterEmemys,
                        Race.MaxEnemysInLevel,
                        Race.Player.HealthModule._Barrel.Fraction
                    )
                );
                Assert.Equal(footprint, Footprint());
            }
        });

    [Fact]
    public void ARestartWithoutFuelOpensTheFuelPageAndStaysPaused() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            // The loop below ends only once the fuel no longer covers a race, so unlimited fuel
            // has to be off first.
            Progress.gameEnergy.isInfinite = false;
            while (GameEnergyLogic.isEnoughForRace)
                GameEnergyLogic.GetFuelForRace();
            game.Player.Tap(Key.Escape);
            game.Player.Click("RESTART");
            game.Seconds(3);
            Assert.True(game.Player.Sees("UNLIMITED FUEL"));
            game.Player.Click("Leave shop");
            game.UntilState(Game.gameState.PausedRace);
            Assert.Equal(0, Clock.Scale);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCageHoldsTheCarUntilItIsTappedOpenOrTheTimeIsUp(bool taps) =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            // The flag marks the cage's hint as seen. The tapping case clears it to get the hint,
            // and the waiting case sets it so that no hint stops the clock while the time runs
            // out.
            Progress.shop.TutorialsInCage = !taps;
            var x = DriveIntoCage(game);
            if (!taps)
            {
                game.UntilState(Game.gameState.FinishLose);
                Assert.InRange(Race.Player.Owner.X, x - 7, x + 7);
                return;
            }

            game.Until("the first cage's hint", () => Clock.Scale == 0);
            // A pause laid over the hint must give back the hint's own stop: after RESUME the
            // clock is still at 0.
            game.Player.Click("Pause");
            game.Player.Click("RESUME");
            game.Until("the pause to go", () => !Race.PauseActivate);
            Assert.Equal((0, true), (Clock.Scale, game.Player.Sees("Tap SPACE")));

            while (game.Player.CanClick("Break out"))
                game.Player.Tap(Key.Space);
            game.Until("the car to be clear", () => Race.Player.Owner.X > x + 30, seconds: 6);
            Assert.Equal((true, false), (Progress.shop.TutorialsInCage, Race.follow!.zoom.OnCageZoom));
        });

    [Fact]
    public void ADeathInTheCageStillGetsItsRevive() =>
        Sandbox.Run(game =>
        {
            game.StartRace();
            var x = DriveIntoCage(game);
            Die();
            game.Seconds(6);
            game.Player.Click("REVIVE");
            // Nothing is tapped after the revive, so getting this far shows that the revive itself
            // frees the car.
            game.Until("the car to be clear", () => Race.Player.Owner.X > x + 30, seconds: 10);
            Assert.Equal((Game.gameState.Race, true), (Game.currentState, Race.Hud.Bleft.Active));
        });

    /// <returns>Where the cage stands.</returns>
    private static float DriveIntoCage(GameRun game)
    {
        // The probe looks down from 24 ahead of the car and 20 above it, so the cage stands on the
        // road whatever its height there. A car at 10 gets its cage at about 34 and is clear past
        // 64.
        var ground = GroundProbe.Below(Race.Player.Owner.XY + new Vector2(24, 20)).Point;
        Resources.Require<SceneObject>("Cage").Instantiate(ground.WithZ(0));
        game.Until("the cage", () => game.Player.CanClick("Break out"));
        return ground.X;
    }
}
