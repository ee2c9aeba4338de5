/*
 * Tests the older shop window and the older garage shop, which the game still offers beside
 * today's. The window works directly on Progress, whereas the garage shop keeps its own ShopModel
 * while open, so many checks compare model and save before and after closing. OpenShop and
 * CloseShop bring the garage shop to a known state, and EmptyTank does the same for the fuel in
 * both classes. The waits after clicks let windows finish opening or closing.
 */
using System.Globalization;

namespace Wreckmunch.Tests;

public sealed class OlderShopTests
{
    /// <summary>
    /// Looks among inactive objects too, because closing the window deactivates it and the tests
    /// still inspect it afterwards.
    /// </summary>
    private static PremiumShopNew Window => Scenes.FindAll<PremiumShopNew>(includeInactive: true).Single();

    /// <summary>
    /// Replaces the saved energy, resets the logic so that it takes up the new amount, and only
    /// then dates the last addition to now, so that time already passed is not counted as a refill.
    /// The date must follow Reset, which could otherwise overwrite it.
    /// </summary>
    internal static void EmptyTank(int fuel)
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
            // The rubies are counted up in steps. Being between 10 and 90 proves that the count of
            // 100 is under way when the window is switched off.
            Assert.InRange(Progress.shop.currency, 10, 90);

            Window.Owner.Active = false;
            Assert.Equal((100, 1), (Progress.shop.currency, Progress.shop.CollReclamForRuby));
        });

    [Fact]
    public void TheOlderLayoutOpensTheOlderWindowWhereTodaysShopWouldOpenAndEscapeClosesIt() =>
        Sandbox.Run(game =>
        {
            // Set before the scene opens, and it makes the same call that would open
            // PremiumShopVer2 lead to the older window.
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
            // The window stays in the scene, inactive, and the state from before its opening
            // returns.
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

            // A frame has to pass at 100 so that the window sees the full tank. Dropping back to 5
            // then must not bring the timer back.
            GameEnergyLogic.instance.Energy = 100;
            game.Frames();
            GameEnergyLogic.instance.Energy = 5;
            game.Frames();
            Assert.False(Window.PlusOne.Active);

            game.Player.Click("Unlimited fuel/Take");
            game.Seconds(1);
            Assert.True(Progress.gameEnergy.isInfinite);
            // With unlimited fuel both the paid and the free fuel card are out of reach, as they
            // would have no effect.
            Assert.False(game.Player.CanClick("Fuel truck/Take") || game.Player.CanClick("FREE FUEL/Take"));
            Assert.True(Window.AnimGloabal.GetBool(PremiumShopNew.FuelUnlimited));
        });
}

public sealed class OlderGarageShopTests
{
    private static ShopModel Model => Scenes.Find<ShopModel>()!;

    private static ShopView View => Scenes.Find<ShopView>()!;

    /// <summary>
    /// Leaves the shop open with its premium panel on top. The state is set to Levels first, so
    /// that closing has something to give back, and fromMap goes into the save before the shop
    /// reads it.
    /// </summary>
    private static void OpenShop(GameRun game, bool fromMap = false)
    {
        game.Open("Spare_older_shop");
        Game.OnStateChange(Game.gameState.Levels);
        Progress.shop.premiumShop = fromMap;
        GUI_shop.instance.ShowPremiumShop();
        // The repeated call must not create a second shop, which a test confirms by finding a
        // single ShopModel.
        GUI_shop.instance.ShowPremiumShop();
        game.Seconds(3);
    }

    /// <summary>
    /// The premium panel covers the shop and has to go first. Each wait lets the closing finish
    /// before the next click or check.
    /// </summary>
    private static void CloseShop(GameRun game)
    {
        game.Player.Click("Close premium");
        game.Seconds(1.5f);
        game.Player.Click("Close shop");
        game.Seconds(1.5f);
    }

    [Fact]
    public void TheShopKeepsItsTopLevelsToItselfAndLeavesAnActiveCarBeyondItsThreeAlone() =>
        Sandbox.Run(game =>
        {
            // Car 7 lies outside the three that the shop handles, and the three levels differ so
            // that a mix-up between cars or upgrades would show.
            var cars = Progress.shop.Cars;
            (Progress.shop.activeCar, cars[1].healthActLev, cars[2].weaponActLev, cars[0].engineActLev) = (7, 1, 2, 3);
            OpenShop(game);
            Assert.Single(Scenes.FindAll<ShopModel>());
            // The shop falls back to car 0 and shows level 5 where the save has 1. The higher
            // level belongs to the model and must not be written back.
            Assert.Equal((0, 5, 1), (Model.CurrentCar, Model.Car(1).getUpgrade(0).activeLevel, cars[1].healthActLev));

            CloseShop(game);
            Assert.Equal(
                (7, 1, 2, 3),
                (Progress.shop.activeCar, cars[1].healthActLev, cars[2].weaponActLev, cars[0].engineActLev)
            );
            Assert.Equal(Game.gameState.Levels, Game.currentState);
        });

    [Fact]
    public void RubiesTakenInTheCoinsWindowSurviveItsBackKeyAndTheShopsClosing() =>
        Sandbox.Run(game =>
        {
            Progress.shop.currency = 100;
            OpenShop(game);
            game.Player.Click("Close premium");
            game.Seconds(1.5f);
            game.Player.Click("GADGETS");
            game.Player.Click("SHIELD/4");
            // With 100 rubies the build leads to the coins window, where the next click adds 200
            // to the shop's own count.
            game.Player.Click("BUILD");
            game.Seconds(1);
            game.Player.Click("Coins 1/1");
            game.Player.Tap(Key.Escape);
            game.Frames(10);

            Assert.False(View.ShopCanvasTransparent.Active);
            Assert.Equal(300, Model.Coins);
            game.Player.Tap(Key.Escape);
            game.Player.Tap(Key.Escape);
            game.Seconds(1.5f);
            // The purchase was made in Model.Coins, so this checks that the sum reaches the save
            // when the shop closes.
            Assert.Equal(300, Progress.shop.currency);
        });

    /// <summary>
    /// Each fuel tile of the coins window sells the fuel that it shows, for its price or, the gift, for nothing. The
    /// jerrycan's button gives way to the refill timer while the tank is not full.
    /// </summary>
    [Fact]
    public void EachFuelTileOfTheCoinsWindowSellsWhatItShows() =>
        Sandbox.Run(game =>
        {
            OpenShop(game);
            game.Player.Click("Close premium");
            game.Seconds(1.5f);
            // Enough rubies that no tile is refused for lack of money.
            Model.Coins = 10_000;
            OlderShopTests.EmptyTank(0);
            Model.ShowBuyCanvasWindow(isCoins: false);
            game.Seconds(1);
            var view = Scenes.Find<ShopWindowView>()!;
            game.Player.Click(view._showGetFuelBtn.Owner.Path);

            foreach (var tile in Enumerable.Range(1, 3))
            {
                // Emptied before each purchase, so that the energy read afterwards is what this
                // one tile gave and not a running total.
                OlderShopTests.EmptyTank(0);
                var coins = Model.Coins;
                // Tile 1 is the gift and costs nothing. The others are charged what their label
                // says, so the label itself is under test.
                var price = tile == 1 ? 0 : int.Parse(view._fuelPrices[tile].Text, CultureInfo.InvariantCulture);
                game.Player.Click(view._buyFuelBtns[tile].Owner.Path);
                Assert.Equal(
                    (view._fuelValues[tile].Text, coins - price),
                    ($"+{GameEnergyLogic.GetEnergy}", Model.Coins)
                );
            }
        });

    [Fact]
    public void ClosingThePremiumPanelOfAShopOpenedFromTheMapClosesItAndGivesTheMapItsStateBack() =>
        Sandbox.Run(game =>
        {
            Progress.shop.currency = 50;
            OpenShop(game, fromMap: true);
            Assert.Equal(Game.gameState.Shop, Game.currentState);
            // Changes the save behind the open shop, which began with 50. Closing must keep 80 and
            // not write back the older sum.
            Progress.shop.currency = 80;

            game.Player.Tap(Key.Escape);
            game.Seconds(1.5f);
            Assert.Equal((Game.gameState.Levels, false), (Game.currentState, Progress.shop.premiumShop));
            Assert.False(View.shopContent.Active);
            Assert.Equal(80, Progress.shop.currency);
        });

    [Fact]
    public void AGadgetIsBuiltOnceItsTimeIsOverAndIsSavedOnEveryCar() =>
        Sandbox.Run(game =>
        {
            Progress.shop.currency = 1_600;
            OpenShop(game);
            game.Player.Click("Close premium");
            game.Seconds(1.5f);
            Assert.False(Model.isUpg);
            game.Player.Click("MAGNET/1");
            game.Player.Click("BUILD");
            // Starting the build takes no rubies yet and does not count as built: the gadget first
            // has to wait for its timer.
            Assert.Equal(1_600, Model.Coins);
            Assert.False(Model.Car(0).IsBuilt(0));

            // GadgetTimer returns a reference, so the subtraction moves the stored time half an
            // hour back and the build is over at once.
            Progress.shop.GadgetTimer(0) -= TimeSpan.FromMinutes(30);
            game.Seconds(1.5f);
            Assert.True(Model.Car(0).IsBuilt(0));
            Model.GadgetTryBuy(0);

            game.Player.Tap(Key.Escape);
            game.Seconds(1.5f);
            // The model was asked about car 0 alone, but the save must have the gadget on the
            // shop's three cars, and the neighbouring gadget must stay unbought.
            Assert.All(Progress.shop.Cars.Take(3), car => Assert.True(car.boughtGadgets[0]));
            Assert.False(Progress.shop.Cars[0].boughtGadgets[1]);
        });

    [Fact]
    public void WinningEveryArenaGrantsThePremiumsAndTheBundleSwitchesThemAllOnAndOff() =>
        Sandbox.Run(game =>
        {
            // Set before the shop opens, since it grants the premiums while opening.
            var levels = Progress.levels;
            (levels.winArena1, levels.winArena2, levels.winArena3, levels.winArena4) = (true, true, true, true);
            OpenShop(game);
            var premiums = Model.Car(0).premium;
            Assert.Equal(ShopModel.TankSlot, Model.CurrentCar);
            Assert.True(premiums.bougth[ShopModel.GodMode] && premiums.equipped[ShopModel.GodMode]);

            // Pages forward until the wanted premium is in view, because the click below acts on
            // the one shown.
            while (View.currentPremium != ShopModel.GodMode)
                View.ChangePremium(1);
            game.Player.Click("Premium item");
            // Switching the bundle off also leaves the tank slot for car 0 and clears all five
            // premiums. The second click brings the tank back.
            Assert.Equal(0, Model.CurrentCar);
            Assert.All(premiums.equipped.Take(5), Assert.False);
            game.Player.Click("Premium item");
            Assert.Equal(ShopModel.TankSlot, Model.CurrentCar);

            CloseShop(game);
            Assert.Equal([true, true, true, true, true], Progress.shop.Cars[0].premiumBougth.Take(5));

            // The slot chosen in the shop is the car that the player drives from now on, in the save too.
            Assert.Equal(ShopModel.TankSlot, Progress.shop.activeCar);
            // Reads the stored text itself, since the object in memory would look right even if it
            // had not been saved.
            Assert.Contains(
                $"<activeCar>{ShopModel.TankSlot}</activeCar>",
                Preferences.GetString("Progress+Shop+p_shop")
            );
        });
}
