/*
 * Pins the game's data tables to what other code takes for granted: how cars are obtained, their
 * stats and prices, police kill counts, monster rewards and the cards of the spare shop. Each test
 * runs inside Sandbox.Run, and those that read the tables call Boot first and take the config
 * instances after it. Expected ids are written out by hand, so moving a car from one group to
 * another in the tables fails here until the list is changed too.
 */
namespace Wreckmunch.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// Keeps the order of Cars, so an expected list fails on a changed order as well as on a
    /// missing or extra id.
    /// </summary>
    private static int[] Ids(Func<ForListGarage, bool> flag) =>
        [.. GarageConfigV2.instance.Cars.Where(flag).Select(car => car.id)];

    [Fact]
    public void EveryCarHasExactlyOneWayOfBeingObtained() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            var cars = GarageConfigV2.instance.Cars;

            // The four lists share no id. Of 0 to 38 they leave out 0, 4 and 21; the arena and
            // carcanoid flags of the next test cover 4 and 21.
            Assert.Equal([1, 2, 17, 18, 23, 37], Ids(car => car.boss));
            Assert.Equal([6, 7, 11, 24, 35], Ids(car => car.policePedia));
            Assert.Equal([8, 9, 10, 12, 13, 16, 22, 27, 28], Ids(car => car.incubator));
            Assert.Equal([3, 5, 14, 15, 19, 20, 25, 26, 29, 30, 31, 32, 33, 34, 36, 38], Ids(car => car.premium));
            Assert.All(cars.Where(car => car.premium), car => Assert.NotEmpty(Purchaser.TakeSkuCarThroughId(car.id)));
        });

    [Fact]
    public void TheTablesHoldWhatTheScreensTakeForGranted() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            var cars = GarageConfigV2.instance.Cars;
            Assert.Equal([4], Ids(car => car.arena));
            Assert.Equal([21], Ids(car => car.carcanoid));
            // These flags lie on top of the way a car is obtained: 25, 29 and 38 are premium as
            // well, and 37 is a boss car.
            Assert.Equal([25, 29, 38], Ids(car => car.events));
            Assert.Equal([37], Ids(car => car.space));

            // The garage reads stats from the balance files, the car list without a garage from its own table.
            var (prices, stats) = (ShopManagerPrice.instance.Price.Car, ShopManagerStats.instance.Price.Car);
            // Both tables are indexed by car id below, so each must have exactly one entry per
            // car.
            Assert.Equal((cars.Count, cars.Count), (prices.Count, stats.Length));
            foreach (var (car, stat) in cars.SelectMany(car => CarUpgrades.Stats.Select(stat => (car.id, stat))))
            {
                var shown = Garage_v2_Controller.Stats.Of(car);
                Assert.All(
                    Enumerable.Range(0, 4),
                    level => Assert.Equal(shown[stat, level], stats[car].ValueAt(stat, level))
                );
                // Levels 0 to 3 are three steps up from stock, so each stat needs three prices.
                Assert.Equal(3, prices[car].Of(stat).Count);
            }
            // A new player must be able to pay for the first car's first speed upgrade, and it
            // must not be free.
            Assert.InRange(prices[0].Speed[0].price, 1, EntranceScriptForTutorials.StartingRubies);

            // A car park grants police cars with their counters at these numbers.
            int[] granted = [120, 320, 3120];
            // Index counts from 0 while KillsFor counts police cars from 1, hence car + 1: 320 has
            // index 1 and bounds the pieces of police car 2.
            foreach (var (car, most) in granted.Index())
                Assert.All(
                    Enumerable.Range(1, ConfigForPolicePedia.PieceCount),
                    piece => Assert.InRange(ConfigForPolicePedia.instance.KillsFor(car + 1, piece), 1, most)
                );

            // A reward is counted up in steps of 10, or of 100 from 500 on.
            Assert.All(
                MonstropediaConfig.instance.Price.Infos,
                monster => Assert.Equal(0, monster.Reward % (monster.Reward >= 500 ? 100 : 10))
            );
            var currency = PriceConfig.instance.currency;
            // 3599 seconds is 59:59, so both waits stay under an hour and last at least a second.
            Assert.All([currency.timeForRuby, currency.timeForFuel], seconds => Assert.InRange(seconds, 1, 3599));

            game.Open("Spare_shop");
            game.Player.Click("Shop");
            var cards = Scenes.FindAll<PremiumShopVer2>(includeInactive: true).Single().listItemOffer;
            Assert.Equal(SetSales.BuiltIn.Count, cards.Count);
            // Cards are picked by position here, so their order matters. Card 2 is left out and
            // gets only the check below.
            Assert.Equal(
                [Purchaser.Type.Starterpack, Purchaser.Type.AllCars, Purchaser.Type.Vip, Purchaser.Type.Drones],
                new[] { 0, 1, 3, 4 }.Select(card => Purchaser.TypeOf(cards[card].sku))
            );
            Assert.All(cards, card => Assert.NotNull(Grants.InShop(Purchaser.TypeOf(card.sku))));
        });

    [Fact]
    public void ShownStatsRiseWithEveryLevelAndRankCarsByTheirTrueSpeed() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            var stats = ShopManagerStats.instance.Price.Car;
            foreach (var (car, stat) in stats.SelectMany(car => CarUpgrades.Stats.Select(stat => (car, stat))))
            {
                var values = Enumerable.Range(0, 4).Select(level => car.ValueAt(stat, level)).ToList();
                // Distinct drops repeats and Order sorts, so the lists match only when each level
                // is strictly higher: 5, 5, 6, 7 would shrink to 5, 6, 7 and fail.
                Assert.Equal(values.Distinct().Order(), values);
            }

            var speeds = CarRoster.All.OrderBy(car => car.TopSpeed(0)).Select(car => stats[car.Id].Stock.SpeedStats);
            // There is no Distinct here, so two cars may show the same speed; a truly faster car
            // just may not show a lower one.
            Assert.Equal(speeds.Order(), speeds);
        });

    [Fact]
    public void TheGaragesMarkerLightsAtThePriceOfTheLastGadgetLeft() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            var (config, car) = (GarageConfigV2.instance, Progress.shop.Car);
            // Full upgrades and every bomb leave gadgets as the only thing to buy, so nothing else
            // can light the marker.
            car.SetLevels(3);
            config.Bombs.ForEach(bomb => Gear.GiveBomb(bomb.id));
            foreach (var left in config.Gadjets)
            {
                // GadgetBought returns a reference, so this assignment marks every gadget but one
                // as owned.
                config.Gadjets.ForEach(gadget => car.GadgetBought(Gear.KindOfGadget(gadget.id)) = gadget != left);
                // One ruby short must keep the marker dark, and the single ruby added below must
                // light it.
                Progress.shop.currency = (int)left.price - 1;
                Assert.False(ShopEffect.CheckPrices());
                Progress.shop.currency++;
                Assert.True(ShopEffect.CheckPrices());
            }
        });

    [Fact]
    public void AFightWeighsAllStatsAlikeAndAlwaysHasAWinner() =>
        Sandbox.Run(() =>
        {
            // 3 against 1 is a 75% share and each equal pair is 50%, so the mean is (75 + 50 + 50
            // + 50) / 4 = 56.25. Adding the raw stats up instead would give about 50.03.
            Assert.Equal(56.25f, FightOdds.Between([3, 500, 500, 500], [1, 500, 500, 500]).Left, 0.01f);
            var ties = Enumerable.Range(0, 40).Select(_ => FightOdds.Between([50, 90], [50, 90]).Order);
            // Over 40 equal fights both orders must turn up, and 0, a draw, must not.
            Assert.Equal([-1, 1], ties.Distinct().Order());
        });
}
