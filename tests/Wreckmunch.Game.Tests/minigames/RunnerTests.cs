/*
 * Plays the incubator's runner in its three modes, which are chosen by flags saved before the
 * scene opens, and checks what a win or a loss writes to the save. Drive wins a run by real
 * steering through RunnerPilot, while the mode test sets the star count one short and collects the
 * last star through Touching. Several tests then press keys or buttons after the end, because a
 * finished run must neither pay again nor start moving. Touching is public because the Christmas
 * runner's tests use it too.
 */
namespace Wreckmunch.Tests;

public sealed class RunnerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    public void ARescuedMonsterWinsItsRunAndPaysOnce(int monster) =>
        Sandbox.Run(game =>
        {
            MonsterEntry.Prepare(Monsters.All.Count);
            // Monsters are numbered from 1 here and indexed from 0 in the save. The lock is
            // cleared so that RUN can be clicked.
            Progress.shop.MonstroLocks[monster - 1] = false;
            game.Open(SceneNames.Monstropedia);
            game.Player.Click("RUN");
            Drive(game);
            // Escape after the win must not take away the reward window that the next click needs.
            game.Player.Tap(Key.Escape);

            game.Player.Click("Reward");
            game.Seconds(2);
            // Compared with the whole balance, so the test relies on starting with nothing, and a
            // second payout would show as double.
            Assert.Equal(Monsters.All[monster - 1].Reward, Progress.shop.currency);
            Assert.False(
                game.Player.CanClick("Reward") || game.Player.CanClick("Double") || game.Player.CanClick("RUN")
            );
            Assert.False(Progress.shop.minigameIsfrendopedia);
        });

    [Theory]
    [InlineData(2, 3, false)]
    [InlineData(3, 4, true)]
    [InlineData(14, 14, true)]
    public void AWinGrowsTheEggByAStep(int step, int next, bool endsStage) =>
        Sandbox.Run(game =>
        {
            var shop = Progress.shop;
            (shop.Incubator_CurrentEggNum, shop.Incubator_EvoStage, shop.Incubator_EvoProgressStep) = (0, 1, step);
            (shop.Incubator_RubySetCompleat, shop.Incubator_Time) = ([.. new bool[15]], Clock.UtcNow);
            game.Open(SceneNames.IncubatorRunner);
            Drive(game);

            // The step just won is the first and only one marked, as all fifteen start false.
            // Winning step 3 moves on to 4 and ends the stage, shown by the cleared time, while
            // step 14 is the last index and stays at 14.
            Assert.Equal(
                (step, next, endsStage),
                (
                    shop.Incubator_RubySetCompleat.IndexOf(true),
                    shop.Incubator_EvoProgressStep,
                    shop.Incubator_Time == DateTime.MinValue
                )
            );
        });

    [Fact]
    public void APauseHoldsTheRoadAndCannotRestartALostRun() =>
        Sandbox.Run(game =>
        {
            Progress.shop.Event2020.StartMiniGameEvent = true;
            game.Open(SceneNames.IncubatorRunner);
            var runner = Scenes.Find<IncubatorMG_Controller>()!;
            game.Player.Click("GO");
            game.Seconds(3);
            game.Player.Tap(Key.Escape);
            // ToList fixes the places now. Left as a lazy query, it would be read after the wait
            // and compare the road with itself.
            var places = OnRoad(runner).Select(item => item.Owner.X).ToList();
            game.Seconds(1);
            Assert.Equal(places, OnRoad(runner).Select(item => item.Owner.X));

            game.Player.Tap(Key.Escape);
            // Nobody steers from here on, so the car runs into things until its hearts are gone.
            game.Until("the loss", () => runner.IsOver, 200);
            // The panel's handlers are called directly, so the test reaches them even if a lost
            // run no longer shows the buttons. Resuming must leave PauseOn true.
            runner.Ui.PausePress();
            runner.Ui.PauseResumePress();
            Assert.Equal((true, 0, -1), (runner.PauseOn, runner.CurrentStars, Progress.shop.Event2020.IncubatorState));
        });

    /// <summary>By mode: what a win records, and that once it is won neither the arrows nor Escape set the run going again.</summary>
    [Theory]
    [InlineData(RunnerMode.Incubator)]
    [InlineData(RunnerMode.Encyclopedia)]
    [InlineData(RunnerMode.EasterEvent)]
    public void AWonRunRecordsItsModeAndStaysStill(RunnerMode mode) =>
        Sandbox.Run(game =>
        {
            var shop = Progress.shop;
            MonsterEntry.Prepare(Monsters.All.Count);
            (shop.Incubator_CurrentEggNum, shop.Incubator_EvoStage, shop.Incubator_EvoProgressStep) = (4, 2, 5);
            (shop.Incubator_RubySetCompleat, shop.Incubator_RubySetActive) = ([.. new bool[15]], [.. new bool[15]]);
            (shop.Event2020.IncubatorState, shop.Event2020.Incubator_RubySetCompleat) = (2, [.. new bool[15]]);
            (shop.minigameIsfrendopedia, shop.CarFrendliId) = (mode == RunnerMode.Encyclopedia, 3);
            // With neither this flag nor minigameIsfrendopedia set, the runner falls back to the
            // Incubator mode, which the check after opening confirms.
            shop.Event2020.StartMiniGameEvent = mode == RunnerMode.EasterEvent;
            game.Open(SceneNames.IncubatorRunner);
            game.Player.Click("GO");
            var runner = Scenes.Find<IncubatorMG_Controller>()!;
            Assert.Equal(mode, runner.Config.Mode);

            // One star short of the goal, so the single star that follows wins the run.
            runner.CurrentStars = runner.Config.GetStarsToWin - 1;
            runner.OnTrigerEnter(Touching(runner, RunnerController.Tupe.Star));
            var car = runner.PlayerCar!;
            game.Frames(30);
            // Escape is pressed three times, an odd number, so a pause that still toggled would
            // end in the other state. The Up presses would move the car off lane 0 if it still
            // obeyed.
            foreach (var key in new[] { Key.Up, Key.Escape, Key.Up, Key.Escape, Key.Escape })
            {
                game.Player.Tap(key);
                game.Frames(20);
            }

            Assert.Equal(
                (true, true, false, 0, true),
                (runner.IsOver, runner.PauseOn, runner.Ui.PausePanel.Active, car.CurrentLine, runner.Ui.winText.Active)
            );
            // Each mode marks its own slot and leaves the other two false: the egg's step 5,
            // monster 3 or the event's state 2. Only the Incubator mode moves the egg on, from 5
            // to 6.
            Assert.Equal(
                mode switch
                {
                    RunnerMode.Incubator => (true, false, false, 6),
                    RunnerMode.Encyclopedia => (false, true, false, 5),
                    _ => (false, false, true, 5),
                },
                (
                    shop.Incubator_RubySetCompleat[5],
                    shop.MonstroMiniGameComplete[3],
                    shop.Event2020.Incubator_RubySetCompleat[2],
                    shop.Incubator_EvoProgressStep
                )
            );
        });

    /// <summary>A road object of the given kind, put in play as a draw would put it.</summary>
    public static RoadObject Touching(RunnerController runner, RunnerController.Tupe kind)
    {
        // The pool gives null when everything is in use, so a caller needs a free object left. The
        // kind is set before the object becomes active, as a draw would do it.
        var item = runner.PoolThis.GetInterectObj()!;
        item.Tupe = kind;
        item.Owner.Active = true;
        return item;
    }

    /// <summary>
    /// Evaluated afresh each time it is read, so two calls can compare the road at two moments.
    /// </summary>
    private static IEnumerable<RoadObject> OnRoad(IncubatorMG_Controller runner) =>
        runner.PoolThis.InterectObjs.Where(item => item.Owner.Active && !item.IsBroken);

    /// <summary>Steers with the arrow keys towards stars and away from all else, until the run is won.</summary>
    private static void Drive(GameRun game)
    {
        game.Player.Click("GO");
        // The cast ties this helper to the incubator's runner. The exact star count shows that the
        // run ended by winning, and the last second lets the win be recorded and shown.
        var runner = (IncubatorMG_Controller)new RunnerPilot(game).Steer(120);
        Assert.Equal(runner.Config.GetStarsToWin, runner.CurrentStars);
        game.Seconds(1);
    }
}
