/*
 * Covers the older garage, a strip of bays with a panel for drones before the cars, from buying
 * and upgrading to leaving for the lobby. Enter boots the game, sets the layout and the save and
 * waits for the cover; GoTo then moves the strip to a car. Tests give the player exactly the
 * price, or one ruby less, so that the limits of each purchase are hit. The last test buys the
 * same things in both garages and expects the same save.
 */
namespace Wreckmunch.Tests;

public sealed class OlderGarageTests
{
    private static ControllerGarage Garage => Scenes.Find<ControllerGarage>()!;

    private static ScrollRectSnapQOXTry Strip => Scenes.Find<ScrollRectSnapQOXTry>()!;

    private static Progress.Shop Shop => Progress.shop;

    /// <summary>Enters the older garage the way the game does, in the older layout, and waits for its cover to lift.</summary>
    private static void Enter(GameRun game, int rubies = 0, Action<Progress.Shop>? arrange = null)
    {
        // Boot comes first; the layout and the save are set on the booted game and before the
        // scene that uses them is loaded.
        game.Boot();
        Platform.Settings = new() { OlderLayout = true };
        Shop.currency = rubies;
        arrange?.Invoke(Shop);
        // The ordinary garage is asked for, and the OlderLayout setting turns the request into the
        // older scene awaited below.
        Game.NewLoadScene(SceneNames.Garage, Game.PreloaderState.GarageAndMaps, 0);
        game.Until("the older garage", () => Scenes.IsLoaded(SceneNames.OlderGarage));
        game.Until("the cover to lift", () => !Garage.preloader.Active);
    }

    /// <summary>Brings a car's bay into the middle and lets the garage settle on it.</summary>
    private static void GoTo(GameRun game, int car)
    {
        // Panels before the first car shift the numbering, so a car's panel is its id plus
        // FirstCarPanel.
        Strip.SetPanelNum(car + ScrollRectSnapQOXTry.FirstCarPanel);
        game.Seconds(1.5f);
        // Checked here so that a strip that failed to settle is reported at once and not as a
        // puzzling failure later on.
        Assert.Equal(car, Shop.activeCar);
    }

    [Theory]
    [InlineData(6, 1, true)]
    [InlineData(7, 2, true)]
    [InlineData(11, 3, true)]
    [InlineData(6, 1, false)]
    public void APoliceCarWithAPartMissingStaysTheirsOnceOwnedAndIsOffSaleOtherwise(int car, int police, bool owned) =>
        Sandbox.Run(game =>
        {
            Enter(
                game,
                arrange: shop =>
                {
                    (shop.Cars[car].bought, shop.Cars[car].equipped) = (owned, owned);
                    // PolicePiece returns a reference. Three of the four parts are set, so the car
                    // is one short of complete.
                    shop.PolicePiece(police, 1) = shop.PolicePiece(police, 2) = shop.PolicePiece(police, 3) = true;
                }
            );
            GoTo(game, car);
            // Visiting the bay must change nothing yet: an owned car is not taken away, and an
            // unowned one is not given.
            Assert.Equal((owned, owned), (Shop.Cars[car].bought, Shop.Cars[car].equipped));

            Shop.PolicePiece(police, 4) = true;
            // The last part was set while the bay was on show, so the test leaves and comes back
            // to have it looked at again. The car then becomes owned in every row.
            GoTo(game, 0);
            GoTo(game, car);
            Assert.True(Shop.Cars[car] is { bought: true, equipped: true });
            Assert.False(Garage.GoGate[car].Active);
        });

    /// <summary>The collection's strip starts on its first card, so the first police car asks for none.</summary>
    [Theory]
    [InlineData(CarNumbers.Francopstein, -1)]
    [InlineData(CarNumbers.Carocop, 1)]
    [InlineData(CarNumbers.Tankominator, 2)]
    public void APoliceCarsBayOpensThePoliceCollectionOnItsCard(int car, int card) =>
        Sandbox.Run(game =>
        {
            // 4 matches none of the expected cards, so the value must have been written by
            // GoToPolicopedia, even where it is -1.
            Enter(game, arrange: shop => shop.PolispediaChusenCarFromGarage = 4);
            GoTo(game, car);
            Garage.GoToPolicopedia();
            Assert.Equal(card, Shop.PolispediaChusenCarFromGarage);
        });

    [Fact]
    public void TheLastArmorLevelTakesTheExactPriceAndTheButtonGoesWhileTooFewRubiesBuyNothing() =>
        Sandbox.Run(game =>
        {
            // Armor[2] is the price of the step from level 2 to level 3, the last one.
            var price = ShopManagerPrice.instance.Price.Car[0].Armor[2].price;
            Enter(game, price - 1, shop => shop.Cars[0].healthActLev = 2);
            game.Player.Click("ARMOR");
            game.Player.Click("Upgrade ARMOR");
            Assert.Equal((2, price - 1), (Shop.Cars[0].healthActLev, Shop.currency));

            // The shop that comes up for the rubies takes the back key, and the garage stays as it was under it.
            game.Seconds(1);
            // Too few rubies buy nothing and bring up the shop as a window.
            Assert.Equal(Game.gameState.OpenWindow, Game.currentState);
            game.Player.Tap(Key.Escape);
            game.Seconds(1);
            // Escape closed the shop alone: the flag of the armor tab is still set, so the next
            // click finds its button.
            Assert.True(Garage.animator.GetBool(ControllerGarage.CategoryFlags[0]));

            Shop.currency = price;
            game.Player.Click("Upgrade ARMOR");
            // In the stats table, price is the stat's value and not a cost. It is what lands in
            // ARMOR_STATS along with the new level.
            var stored = ShopManagerStats.instance.Price.Car[0].Armor[2].price;
            Assert.Equal((3, 0, stored), (Shop.Cars[0].healthActLev, Shop.currency, Shop.Cars[0].ARMOR_STATS));
            Assert.False(game.Player.CanClick("Upgrade ARMOR"));
            // With no level left to buy, the label keeps the price of the last one.
            Assert.Equal($"{price}", Garage.priceArmor.Text);
        });

    [Fact]
    public void ABombBoughtGoesIntoEveryCarAndEquippingAnotherChangesOnlyTheCarOnShow() =>
        Sandbox.Run(game =>
        {
            var prices = ShopManagerPrice.instance.Price.Bomb;
            // Just enough for the second and third bomb, so the balance of 0 below shows that each
            // was charged once at its own price.
            Enter(game, prices[1].price + prices[2].price);
            game.Player.Click("BOMBS");
            game.Seconds(0.5f);
            Assert.Equal($"{prices[0].price}", Text("Buy BOMBS"));

            game.Player.Click("BOMBS 2");
            game.Player.Click("Buy BOMBS");
            game.Player.Click("BOMBS 3");
            game.Player.Click("Buy BOMBS");
            Assert.Equal(0, Shop.currency);
            // Save fields count bombs from 0 while the controls count from 1, so BOMBS 3 is
            // bomb_2_bounght and level 2.
            Assert.All(Shop.Cars, record => Assert.True(record is { bomb_2_bounght: true, bombActLev: 2 }));

            game.Player.Click("BOMBS 2");
            game.Player.Click("Equip BOMBS");
            // Buying put bomb 2 into every car; equipping bomb 1 afterwards reaches car 0 only,
            // and car 1 keeps bomb 2.
            Assert.Equal((1, 2), (Shop.Cars[0].bombActLev, Shop.Cars[1].bombActLev));
        });

    [Fact]
    public void TheGadgetTabChoosesTheFirstGadgetToHaveAndABoughtOneIsEveryCarsWhileTooFewRubiesOpenTheShop() =>
        Sandbox.Run(game =>
        {
            var missile = ShopManagerPrice.instance.Price.Gadget[3].price;
            // With LEDOLUCH owned, the tab must pass over it and offer the missile, as the price
            // on the button shows.
            Enter(game, missile, shop => shop.Cars[0].Gadget_LEDOLUCH_bounght = true);
            game.Player.Click("GADGETS");
            game.Seconds(1);
            Assert.Equal($"{missile}", Text("Buy GADGETS"));

            game.Player.Click("Buy GADGETS");
            Assert.All(Shop.Cars, record => Assert.True(record.Gadget_MISSLLE_bounght));
            Assert.Equal(0, Shop.currency);

            // No rubies are left after the missile, so this purchase must fail and open the shop
            // instead.
            game.Player.Click("GADGETS 3");
            game.Player.Click("Buy GADGETS");
            game.Seconds(1);
            Assert.False(Shop.Cars[0].Gadget_Magnet_bounght);
            Assert.NotNull(Scenes.Find<PremiumShopNew>());
        });

    [Fact]
    public void ABeatenBossCarOpensItsGateOnceAndIsBoughtForTheExactPrice() =>
        Sandbox.Run(game =>
        {
            var price = ShopManagerPrice.instance.Price.CarByu1;
            // The boss is beaten and the garage opens right at the car's bay, so the gate opens
            // without any move of the strip.
            Enter(game, price, shop => (shop.BossDeath1, shop.activeCar) = (true, 1));
            game.Seconds(2);
            // The save remembers that the gate has been shown opening. This field counts cars from
            // 1, so Car2 is car 1.
            Assert.True(Shop.showOpenGateCar2);
            Assert.True(Garage.AnimatorGate[1].GetBool(ControllerGarage.GateNextLocked));

            game.Player.Click("Unlock");
            Assert.Equal(0, Shop.currency);
            Assert.True(Shop.Cars[1] is { bought: true, equipped: true });
            game.Seconds(1.5f);
            Assert.True(game.Player.CanClick("ARMOR"));
            // The star in the text is filled with the boss's number, 1.
            Assert.Equal(Loc.Text("WIN BOSS * TO UNLOCK", "1"), Scenes.Find<MarkerNewCar>()!.discr.Text);

            // The hint belongs to the boss cars alone.
            GoTo(game, 0);
            Assert.Equal("", Scenes.Find<MarkerNewCar>()!.discr.Text);
        });

    [Fact]
    public void TheExitClosesAnOpenTabFirstAndLeavesForTheLobbyWithACarThePlayerMayDrive() =>
        Sandbox.Run(game =>
        {
            Enter(game, arrange: shop => shop.activeCar = 0);
            // Set after entering, so that it is the exit which has to clear it.
            Progress.packInfoChristmas.LoadGarage = true;
            game.Player.Click("SPEED");
            // With a tab open, Exit only closes it; the player stays in the garage with every tab
            // flag off.
            game.Player.Click("Exit");
            Assert.True(Scenes.IsLoaded(SceneNames.OlderGarage));
            Assert.DoesNotContain(ControllerGarage.CategoryFlags, flag => Garage.animator.GetBool(flag));

            // Car 1 has not been bought, so leaving from its bay must put the player back into car
            // 0.
            GoTo(game, 1);
            game.Player.Click("Exit");
            game.Until("the lobby", () => Scenes.IsLoaded(SceneNames.Lobby));
            Assert.Equal((0, false), (Shop.activeCar, Progress.packInfoChristmas.LoadGarage));
        });

    [Fact]
    public void TheFireflysEggTakesTheExactPriceAndAHatchedFireflyCanBeFlown() =>
        Sandbox.Run(game =>
        {
            var price = PriceConfig.instance.currency.priceDroneFly;
            Enter(game, price, shop => shop.DroneCupi = true);
            game.Seconds(1);
            game.Player.Click("Buy egg");
            Assert.Equal(0, Shop.currency);
            // Buying sets both the drone's own egg flag and slot 3 of the incubator.
            Assert.True(Shop.dronFireEggBuy && Shop.Incubator_Eggs[3]);
            Assert.True(game.Player.CanClick("Hatch egg"));

            // Marks the egg as hatched without a visit to the incubator. Moving to the next panel
            // and back then makes the drone panel read the save again.
            Shop.dronFireEvolFin = true;
            game.Player.Click("Next");
            game.Seconds(1);
            game.Player.Click("Previous");
            game.Seconds(1);
            game.Player.Click("Equip right");
            Assert.True(Shop.dronFireActive);
        });

    [Fact]
    public void ADroneTakenOnItsPanelFliesAtOnceAndItsGateRollsUp() =>
        Sandbox.Run(game =>
        {
            // -1 stands for the drone panel, which comes before the first car.
            Enter(game, arrange: shop => shop.activeCar = -1);
            game.Seconds(1);
            // The first car's model, in the next bay, does not pull the garage back onto its own panel.
            Assert.Equal(-1, Shop.activeCar);
            game.Player.Click("Take bee");
            Assert.True(Shop is { dronBeeBuy: true, dronBeeActive: true, BuyForRealMoney: true });
            Assert.False(Scenes.Find<ControllerGarageDrones>()!.gate1Bee.GetBool(ControllerGarage.GateLocked));

            game.Player.Click("Unequip left");
            Assert.False(Shop.dronBeeActive);
            game.Player.Click("Exit");
            game.Until("the lobby", () => Scenes.IsLoaded(SceneNames.Lobby));
            // -1 is no car that can be driven, so leaving from the drone panel falls back to car
            // 0.
            Assert.Equal(0, Shop.activeCar);
        });

    /// <summary>Where the two garages offer the same things, buying them leaves the same save.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BothGaragesSaveTheSameBossCarUpgradeAndBomb(bool older) =>
        Sandbox.Run(game =>
        {
            const int harvester = 1;
            // Both branches buy the harvester, one armor level and one bomb. BOMBS 2 here and the
            // bomb_frag card there are the same bomb, stored as bomb_1_bounght.
            if (older)
            {
                Enter(game, 50_000, shop => shop.BossDeath1 = true);
                game.Player.Click("Next");
                game.Player.Click("Unlock");
                game.Player.Click("ARMOR");
                game.Player.Click("Upgrade ARMOR");
                game.Player.Click("Close tab");
                game.Player.Click("BOMBS");
                game.Player.Click("BOMBS 2");
                game.Player.Click("Buy BOMBS");
                game.Player.Click("Close tab");
            }
            else
            {
                var visit = GarageVisit.Begin(game, 50_000, shop => shop.BossDeath1 = true);
                // The newer garage chooses a car from its list, while the older one steps to the
                // next bay.
                visit.OpenCar(harvester);
                visit.Click("Buy car", "ARMOR", "Upgrade ARMOR", "BOMBS", "bomb_frag card", "Buy");
            }
            game.Player.Click("Exit");
            game.Until("the lobby", () => Scenes.IsLoaded(SceneNames.Lobby));

            Assert.Equal(harvester, Shop.activeCar);
            Assert.True(Shop.Cars[harvester] is { bought: true, equipped: true, healthActLev: 1 });
            Assert.All(Shop.Cars, car => Assert.True(car.bomb_1_bounght));
            // Looks at the stored text as well as the object in memory, so a choice that was never
            // written out would fail.
            Assert.Contains($"<activeCar>{harvester}</activeCar>", Preferences.GetString("Progress+Shop+p_shop"));
        });

    /// <summary>
    /// Reads the label under the button with this name. Single throws when no button or more than
    /// one bears it, so a doubled control cannot go unnoticed.
    /// </summary>
    private static string Text(string control) =>
        Scenes.FindAll<Button>().Single(button => button.Owner.Name == control).Owner.GetInChildren<Label>()!.Text;
}
