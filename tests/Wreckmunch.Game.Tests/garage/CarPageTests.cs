/*
 * Walks through the garage's car page: buying, renting, upgrading, and the ways to cars that are
 * still locked. Begin prepares the shop and opens the garage, OpenCar selects a car, and clicks or
 * Escape do the rest. Results are read from Progress, the loaded scene and the model on the lift.
 * Car numbers serve as indexes into both the roster and the owned cars, and progress carries over
 * between steps of one test, so their order matters.
 */
using static Wreckmunch.Gameplay.CarNumbers;
using static Wreckmunch.Tests.GarageVisit;

namespace Wreckmunch.Tests;

public sealed class CarPageTests
{
    [Fact]
    public void ABossCarIsSoldForItsPriceAndNotARubyLess() =>
        Sandbox.Run(game =>
        {
            // The visit starts one ruby short of the price, so the first click has to open the
            // ruby shop and leave the car unsold.
            var visit = Begin(game, CarRoster.All[Harvester].Price - 1, shop => shop.BossDeath1 = true);
            var shop = Progress.shop;
            visit.OpenCar(Harvester);
            visit.Click("Buy car");
            // OrNull lets the wait go on while the shop does not exist yet.
            game.Until("the shop", () => Scenes.Find<PremiumShopVer2>().OrNull() is { IsShown: true });
            Assert.Equal((false, 0), (shop.Cars[Harvester].equipped, shop.activeCar));

            game.Seconds(1);
            Assert.True(game.Player.CanClick("Rubies1/Take") && !game.Player.CanClick("Starterpack/Take"));
            game.Player.Tap(Key.Escape);
            // The shop needs time to close before the garage's own button is clicked again.
            game.Seconds(3);
            Assert.True(Scenes.IsLoaded(SceneNames.Garage));
            // One more ruby makes exactly the price, so the purchase succeeds and leaves 0.
            shop.currency++;
            visit.Click("Buy car");
            Assert.Equal((true, Harvester, 0), (shop.Cars[Harvester].equipped, shop.activeCar, shop.currency));
        });

    [Fact]
    public void CarsTakenForGoodKeepTheirLevelsButAnEndedRentalDoesNot() =>
        Sandbox.Run(game =>
        {
            var visit = Begin(game, arrange: shop => shop.Key1 = shop.Key2 = shop.Key3 = true);
            var cars = Progress.shop.Cars;
            // Both cars start at level 0, so the level 3 expected at the end can only come from
            // what happens in this test.
            cars[Locomachine].SetLevels(0);
            cars[Berserker].SetLevels(0);
            visit.OpenCar(Locomachine);
            visit.Click("Take car");
            visit.OpenCar(Berserker);
            visit.Click("Arena keys");

            // A time in the future makes the car a rental. It can be active and upgraded without
            // being bought.
            cars[Harvester].Time = Clock.Now.AddHours(1);
            Progress.ForByuCarLevelUPG(Harvester, 3);
            visit.Enter().OpenCar(Harvester);
            // A few moments of the hour have already passed, and the display drops the seconds, so
            // it reads 00:59 rather than 01:00.
            Assert.True(game.TryUntil(() => game.Player.Sees("CAR EXPIRES IN: 00:59"), 1));
            Assert.Equal((Harvester, 3), (Progress.shop.activeCar, cars[Harvester].engineActLev));

            // The rental ends at this moment, and opening the garage again takes its upgrades back
            // to 0. The two cars taken for good keep level 3.
            cars[Harvester].Time = Clock.Now;
            game.Open(SceneNames.Garage);
            Assert.Equal([0, 3, 3], new[] { Harvester, Locomachine, Berserker }.Select(id => cars[id].engineActLev));
            Assert.True(cars[Locomachine].equipped && cars[Berserker].equipped);
        });

    [Fact]
    public void ACarThatIsOnlyLookedAtStaysInTheGarage() =>
        Sandbox.Run(game =>
        {
            var visit = Begin(
                game,
                9000,
                shop => (shop.GotoGarageOutIncubator, shop.Incubator_CurrentEggNum) = (true, 4)
            );
            Assert.Equal(CarRoster.All[12].Model, ModelOnLift);
            visit.Click("SPEED");
            // TryUntil has to run out its full second, which shows that the upgrade button does
            // not merely appear late.
            Assert.False(game.TryUntil(() => game.Player.CanClick("Upgrade SPEED"), 1));

            game.Player.Tap(Key.Escape);
            game.Until("the lobby", () => Scenes.IsLoaded(SceneNames.Lobby));
            // Leaving the garage must not make the displayed car the active one, so car 0 stays
            // active.
            Assert.Equal(0, Progress.shop.activeCar);
        });

    [Fact]
    public void ALockedCarLeadsToWhereItIsWon() =>
        Sandbox.Run(game =>
        {
            var visit = Begin(game);
            (int Car, int OpenPack, int OpenLevel, string Scene)[] routes =
            [
                (Harvester, 1, 1, SceneNames.Map),
                (Rabbitster, 1, 1, SceneNames.Map),
                (Hawk, 1, 1, SceneNames.Map),
                (Rabbitster, 1, 7, SceneNames.UndergroundMap),
                (Hawk, 2, 7, SceneNames.SpaceMap),
                (Storm, 1, 9, SceneNames.Policepedia),
            ];
            // Levels opened by one route stay open for the next, so the order of the rows matters.
            // Rabbitster leads to the map while only level 1 is open, and to the underground map
            // once level 7 of pack 1 is open too.
            foreach (var (car, openPack, openLevel, scene) in routes)
            {
                Progress.levels.PackUP(openPack)!.Level(openLevel).isOpen = true;
                visit.Enter().OpenCar(car);
                visit.Click("Unlock car");
                game.Until(scene, () => Scenes.IsLoaded(scene));
                game.Seconds(3);
            }

            Assert.Equal(5, Scenes.Find<ControlerPolicePedia>()!.ForCheak);
        });

    [Fact]
    public void TheGradersWayLeadsIntoTheBreakoutGame() =>
        Sandbox.Run(game =>
        {
            var visit = Begin(game);
            // The flag is raised by hand so that the later check proves that the way into the
            // breakout game lowers it.
            Progress.shop.Event2020.StartMiniGameEvent = true;
            visit.OpenCar(Grader);
            visit.Click("Unlock car");
            game.Until("the breakout game", () => Scenes.IsLoaded(SceneNames.Breakout));
            Assert.Equal(
                (Game.gameState.CarCanoid, false),
                (Game.currentState, Progress.shop.Event2020.StartMiniGameEvent)
            );
        });

    [Fact]
    public void AWayThatIsClosedSaysWhyAndEscapeClosesOnlyThatWindow() =>
        Sandbox.Run(game =>
        {
            // An end time one day ahead keeps the 2023 event running, which the Event button of
            // the second row relies on.
            var visit = Begin(game, arrange: shop => shop.Halloween2023EndTime = Game.timeNow.AddDays(1));
            (int Car, string Button, string Words)[] ways =
            [
                (Francopstein, "Unlock car", "COMPLETE LEVEL 8"),
                (Carcula, "Event", "COMPLETE LEVEL"),
            ];
            foreach (var (car, button, words) in ways)
            {
                visit.OpenCar(car);
                visit.Click(button);
                game.Until(words, () => game.Player.Sees(words));
                game.Player.Tap(Key.Escape);
                game.Seconds(2);
                // One Escape must close the message and no more. If it also reached the garage,
                // the lobby would load.
                Assert.True(Scenes.IsLoaded(SceneNames.Garage) && !game.Player.Sees(words));
            }

            // Carcula is still selected from the last round, so the same button is clicked again,
            // now with the level and the tutorial out of the way.
            Progress.levels.PackUP(1)!.Level(7).isOpen = Progress.settings.TutorialForUnderground = true;
            visit.Click("Event");
            // The town answers with the event's window, which is still shut until level 7 is won.
            game.Until(
                "the lobby's answer",
                () => Scenes.IsLoaded(SceneNames.Lobby) && game.Player.Sees("COMPLETE LEVEL 7")
            );
        });

    [Fact]
    public void TheLiftEndsWithTheLastChoiceHoweverChoicesOverlap() =>
        Sandbox.Run(game =>
        {
            Begin(game);
            // The gap runs through 1, 3, 5 and so on up to 39 frames, so the second choice falls
            // at a different point of the first car's lift movement each time.
            for (var gap = 1; gap < 40; gap += 2)
            {
                Garage.SetCars(Harvester);
                game.Frames(gap);
                Garage.SetCars(0);
                for (var frame = 0; frame < 70; frame++)
                {
                    // A click on every frame adds disturbance while the lift is moving. It must
                    // neither bring back the first car nor keep the lift from ending up.
                    Garage.controller_Upgrade_Car.SpeedClick();
                    game.Frames();
                }

                Assert.Equal(CarRoster.All[0].Model, ModelOnLift);
                Assert.True(Garage.controller_Upgrade_Car.animLift.IsIn("lift_UP"));
            }
        });

    [Fact]
    public void AModelThatCannotBeLoadedIsLoggedAndTheGarageStillOpens() =>
        Sandbox.Run(game =>
        {
            // The broken name goes into the shared garage configuration, not the shop, and has to
            // be there before the garage loads its first car.
            var visit = Begin(game, arrange: _ => GarageConfigV2.instance.Cars[0].prefabName = "lost");
            visit.Click("TURBO");
            // RemoveWhere returns how many entries it removed, so this asks for exactly one report
            // of the lost model and also clears it from the record.
            Assert.Equal(1, game.MissingContent.RemoveWhere(entry => entry.Contains("lost")));
        });

    // However wide the window, the workshop's walls and floor reach both of its sides.
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    [InlineData(1280, 400)]
    public void TheWorkshopFillsTheWindow(int width, int height) =>
        Sandbox.Run(game =>
        {
            Screen.Resize(width, height);
            Begin(game);
            // The room is reached from the car name's text by going up two parents, so moving that
            // text in the scene would break this lookup.
            var room = Garage.txtCarNameScreen.Owner.Parent!.Parent!;
            // Only pictures on the room itself or on its direct children count, so something
            // nested deeper cannot stand in for a wall that is too short.
            var shown = room.GetAllInChildren<Picture>().Where(p => p.Owner == room || p.Owner.Parent == room);
            var (left, right) = (shown.Min(p => p.Box.ScreenRect.Left), shown.Max(p => p.Box.ScreenRect.Right));
            // The pictures may reach beyond the window, but their outermost edges must not stop
            // short of it. At 1280 by 400 they have to span at least 0 to 1280.
            Assert.True(left <= 0 && right >= width, $"the room spans {left} to {right}");
        });
}
