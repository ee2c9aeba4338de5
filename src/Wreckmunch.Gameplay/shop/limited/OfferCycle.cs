namespace Wreckmunch.Gameplay;

/// <summary>The one start time from which all limited-time offers count down.</summary>
public static class OfferCycle
{
    /// <summary>Negative once it is over, and while no cycle was ever started.</summary>
    public static TimeSpan TimeLeft(float hours) =>
        TimeSpan.FromHours(hours)
        - (Game.timeNow - Moments.Since(ref Progress.shop.TimerForSpecialOfferShowDT, Game.timeNow));

    /// <summary>Starts a new cycle if the old one was last seen to be over at least so many hours ago.</summary>
    public static void Refresh(float hoursOfRest)
    {
        var shop = Progress.shop;

        // The lobby sets the mark by the device's clock, which can be ahead of the game's.
        var hoursRested = Math.Max(
            (Game.timeNow - Moments.Since(ref shop.TimerForSpecialOfferRefreshDT, Game.timeNow)).TotalHours,
            0
        );
        shop.RefreshLimittedOffer = hoursRested < hoursOfRest;
        if (!shop.RefreshLimittedOffer)
            shop.TimerForSpecialOfferShowDT = Game.timeNow;
    }
}
