using static Wreckmunch.Tests.MapSteps;

namespace Wreckmunch.Tests;

public class CellTests
{
    [Fact]
    public void AWonLevelShowsItsBadgesAndTheNextIsChosen() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() => Progress.gameEnergy.isInfinite = false);
            var fuel = GameEnergyLogic.GetEnergy;
            game.Player.Tap(Key.Enter);
            game.Player.Tap(Key.Escape);
            game.UntilRaceLoads();
            Assert.Equal(fuel - 5, GameEnergyLogic.GetEnergy);

            game.WinAndLeave("MAP", SceneNames.Map);
            var first = View.LGCL[0];
            Assert.InRange(first.BadgesEarned, 1, 3);
            Assert.Equal(first.BadgesEarned, first.boxes.Count(badge => badge.ActiveInTree));
            Assert.Equal("Level 2 cell", CarPlace);
        });

    [Fact]
    public void TheCursorCrossesPacksButNeverLeavesItsWorld() =>
        Sandbox.Run(() =>
        {
            (WorldKind World, int Pack, int Level, (int, int) Next)[] cases =
            [
                (WorldKind.Upper, 2, 5, (2, 6)),
                (WorldKind.Upper, 3, 12, (4, 1)),
                (WorldKind.Upper, 6, 12, (6, 12)),
                (WorldKind.Underground, 3, 12, (4, 1)),
                (WorldKind.Underground, 4, 12, (4, 12)),
                (WorldKind.Space, 1, 12, (1, 12)),
            ];
            foreach (var (world, pack, level, next) in cases)
            {
                var (levels, cursor) = (Progress.levels, new MapCursor(world));
                levels.NeddGoToNextSellMainMap = levels.NeedGoToNextSellUnder = levels.NeedGoToNextSellSpace = true;
                cursor.MoveTo(pack, level);
                cursor.AdvanceIfDue();
                cursor.AdvanceIfDue();
                Assert.Equal(next, (cursor.Pack, cursor.Level));
            }
        });

    [Fact]
    public void ABossAsksForItsBadgesAndLeavesOnceBeaten() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() => Reach(12, Badges.ForBoss(1) - 1));
            for (var visit = 0; visit < 2; visit++)
            {
                game.TapPlace("Boss 1");
                game.Seconds(0.5f);
                Assert.True(game.Player.Sees("SHERIFF") && game.Player.Sees("BADGES NEEDED"));
                game.Player.Tap(Key.Escape);
            }

            Reach(12, Badges.ForBoss(1));
            Progress.shop.Cars[0].SetLevels(3);
            game.OpenMap();
            game.TapPlace("Boss 1");
            game.Player.Click("PLAY");
            game.UntilRaceLoads();
            Assert.True(Progress.shop is { bossLevel: true, Boss1UniqueStart: true });

            game.WinAndLeave("MAP", SceneNames.Map);
            Assert.Equal("itm_bossLevel_1", CarPlace);
            Assert.True(game.Player.CanClick("Boss 1"));
            Assert.True(
                View.mapCars.OrNull() is { } cars
                    && cars.Boss1.OrNull() is { Active: false }
                    && cars.CarCombain.OrNull() is { Active: false }
                    && cars.Boss2.OrNull() is { Active: true }
            );
        });

    [Fact]
    public void ACarOfAnyLengthWaitsJustShortOfTheBossOrTheConvoy() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() => Reach(6 * Utilities.LevelsPerPack, Badges.ForBoss(6)));
            foreach (var car in CarRoster.All)
            {
                // Coming back to a chosen boss, as after a lost race, and then tapping each place.
                (Progress.shop.Cars[car.Id].equipped, Progress.shop.activeCar) = (true, car.Id);
                var cursor = MapCursor.Current;
                (cursor.Level, cursor.Boss) = (MapCursor.None, 1);
                game.OpenMap();
                var (figures, model) = (View.mapCars, View.CarsForLevel[car.Id]);
                var mission = figures.Missions.Single(mission => mission.Obj.Active).Obj;
                (string Place, SceneObject Figure)[] waits =
                [
                    ("Boss 1", figures.Boss1!),
                    ("Boss 2", figures.Boss2!),
                    ("Boss 3", figures.Boss3!),
                    ("Boss 4", figures.Boss4!),
                    ("Boss 5", figures.Boss5!),
                    ("Boss 6", figures.Boss6!),
                    ("Mission", mission.FindChild("Content/convoy")!),
                ];
                foreach (var (i, (place, figure)) in waits.Index())
                {
                    if (i > 0)
                        game.TapPlace(place);
                    var drawn = model
                        .GetAllInChildren<SpriteRenderer>()
                        .Select(sprite => sprite.Bounds)
                        .Aggregate((all, part) => all.Union(part));
                    var gap = MapKit.Drawn(figure.Box).Left - drawn.Right;
                    Assert.True(gap > 0 && gap < drawn.Width / 4, $"{car.File} at {place}: {gap}");
                }
            }
        });

    [Fact]
    public void ALockedArenaLeavesTheChosenBossChosen() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() => Reach(12, Badges.ForBoss(1)));
            foreach (var arena in (string[])["Arena 1", "Arena 2"])
            {
                game.TapPlace(arena);
                game.Player.Tap(Key.Escape);
                game.Seconds(1);
                if (arena == "Arena 1")
                    game.TapPlace("Boss 1");
            }

            game.Player.Click("PLAY");
            game.UntilRaceLoads();
            Assert.True(Progress.shop is { bossLevel: true, ArenaNew: false });
            Assert.Equal(1, Progress.levels.active_boss_pack_last_openned);
        });

    [Fact]
    public void AnArenaCostsRubiesAndOffersThemWhenTheyAreShort() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() => Reach(6, ArenaTerms.Of(1)!.Value.BadgesNeeded));
            var terms = ArenaTerms.Of(1)!.Value;
            Progress.shop.Cars[0].SetLevels(3);
            (Progress.shop.currency, Progress.shop.Arena1MaxDistance, Progress.shop.Key2) = (terms.Price, 777, true);
            game.TapPlace("Arena 1");
            game.Player.Click("Enter arena");
            game.Seconds(1);
            Assert.True(Scenes.Find<PremiumShopVer2>()!.listOtherCoinItem[0].btnByu.IsUsable);

            game.Player.Tap(Key.Escape);
            game.Seconds(1);
            Assert.True(game.Player.Sees("777") && game.Player.Sees($"{terms.Goal} M."));
            Assert.Equal([true, false, false], View.arenaBriefing!.Keys.Select(key => key.Active));

            Progress.shop.currency++;
            game.Player.Click("Enter arena");
            Assert.False(game.Player.CanClick("close"));
            game.UntilRaceLoads();
            Assert.True(Progress.shop is { ArenaNew: true, currency: 1 });

            game.WinAndLeave("MAP", SceneNames.Map);
            Assert.True(Progress.shop.Key1 && Progress.shop.Arena1MaxDistance >= terms.Goal);
            Assert.Equal("Arena 1 cell", CarPlace);
            Assert.True(game.Player.CanClick("PLAY"));
        });

    [Fact]
    public void WithoutFuelTheShopOpensAndTheMapStaysUsable() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() =>
            {
                Reach(2);
                Progress.gameEnergy.isInfinite = false;
                GameEnergyLogic.AddFuel(4 - GameEnergyLogic.GetEnergy);
            });
            game.Player.Click("PLAY");
            game.Seconds(1);
            Assert.True(Scenes.Find<PremiumShopVer2>()!.btnBuyFuelAddMore.IsUsable);

            game.Player.Tap(Key.Escape);
            GameEnergyLogic.AddFuel(1);
            game.TapPlace("Level 2");
            game.Player.Click("PLAY");
            game.UntilRaceLoads();
            Assert.Equal((2, 0), (Progress.levels.active_level, GameEnergyLogic.GetEnergy));
        });

    [Fact]
    public void BuyingOpensAPackOrEveryWorld() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() => { });
            game.TapPlace("Level 40");
            game.Player.Click("Buy region");
            Assert.Equal(
                [.. Enumerable.Repeat(true, 11), false],
                Progress.levels.PackUP(4).Levels().Select(level => level.firstPass)
            );
            Assert.True(Progress.shop is { winKeyForNewMap: true, BuyPack: -1 });
            Assert.False(MapProgress.IsOpen(3, 12));

            game.TapPlace("Level 2");
            game.Player.Click("Buy all levels");
            Assert.True(Progress.levels.PackUnderground(4).IsOpen(12) && Progress.levels.PackSpace(1).IsOpen(12));
            Assert.All(
                View.LGCL.Where(cell => cell.IsOrdinary),
                cell => Assert.NotEqual(CellContainer.State.Closed, cell.state)
            );
        });

    [Fact]
    public void OnlyAnEndedRentalLosesItsUpgrades() =>
        Sandbox.Run(game =>
        {
            const int Rented = 9;
            game.BootToMap(() =>
            {
                Progress.shop.BuyForRealMoney = true;
                Progress.GrantCar(ArenaBriefingInMap.PrizeCar, Progress.Shop.CarInfo.TopLevel);
                Progress.ForByuCarLevelUPG(Rented, 3);
                (Progress.shop.Cars[Rented].equippedTime, Progress.shop.activeCar) = (true, Rented);
            });

            var cars = Progress.shop.Cars;
            Assert.Equal(
                (3, 0, 0),
                (cars[ArenaBriefingInMap.PrizeCar].healthActLev, cars[Rented].healthActLev, Progress.shop.activeCar)
            );
        });
}
