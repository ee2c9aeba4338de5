/*
 * Ends races on the older win and lose windows and compares three things: the texts they count up
 * to, the balance in memory and the text stored in Preferences. The layout is set before the race
 * starts, the earnings and the ruby bonus before it ends, and each test then waits for the
 * count-up before it reads the result. The windows also hold the clock and the way out, so the
 * tests leave through their buttons and check where the game goes. The last test plays the same
 * win in both layouts and expects the same save.
 */
using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

/// <summary>With the older layout a run ends on the older windows, which count what the race paid and keep the save.</summary>
public sealed class OlderResultTests
{
    [Fact]
    public void AWinCountsTheRunAndTheSaveHoldsWhatItPaid() =>
        Sandbox.Run(game =>
        {
            Platform.Settings = new() { OlderLayout = true };
            game.StartRace();
            Earn(100, 50);
            // The bonus is a percentage of both earnings together: 20% of 100 + 50 is 30, which
            // makes the total 180.
            Progress.fortune.SumPercentRuby = 20;
            Race.CheatWin();
            // The window has to be active in the tree as well as found, since one that is merely
            // present in the scene does not yet show.
            game.Until(
                "the older win window",
                () => Scenes.Find<GUIFinishWindow>().OrNull() is { Owner.ActiveInTree: true }
            );
            var window = Scenes.Find<GUIFinishWindow>()!;
            game.Seconds(6);

            // The clock stands still behind the window, and leaving by its button has to set it
            // going again, as checked at the end.
            Assert.Equal(0, Clock.Scale);
            Assert.Equal(
                ("100", "50", "30", "180"),
                (window.collected.Text, window.killed.Text, window.bonus.Text, window.total.Text)
            );
            Assert.True(window.bonusC.Active);
            Assert.Equal(180, Progress.shop.currency);
            // The stored text is read as well as the balance in memory, which alone would not show
            // that the win was saved.
            Assert.Contains("<currency>180</currency>", Preferences.GetString("Progress+Shop+p_shop"));
            Assert.Null(Scenes.Find<Results_new_controller>());

            game.Player.Click("Levels");
            game.Until("the gallery", () => Scenes.IsLoaded(SceneNames.OlderGallery));
            Assert.Equal(1, Clock.Scale);
        });

    [Fact]
    public void ALossCountsWithoutABonusAndTakesNoOtherWayWhileTheFuelSinks() =>
        Sandbox.Run(game =>
        {
            Platform.Settings = new() { OlderLayout = true };
            // Fuel must be finite here, so that the restart has a cost for the window to show.
            Progress.gameEnergy.isInfinite = false;
            game.StartRace();
            Earn(7, 10);
            Die();
            game.Until(
                "the older lose window",
                () => Scenes.Find<GUIGameOverWindow>().OrNull() is { Owner.ActiveInTree: true }
            );
            var window = Scenes.Find<GUIGameOverWindow>()!;
            game.Seconds(5);
            Assert.Equal(("7", "10", "17"), (window.collected.Text, window.killed.Text, window.total.Text));

            // The fuel is read before the click, as the restart takes its cost from it.
            var fuel = Progress.gameEnergy.energy;
            var cost = PriceConfig.instance.energy.eachStart;
            game.Player.Click("RESTART");
            game.Frames(10);
            Assert.Equal($"{fuel - cost}", window.FuelLabel.Text);

            // Nothing else is taken while the fuel sinks.
            window.OnLevels();
            // The restart was chosen first and must still go through: the race comes back to
            // PreRace and no map is loaded, in spite of the call to OnLevels.
            game.Until("the restart", () => Game.currentState == Game.gameState.PreRace);
            Assert.False(Scenes.IsLoaded(SceneNames.Map));
        });

    /// <summary>The two generations bank and save a win alike: the older windows only take the count-up's saving over.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BothLayoutsSaveTheSameWin(bool older) =>
        Sandbox.Run(game =>
        {
            Platform.Settings = new() { OlderLayout = older };
            game.StartRace();
            Earn(100, 50);
            Progress.fortune.SumPercentRuby = 20;
            Race.CheatWin();
            // A fixed wait serves both layouts, as they end on different windows and the test
            // looks only at the save.
            game.Seconds(14);

            var (shop, levels) = (
                Preferences.GetString("Progress+Shop+p_shop"),
                Preferences.GetString("Progress+Levels+p_levels")
            );
            // Again 150 earned and 30 bonus make 180, and the won first level moves both the
            // active and the highest level to 2.
            Assert.Contains("<currency>180</currency>", shop);
            Assert.Contains("<active_level>2</active_level>", levels);
            Assert.Contains("<Max_Active_Level>2</Max_Active_Level>", levels);
        });
}
