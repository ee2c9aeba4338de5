using System.Globalization;

namespace Wreckmunch.Gameplay;

// Fuel coming back with time.
public sealed partial class GameEnergyLogic
{
    private const string DateFormat = "dd.MM.yyyy HH:mm:ss";
    private const int ShortestDate = 15;

    private DateTime? lastRefill;
    private TimeSpan sinceRefill;
    private TimeSpan untilRefill;

    /// <summary>The seconds that have passed of the running period.</summary>
    public static double GetTotalTime => instance.sinceRefill.TotalSeconds;

    /// <summary>The seconds that one unit takes.</summary>
    public static float GetRestoreTime => instance.energyConfig.restoreTime * 60;

    public static string NextFuelTimer => instance.FuelTimer;

    /// <summary>The time to the next unit, as "mm:ss".</summary>
    public string FuelTimer => Countdown.Minutes(untilRefill);

    public DateTime lastAddedDate
    {
        get => lastRefill ??= ReadRefillDate() ?? FillAndStartClock();
        set
        {
            lastRefill = value;
            SaveRefillDate(value);
        }
    }

    public DateTime nextFullBarrel =>
        lastAddedDate.Plus(TimeSpan.FromSeconds(GetRestoreTime * Math.Max(barrel.maxVolume - barrel.Volume, 0)));

    protected override void OnFrame()
    {
        if (isEnergyFull)
            return;

        sinceRefill = Clock.Now - lastAddedDate;
        var seconds = sinceRefill.TotalSeconds;
        if (seconds > GetRestoreTime)
        {
            // The date goes first: the reminder that adding plans counts from it.
            lastAddedDate = Clock.Now;
            AddFuel((int)Math.Min(seconds / GetRestoreTime, (int)barrel.maxVolume - Energy));
        }
        untilRefill = TimeSpan.FromSeconds(GetRestoreTime - seconds);
    }

    private static DateTime? ReadRefillDate()
    {
        var text = Progress.gameEnergy.lastAddedDate;
        return
            text.Length >= ShortestDate
            && DateTime.TryParseExact(
                text,
                [DateFormat, .. Game.Formats],
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var date
            )
            ? Moments.Since(ref date, Clock.Now)
            : null;
    }

    private static void SaveRefillDate(DateTime date)
    {
        Progress.gameEnergy.lastAddedDate = date.ToString(DateFormat, CultureInfo.InvariantCulture);
        Progress.Save<Progress.GameEnergy>();
    }

    private DateTime FillAndStartClock()
    {
        // Fuel that was granted beyond the capacity before the clock first ran is kept.
        Energy = (int)Math.Max(barrel.volume, barrel.maxVolume);
        SaveAmount();
        return Clock.Now;
    }
}
