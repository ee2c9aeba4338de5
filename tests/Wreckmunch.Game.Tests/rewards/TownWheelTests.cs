namespace Wreckmunch.Tests;

public sealed class TownWheelTests
{
    [Theory]
    [InlineData(30, 2)]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(99, 3)]
    [InlineData(100, 3)]
    public void ADrawFallsIntoItsSectorsShareOrOntoTheLast(int draw, int sector) =>
        Assert.Equal(sector, FortuneBase.SectorOf([10, 20, 30, 40], draw));

    [Fact]
    public void TheSectorUnderThePointerIsTheOnePaidOverManySpins() =>
        Sandbox.Run(game =>
        {
            const int Spins = 200;
            game.Boot();
            (Progress.levels.active_pack, Progress.levels.tickets) = (2, Spins);
            game.Player.Click("Wheel of fortune");
            game.Until("the wheel", () => game.Player.CanClick("START"));
            var model = Fortune.Instance!;
            var wheel = model.fortune;
            var paid = new int[wheel.SectorCount];
            var last = -1;
            wheel.OnSpinEnded += sector => paid[last = sector]++;

            for (var spin = 1; spin <= Spins; spin++)
            {
                var shop = Progress.shop;
                var (rubies, health, turbo) = (shop.currency, shop.healthBost, shop.turboBoost);
                game.Until("the start button", () => game.Player.CanClick("START") && !model.IsBusy);
                last = -1;
                game.Player.Click("START");
                game.Frames(Rng.Range(1, 40));
                game.Player.Click("STOP");
                game.Until("the prize", () => last >= 0 && !model.IsBusy, seconds: 12);

                Assert.Equal(last, wheel.SectorAt(wheel.WheelAngle));
                var won = wheel.sectors[last];
                Assert.Equal(
                    won.sectorType switch
                    {
                        FortuneSector.SectorType.rubins => ((int)(1.5f * wheel.Prizes[last]), 0, 0),
                        FortuneSector.SectorType.health => (0, 1, 0),
                        _ => (0, 0, 1),
                    },
                    (shop.currency - rubies, shop.healthBost - health, shop.turboBoost - turbo)
                );
                Assert.Equal(Spins - spin, Progress.levels.tickets);
            }
            Assert.All(paid, count => Assert.True(count > 0));
        });
}
