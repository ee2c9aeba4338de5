/*
 * Checks what a player holds after starting the game: the roster, the active car and the fuel. The
 * first test runs the real splash scene against a silent server. The second calls SaveUpkeep
 * directly on hand-made saves, and the third moves the wall clock to watch fuel return. They read
 * the results from the shared Progress state and GameEnergyLogic.
 */
namespace Wreckmunch.Tests;

public sealed class BootTests
{
    [Fact]
    public void AFreshStartEndsWithTheRosterAndFuelOfANewPlayer() =>
        Sandbox.Run(game =>
        {
            // A host that accepts and never answers must not hold the start up.
            using var silent = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
            // Port 0 lets the system choose a free port, and the real number is known only after
            // Start, so the settings below must come later.
            silent.Start();
            Platform.Settings = new()
            {
                ConfigHost = $"http://{silent.LocalEndpoint}",
                TimeServer = $"http://{silent.LocalEndpoint}",
            };

            game.Open(SceneNames.Splash);
            game.Until("the start to end", () => !Scenes.IsLoaded(SceneNames.Splash), seconds: 12);

            var shop = Progress.shop;
            // Range(3, 36) runs from 3 to 38, so cars 1 and 2 are the ones not owned at first.
            Assert.Equal([0, .. Enumerable.Range(3, 36)], CarsWhere(car => car.bought));
            Assert.Equal([0], CarsWhere(car => car.equipped));
            Assert.Equal([3, 4, 5], CarsWhere(car => car.engineActLev == 3));
            Assert.Equal((true, false, true), (shop.Tutorial, shop.showPP, shop.NeverShowPP));
            Assert.Equal(PriceConfig.instance.energy.maxValue + 40, GameEnergyLogic.GetEnergy);
            // Every project of the build has the same version, which the packages are named by.
            Assert.Equal(typeof(BootTests).Assembly.GetName().Version!.ToString(3), Progress.settings.Version);
        });

    [Fact]
    public void AShortRosterGrowsAndAnUnusableActiveCarStepsDown() =>
        Sandbox.Run(() =>
        {
            (int Active, int Owned, bool Bosses, int Expected)[] cases =
            [
                (99, 38, false, 38),
                (99, 0, false, 0),
                (20, 7, false, 7),
                (20, 0, true, 2),
                (2, 1, false, 0),
                (1, 1, true, 1),
            ];
            // An active car that cannot be used gives way to the highest usable one below it: 20
            // becomes 7 when 7 is equipped. Cars 1 and 2 depend on the boss flags instead, so an
            // equipped car 1 without them falls to 0, while with them car 2 is usable without
            // being equipped.
            foreach (var (active, owned, bosses, expected) in cases)
            {
                // The roster is at least 4 long and always reaches the owned index, so upkeep has
                // to extend the shorter ones to 39.
                Progress.shop = new()
                {
                    activeCar = active,
                    BossDeath1 = bosses,
                    BossDeath2 = bosses,
                    Cars = Records.Fresh<Progress.Shop.CarInfo>(Math.Max(4, owned + 1)),
                };
                Progress.shop.Cars[owned].equipped = true;

                SaveUpkeep.Run("1");

                Assert.Equal((expected, 39), (Progress.shop.activeCar, Progress.shop.Cars.Length));
            }
        });

    [Fact]
    public void FuelComesBackByTheClockAndUnlimitedFuelCostsNothing() =>
        Sandbox.Run(game =>
        {
            Progress.gameEnergy = new() { isInfinite = false, energy = 40 };
            Assert.True(GameEnergyLogic.GetFuelForRace());
            Assert.Equal(35, GameEnergyLogic.GetEnergy);

            game.WallClock.Skip(TimeSpan.FromMinutes(7.5));
            game.Seconds(1.5f);
            // A race costs 5, and one unit returns every 3.5 minutes. After 7:31.5, two units are
            // back and 31.5 s of the third have passed, which leaves 2:58.5, shown as 02:58.
            Assert.Equal((37, "02:58"), (Progress.gameEnergy.energy, GameEnergyLogic.NextFuelTimer));

            game.WallClock.Skip(TimeSpan.FromDays(9));
            game.Frames();
            // Nine days refill only up to 40, while added fuel may go beyond that: 40 + 15 = 55.
            Assert.Equal(55, GameEnergyLogic.AddFuel(15));

            Progress.gameEnergy.isInfinite = true;
            Assert.True(GameEnergyLogic.GetFuelForRace());
            Assert.Equal(55, GameEnergyLogic.GetEnergy);
        });

    private static IEnumerable<int> CarsWhere(Func<Progress.Shop.CarInfo, bool> holds) =>
        Enumerable.Range(0, Progress.shop.Cars.Length).Where(id => holds(Progress.shop.Cars[id]));
}
