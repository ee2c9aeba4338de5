namespace Wreckmunch.Tests;

/// <summary>
/// The end of a race is reported as its boss's where one waits on its road, and otherwise as its kind says: a
/// mission's as a mission's, a kind that says nothing as a level's, and the boss's kind not at all without its boss.
/// </summary>
public sealed class RaceEndReportTests
{
    public static TheoryData<string, bool, bool, string?> Ends =>
        new()
        {
            // The kind, whether a boss is chosen on the map, whether the race was won; the report's kind, if any.
            { "level", false, true, "result_level" },
            { "level", false, false, "result_level" },
            { "arena", false, false, "result_level" },
            { "mission", false, true, "result_special_mission" },
            { "mission", false, false, "result_special_mission" },
            { "boss", true, true, "result_boss" },
            { "boss", false, false, null },
        };

    [Theory]
    [MemberData(nameof(Ends))]
    public void ARaceEndIsReportedAsItsKindSays(string kind, bool bossChosen, bool won, string? report) =>
        Sandbox.Run(() =>
        {
            var levels = Progress.levels;
            levels.active_boss_pack_last_openned = bossChosen ? 1 : 0;
            RaceFlags.Clear(RaceFlag.Tutorial);
            RaceFlags.Write(new RaceStart(RaceKinds.All.First(row => row.Name == kind), WorldKind.Upper, 1, 2, 0));
            var analytics = new LocalAnalytics();
            Services.Analytics = analytics;

            RaceAnalytics.RaceEnded(won);

            var reports = analytics
                .Events.Select(static happening => happening.Action)
                .Where(static action => action?.StartsWith("result_", StringComparison.Ordinal) == true)
                .Distinct();
            Assert.Equal(report is null ? [] : [report], reports);
        });
}
