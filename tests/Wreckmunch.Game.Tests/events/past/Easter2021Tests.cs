/*
 * Plays the event through a simulated player and then reads the saved state in Progress.shop and
 * Progress.levels. Each test body runs inside Sandbox.Run. Those that need the window boot the
 * game first and call OpenWindow, which picks the event in the platform settings before it clicks
 * through the menu. Time is steered in two ways: Game.timeNow is set to a chosen moment, and
 * EastOfUtc shifts the local zone on top of it. The last two tests skip the window and call the
 * balance loader directly, once against a loopback server and once with no host.
 */
using static Wreckmunch.Tests.RaceSteps;
using Revard = Wreckmunch.Gameplay.ChristmasBoxesController2020.Revard;

namespace Wreckmunch.Tests;

/// <summary>The Easter 2021 window: its sources of eggs, what they buy, the daily refill, and the remote balance.</summary>
public sealed class Easter2021Tests
{
    /// <summary>
    /// The path under which the loopback server holds its page. The loader has to request this same
    /// path for the page to replace the balance.
    /// </summary>
    private const string Document = "/admin/project/getconfig/10/153/settings.json";

    private static ControllerEaster2021 Window => Scenes.Find<ControllerEaster2021>()!;

    private static void OpenWindow(GameRun game)
    {
        // The event is chosen before the click, because the click on EVENTS is what has to lead to
        // this window.
        Platform.Settings = new() { OlderEvent = "easter2021" };
        game.Player.Click("EVENTS");
        game.Until("the Easter 2021 window", () => game.Player.CanClick("Easter gift"));
    }

    /// <summary>A clock whose local time is some hours east of UTC.</summary>
    private sealed class EastOfUtc(TimeProvider inner, int hours) : TimeProvider
    {
        /// <summary>
        /// A fixed offset with no daylight rules, so the outcome does not depend on the zone of the
        /// machine that runs the tests.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(hours), "East", "East");

        /// <summary>
        /// UTC passes through unchanged. Only the local time derived from it moves.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => inner.GetUtcNow();
    }

    /// <summary>
    /// The refill hour here is the shipped balance's 8. In the second case 23:00 UTC on 1 April is
    /// 09:00 on 2 April in the east, an hour past the refill, so the answer is 08:00 on 3 April.
    /// The expected values are therefore local times, not UTC.
    /// </summary>
    [Theory]
    // The last day of a month refills on the first of the next.
    [InlineData("2027-01-31T10:00:00", 0, "2027-02-01T08:00:00")]
    // Ten hours east, late in the UTC day, the next day's hour has already passed there: the day after it is taken.
    [InlineData("2027-04-01T23:00:00", 10, "2027-04-03T08:00:00")]
    public void TheNextRefillIsTheNextRefillHourStillAhead(string now, int east, string expected) =>
        Sandbox.Run(game =>
        {
            game.Boot();
            Clock.Source = new EastOfUtc(Clock.Source, east);
            Game.timeNow = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal(
                DateTime.Parse(expected, System.Globalization.CultureInfo.InvariantCulture),
                ControllerEaster2021.NextRefill()
            );
        });

    [Fact]
    public void TheDaysUsesRefillOnceWhenTheirHourHasPassedEvenEastOfUtc() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            Clock.Source = new EastOfUtc(Clock.Source, 10);
            var shop = Progress.shop;
            // Locally this is 09:00 on 2 April, so the refill due after the stored 1 April timer
            // has come by one hour. Reckoned in UTC it would still be nine hours off.
            Game.timeNow = new DateTime(2027, 4, 1, 23, 0, 0);
            (shop.CountUndergroundRaceLeftEventEaster2021, shop.FreeEggsForEvent2021) = (0, true);
            shop.timerForUpdateAll2021 = new DateTime(2027, 4, 1, 8, 0, 0);
            game.Frames(2);
            Assert.Equal((10, false), (shop.CountUndergroundRaceLeftEventEaster2021, shop.FreeEggsForEvent2021));

            // Any value other than the refill's 10 would do: a second refill in the next frames
            // would overwrite it.
            shop.CountUndergroundRaceLeftEventEaster2021 = 4;
            game.Frames(2);
            Assert.Equal(4, shop.CountUndergroundRaceLeftEventEaster2021);
            // The refill must also move its timer on. If the moment derived from it still lay
            // behind the clock, the uses would be filled up again on later frames.
            Assert.True(ControllerEaster2021.RefillMoment(shop.timerForUpdateAll2021) > Game.timeNow);
        });

    [Fact]
    public void TheGiftIsTakenOnceADayAndEggsBuyACarsEggOrCrystalsAtTheirPrice() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            OpenWindow(game);
            var shop = Progress.shop;
            game.Player.Click("Easter gift");
            // The second click on the same day must add nothing, so the balance below is one gift
            // of 10 and not 20.
            game.Player.Click("Easter gift");
            Assert.Equal(10, shop.CountEaggsEventEsater2021);

            // Eggy's egg costs 200: too few eggs change nothing.
            game.Player.Click("Easter car 3");
            Assert.Equal((10, false), (shop.CountEaggsEventEsater2021, Eggs.IsHeld(6)));

            // 230 less the egg's 200 leaves 30, and the crystals' shipped price of 20 then leaves
            // 10. Both balances are checked exactly, so a changed price shows up here.
            shop.CountEaggsEventEsater2021 = 230;
            game.Player.Click("Easter car 3");
            game.Frames(2);
            Assert.Equal((30, true), (shop.CountEaggsEventEsater2021, Eggs.IsHeld(6)));
            // The list counts from zero, so the button named 3 belongs to index 2.
            Assert.True(Window.itemCars[2].objIncubator.Active);
            game.Player.Click("Easter reward continue");

            var crystals = shop.Incubator_CountRuby3;
            game.Player.Click("Easter crystals");
            Assert.Equal((10, crystals + 1), (shop.CountEaggsEventEsater2021, shop.Incubator_CountRuby3));
        });

    [Fact]
    public void AnUndergroundRaceUsesAPlayOnAnOpenLevelAndLeavesSpace() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            var levels = Progress.levels;
            // Set beforehand so that the false expected after the click proves that the race
            // cleared it.
            levels.InSpaceWorld = true;
            OpenWindow(game);

            game.Player.Click("Easter dungeon");
            game.Frames(2);
            // One of the day's ten uses is spent by starting the race, not by winning it.
            Assert.Equal(9, Progress.shop.CountUndergroundRaceLeftEventEaster2021);
            Assert.Equal(
                (true, true, false),
                (Progress.shop.StartEventEsater2021, levels.InUndeground, levels.InSpaceWorld)
            );
            Assert.Equal(1, levels.active_pack);
            // The level within the pack is not fixed, so the three levels from 1 to 3 are all
            // accepted.
            Assert.InRange(levels.active_level, 1, 3);
        });

    [Theory]
    // Minutes until the season ends, and whether the win ends on a pick of eggs.
    [InlineData(60, true)]
    [InlineData(-1, false)]
    public void AnUndergroundWinPicksOneOfThreeGreenBoxesOfEggsWhileTheSeasonLasts(int minutesLeft, bool picks) =>
        Sandbox.Run(game =>
        {
            game.Boot();
            OpenWindow(game);
            game.Player.Click("Easter dungeon");
            game.ReachTheStart();
            var shop = Progress.shop;
            (shop.EsterEndTime, shop.CountEaggsEventEsater2021) = (Game.timeNow.AddMinutes(minutesLeft), 0);
            var results = Race.Hud.interface_R_G_C;
            var screen = results.BoxesControllerChristams2020;

            Race.CheatWin();
            game.Player.Click("Box 2");
            // Stays at zero when the season is over, so the final check then also proves that no
            // eggs were paid.
            var won = 0;
            if (picks)
            {
                game.Until(
                    "the boxes to be ready",
                    () => screen.ChooseTextAnim.GetBool(ChristmasBoxesController2020.IsOn)
                );
                Assert.All(screen.BoxesPurpule, box => Assert.False(box.Owner.Active));
                // The amounts may lie in any order, so they are sorted before comparing. Sorting
                // them as text is enough while they have one digit.
                Assert.Equal(
                    [(Revard.eggs, "1"), (Revard.eggs, "2"), (Revard.eggs, "3")],
                    screen
                        .BoxesGreen.Select(box =>
                            ((Revard)box.Anim.GetInt(ChristmasBoxesBox2020.KindShown), box.ContantList[0].txt.Text)
                        )
                        .OrderBy(content => content.Text)
                );
                // Read before the click, since which box holds 1, 2 or 3 is not known in advance.
                // Index 1 is the box behind Gift 2.
                won = int.Parse(screen.BoxesGreen[1].ContantList[0].txt.Text);
                game.Player.Click("Gift 2");
                game.Seconds(6);
                // The eggs are already in the balance while the results window is still hidden. It
                // follows only after the continue button.
                Assert.Equal((won, false), (shop.CountEaggsEventEsater2021, results.R_N_C.Owner.Active));
                game.Player.Click("Gifts continue");
            }

            game.UntilCounted<Results_new_controller>();
            Assert.Equal((won, picks), (shop.CountEaggsEventEsater2021, screen.Owner.Parent!.Active));
        });

    /// <summary>The win window's way back to the map ends the harvest, which only its window in town starts again.</summary>
    [Fact]
    public void LeavingAHarvestWinForTheMapEndsTheHarvest() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            OpenWindow(game);
            game.Player.Click("Easter dungeon");
            game.ReachTheStart();
            // With the season over, the win goes straight to the results window, with no boxes to
            // pick from in between.
            Progress.shop.EsterEndTime = Game.timeNow.AddMinutes(-1);
            // Without this check the last assertion would also pass if the harvest had never
            // begun.
            Assert.True(Progress.shop.StartEventEsater2021);

            Race.CheatWin();
            game.Player.Click("Box 2");
            game.UntilCounted<Results_new_controller>();
            Race.Hud.interface_R_G_C.R_N_C.levels();

            Assert.False(Progress.shop.StartEventEsater2021);
        });

    [Theory]
    // An hour that no clock shows keeps the asset's; the other values are taken.
    [InlineData(30, 8)]
    [InlineData(-1, 8)]
    [InlineData(23, 23)]
    public void TheRemoteBalanceReplacesTheAssetsButNotWithAnHourOutsideTheDay(int hour, int kept) =>
        Sandbox.Run(game =>
        {
            using var server = new LoopbackServer();
            // The values come in mixed forms on purpose: 12.5 is cut to 12 and the text "30" is
            // read as a number. Only one car has a price, and it lands at index 2.
            server.Pages[Document] =
                $$"""{ "EVENT": [{ "CountAvailableLeves": 12.5, "Price4Cristals": "30", "AtWhatTimeTheAttemptsAreRefreshed": {{hour}}, "PriceEggy": 150 }] }""";
            Platform.Settings = new() { ConfigHost = server.Host };
            var loaded = false;
            LoadConfigEventEaster2021.instance.Enable(() => loaded = true);
            server.Await(game, () => loaded);

            var config = ConfigEaster2021.instance;
            Assert.Equal(
                (12, 30, kept),
                (config.CountAvailableLeves, config.Price4Cristals, config.AtWhatTimeTheAttemptsAreRefreshed)
            );
            // Cars whose price is absent from the page end at zero and do not keep the shipped
            // 400, 300 and 100. Only the hour falls back to the asset's value.
            Assert.Equal([0, 0, 150, 0], config.Cars.Select(car => car.Price));
        });

    [Fact]
    public void WithNoHostSetTheShippedBalanceAnswers() =>
        Sandbox.Run(game =>
        {
            Platform.Settings = new();
            // Spoiled first, so that the 20 read below can only have been put back by the load.
            ConfigEaster2021.instance.Price4Cristals = 0;
            var loaded = false;
            LoadConfigEventEaster2021.instance.Enable(() => loaded = true);
            game.Until("the shipped balance", () => loaded);

            var config = ConfigEaster2021.instance;
            Assert.Equal((20, 8), (config.Price4Cristals, config.AtWhatTimeTheAttemptsAreRefreshed));
            Assert.Equal([400, 300, 200, 100], config.Cars.Select(car => car.Price));
        });
}
