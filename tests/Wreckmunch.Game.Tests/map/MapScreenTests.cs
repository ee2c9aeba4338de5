using static Wreckmunch.Tests.MapSteps;

namespace Wreckmunch.Tests;

public class MapScreenTests
{
    [Fact]
    public void EscapeClosesOneWindowAndThenLeaves() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() => { });
            foreach (
                var opener in (string[])["Level 2", "Boss 1", "Arena 1", "Hole 1", "COLLECTIONS", "SHOP", "Buy fuel"]
            )
            {
                if (Scenes.Find(opener).OrNull()?.IsWithin(View.scrollView.Owner) == false)
                    game.Player.Click(opener);
                else
                    game.TapPlace(opener);

                game.Seconds(1);
                Assert.False(game.Player.CanClick("PLAY"), opener);
                game.Player.Tap(Key.Escape);
                game.Seconds(2);
                Assert.True(game.Player.CanClick("PLAY"), opener);
            }

            game.TapPlace("Arena 1");
            game.Player.Click("close");
            game.Player.Tap(Key.Escape);
            game.UntilArrivalIn(SceneNames.Lobby);
        });

    [Fact]
    public void TheMapScrollsZoomsAndPointsAtAFarMission() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() => Reach(5));
            var compass = View.mapCars.MC.KompasObj!;
            Assert.False(compass.Active);

            game.Player.Drag(new(1100, 560), new(300, 560));
            game.Player.Scroll(-10);
            game.Seconds(2);
            Assert.False(game.Player.CanClick("Level 12"));
            Assert.InRange(compass.Box.ScreenRect.Centre.X, 0, 100);

            var width = View.scrollView.ScreenRect.Width;
            game.Player.Click("Zoom in");
            game.Frames(2);
            Assert.True(View.scrollView.ScreenRect.Width > width);

            Enumerable.Repeat("Zoom out", 5).ToList().ForEach(game.Player.Click);
            game.Frames(2);
            Assert.Equal(Screen.Height, View.scrollView.ScreenRect.Height, 1f);
        });

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheFirstViewCutsNoBossAndThePriceCoversNoCell(int width, int height) =>
        Sandbox.Run(game =>
        {
            Screen.Resize(width, height);
            game.BootToMap(() => Reach(Utilities.LevelsPerPack, Badges.ForBoss(1)));
            var (screen, boss) = (new Rect(0, 0, width, height), Shown(View.mapCars.Boss1!));
            Assert.True(!boss.Overlaps(screen) || boss.Intersection(screen) == boss, $"the boss at {boss}");
            var price = Shown(View.LGCL[0].Prices.Owner.Parent!);
            foreach (var cell in View.LGCL.Where(cell => cell.Owner.ActiveInTree))
                Assert.False(Shown(cell.Owner).Overlaps(price), cell.Owner.Name);
        });

    // The first visit points at the next race, yet keeps a way back in sight, as the back key has.
    [Fact]
    public void TheFirstVisitKeepsTheWayBack() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() => (Progress.shop.TutorialLevels, Progress.shop.TutorialGarage) = (true, false));
            game.Seconds(1);
            Assert.True(game.Player.Sees("Press PLAY!") && !game.Player.CanClick("GARAGE"));
            game.Player.Click("Lobby");
            game.UntilArrivalIn(SceneNames.Lobby);
        });

    // The map's collections open at the levels that the town names, and a closed one says so as the town does.
    [Theory]
    [InlineData("FRIENDOPEDIA", 4, "COMPLETE LEVEL 4", null)]
    [InlineData("FRIENDOPEDIA", 5, null, SceneNames.Monstropedia)]
    [InlineData("POLICEPEDIA", 8, "COMPLETE LEVEL 8", null)]
    [InlineData("POLICEPEDIA", 9, null, SceneNames.Policepedia)]
    public void TheCollectionsOpenWhereTheTownSays(string collection, int reached, string? reason, string? scene) =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() => Reach(reached));
            game.Player.Click("COLLECTIONS");
            game.Seconds(1);
            var padlock = collection == "FRIENDOPEDIA" ? View.MonstropediaLock : View.PolicepediaLock;
            Assert.Equal(reason is not null, padlock.ActiveInTree);
            game.Player.Click(collection);
            if (scene is not null)
            {
                game.UntilArrivalIn(scene);
                return;
            }

            game.Until(reason!, () => game.Player.Sees(reason!), seconds: 1);
            game.Player.Tap(Key.Escape);
            game.Seconds(1);
            Assert.True(game.Player.CanClick("PLAY") && !game.Player.Sees(reason!));
        });

    // Wherever the map opens after a win, its buttons and counters leave every cell in view free to tap.
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void NoButtonCoversACell(int width, int height) =>
        Sandbox.Run(game =>
        {
            Screen.Resize(width, height);
            game.BootToMap(() => Reach(Utilities.LevelsPerPack, Badges.ForBoss(1)));
            var covered = new List<string>();
            for (var level = 1; level <= Utilities.LevelsPerPack; level++)
            {
                (Progress.levels.active_pack_last_openned, Progress.levels.active_level_last_openned) = (1, level);
                game.OpenMap();
                game.Seconds(1.5f);
                var hud = Scenes.Find("Controls")!;
                var covers = hud.GetAllInChildren<Control>()
                    .Where(control => control.Owner.ActiveInTree)
                    .Select(control => (control.Owner.Name, Rect: Shown(control.Owner)))
                    .Append((Name: "price", Rect: Shown(View.LGCL[0].Prices.Owner.Parent!)))
                    .ToList();
                foreach (var cell in View.LGCL.Where(cell => cell.Owner.ActiveInTree))
                {
                    var rect = Shown(cell.Owner);
                    covered.AddRange(
                        covers
                            .Where(cover => cover.Rect.Overlaps(rect))
                            .Select(cover => $"after level {level}: {cover.Name} covers {cell.Owner.Name}")
                    );
                }
            }
            Assert.Empty(covered);
        });

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(45, 1, 1)]
    [InlineData(90, 0, 1)]
    [InlineData(157.5f, -1, 0.5f)]
    [InlineData(-112.5f, -0.5f, -1)]
    public void ACompassRunsRoundTheFrame(float angle, float x, float y) =>
        Assert.Equal(new(x, y), MapCentralization.AngOpt(angle));

    [Fact]
    public void TheMarkerShowsExactlyWhenSomethingWaits() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() => { });
            var shop = Progress.shop;
            (Action Change, bool Waits)[] steps =
            [
                (() => shop.CollKill1Car = ConfigForPolicePedia.instance.KillsFor(1, 1) - 1, false),
                (() => shop.CollKill1Car++, true),
                (() => shop.Get1partForPoliceCar = true, false),
                (() => Eggs.Give(1), true),
                (() => (shop.Incubator_CurrentEggNum, shop.Incubator_EvoProgressStep) = (1, 0), false),
                (() => shop.Crystals(ConfigIncubator.instance.GerOrderRubyToUnlock()[0]) = 1, true),
            ];
            foreach (var (change, waits) in steps)
            {
                change();
                game.OpenMap();
                Assert.Equal(waits, View.MonstropediaMarker.Active);
            }
        });

    [Fact]
    [LongRunning(Seconds = 16)]
    public void TheThirdBossEndsTheStoryAndItsKeyLeadsToTheCove() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() =>
            {
                Reach(36, badges: 108);
                Progress.shop.TutorialFin = Progress.shop.BossDeath3 = Progress.shop.winKeyForNewMap = true;
            });
            Assert.False(game.Player.CanClick("PLAY"));
            game.Player.Tap(Key.Escape);
            game.Until("the last panel", () => game.Player.Sees("Use that key"));
            game.Until(
                "the map",
                () => game.Player.CanClick("PLAY") && !Progress.shop.TutorialFin && !View.FC!.Enabled
            );

            Assert.Equal("Level 37 cell", CarPlace);
            Assert.All(View.carsInIsland, friend => Assert.True(friend.Active));
        });

    [Fact]
    public void ALevelThatIsNotBuiltCostsNothing() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() => Progress.gameEnergy.isInfinite = false);
            var (fuel, cell) = (GameEnergyLogic.GetEnergy, View.LGCL[0]);
            cell.Level = 20;
            game.Player.Click("PLAY");
            game.Player.Click("OK");
            game.Seconds(1);

            Assert.Equal(fuel, GameEnergyLogic.GetEnergy);
            Assert.True(game.Player.CanClick("PLAY"));
        });

    [Fact]
    public void TheOlderArenaStartChargesOnceAtItsOwnCost() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() => Progress.gameEnergy.isInfinite = false);
            game.OpenMap("Spare_map");
            var fuel = GameEnergyLogic.GetEnergy;
            Progress.shop.endlessLevel = true;
            Array.ForEach(["Arena start", "GO", "GO"], game.Player.Click);

            Assert.True(game.Player.Sees("-10"));
            Assert.Equal((fuel - 10, 5), (GameEnergyLogic.GetEnergy, PriceConfig.instance.energy.eachStart));
        });

    private static Rect Shown(SceneObject thing) =>
        thing
            .GetAllInChildren<Picture>()
            .Select(picture => picture.Box.ScreenRect)
            .DefaultIfEmpty()
            .Aggregate((all, part) => all.Union(part));
}
