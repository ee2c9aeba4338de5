/*
 * Covers the offers reached from the lobby and the shop: the limited panel with its cycle, the
 * underwater popup, the starter pack and the all-cars parade. Tests prepare Progress, open a scene
 * and click, then read which cards are active. Time is moved through Game.timeNow, followed by a
 * few frames so that the cards notice it.
 */
namespace Wreckmunch.Tests;

public sealed class OfferTests
{
    private static LimitedTimeOfferForpanel Panel => Scenes.Find<LimitedTimeOfferForpanel>()!;

    /// <summary>
    /// Gives positions in listOffers, so the expected numbers in the tests depend on the order of
    /// that list.
    /// </summary>
    private static int[] CardsOnShow =>
        [.. Panel.listOffers.Index().Where(card => card.Item.offer1.Active).Select(card => card.Index)];

    [Fact]
    public void TheLimitedPanelStartsItsCycleIntroducesTheStarterPackAndStopsAtZero() =>
        Sandbox.Run(game =>
        {
            // Closes whatever panel is open and opens it anew, since the choice of cards is
            // checked after an opening. The first call finds no panel to close.
            void Reopen()
            {
                game.Player.Tap(Key.Escape);
                game.Player.Click("Limited");
                game.Seconds(1);
            }

            game.Open("Spare_shop");
            Reopen();
            Assert.Equal([1, 2, 3], CardsOnShow);
            // An id of -1 means that no reminder is planned, so opening the panel must have
            // planned one.
            Assert.NotEqual(-1, Progress.notifications.GetNotificationId("SO2"));

            // Reaching this level adds card 0. The next opening shows it alone, and the one after
            // that shows it among the others.
            Progress.levels.Max_Active_Level = 5;
            Reopen();
            Assert.Equal([0], CardsOnShow);
            Reopen();
            Assert.Equal([0, 1, 2, 3], CardsOnShow);

            // Twenty-five hours pass the end of the cycle. The open panel drops to card 1 and its
            // clock stops at zero instead of going negative.
            Game.timeNow += TimeSpan.FromHours(25);
            game.Frames(2);
            Assert.Equal([1], CardsOnShow);
            Assert.True(game.Player.Sees("00:00:00"));

            Reopen();
            game.Player.Click("Carpark/Take");
            Assert.Equal(
                (-1, Game.gameState.Menu),
                (Progress.notifications.GetNotificationId("SO2"), Game.currentState)
            );
        });

    [Fact]
    public void TheLobbyStartsACycleEvenWhenTheGameClockLagsBehindTheDevices() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            // Puts the game clock five minutes behind the device's, so a start time taken from the
            // device would lie in the game's future.
            Game.timeNow -= TimeSpan.FromMinutes(5);
            game.Player.Click("OFFERS");
            game.Seconds(1);

            Assert.Equal([1, 2, 3], CardsOnShow);
        });

    [Fact]
    public void APanelWithNothingToSellGivesTheLobbyItsBackKey() =>
        Sandbox.Run(game =>
        {
            // Granting all products of the panel leaves it no card, so it has to hand the state
            // back to the lobby by itself.
            foreach (var product in LimitedTimeOfferForpanel.Products)
                Grants.OnLimitedPanel(product)!.Grant();
            game.Open("Spare_shop");
            game.Player.Click("Limited");
            game.Frames(3);

            Assert.Equal((Game.gameState.Menu, false), (Game.currentState, Progress.settings.OpenSpecial));
        });

    [Fact]
    public void TheUnderwaterOfferPopsUpOnceAndThenWaitsInTheShop() =>
        Sandbox.Run(game =>
        {
            Progress.levels.PackUnderground(4)!.Level(2).ticket = 1;
            game.Open("Spare_shop");
            game.Until("the popup", () => game.Player.CanClick("UnderWaterOffer/Take"));
            // The popup was left without buying. Opening the scene again must not repeat it, but
            // the offer has to remain on the sale page.
            game.Open("Spare_shop");
            game.Seconds(2);
            Assert.Null(Scenes.Find<OffersForMap>());

            PremiumShopVer2.Open(ShopPage.Sale);
            game.Player.Click("UnderWaterOffer/Take");
            game.Frames(2);
            Assert.True(Progress.shop.Cars[28].equipped);
            Assert.False(game.Player.CanClick("UnderWaterOffer/Take"));
        });

    [Fact]
    public void ADoubleClickTakesAPopupsOfferOnce() =>
        Sandbox.Run(game =>
        {
            game.Open("Spare_shop");
            game.Player.Click("Starter");
            var buy = Scenes.Find<Starter_pack_offer>()!.btnBuy;
            game.Seconds(1);
            // Clicking the button object twice with no frame between reaches it before the popup
            // can close. A second payment would lift the sum above 10,000.
            buy.Click();
            buy.Click();

            Assert.Equal(10_000, Progress.shop.currency);
        });

    [Fact]
    public void TheAllCarsPopupParadesItsCarsAndLeavesAnHourInTheShop() =>
        Sandbox.Run(game =>
        {
            game.Open("Spare_shop");
            game.Player.Click("All cars");
            game.Seconds(2);
            var parade = Scenes.Find<OfferAllCar>()!.scrollRect;
            Assert.Equal(32, parade.Content.Owner.Children.Count);
            // The strip moves without being touched: after two seconds it has left its start but
            // has not passed the middle.
            Assert.InRange(parade.HorizontalPosition, 0.01f, 0.5f);

            game.Player.Tap(Key.Escape);
            game.Player.Click("Shop");
            game.Until("the card", () => game.Player.CanClick("AllCars/Take"));
            Game.timeNow += TimeSpan.FromHours(1);
            game.Frames(2);
            Assert.False(game.Player.CanClick("AllCars/Take"));
        });
}
