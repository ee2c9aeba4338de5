/*
 * Plays the Halloween 2021 event window in a sandboxed game and checks both what the window shows
 * and what Progress stores. OpenWindow prepares an open level and clicks through to the window,
 * while the locked case takes the same route without that level. The tests then set counters or
 * the clock directly on the shared Progress and Game state. CheckSomeVariables, or a few frames,
 * must run before the window is read again.
 */
namespace Wreckmunch.Tests;

/// <summary>The Halloween 2021 window: its races on open levels, its plays and video, and its pumpkins.</summary>
public sealed class Halloween2021Tests
{
    /// <summary>
    /// Inactive objects are searched too, because the locked case has to reach the controller while
    /// its window is shut. An empty result throws at index 0.
    /// </summary>
    private static Event2021Halloween Window => Scenes.FindAll<Event2021Halloween>(includeInactive: true)[0];

    private static Event2021Halloween OpenWindow(GameRun game)
    {
        // The level is opened after the boot and before the click, since the window refuses to
        // open without it. Level 8 is the one after the level 7 that the refusal names.
        game.Boot();
        Progress.levels.PackUP(1)!.Level(8).isOpen = true;
        game.Open("Spare_Halloween2021");
        game.Player.Click("Open Halloween 2021");
        game.Until("the window", () => game.Player.CanClick("Halloween play"));
        return Window;
    }

    [Fact]
    public void TheWindowStaysLockedUntilItsLevelIsWon() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            game.Open("Spare_Halloween2021");
            game.Player.Click("Open Halloween 2021");
            game.Seconds(1);
            Assert.True(game.Player.Sees("COMPLETE LEVEL 7"));
            Assert.False(Window.objEventWindow.Active);
        });

    [Fact]
    public void EachOpenLevelIsListedOnceHoweverOftenTheWindowRefreshes() =>
        Sandbox.Run(game =>
        {
            var window = OpenWindow(game);
            // This level opens after the window did, so only a refresh can add it. Level 3 of
            // underground pack 1 is listed as (11, 3).
            Progress.levels.PackUnderground(1)!.Level(3).isOpen = true;
            window.CheckSomeVariables();
            // The second refresh catches a list that is added to without being cleared: a level
            // listed twice would make Count larger than the distinct count.
            window.CheckSomeVariables();

            var open = window.OpenLevels;
            Assert.Equal(open.Count, open.Distinct().Count());
            Assert.Contains((11, 3), open);
            Assert.Contains((1, 8), open);
        });

    [Theory]
    [InlineData(false, 1)]
    // A race for a video uses no play.
    [InlineData(true, 0)]
    public void AnEventRaceAfterSpaceRunsOnAnOpenLevelOutsideSpace(bool video, int used) =>
        Sandbox.Run(game =>
        {
            var window = OpenWindow(game);
            // Set once the window is open, so that starting the race has to leave the space world
            // by itself.
            Progress.levels.InSpaceWorld = true;
            if (video)
                window.VideoSucsess();
            else
                game.Player.Click("Halloween play");
            game.Until("the race", () => Game.currentState == Game.gameState.PreRace);

            var levels = Progress.levels;
            Assert.False(levels.InSpaceWorld);
            Assert.True(Progress.shop.EsterLevelPlay);
            // The test expects no particular level. It reads back the one that was chosen and asks
            // only that it is open.
            Assert.True(levels.Pack(levels.active_pack)!.Level(levels.active_level).isOpen);
            Assert.Equal(used, Progress.shop.CountStartGamesHalloweenEvent2021);
        });

    [Fact]
    public void ThreePlaysBringTheRefillAndTheVideoAndMidnightRefillsThem() =>
        Sandbox.Run(game =>
        {
            var window = OpenWindow(game);
            var shop = Progress.shop;
            // Two plays used out of three leave one, so the play button stays. At three, the video
            // button takes its place.
            shop.CountStartGamesHalloweenEvent2021 = 2;
            window.CheckSomeVariables();
            Assert.Equal((true, false), (window.objPlay.Active, window.btnVideo.Owner.ActiveInTree));

            shop.CountStartGamesHalloweenEvent2021 = 3;
            window.CheckSomeVariables();
            Assert.Equal((false, true), (window.objPlay.Active, window.btnVideo.Owner.ActiveInTree));

            var midnight = shop.timerForUpdateAllHalloweenEvent2021;
            // One second past the stored refill time is enough. The next refill is a day after the
            // old one, not a day after the current time, so the extra second does not carry over.
            Game.timeNow = midnight.AddSeconds(1);
            game.Frames(2);
            Assert.Equal(
                (0, midnight.AddDays(1)),
                (shop.CountStartGamesHalloweenEvent2021, shop.timerForUpdateAllHalloweenEvent2021)
            );
        });

    [Fact]
    public void PumpkinsFromThePackBuyTheWerewolfAtItsPriceAndNoSooner() =>
        Sandbox.Run(game =>
        {
            var window = OpenWindow(game);
            var shop = Progress.shop;
            // One pack brings 150 pumpkins and the car costs 300, so the first attempt must take
            // nothing and the second must leave 0.
            game.Player.Click("Buy pumpkins");
            game.Player.Click("Halloween car 1");
            game.Frames(2);
            Assert.Equal((150, false), (shop.PumpkinsEvent2021, shop.Cars[CarNumbers.Werewolf].equipped));

            game.Player.Click("Buy pumpkins");
            game.Player.Click("Halloween car 1");
            game.Frames(2);
            Assert.Equal((0, true), (shop.PumpkinsEvent2021, shop.Cars[CarNumbers.Werewolf].equipped));
            // This total counts pumpkins gained and is not lowered by spending: two packs of 150
            // make 300 although the balance is 0.
            Assert.Equal(300, shop.PumpkinsEvent2021ForAnalitycs);
            Assert.Equal([true, false, false, false], shop.analitycsPump);
        });
}
