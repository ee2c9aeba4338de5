namespace Wreckmunch.Tests;

public sealed class LobbyTests
{
    [Fact]
    public void EveryClosedBuildingSaysWhyAndEscapeClosesOnlyThat() =>
        Sandbox.Run(game =>
        {
            (string Building, string Reason)[] closed =
            [
                ("DUNGEON", "COMPLETE LEVEL 6"),
                ("FRIENDOPEDIA", "COMPLETE LEVEL 4"),
                ("POLICEPEDIA", "COMPLETE LEVEL 8"),
                ("SPACE", "COMPLETE LEVEL 18"),
                ("INCUBATOR", "FIND THE HIDDEN EGGS"),
                ("EVENTS", "COMPLETE LEVEL 7"),
                ("MENU", "SETTINGS"),
                ("VIP", "Very Important"),
            ];
            game.Boot();
            foreach (var (building, reason) in closed)
            {
                game.Player.Click(building);
                game.Until(reason, () => game.Player.Sees(reason), seconds: 1);
                game.Player.Tap(Key.Escape);
                game.Seconds(1);

                Assert.False(game.Player.Sees(reason) || game.Player.Sees("LEAVE GAME?"), building);
                Assert.Equal(Game.gameState.Menu, Game.currentState);
            }
        });

    [Fact]
    public void TheTownLooksTheSameAtAShapeWhateverShapesCameBefore() =>
        Sandbox.Run(game =>
        {
            static List<PixelRect> Buildings() =>
                [.. WidgetProbe.Clickable().Select(control => PixelRect.Nearest(control.ScreenRect))];
            Screen.Resize(2560, 1440);
            game.Boot();
            game.Seconds(5);
            var first = Buildings();

            foreach (var (width, height) in WindowShapes.All.Select(shape => ((int)shape[0], (int)shape[1])))
            {
                Screen.Resize(width, height);
                game.Seconds(1);
            }
            Screen.Resize(2560, 1440);
            game.Seconds(1);

            Assert.Equal(first, Buildings());
        });

    [Fact]
    public void TheGarageMarkerShowsFromTheCheapestPriceOn() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            var lobby = Scenes.Find<LobbyController>()!;
            var cheapest = CarUpgrades.Stats.Min(stat => CarUpgrades.NextPrice(0, stat)!.Value);
            foreach (var (rubies, isMarked) in new[] { (cheapest - 1, false), (cheapest, true) })
            {
                Progress.shop.currency = rubies;
                Game.actionNotifiGarage!();
                Assert.Equal(isMarked, lobby._objGarageMarker.Active);
            }
        });

    [Fact]
    public void ComingUpWithABossChosenKeepsAValidLevelAndTheFirstClickWins() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            var levels = Progress.levels;
            (levels.InUndeground, levels.active_pack, levels.active_level) = (true, 1, 2);
            new MapCursor(WorldKind.Upper).Clear();

            game.Player.Click("lobby_race");
            game.Player.Click("GARAGE");
            game.Until("the way up", () => !levels.InUndeground);
            Assert.Equal((1, 2), (levels.active_pack, levels.active_level));

            game.Seconds(8);
            Assert.True(Scenes.IsLoaded(SceneNames.Map));
        });

    [Fact]
    public void AVisitTakesNothingFromTheSave() =>
        Sandbox.Run(game =>
        {
            const int EggBox = 33;
            const ResultBoxesConfig.Revard Other = ResultBoxesConfig.Revard.Egg_Magmazavr_Car_28;

            game.Boot();
            Progress.levels.ResultBoxRev_Undeground1 =
            [
                .. Enumerable.Range(0, 52).Select(_ => new ResultBoxesConfig.Level { Revards = [Other] }),
            ];
            Progress.levels.PackUP(1)!.Level(9).isOpen = true;
            Progress.shop.CollKill1Car = 9000;

            game.Open(SceneNames.Lobby);
            game.Open(SceneNames.Lobby);

            Assert.True(game.Player.CanClick("Hint police"));
            Assert.Equal(9000, Progress.shop.CollKill1Car);
            Assert.Equal(
                [Other, ResultBoxesConfig.Revard.Egg_Cyclop],
                Progress.levels.ResultBoxRev_Undeground1[EggBox].Revards
            );
        });

    [Fact]
    public void TheGateCallsForHelpExactlyWhileTheMapHasAMission() =>
        Sandbox.Run(game =>
        {
            bool IsHelpWanted()
            {
                game.OpenMap(SceneNames.Lobby);
                return game.Player.Sees("HELP!");
            }

            game.BootToMap(() => MapSteps.Reach(5));
            Assert.True(IsHelpWanted());

            (Progress.shop.SpecialMissionsRewardCar, Progress.shop.SpecialMissionsGated[0]) = (
                SpecialMissionsConf.None,
                true
            );
            Assert.False(IsHelpWanted());

            MapSteps.Reach(7);
            Assert.True(IsHelpWanted());
            game.OpenMap();
            Assert.Contains(MapSteps.View.mapCars.Missions, mission => mission.Obj.Active);
        });

    [Fact]
    public void TheFollowButtonNeedsALinkAndItsWindowGivesTheTownBack() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            Assert.False(game.Player.CanClick("FOLLOW"));

            Platform.Settings = new() { VideoChannel = "https://videos.test/" };
            game.OpenMap(SceneNames.Lobby);
            foreach (var close in (Action[])[() => game.Player.Click("close"), () => game.Player.Tap(Key.Escape)])
            {
                game.Player.Click("Follow/FOLLOW");
                game.Seconds(1);
                close();
                game.Seconds(1);
                Assert.Equal(Game.gameState.Menu, Game.currentState);
            }
        });

    [Fact]
    public void LosingTheVeryFirstLevelLeadsToTheMapAndNotBackToTheComic() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            var shop = Progress.shop;
            (shop.StartComixShow, shop.Tutorial, shop.TutorialGarage, shop.TutorialLevels) = (false, true, true, true);
            game.Open(SceneNames.Tutorial);
            game.ReachTheStart();
            new Autopilot(game).Drive();
            game.Until("the tutorial's end", () => game.Player.Sees("YOU ARE READY!"));
            game.Seconds(2);
            game.Player.Tap(Key.Enter);
            game.UntilRaceLoads();
            game.ReachTheStart();
            RaceSteps.Race.CheatLose();
            game.Player.Click("MAP");
            game.UntilArrivalIn(SceneNames.Map);

            Assert.False(Scenes.IsLoaded(SceneNames.MapComics));
            Assert.True(game.Player.CanClick("PLAY"));
        });
}
