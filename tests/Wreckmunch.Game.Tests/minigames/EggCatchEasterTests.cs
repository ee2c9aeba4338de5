/*
 * Plays the egg catcher with the Easter event flag set, from its start window through a round to
 * the results and out again. Open sets the flag and loads the scene, Play also starts the round,
 * and End empties the hearts so that the results appear. Between those steps the tests write the
 * controller's counters directly instead of catching anything, then compare the windows and the
 * saved egg count.
 */
namespace Wreckmunch.Tests;

/// <summary>The egg catcher played for the egg harvest: its own start window, and the eggs its round banks.</summary>
public sealed class EggCatchEasterTests
{
    [Fact]
    public void TheStartWindowStandsInForTheGamesOwnAndItsButtonStartsTheRound() =>
        Sandbox.Run(game =>
        {
            var hunt = Open(game);
            Assert.Equal(
                (true, false, false),
                (hunt.easter.StartWindow.Active, hunt.PreRaceObj.Active, hunt.TutorialObj.Active)
            );

            game.Player.Click("Start");
            game.Frames(3);
            // startGame turns true only through the button, as the retry test finds it false while
            // the start window is still up.
            Assert.Equal((false, true, true), (hunt.easter.StartWindow.Active, hunt.RaceObj.Active, hunt.startGame));
        });

    [Theory]
    // No goal reached: the lose window, and nothing banked.
    [InlineData(0, false, true)]
    // Every goal reached is an egg, shown and banked once, however long the window stays open.
    [InlineData(4, true, false)]
    public void ARoundBanksItsEggsOnceAndShowsTheWindowForThem(int goals, bool won, bool lost) =>
        Sandbox.Run(game =>
        {
            var hunt = Play(game);
            var shop = Progress.shop;
            // The saved count is read before the round because the checks are on what the round
            // adds, whatever was held already.
            var before = shop.CountEaggsEventEsater2021;
            for (var goal = 0; goal < goals; goal++)
            {
                // Filling the counter to the slider's maximum stands in for catching a goal's
                // worth. The maximum is read anew on each pass, and the two frames let the
                // controller take the goal before the next one is filled.
                hunt.CountHave = (int)hunt.SliderProgress.Max;
                game.Frames(2);
            }
            End(game, hunt);
            // The window stays open for thirty frames, so eggs banked on each update would
            // overshoot before + goals.
            game.Frames(30);

            var easter = hunt.easter;
            Assert.Equal(
                (won, lost, before + goals, false),
                (
                    easter.ResultsWindow.Active,
                    easter.ResultsLoseWindow.Active,
                    shop.CountEaggsEventEsater2021,
                    hunt.ResultsObj.Active
                )
            );
            if (won)
                Assert.Equal($"{goals}", easter._txtCountEggs.Text);
            else
                Assert.DoesNotContain("*", easter._txtLvlFaild.Text);

            game.Player.Click(won ? "Take eggs" : "Leave eggs");
            game.Until("the lobby", () => Scenes.Active.Name == SceneNames.Lobby, 600);
            // Checked again in the lobby, because the button that closes the window must not bank
            // the eggs a second time.
            Assert.Equal(before + goals, shop.CountEaggsEventEsater2021);
        });

    [Fact]
    public void AWatchedRetryPlaysTheGameAgainFromItsStart() =>
        Sandbox.Run(game =>
        {
            var hunt = Play(game);
            End(game, hunt);
            // The results stop the clock, which gives the later check for a scale of 1 its
            // meaning: the retry has to start it again.
            Assert.Equal(0, Clock.Scale);

            game.Player.Click("Retry eggs");
            // The old controller can still be found until the scene is replaced, so the wait asks
            // for a different instance and not just for any.
            game.Until(
                "a fresh game",
                () => Scenes.Find<GlobalControllerMiniGameEggCatch>().OrNull() is { } next && next != hunt
            );
            game.Seconds(2.5f);
            var fresh = Scenes.Find<GlobalControllerMiniGameEggCatch>()!;
            Assert.Equal((1f, true, false), (Clock.Scale, fresh.easter.StartWindow.Active, fresh.startGame));
        });

    private static GlobalControllerMiniGameEggCatch Open(GameRun game)
    {
        // The flag has to be set before the scene opens, since the tests expect the event's start
        // window as soon as the scene has settled.
        Progress.shop.StartEventEsater2021 = true;
        game.Open(SceneNames.EggCatch);
        game.Seconds(2.5f);
        return Scenes.Find<GlobalControllerMiniGameEggCatch>()!;
    }

    private static GlobalControllerMiniGameEggCatch Play(GameRun game)
    {
        var hunt = Open(game);
        game.Player.Click("Start");
        game.Frames(3);
        return hunt;
    }

    /// <summary>Takes every heart, as a caught bomb would, and waits out the pause before the results.</summary>
    private static void End(GameRun game, GlobalControllerMiniGameEggCatch hunt)
    {
        hunt.HaveHeats = 0;
        game.Seconds(1.5f);
    }
}
