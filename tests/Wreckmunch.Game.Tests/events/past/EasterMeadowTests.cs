using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

/// <summary>The world map's Easter pane: what its eggs buy, and its two videos' timers.</summary>
public sealed class EasterMeadowTests
{
    private static Progress.Shop Shop => Progress.shop;

    private static ValentinePaneController OpenSpare(GameRun game)
    {
        game.Boot();
        Scenes.Load(EasterMapPack.SpareScene);
        game.Until("the pane", () => game.Player.CanClick("close"), 20);
        return Scenes.FindAll<ValentinePaneController>(includeInactive: true)[0];
    }

    private static bool Shown(Button button) => button.Owner.Active;

    [Theory]
    // Eggs held, Eggy's egg held, the egg in the incubator, Eggy owned; then what shows: buy, greyed, incubator, garage.
    [InlineData(6000, false, -1, false, "buy")]
    [InlineData(5999, false, -1, false, "greyed")]
    [InlineData(9000, true, -1, false, "incubator")]
    // The egg already in the incubator still leads there.
    [InlineData(9000, false, 6, false, "incubator")]
    [InlineData(9000, true, 6, true, "garage")]
    public void TheShopOffersEggysEggUntilItIsHadAndThenTheWayToIt(
        int eggs,
        bool held,
        int incubating,
        bool owned,
        string shown
    ) =>
        Sandbox.Run(game =>
        {
            var pane = OpenSpare(game);
            Shop.EsterEggsBalance = eggs;
            if (held)
                Eggs.Give(ValentinePaneController.EggyEgg);
            Shop.Incubator_CurrentEggNum = incubating;
            Shop.Cars[CarNumbers.Eggy].equipped = owned;
            pane.Show();

            Assert.Equal(
                (shown == "buy", shown == "greyed", shown == "incubator", shown == "garage"),
                (
                    Shown(pane._btnByuEgg),
                    Shown(pane._btnByuEggInactive),
                    Shown(pane._btnGoToIncubator),
                    Shown(pane._btnGoToGarage)
                )
            );
        });

    /// <summary>A fresh save holds no list of eggs yet, which a purchase must not index past.</summary>
    [Fact]
    public void BuyingEggysEggWithExactlyItsPriceOnAFreshSaveLeavesNothingAndLeadsToTheIncubator() =>
        Sandbox.Run(game =>
        {
            var pane = OpenSpare(game);
            Shop.Incubator_Eggs.Clear();
            Shop.EsterEggsBalance = ConfigForEster.instance.Config.priceBeetle;
            pane.byuegg();

            Assert.Equal((0, true), (Shop.EsterEggsBalance, Eggs.IsHeld(ValentinePaneController.EggyEgg)));
            Assert.True(Shown(pane._btnGoToIncubator));
            Assert.False(Shown(pane._btnByuEgg) || Shown(pane._btnByuEggInactive));
        });

    [Fact]
    public void TheThirdFreeEggsVideoStartsARestAfterWhichTheVideoReturns() =>
        Sandbox.Run(game =>
        {
            var pane = OpenSpare(game);
            var rest = ConfigForEster.instance.Config.TimeToOpensVideoFreeRubiesMins;
            for (var video = 0; video < 3; video++)
                pane.FreeHearts();
            game.Frames(2);
            Assert.Equal((1200, 3), (Shop.EsterEggsBalance, Shop.estetForFreeVideo));
            Assert.True(pane._notCanFreeVideo.Active);
            Assert.False(pane._canFreeVideo.Active);

            Game.timeNow = Game.timeNow.AddMinutes(rest).AddSeconds(1);
            game.Frames(2);
            Assert.Equal((true, 0), (pane._canFreeVideo.Active, Shop.estetForFreeVideo));
        });

    [Fact]
    public void TheDoubleEggsTimeStartsFullAndRunsOut() =>
        Sandbox.Run(game =>
        {
            var pane = OpenSpare(game);
            Assert.False(Shop.EsterX2TimeActivate);
            // The game's clock stands still, so that only the test moves it.
            Clock.Scale = 0;
            pane.X2Hearts();
            game.Frames(1);
            // A whole hour left shows as the hour's minutes, which are none.
            Assert.Equal(
                (true, 1f, "00:00"),
                (pane._timerX2.Active, pane._sliderVideoX2.Value, pane._timeVideoX2Slider.Text)
            );

            Game.timeNow = Game.timeNow.AddSeconds(1);
            game.Frames(1);
            Assert.Equal("59:59", pane._timeVideoX2Slider.Text);

            Game.timeNow = Game.timeNow.AddHours(1);
            game.Frames(1);
            Assert.Equal((false, true, false), (pane._timerX2.Active, pane._canX2.Active, Shop.EsterX2TimeActivate));
        });

    /// <summary>The event race banks its eggs as the event's currency, and the win window's doubling must add to the same.</summary>
    [Fact]
    public void TheMeadowsRaceIsAnEventRaceWhoseDoublingPaysTheEventsEggs() =>
        Sandbox.Run(game =>
        {
            var pane = OpenSpare(game);
            DifficultyConfig.instance.PercentForX2 = 100;
            pane.GoRace();
            game.ReachTheStart();
            Assert.Equal(LiveEventRace.Kind, RaceMode.Kind);
            var eggs = Shop.EggsHalloween2023;

            Earn(12, 5);
            Race.CheatLose();
            var window = game.UntilCounted<Results_new_controller>();
            window.Sucses();
            game.Frames(2);
            Assert.Equal(eggs + 2 * 17, Shop.EggsHalloween2023);
        });
}
