namespace Wreckmunch.Tests;

public sealed class OlderShopTests
{
    private static PremiumShopNew Window => Scenes.FindAll<PremiumShopNew>(includeInactive: true).Single();

    private static void EmptyTank(int fuel)
    {
        Progress.gameEnergy = new() { isInfinite = false, energy = fuel };
        GameEnergyLogic.Reset();
        GameEnergyLogic.instance.lastAddedDate = Clock.Now;
    }

    [Fact]
    public void FreeRubiesCutShortByTheWindowGoingArePaidInFull() =>
        Sandbox.Run(game =>
        {
            game.Open("Spare_older_shop");
            game.Player.Click("Older rubies");
            game.Seconds(1);
            game.Player.Click("FREE RUBIES/Take");
            Assert.InRange(Progress.shop.currency, 10, 90);

            Window.Owner.Active = false;
            Assert.Equal((100, 1), (Progress.shop.currency, Progress.shop.CollReclamForRuby));
        });

    [Fact]
    public void TheOlderLayoutOpensTheOlderWindowWhereTodaysShopWouldOpenAndEscapeClosesIt() =>
        Sandbox.Run(game =>
        {
            Platform.Settings = new() { OlderLayout = true };
            game.Open("Spare_older_shop");
            Game.OnStateChange(Game.gameState.Levels);
            GUI_shop.instance.ShowBuyCanvasWindow(isCoins: true);
            game.Seconds(1);
            Assert.Null(Scenes.Find<PremiumShopVer2>());
            Assert.Equal(Game.gameState.OpenWindow, Game.currentState);

            game.Player.Click("Pack 4/Take");
            Assert.Equal(15_000, Progress.shop.currency);
            Assert.True(Progress.shop.BuyForRealMoney);
            Assert.False(Window.InfoReclama.Active && game.Player.CanClick("No adverts"));

            game.Player.Tap(Key.Escape);
            game.Seconds(1);
            Assert.False(Window.Owner.Active);
            Assert.Equal(Game.gameState.Levels, Game.currentState);
        });

    [Fact]
    public void UnlimitedFuelHidesTheFuelProductsAndTheRefillTimerStaysGoneOnceTheTankWasFull() =>
        Sandbox.Run(game =>
        {
            game.Open("Spare_older_shop");
            EmptyTank(5);
            game.Player.Click("Older fuel");
            game.Seconds(1);
            Assert.True(Window.PlusOne.Active);

            GameEnergyLogic.instance.Energy = 100;
            game.Frames();
            GameEnergyLogic.instance.Energy = 5;
            game.Frames();
            Assert.False(Window.PlusOne.Active);

            game.Player.Click("Unlimited fuel/Take");
            game.Seconds(1);
            Assert.True(Progress.gameEnergy.isInfinite);
            Assert.False(game.Player.CanClick("Fuel truck/Take") || game.Player.CanClick("FREE FUEL/Take"));
            Assert.True(Window.AnimGloabal.GetBool(PremiumShopNew.FuelUnlimited));
        });
}
