namespace Wreckmunch.Gameplay;

/// <summary>One day of the daily bonus.</summary>
public sealed class Day
{
    /// <summary>From 1.</summary>
    public int DayNum;

    public DailyTupes.Tupes Reward;
    public int Count;

    /// <summary>The car, drone or egg, by the kind of reward.</summary>
    public int IdCarOrDron;

    public Sprite? ico;
}
