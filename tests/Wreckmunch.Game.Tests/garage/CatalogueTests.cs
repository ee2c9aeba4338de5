namespace Wreckmunch.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void EveryCarHasExactlyOneWayOfBeingObtained() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            var cars = GarageConfigV2.instance.Cars;
            int[] Ids(Func<ForListGarage, bool> flag) => [.. cars.Where(flag).Select(car => car.id)];

            Assert.Equal([1, 2, 17, 18, 23, 37], Ids(car => car.boss));
            Assert.Equal([6, 7, 11, 24, 35], Ids(car => car.policePedia));
            Assert.Equal([8, 9, 10, 12, 13, 16, 22, 27, 28], Ids(car => car.incubator));
            Assert.Equal([3, 5, 14, 15, 19, 20, 25, 26, 29, 30, 31, 32, 33, 34, 36, 38], Ids(car => car.premium));
            Assert.All(cars.Where(car => car.premium), car => Assert.NotEmpty(Purchaser.TakeSkuCarThroughId(car.id)));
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
                Assert.Equal(values.Distinct().Order(), values);
            }

            var speeds = CarRoster.All.OrderBy(car => car.TopSpeed(0)).Select(car => stats[car.Id].Stock.SpeedStats);
            Assert.Equal(speeds.Order(), speeds);
        });

    [Fact]
    public void TheGaragesMarkerLightsAtThePriceOfTheLastGadgetLeft() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            var (config, car) = (GarageConfigV2.instance, Progress.shop.Car);
            car.SetLevels(3);
            config.Bombs.ForEach(bomb => Gear.GiveBomb(bomb.id));
            foreach (var left in config.Gadjets)
            {
                config.Gadjets.ForEach(gadget => car.GadgetBought(Gear.KindOfGadget(gadget.id)) = gadget != left);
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
            Assert.Equal(56.25f, FightOdds.Between([3, 500, 500, 500], [1, 500, 500, 500]).Left, 0.01f);
            var ties = Enumerable.Range(0, 40).Select(_ => FightOdds.Between([50, 90], [50, 90]).Order);
            Assert.Equal([-1, 1], ties.Distinct().Order());
        });
}
