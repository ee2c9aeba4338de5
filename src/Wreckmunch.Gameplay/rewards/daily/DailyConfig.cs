namespace Wreckmunch.Gameplay;

/// <summary>What the daily bonus gives, day by day.</summary>
public sealed class DailyConfig : Asset
{
    public const string AssetName = "DailyConfigNew";

    public List<Day> Days = [];

    /// <summary>Rewards that stand in for those of the days with their numbers.</summary>
    public List<Day> DaysOther = [];

    public static DailyConfig instance =>
        field ??= Resources.Has<DailyConfig>(AssetName) ? Resources.Require<DailyConfig>(AssetName) : new();

    /// <summary>The last day that gives a car or a drone, if any does.</summary>
    public int? DayOf(DailyTupes.Tupes reward, int id) =>
        Days.FindLast(day => day.Reward == reward && day.IdCarOrDron == id)?.DayNum;
}
