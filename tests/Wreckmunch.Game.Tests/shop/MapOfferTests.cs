/*
 * Follows the map offer from the condition that brings it up, through its countdown, to its
 * purchase or early closing. The popup is looked up in the scene at each use, while its end time
 * lives in Progress.shop.offerstStartTimers and outlasts it. Tests therefore move the timer
 * directly and let a frame pass so that the popup redraws. Game.timeNow is the clock for both.
 */
using static Wreckmunch.Tests.MapSteps;
using Product = Wreckmunch.Gameplay.Purchaser.Type;

namespace Wreckmunch.Tests;

/// <summary>The timed offer that pops up over a map or an event window.</summary>
public sealed class MapOfferTests
{
    private static OffersForMap? Popup => Scenes.Find<OffersForMap>();

    /// <summary>
    /// Fails unless exactly one timer of this type exists, so showing the offer again must reuse
    /// its entry and not add another.
    /// </summary>
    private static Progress.TimerType DiveTimer =>
        Assert.Single(Progress.shop.offerstStartTimers, timer => timer.type == Product.UnderWaterOffer);

    [Fact]
    public void TheUndergroundMapOffersTheDiveOnceAfterABadgeInTheFloodedPack() =>
        Sandbox.Run(game =>
        {
            game.BootToMap(() => Progress.levels.InUndeground = true);
            game.OpenMap(SceneNames.UndergroundMap);
            game.Seconds(2);
            Assert.Null(Popup);

            Progress.levels.PackUnderground(4)!.Level(3).oldticket = 1;
            // Taken before the map opens. The popup appears some time later, which is why the end
            // time is allowed ten seconds beyond the offer's full length.
            var shown = Game.timeNow;
            game.OpenMap(SceneNames.UndergroundMap);
            game.Until("the popup", () => game.Player.CanClick("UnderWaterOffer/Take"));
            Assert.InRange(
                DiveTimer.time - shown,
                TimeSpan.FromHours(Popup!.currentOffer!.TimeInHours),
                TimeSpan.FromHours(Popup.currentOffer.TimeInHours) + TimeSpan.FromSeconds(10)
            );

            game.Player.Click("UnderWaterOffer/Take");
            game.Seconds(1.5f);
            // Taking the offer grants its three things and sets the timer back to
            // DateTime.MinValue, which marks it as not running.
            Assert.Equal(
                (true, true, true, DateTime.MinValue),
                (
                    Progress.shop.Cars[28].equipped,
                    Progress.shop.dronCrabBuy,
                    Progress.shop.Car.bomb_7_bounght,
                    DiveTimer.time
                )
            );
            Assert.Null(Popup);

            game.OpenMap(SceneNames.UndergroundMap);
            game.Seconds(2);
            Assert.Null(Popup);
        });

    [Fact]
    public void TheCountdownShowsItsTwoLargestUnitsRestartsOnEachShowingAndFreezesWhenItRunsOut() =>
        Sandbox.Run(game =>
        {
            game.Open("Spare_shop");
            OffersForMap.SpawnPrefabOffers().Show(Product.UnderWaterOffer, null);
            game.Frames(2);
            DiveTimer.time = Game.timeNow.AddHours(2);
            OffersForMap.SpawnPrefabOffers().Show(Product.UnderWaterOffer, null);
            // The two hours left over are replaced by a full 24. Equality can be exact because no
            // frame passes between the two readings of the clock.
            Assert.Equal(Game.timeNow.AddHours(OfferHours), DiveTimer.time);

            var clock = Popup!.currentOffer!;
            // The fields named for hours and minutes hold whichever two units are shown: with 5
            // minutes 10 seconds left they read 05 and 10.
            string Shows() =>
                $"{clock.txtTimerHour.Text} {clock.txtTimerHourTxt.Text} {clock.txtTimerMin.Text} {clock.txtTimerMinTxt.Text}";
            (TimeSpan Left, string Labels)[] cases =
            [
                (new(1, 0, 10), $"01 {Loc.Text("H")} 00 {Loc.Text("M")}"),
                (new(0, 5, 10), $"05 {Loc.Text("M")} 10 {Loc.Text("S")}"),
                (new(26, 5, 0), $"26 {Loc.Text("H")} 05 {Loc.Text("M")}"),
            ];
            foreach (var (left, labels) in cases)
            {
                DiveTimer.time = Game.timeNow + left;
                game.Frames(1);
                Assert.Equal(labels, Shows());
            }

            // Past its end the clock keeps the last text, 26 hours 5 minutes, and the offer can
            // still be taken.
            DiveTimer.time = Game.timeNow - TimeSpan.FromSeconds(1);
            game.Frames(3);
            Assert.Equal(cases[^1].Labels, Shows());
            Assert.True(game.Player.CanClick("UnderWaterOffer/Take"));
        });

    [Fact]
    public void AnOfferOfThingsAllOwnedClosesAtOnceWithoutItsAfterBuyAction() =>
        Sandbox.Run(game =>
        {
            game.Open("Spare_shop");
            // For cars, equipped counts as owned, and these three make up the whole pack.
            foreach (var car in (int[])[32, 33, 34])
                Progress.shop.Cars[car].equipped = true;
            var afterBuy = false;
            OffersForMap.SpawnPrefabOffers().Show(Product.PackAutumn, () => afterBuy = true);
            game.Frames(2);

            Assert.Equal((null, false), (Popup, afterBuy));
        });

    /// <summary>
    /// Has to equal the TimeInHours of the underwater offer.
    /// </summary>
    private const int OfferHours = 24;
}
