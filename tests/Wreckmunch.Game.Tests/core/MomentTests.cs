/*
 * Checks that saved moments and countdowns hold up when the clock jumps or stands at the limits of
 * DateTime. The first tests call the date helpers directly, while the others plant a moment in the
 * saved progress, let the game read it and measure the wait that is left. Where the clock itself
 * is moved, that happens before the game boots, so that booting already sees the odd date.
 */
namespace Wreckmunch.Tests;

/// <summary>Dates as the device's clock can give them: years ahead and back, and its first and last days.</summary>
public sealed class MomentTests
{
    public enum Saved
    {
        DailyBonus,
        DailyBonusAtYearOne,
        OlderDailyBonus,
        Rental,
        LimitedOffers,
        FreeRubies,
        FreeSpin,
        EventPlays,
        Incubation,
        MonsterRest,
    }

    /// <summary>
    /// Two hours after 23:00 on the last day would pass the greatest DateTime, so the result stops
    /// there, and likewise at the first moment. The other two rows stay inside the range and must
    /// come out as plain sums.
    /// </summary>
    [Theory]
    [InlineData("9999-12-31T23:00:00", 2, "9999-12-31T23:59:59.9999999")]
    [InlineData("9999-12-31T23:00:00", -2, "9999-12-31T21:00:00")]
    [InlineData("0001-01-01T01:00:00", -2, "0001-01-01T00:00:00")]
    [InlineData("2026-03-01T10:00:00", 24, "2026-03-02T10:00:00")]
    public void MovingAMomentStopsAtTheFirstAndLastThereAre(string moment, int hours, string moved) =>
        Assert.Equal(Date(moved), Date(moment).Plus(TimeSpan.FromHours(hours)));

    /// <summary>A window that has not been told the time yet, or is offline, keeps its clock at the first moment.</summary>
    [Fact]
    public void AClockNotYetToldTheTimeMovesNoSavedMoment()
    {
        var saved = Date("2026-03-01T10:00:00");
        // Since takes the saved moment by reference and so can rewrite it. Against a clock at
        // DateTime.MinValue any real moment lies in the future, and pulling it back would destroy
        // the saved date.
        Assert.Equal(saved, Moments.Since(ref saved, DateTime.MinValue));
        Assert.Equal(Date("2026-03-01T10:00:00"), saved);
    }

    [Fact]
    public void TheLastDayHasNoNextMidnightButTheLastMoment() =>
        Assert.Equal(DateTime.MaxValue, Date("9999-12-31T12:00:00").NextMidnight());

    /// <summary>
    /// A moment saved while the clock stood ten years ahead, or read while it stands at the first days there are, waits
    /// no longer than its own countdown, and pays nothing for that.
    /// </summary>
    [Theory]
    [InlineData(Saved.DailyBonus)]
    [InlineData(Saved.DailyBonusAtYearOne)]
    [InlineData(Saved.OlderDailyBonus)]
    [InlineData(Saved.Rental)]
    [InlineData(Saved.LimitedOffers)]
    [InlineData(Saved.FreeRubies)]
    [InlineData(Saved.FreeSpin)]
    [InlineData(Saved.EventPlays)]
    [InlineData(Saved.Incubation)]
    [InlineData(Saved.MonsterRest)]
    public void AMomentFromTheFutureWaitsNoLongerThanItsCountdown(Saved saved) =>
        Sandbox.Run(game =>
        {
            // Has to come before Boot. The span is negative and takes the clock back to noon on
            // the second day of year one, where subtracting more than a day and a half already
            // leaves the range.
            if (saved == Saved.DailyBonusAtYearOne)
                game.WallClock.Skip(new DateTime(1, 1, 2, 12, 0, 0, DateTimeKind.Utc) - Clock.UtcNow);
            game.Boot();
            var (settings, shop) = (Progress.settings, Progress.shop);
            // Ten years of 365 days and three leap days.
            var tenYears = TimeSpan.FromDays(3653);
            switch (saved)
            {
                case Saved.DailyBonus or Saved.DailyBonusAtYearOne:
                    // In year one a fixed date in 2026 serves as the future, some two thousand
                    // years ahead of the clock.
                    var taken = saved == Saved.DailyBonus ? Clock.UtcNow + tenYears : new DateTime(2026, 12, 1);
                    (settings.DailyBonusDayCollected, settings.TakeDateDailyBonus) = (3, taken);
                    game.Player.Click("DAILY BONUS");
                    var window = Scenes.Find<NewDailyController>()!;
                    game.Until("the days", () => window.Items.Count == NewDailyController.Days);
                    game.Seconds(1.5f);
                    Assert.False(game.Player.CanClick("Take"));
                    // A full day is 86,400 seconds, and the ten seconds of slack cover the time
                    // the window took to open. The wait starts afresh, but the days collected stay
                    // at 3, so the player neither gains nor loses any.
                    Assert.InRange(window.Time(), 86_390, 86_400);
                    Assert.Equal(3, settings.DailyBonusDayCollected);
                    break;
                case Saved.OlderDailyBonus:
                    (Progress.levels.dayEnded, Progress.levels.TakeDate) = (2, Clock.Now + tenYears);
                    Assert.False(OlderDailyBonus.CheckDue());
                    // The bonus counts as taken just now: nothing is due, and the day reached
                    // stays at 2.
                    Assert.InRange(OlderDailyBonus.SecondsSinceTake, 0, 1);
                    Assert.Equal(2, Progress.levels.dayEnded);
                    break;
                case Saved.Rental:
                    shop.Cars[5].Time = Clock.Now + tenYears;
                    Progress.SettleRentals();
                    Assert.True(shop.Cars[5].equippedTime);
                    // The rental is cut down to at most 999 hours rather than ended, so the car
                    // stays equipped.
                    Assert.InRange(shop.Cars[5].Time - Clock.Now, TimeSpan.FromHours(998), TimeSpan.FromHours(999));
                    break;
                case Saved.LimitedOffers:
                    shop.TimerForSpecialOfferShowDT = Game.timeNow + tenYears;
                    Assert.InRange(OfferCycle.TimeLeft(24), TimeSpan.FromHours(23.9), TimeSpan.FromHours(24));
                    break;
                case Saved.FreeRubies:
                    shop.timerForRubyDT = Game.timeNow + tenYears;
                    // The wait comes from the price configuration, so a changed price table does
                    // not break the test. The same goes for the monster's rest below.
                    var wait = TimeSpan.FromSeconds(PriceConfig.instance.currency.timeForRuby);
                    Assert.InRange(Freebie.Rubies.TimeLeft, wait - TimeSpan.FromSeconds(5), wait);
                    break;
                case Saved.FreeSpin:
                    shop.timerForFortuneDT = Game.timeNow + tenYears;
                    game.Player.Click("Wheel of fortune");
                    game.Until("the wheel", () => game.Player.CanClick("START"));
                    game.Seconds(1);
                    // Here the saved moment itself is checked: the wheel has brought it back to
                    // the present, not merely shown a shorter wait.
                    Assert.InRange(shop.timerForFortuneDT, Game.timeNow.AddSeconds(-5), Game.timeNow);
                    break;
                // The plays stand at their daily limit, so a count that was reset along with the
                // timer would show.
                case Saved.EventPlays:
                    (shop.timerForUpdateAllEggsHalloween2023, shop.CountStartGamesEggsHalloween2023) = (
                        Game.timeNow + tenYears,
                        Event2021Cristmass.PlaysPerDay
                    );
                    game.Seconds(1);
                    Assert.InRange(
                        shop.timerForUpdateAllEggsHalloween2023 - Game.timeNow,
                        TimeSpan.FromHours(23.9),
                        TimeSpan.FromDays(1)
                    );
                    Assert.Equal(Event2021Cristmass.PlaysPerDay, shop.CountStartGamesEggsHalloween2023);
                    break;
                case Saved.Incubation:
                    const int Alligator = 4;
                    (shop.Incubator_CurrentEggNum, shop.Incubator_EvoStage) = (Alligator, 0);
                    shop.Incubator_Time = Clock.UtcNow + tenYears;
                    game.Open(SceneNames.Incubator);
                    game.Seconds(2.5f);
                    // The incubation counts as begun just now. Its stage must stay 0, as the egg
                    // may not grow from the jump.
                    Assert.InRange(Clock.UtcNow - shop.Incubator_Time, TimeSpan.Zero, TimeSpan.FromSeconds(5));
                    Assert.Equal(0, shop.Incubator_EvoStage);
                    break;
                case Saved.MonsterRest:
                    // Comes before the line that writes slot 0, which belongs to the monster that
                    // is prepared here.
                    MonsterEntry.Prepare(1);
                    shop.MonstroTimeForMiniGameDT[0] = Game.timeNow + tenYears;
                    var rest = TimeSpan.FromSeconds(new MonsterEntry(0).Info.timerRefresh);
                    Assert.InRange(new MonsterEntry(0).RestLeft, rest - TimeSpan.FromSeconds(5), rest);
                    break;
            }
        });

    /// <summary>The town, its event, the daily bonus and the wheel on the last day there is: nothing throws.</summary>
    [Fact]
    public void TheTownRunsOnTheLastDayThereIs() =>
        Sandbox.Run(game =>
        {
            // Two hours before the end of the calendar, adding a day to the present would
            // overflow, which is what the countdowns on these screens have to survive.
            game.WallClock.Skip(new DateTime(9999, 12, 31, 22, 0, 0, DateTimeKind.Utc) - Clock.UtcNow);
            game.Boot();
            game.Seconds(3);
            game.Player.Click("DAILY BONUS");
            var window = Scenes.Find<NewDailyController>()!;
            game.Until("the days", () => window.Items.Count == NewDailyController.Days);
            game.Player.Click("Take");
            game.Seconds(3);
            Assert.Equal(1, Progress.settings.DailyBonusDayCollected);
        });

    /// <summary>
    /// The texts name no time zone, so they are read as they stand, and the invariant culture keeps
    /// the machine's own date format out of it.
    /// </summary>
    private static DateTime Date(string text) =>
        DateTime.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
}
