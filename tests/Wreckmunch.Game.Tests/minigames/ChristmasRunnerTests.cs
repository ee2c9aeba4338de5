/*
 * Runs the Christmas runner inside a sandboxed game and hands it collisions through OnTrigerEnter
 * instead of steering into them, so hearts, stars and cookies can be counted exactly. The crash
 * test levels the damage in the shared config before booting, collects stars, crashes until the
 * run ends and then repeats inputs that could pay or resume a second time. The other test leaves a
 * paused run for the map. Road objects come from RunnerTests.Touching, which draws them from the
 * runner's own pool.
 */
namespace Wreckmunch.Tests;

public sealed class ChristmasRunnerTests
{
    private const int StartingCookies = 10;

    /// <summary>
    /// Stars never end the run, each crash puts out the heart it reaches, and the crash that takes the last heart, even
    /// past zero, ends the run and pays the stars once.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { "110", "100", "000" })]
    [InlineData(1, 60, new[] { "110", "100", "000" })]
    [InlineData(2, 7, new[] { "101", "000" })]
    [InlineData(5, 3, new[] { "000" })]
    public void CrashesCostHeartsAndTheLastPaysTheStars(int cost, int stars, string[] litAfterEachCrash) =>
        Sandbox.Run(game =>
        {
            // All three crash kinds get the same cost, so the expected hearts depend on the number
            // of crashes and not on their order.
            var costs = ConfigMGIncubator.instance.ForChristmasMG[0];
            (costs.CopDmgStars, costs.CivilDmgStars, costs.StoneDmgStars) = (cost, cost, cost);
            game.Boot();
            game.Open("Spare_christmas_runner");
            game.Player.Click("PLAY");
            game.Until(
                "the runner",
                () => Scenes.Find<ChristmasMG_Controller>().OrNull() is { } found && found.Owner.Active
            );
            game.Player.Click("GO");
            var runner = Scenes.Find<ChristmasMG_Controller>()!;
            var hearts = runner.heart_placeHolders;
            // One digit per heart in list order. At cost 2 the first crash leaves 3 - 2 = 1 heart
            // and puts out index 1, so the skipped last heart stays lit: "101".
            string Lit() => string.Concat(hearts.Select(heart => heart.GetBool(RunnerController.WarningShown) ? 1 : 0));
            Assert.Equal("111", Lit());

            for (var i = 0; i < stars; i++, game.Frames(2))
                runner.OnTrigerEnter(RunnerTests.Touching(runner, RunnerController.Tupe.Star));
            Assert.False(runner.IsOver);
            RunnerController.Tupe[] crashes =
            [
                RunnerController.Tupe.CarCop,
                RunnerController.Tupe.Stone,
                RunnerController.Tupe.CarCivil,
            ];
            foreach (var (lit, crash) in litAfterEachCrash.Select((lit, crash) => (lit, crash)))
            {
                runner.OnTrigerEnter(RunnerTests.Touching(runner, crashes[crash]));
                // The index starts at zero, hence the + 1. Cost 5 gives 3 - 5 = -2, and HeartsLeft
                // is expected to hold that negative number.
                var left = hearts.Count - cost * (crash + 1);
                Assert.Equal((left, lit, left <= 0), (runner.HeartsLeft, Lit(), runner.IsOver));
            }

            // Nothing after the end may count: a second payout for 7 stars would show 24 cookies
            // instead of 17, and an Escape that resumed would clear PauseOn.
            runner.OnTrigerEnter(RunnerTests.Touching(runner, RunnerController.Tupe.CarCop));
            runner.OnTrigerEnter(RunnerTests.Touching(runner, RunnerController.Tupe.Star));
            game.Player.Tap(Key.Escape);
            game.Player.Tap(Key.Escape);
            Assert.Equal(
                (StartingCookies + stars, stars, true, false, true),
                (
                    Progress.packInfoChristmas.Cookie,
                    runner.CurrentStars,
                    runner.PauseOn,
                    runner.PlayerCar!.Owner.Active,
                    runner.Ui.winText.Active
                )
            );
            Assert.InRange(Progress.packInfoChristmas.TimerForMiniGameDT, Game.timeNow.AddSeconds(-30), Game.timeNow);
        });

    [Fact]
    public void LeavingAPausedRunStartsTheClockAndGoesBackToTheChristmasMap() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            game.Open(SceneNames.ChristmasRunner);
            game.Player.Click("GO");
            game.Player.Tap(Key.Escape);
            game.Player.Click("Leave");
            game.Until("the Christmas map", () => Scenes.IsLoaded(SceneNames.ChristmasMap));
            Assert.Equal(1, Clock.Scale);
        });
}
