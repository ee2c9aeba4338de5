namespace Wreckmunch.Gameplay;

/// <summary>The rule that the older daily bonus windows and the boot share: a day after the last take it is due, two days after it starts again.</summary>
public static class OlderDailyBonus
{
    public static long SecondsSinceTake => (long)SinceTake.TotalSeconds;

    /// <summary>The time since the last take; a take from the future counts as now.</summary>
    private static TimeSpan SinceTake => Clock.Now - Moments.Since(ref Progress.levels.TakeDate, Clock.Now);

    public static bool CheckDue()
    {
        var levels = Progress.levels;
        var shop = Progress.shop;
        var elapsed = SecondsSinceTake;
        if (elapsed > 86399)
        {
            if (elapsed > 172799)
                levels.dayEnded = 0;
            shop.NeedForDB = true;
        }
        if (levels.dayEnded == 0)
            shop.NeedForDB = true;
        return levels.dayEnded == 0 || elapsed > 86399;
    }

    /// <summary>The wait to the next day, as hours, minutes and seconds.</summary>
    public static string Countdown() => NewDailyController.CountdownText(86400 - SinceTake.TotalSeconds);
}
