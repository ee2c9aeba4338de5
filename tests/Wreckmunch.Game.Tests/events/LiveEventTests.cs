/*
 * Drives the live event through a sandboxed game run, from the town's EVENTS button to the race
 * and back. A typical test boots the game, opens level 8 so that the event is unlocked, opens the
 * window and then compares the save in Progress.shop with what the window shows. Others skip the
 * clicks and call the window's own methods, so that a rule can be checked without waiting for the
 * screen. The save, the game clock and the time server's address are shared state, so a test sets
 * them before the step that reads them.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using static Wreckmunch.Tests.RaceSteps;

namespace Wreckmunch.Tests;

/// <summary>The live event's window in town: who may enter, its races, its plays a day, and what its currency buys.</summary>
public sealed class LiveEventTests
{
    /// <summary>
    /// Looks the window up on every read, so that after a race and the return to town it gives the
    /// window of the scene now loaded, not a stale one.
    /// </summary>
    private static Event2021Cristmass Window => Scenes.Find<Event2021Cristmass>()!;

    /// <summary>
    /// The event's gate asks for level 7, and an open level 8 is what passes it: no win is recorded
    /// on level 7 itself.
    /// </summary>
    private static void WinLevelSeven() => Progress.levels.PackUP(1)!.Level(8).isOpen = true;

    /// <summary>
    /// Needs a booted town, level seven won and an event that is running. It returns once the play
    /// button takes clicks, so callers can use the window at once.
    /// </summary>
    private static void OpenWindow(GameRun game)
    {
        game.Player.Click("EVENTS");
        game.Until("the event's window", () => game.Player.CanClick("Event play"));
    }

    /// <summary>
    /// Positive days stand for a clock past the event's end, negative ones for a start that many
    /// days ahead, and zero leaves the shipped dates and the clock as they are.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "COMPLETE LEVEL 7")]
    [InlineData(true, -40, "THE EVENT STARTS IN")]
    [InlineData(true, 0, "Event play")]
    // The shipped dates run the event now, and it is over once the clock has passed the end.
    [InlineData(true, 400, null)]
    public void TheTownsEventButtonOpensWhatTheDateAndTheMapAllow(bool levelSevenWon, int days, string? shown) =>
        Sandbox.Run(game =>
        {
            game.Boot();
            if (levelSevenWon)
                WinLevelSeven();
            var shop = Progress.shop;
            var now = Game.timeNow;
            // With -40 the start moves to 40 days from now. With 400 the clock moves instead, to
            // 400 - 365 = 35 days after the end.
            if (days < 0)
                shop.Halloween2023StartTime = now.AddDays(-days);
            else if (days > 0)
                Game.timeNow = shop.Halloween2023EndTime.AddDays(days - 365);
            // Worked out from the save's end date before the click. The later check that it equals
            // days > 0 makes the other cases fail if the shipped end date has gone by.
            var ended = !shop.Halloween2023EndTime.IsAheadOf(Game.timeNow);

            game.Player.Click("EVENTS");
            // Three seconds give a window time to open, so that finding it closed in the ended
            // case means something.
            game.Seconds(3);

            Assert.Equal(days > 0, ended);
            // Once the event is over the click opens nothing: the window stays inactive and the
            // game stays in its menu state.
            if (shown is null)
                Assert.Equal((false, Game.gameState.Menu), (Window.objEventWindow.Active, Game.currentState));
            else
                Assert.True(game.Player.Sees(shown) || game.Player.CanClick(shown), shown);
        });

    /// <summary>
    /// The window waits for the time server: a late time opens it when it comes; no time (one that is no number, none
    /// within five seconds, no server) opens the no-connection pane instead, and its retry asks again.
    /// </summary>
    [Theory]
    [InlineData("late")]
    [InlineData("no time")]
    [InlineData("silent")]
    [InlineData("unreachable")]
    public void TheWindowOpensOnTheTimeServersAnswerAndItsPaneOnNone(string server) =>
        Sandbox.Run(game =>
        {
            // Holds back the loopback server's answer until the test lets it go, so that the
            // moment the time arrives is chosen here and not by the network.
            var released = new TaskCompletionSource();
            using var loopback = new LoopbackServer
            {
                Answer = async (_, stream) =>
                {
                    await released.Task;
                    // The answer "abc" comes with status 200, so it is the parsing of the time
                    // that fails and not the request.
                    var time = server == "late" ? "1700000000" : "abc";
                    await stream.WriteAsync(
                        Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{time}")
                    );
                },
            };
            // This listener is started but accepts nothing: a client can connect, yet gets no
            // reply, which leaves the wait to run out by its time limit.
            using var silent = new TcpListener(IPAddress.Loopback, 0);
            silent.Start();
            // The late and no-time cases share the loopback server and differ in its answer. The
            // unreachable case names a local port where no server is expected.
            var address = server switch
            {
                "silent" => $"http://{silent.LocalEndpoint}/time",
                "unreachable" => "http://127.0.0.1:1/time",
                _ => loopback.Host + "/time",
            };
            game.Boot();
            WinLevelSeven();
            // The address is written to the settings and to the network manager that already
            // exists after the boot, and both must be set before the click that asks for the time.
            Platform.Settings.TimeServer = address;
            NetworkManager.Instance.address.server = address;
            // Released before the click, so the bad answer is ready as soon as the request
            // arrives.
            if (server == "no time")
                released.SetResult();
            var (window, noConnection) = (Window, Window.noConnection);
            // The pane can still be active while its closing animation runs, so the animator's
            // closed flag is read as well.
            bool PaneIsUp() => noConnection.Owner.Active && !noConnection.anim.GetBool(EventNoConnection.IsClosed);

            game.Player.Click("EVENTS");
            if (server == "late")
            {
                // A second without an answer must leave the window shut. Only after this check is
                // the time released.
                game.Seconds(1);
                Assert.False(window.objEventWindow.Active);
                released.SetResult();
                loopback.Await(game, () => window.objEventWindow.Active);
                Assert.Equal($"{EventConfigHalloween2023.instance.price_car_26}", window.txtPriceCar_26.Text);
                // Six seconds run past the five-second limit, which shows that a wait already
                // answered does not bring up the pane afterwards.
                game.Seconds(6);
                Assert.False(PaneIsUp());
                return;
            }

            // Half a second beyond the limit, so that the silent server's wait has run out too.
            game.Seconds(5.5f);
            loopback.Await(game, PaneIsUp);
            Assert.False(window.objEventWindow.Active);
            // The silent and unreachable addresses have no server that could answer a retry, so
            // those cases end with the pane.
            if (server != "no time")
                return;

            // With the custom answer removed, the page set on the next line serves the retry with
            // a proper time.
            loopback.Answer = null;
            loopback.Pages["/time"] = "1700000000";
            game.Player.Click("Reconnect");
            loopback.Await(game, () => window.objEventWindow.Active);
            // Sixty frames give the pane time to close before it is checked.
            game.Frames(60);
            Assert.False(PaneIsUp());
        });

    [Fact]
    public void TheWindowShowsTheCarsPricesAsItOpensAndNotATenthOfASecondLater() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            WinLevelSeven();
            Progress.shop.EggsHalloween2023 = 90;
            var window = Window;
            var config = EventConfigHalloween2023.instance;

            // No frame is run between Show and the check, so the prices and the balance of 90 must
            // be written by Show itself. Filling them from a delayed call would fail here.
            window.Show();
            Assert.Equal(
                ($"{config.price_car_26}", $"{config.price_car_30}", $"{config.price_car_38}", "90"),
                (
                    window.txtPriceCar_26.Text,
                    window.txtPriceCar_30.Text,
                    window.txtPriceCar_new.Text,
                    window.txtCountBox.Text
                )
            );
        });

    [Fact]
    public void AnEventRaceIsAnOpenLevelAndALostOnePaysItsRubiesAsEggsOnly() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            WinLevelSeven();
            // Set so that the later check can tell that starting an event race leaves the space
            // world.
            Progress.levels.InSpaceWorld = true;
            OpenWindow(game);
            // Read before the race, so that the payout can be checked as a difference whatever the
            // save starts with.
            var (rubies, eggs) = (Progress.shop.currency, Progress.shop.EggsHalloween2023);

            game.Player.Click("Event play");
            game.ReachTheStart();
            var levels = Progress.levels;
            // The window picks the level at random, so the test asks whether the picked level is
            // open and not which one it is.
            Assert.True(levels.Pack(levels.active_pack)!.Level(levels.active_level).isOpen);
            // The play is counted by the time the race is at its start, so leaving or losing the
            // race does not give it back.
            Assert.Equal(
                (LiveEventRace.Kind, 1, false),
                (RaceMode.Kind, Progress.shop.CountStartGamesEggsHalloween2023, levels.InSpaceWorld)
            );

            // The two amounts add up to 12 + 5 = 17, which must all arrive as eggs while the ruby
            // balance stays put.
            Earn(12, 5);
            Race.CheatLose();
            game.UntilCounted<Results_new_controller>();
            Assert.Equal((eggs + 17, rubies), (Progress.shop.EggsHalloween2023, Progress.shop.currency));

            game.Player.Click("EVENT");
            // While the scenes change there may be no window, or one without its pane yet, so each
            // link is checked for null on the way.
            game.Until(
                "the window to reopen in town",
                () => Scenes.Find<Event2021Cristmass>().OrNull()?.objEventWindow.OrNull() is { Active: true }
            );
            game.Seconds(1);
            // Five hats stand for the day's five plays. One play is spent, so the first hat has
            // the inactive colour and the other four the active one.
            Assert.Equal(
                [Window.colorForBtnPlayDisactive, .. Enumerable.Repeat(Window.colorForBtnPlayActive, 4)],
                Window.objsHat.Select(hat => hat.Color)
            );
        });

    [Theory]
    // Whether the race is the event's, and the minutes until the season ends.
    [InlineData(true, 60, true)]
    [InlineData(true, -1, false)]
    [InlineData(false, 60, false)]
    public void AnEventRaceShowsTheKeysBarWithItsKillTargetsWhileTheSeasonLasts(
        bool eventRace,
        int minutesLeft,
        bool shown
    ) =>
        Sandbox.Run(game =>
        {
            game.Boot();
            WinLevelSeven();
            var (shop, config) = (Progress.shop, ConfigForHalloween2019.instance);
            // The season's end is set against Clock.UtcNow: 60 minutes ahead it still runs, and at
            // -1 it ended a minute ago.
            shop.EsterEndTime = Clock.UtcNow.AddMinutes(minutesLeft);
            (shop.CollKill1HelloweenCar, shop.CollKill2HelloweenCar) = (7, config.PartCarNeedForNewCarOpen2);
            if (eventRace)
            {
                OpenWindow(game);
                game.Player.Click("Event play");
                game.ReachTheStart();
            }
            else
                game.StartRace();
            game.Seconds(1);

            var bar = Race.Hud.interface_PositionBar.Christmas;
            Assert.Equal(shown, bar.Owner.ActiveInTree);
            // A hidden bar has no counts worth reading, so those cases end here.
            if (!shown)
                return;
            // The second kind was saved at exactly its target, which shows that reaching the
            // number is enough. The first stands at 7, which must lie below its own target for the
            // checks below to hold.
            var reached = config.PartCarNeedForNewCarOpen2;
            Assert.Equal(
                [
                    $"7/{config.PartCarNeedForNewCarOpen1}",
                    $"{reached}/{reached}",
                    $"0/{config.PartCarNeedForNewCarOpen3}",
                ],
                bar.Kinds.Take(3).Select(kind => kind.text.Text)
            );
            // A kind whose target is reached shows its tick and light instead of its count.
            Assert.Equal(
                [(true, false, false), (false, true, true)],
                bar.Kinds.Take(2).Select(kind => (kind.text.Owner.Active, kind.check.Active, kind.light.Active))
            );
        });

    [Theory]
    [InlineData("")]
    // Late in the UTC day it is already the next day in Tokyo: the plays still wait for the clock's midnight.
    [InlineData("Asia/Tokyo")]
    public void FivePlaysShowTheRefillAndTheVideoGivesOneBackUntilMidnightRefillsThemAll(string timeZone) =>
        Sandbox.RunIn(
            timeZone,
            game =>
            {
                // Checks that the run really took the Tokyo zone. Without this the second case
                // could pass while testing the same zone as the first.
                if (timeZone != "")
                    Assert.Equal(TimeSpan.FromHours(9), TimeZoneInfo.Local.GetUtcOffset(DateTime.UtcNow));
                game.Boot();
                WinLevelSeven();
                // 20:00 UTC on 1 June is 05:00 on 2 June in Tokyo. A refill reckoned from the
                // local date would land on 3 June instead of 2 June.
                Game.timeNow = new DateTime(2026, 6, 1, 20, 0, 0, DateTimeKind.Utc);
                // Clears the stamp before the window opens, so that the midnight read below is one
                // that the opening worked out.
                Progress.shop.timerForUpdateAllEggsHalloween2023 = DateTime.MinValue;
                OpenWindow(game);
                var shop = Progress.shop;
                var window = Window;
                var midnight = shop.timerForUpdateAllEggsHalloween2023;
                Assert.Equal(new DateTime(2026, 6, 2), midnight);

                // Writes the spent plays straight into the save, so the window has to be told to
                // look again by the call that follows.
                shop.CountStartGamesEggsHalloween2023 = 5;
                window.CheckSomeVariables();
                Assert.Equal(
                    (false, true, true),
                    (window.objPlay.Active, window.objPlayTimer.Active, window.btnVideo.Owner.ActiveInTree)
                );

                // Calls the reward's handler directly, with no video played. It takes one off the
                // plays used, 5 to 4, and notes that the day's video is spent.
                window.VideoSucsess();
                Assert.Equal((4, 1), (shop.CountStartGamesEggsHalloween2023, shop.PlayedVideoEggsHalloween2023));
                Assert.Equal((true, false), (window.objPlay.Active, window.objPlayTimer.Active));
                // With all five plays used again, the video button stays hidden because its one
                // use today is gone.
                shop.CountStartGamesEggsHalloween2023 = 5;
                window.CheckSomeVariables();
                Assert.False(window.btnVideo.Owner.ActiveInTree);

                // One second past the refill time, and a couple of frames for the open window to
                // notice. Both counts return to 0 and the stamp moves on a day, to 3 June.
                Game.timeNow = midnight.AddSeconds(1);
                game.Frames(2);
                Assert.Equal(
                    (0, 0, midnight.AddDays(1)),
                    (
                        shop.CountStartGamesEggsHalloween2023,
                        shop.PlayedVideoEggsHalloween2023,
                        shop.timerForUpdateAllEggsHalloween2023
                    )
                );
                Assert.True(window.objPlay.Active);
            }
        );

    /// <summary>
    /// The price is 200: exactly 200 eggs buy the car and leave 0, while 199 buy nothing and stay
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(200, 0, true)]
    [InlineData(199, 199, false)]
    public void TheEventCurrencyBuysACarAtItsPriceAndNotBelow(int eggs, int left, bool bought) =>
        Sandbox.Run(game =>
        {
            game.Boot();
            WinLevelSeven();
            OpenWindow(game);
            var shop = Progress.shop;
            shop.EggsHalloween2023 = eggs;
            // Ties the numbers in the cases to the configured price, so a changed price fails here
            // with a clear cause.
            Assert.Equal(200, EventConfigHalloween2023.instance.price_car_26);

            game.Player.Click("Event car 1");
            game.Frames(2);
            // The car list counts from zero, so car 26 is Cars[25]. The purchase must set both the
            // ownership and the event's own received flag.
            Assert.Equal(
                (left, bought, bought),
                (shop.EggsHalloween2023, shop.Cars[25].equipped, shop.EggsHalloween2023Car_26_reveived)
            );
            Assert.Equal(bought, Window.objGarageCar_26.Active);
        });

    [Fact]
    public void ABoughtOfferLeavesTheCarouselWithItsOwnPanelAndDotOnce() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            WinLevelSeven();
            OpenWindow(game);
            var window = Window;
            // Owning this car is what makes one of the offers count as bought.
            Progress.shop.Cars[38].equipped = true;

            // Called twice on purpose: the second call must not take away another panel or dot for
            // the same bought offer.
            window.CheckSomeVariables();
            window.CheckSomeVariables();
            game.Frames(2);

            // The bought offer may keep its entry in the list while its panel is gone, so entries
            // without a panel are left out.
            var left = window.listOffers.Where(box => box.panel != null).Select(box => box.typePurchase);
            Assert.Equal([Purchaser.Type.PackAutumn, Purchaser.Type.PackStarfishes], left);
            // Two offers remain with two dots, and with more than one offer the carousel can still
            // be swiped.
            Assert.Equal(
                (2, 2, true),
                (
                    window.simpleScrollSnap.Count,
                    window.paginationDots.Count(dot => dot != null),
                    window.simpleScrollSnap.Swipes
                )
            );
        });

    [Fact]
    public void TheDotOfTheOfferInViewIsTheOneLit() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            WinLevelSeven();
            OpenWindow(game);
            var window = Window;
            // A lit dot is one whose picture is fully opaque. The result is a list of indexes, so
            // two lit dots, or none, would fail as well.
            int[] Lit() =>
                [
                    .. window
                        .paginationDots.Index()
                        .Where(dot => dot.Item.Get<Picture>()!.Color.A == 1)
                        .Select(dot => dot.Index),
                ];

            Assert.Equal([0], Lit());
            // Two steps from offer 0 lead to offer 2, so the light must follow the carousel and go
            // out on the dots it has passed.
            window.simpleScrollSnap.Next();
            window.simpleScrollSnap.Next();
            game.Frames(2);
            Assert.Equal([2], Lit());
        });

    [Fact]
    public void EventRacesAreDrawnFromTheOpenLevelsOfTheShippedPacksButNeverTheFirstCave() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            var levels = Progress.levels;
            // Opens one level on the surface and one in each of two caves, so that the first cave
            // is left out although its level is open.
            levels.PackUP(6)!.Level(3).isOpen = true;
            levels.PackUnderground(1)!.Level(1).isOpen = true;
            levels.PackUnderground(2)!.Level(1).isOpen = true;

            // Calls the draw directly, so the test reads the whole list of candidates and does not
            // depend on which level chance picks.
            Window.GenerateRandomEnableLevels();

            var drawn = Window.Candidates.Select(level => (level.pack, level.level, level.underground)).ToList();
            Assert.Contains((6, 3, false), drawn);
            Assert.Contains((2, 1, true), drawn);
            Assert.DoesNotContain((1, 1, true), drawn);
        });

    [Fact]
    public void TheChooserListsTheEventsCarsThatAreNotOwnedAndStoresOnlyAChoice() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            var shop = Progress.shop;
            var chooser = Scenes.Find<EventWindowInventoryCar>()!;
            chooser.Show(isDrone: false, isCar: true);
            // The cars are ready once the template item they are made from is hidden.
            game.Until("the cars", () => chooser.pane.Active && !chooser.defaultItemEvent.Owner.Active);

            // Buying before any item is clicked must leave the stored car id at 31.
            chooser.Buy();
            Assert.Equal(31, shop.EggsEasterEvent2023IdCarSelected);
            var ids = chooser.Items.Select(item => item.id).ToList();
            Assert.DoesNotContain(ids, id => id is 0 or 5 or 8 or 14 or 15 or 34);
            // Cars already owned may still be listed, but their buttons must not take a click.
            Assert.All(
                chooser.Items.Where(item => shop.Cars[item.id].equipped),
                item => Assert.False(item.btn.Interactable)
            );

            // Needs at least one car that can be chosen: First throws if every button is locked.
            var free = chooser.Items.First(item => item.btn.Interactable);
            free.btn.Click();
            chooser.Buy();
            Assert.Equal((free.id, free.Selected), (shop.EggsEasterEvent2023IdCarSelected, free.back.Sprite));
        });
}
