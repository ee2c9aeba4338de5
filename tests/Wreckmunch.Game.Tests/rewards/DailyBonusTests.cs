/*
 * Checks the daily bonus by writing the collected day and the time of the last take into the
 * settings, then opening the window as a player does. Both values decide together what is on
 * offer: with 3 days collected and the last take two days ago, day 4 can be taken. The tests cover
 * the restart after day 28, the payment of crystals up to the largest count, and the layout of the
 * take button.
 */
namespace Wreckmunch.Tests;

public sealed class DailyBonusTests
{
    [Fact]
    public void TheTrackStartsAgainADayAfterItsLastDayAndCrystalsAreSharedOut() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            // All 28 days are collected and the last take was 100 seconds ago, so the window must
            // offer nothing and leave the day at 28.
            var settings = Progress.settings;
            (settings.DailyBonusDayCollected, settings.TakeDateDailyBonus) = (28, Clock.UtcNow.AddSeconds(-100));
            // Filled with true so that the clearing at the restart can be seen.
            Array.Fill(settings.TakeCarOrOtherInDaily, true);

            game.Player.Click("DAILY BONUS");
            var window = Scenes.Find<NewDailyController>()!;
            game.Until("the days", () => window.Items.Count == 28);
            game.Seconds(1.5f);
            Assert.False(game.Player.CanClick("Take"));
            Assert.Equal(28, settings.DailyBonusDayCollected);
            game.Player.Tap(Key.Escape);
            game.Seconds(1);

            // Only the date moves, by two days, so the restart below comes from the time passed
            // and not from the day count.
            settings.TakeDateDailyBonus = Clock.UtcNow.AddDays(-2);
            game.Player.Click("DAILY BONUS");
            game.Until("day 1 again", () => game.Player.CanClick("Take"));
            // Opening the window is enough to restart the track: the day is 0 and the flags are
            // cleared before anything is taken.
            Assert.Equal(0, settings.DailyBonusDayCollected);
            Assert.DoesNotContain(true, settings.TakeCarOrOtherInDaily);

            // Day 4 gives 8 crystals, two of each colour.
            (settings.DailyBonusDayCollected, settings.TakeDateDailyBonus) = (3, Clock.UtcNow.AddDays(-2));
            // The window is already open, so it has to take up the day and date just written.
            window.ReInit();
            // `ToArray` reads the counts now; a lazy query would read them after the take and
            // compare the new counts with themselves.
            var before = Enumerable.Range(1, 4).Select(color => Progress.shop.Crystals(color)).ToArray();
            game.Player.Click("Take");
            Assert.Equal(
                before.Select(count => count + 2),
                Enumerable.Range(1, 4).Select(color => Progress.shop.Crystals(color))
            );
            Assert.Equal(4, settings.DailyBonusDayCollected);
        });

    [Fact]
    public void ADaysCrystalsStopAtTheLargestCount() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            var settings = Progress.settings;
            (settings.DailyBonusDayCollected, settings.TakeDateDailyBonus) = (3, Clock.UtcNow.AddDays(-2));
            // One below the top, so the two crystals of day 4 would wrap a plain addition round to
            // -2147483648.
            for (var color = 1; color <= 4; color++)
                Progress.shop.Crystals(color) = int.MaxValue - 1;

            game.Player.Click("DAILY BONUS");
            game.Until("day 4", () => game.Player.CanClick("Take"));
            game.Player.Click("Take");

            Assert.Equal(
                Enumerable.Repeat(int.MaxValue, 4),
                Enumerable.Range(1, 4).Select(color => Progress.shop.Crystals(color))
            );
        });

    /// <summary>
    /// The key's cap sits inside the end of the take button, and the word beside it has a room of its own, which a long
    /// word shrinks to fit; the button, at the top of its pulse, and its cap stay on the day's card.
    /// </summary>
    [Fact]
    public void TheTakeWordKeepsClearOfItsKeysCapAndBothStayOnTheCard() =>
        Sandbox.Run(game =>
        {
            game.Boot();
            Languages.Change("de-DE");
            game.Player.Click("DAILY BONUS");
            game.Until("the take button", () => game.Player.CanClick("Take"));

            // The day on offer is the one whose take button is active in the tree.
            var take = Scenes.Find<NewDailyController>()!.Items.First(day => day.Take.Owner.ActiveInTree);
            var cap = WidgetProbe.KeyCaps().First(cap => cap.Owner.IsWithin(take.Take.Owner)).ScreenRect;
            var word = take.TextTake.Box.ScreenRect;
            Assert.False(word.Overlaps(cap), $"{take.TextTake.Text} at {word}, the cap at {cap}");

            var (card, button) = (take.Owner.Get<Box>()!.ScreenRect, take.Take.Owner.Get<Box>()!.ScreenRect);
            // Grown about its centre by 4 %, the button reaches 2 % of its width further out on
            // each side.
            var pulsed = Rect.Around(button.Centre, button.Size * 1.04f);
            Rect[] parts = [pulsed, cap];
            Assert.All(
                parts,
                part => Assert.True(part.Left >= card.Left && part.Right <= card.Right, $"{part} off the card {card}")
            );
        });
}
