namespace Wreckmunch.Gameplay;

/// <summary>The saved countdowns of the offers that were shown over a map.</summary>
public static class OfferTimers
{
    private static List<Progress.TimerType> All => Progress.shop.offerstStartTimers;

    public static bool WasShown(Purchaser.Type offer) => All.Exists(timer => timer.type == offer);

    /// <summary>The minimum date for an offer that was never shown, or was taken.</summary>
    public static DateTime EndOf(Purchaser.Type offer) =>
        All.FindLast(timer => timer.type == offer)?.time ?? DateTime.MinValue;

    public static void Restart(Purchaser.Type offer, int hours)
    {
        All.RemoveAll(timer => timer.type == offer);
        All.Add(new() { type = offer, time = Game.timeNow.Plus(TimeSpan.FromHours(hours)) });
    }

    public static void MarkTaken(Purchaser.Type offer)
    {
        foreach (var timer in All.Where(timer => timer.type == offer))
            timer.time = DateTime.MinValue;
    }
}
