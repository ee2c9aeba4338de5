using System.Globalization;

namespace Wreckmunch.Gameplay;

/// <summary>Time left, as timers show it. A span that has run out reads as zero.</summary>
public static class Countdown
{
    /// <summary>"mm:ss"; whole hours are dropped.</summary>
    public static string Minutes(TimeSpan left) => Format(left, @"mm\:ss");

    /// <summary>"HH:mm:ss"; whole days are dropped.</summary>
    public static string Hours(TimeSpan left) => Format(left, @"hh\:mm\:ss");

    /// <summary>"HH:mm:ss", with hours beyond a day.</summary>
    public static string TotalHours(TimeSpan left) => $"{TwoDigits((int)left.TotalHours)}:{Minutes(left)}";

    /// <summary>"03d 04:05:06", or "03d 04:05" without the seconds, with the days as the player's language writes them.</summary>
    public static string Days(TimeSpan left, bool withSeconds) => Days(left, Loc.Text(DaysKey), withSeconds);

    /// <summary>The same with the text of <see cref="DaysKey"/> read before, whose "*" takes the days.</summary>
    public static string Days(TimeSpan left, string days, bool withSeconds)
    {
        var time = $"{TwoDigits(left.Hours)}:{TwoDigits(left.Minutes)}";
        if (withSeconds)
            time += $":{TwoDigits(left.Seconds)}";
        return $"{Loc.Fill(days, TwoDigits(left.Days))} {time}";
    }

    /// <summary>A number of days in a timer: "03d".</summary>
    public const string DaysKey = "timer_days";

    /// <summary>One component of a timer that has a label for each: "07".</summary>
    public static string TwoDigits(int value) => Math.Max(value, 0).ToString("00", CultureInfo.InvariantCulture);

    /// <summary>Whether at least one whole second remains until a date.</summary>
    public static bool IsAheadOf(this DateTime date, DateTime now) => date - now >= TimeSpan.FromSeconds(1);

    private static string Format(TimeSpan left, string format) =>
        (left > TimeSpan.Zero ? left : TimeSpan.Zero).ToString(format, CultureInfo.InvariantCulture);
}
