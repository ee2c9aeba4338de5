namespace Wreckmunch.Gameplay;

/// <summary>Moves the daily bonus on by a day, or to its last day, by dating the last take a day earlier.</summary>
public static class DailyBonusTest
{
    private const int LastDay = 27;

    public static void UnlockNextDailyBonus()
    {
        if (Progress.settings.DailyBonusDayCollected != LastDay)
            SetPrevDay();
    }

    public static void UnlockLastDailyBonus()
    {
        Progress.settings.DailyBonusDayCollected = LastDay;
        SetPrevDay();
    }

    /// <summary>The same time of day, a calendar day earlier, to the whole second. A bonus never taken keeps its empty date.</summary>
    public static void SetPrevDay()
    {
        var taken = Progress.settings.TakeDateDailyBonus;
        if (taken < DateTime.MinValue.AddDays(1))
            return;

        var wholeSeconds = taken.AddTicks(-(taken.Ticks % TimeSpan.TicksPerSecond));
        Progress.settings.TakeDateDailyBonus = wholeSeconds.AddDays(-1);
    }
}
