/*
 * Turns race outcomes into events, sent through LogEvent to the first sink and through LogEventFA
 * to the second. RaceEnded picks the report: a boss on the road goes to Boss, and otherwise the
 * race kind's ReportsEnd is called, or nothing if it has none. LevelEnded leads to a label built
 * from the pack, the level and a suffix for the place. A null suffix keeps the event from the
 * first sink, while an empty one is a valid place.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The analytics events of a race. Each goes to both sinks, which spell it differently.</summary>
public static class RaceAnalytics
{
    private const int NoValue = -1;

    /// <summary>
    /// In the order of active_pack_last_openned_under, which counts from 1: 1 is _cave and 4 is
    /// _underwater.
    /// </summary>
    private static readonly string[] UndergroundPlaces = ["_cave", "_sewage", "_vulcano", "_underwater"];

    public static void TutorialStep(string label)
    {
        AnalyticsManager.LogEvent(EventCategoty.tutorial, EventAction.tutorial_flow, label, NoValue);
        AnalyticsManager.LogEventFA("tutorial", "tutorial_flow", label);
    }

    /// <summary>Logs a tutorial step unless its saved flag says that it was logged before.</summary>
    public static void TutorialStepOnce(string label, ref bool logged)
    {
        // The flag is the caller's own, passed by ref, so setting it here is what stops the next
        // call.
        if (logged)
            return;

        logged = true;
        TutorialStep(label);
    }

    public static void VideoWatched(string label)
    {
        AnalyticsManager.LogEvent(EventCategoty.video, EventAction.ads_watched, label, NoValue);
        AnalyticsManager.LogEventFA($"ad_watch_{label}", "", "");
    }

    public static void Promotion(string label)
    {
        AnalyticsManager.LogEvent(EventCategoty.crosspromo, EventAction.result, label, NoValue);
        AnalyticsManager.LogEventFA("crosspromo", "crosspromo", label);
    }

    /// <summary>
    /// Enum.Parse throws for a name that EventAction lacks, so a boss numbered 3 needs a member
    /// boss3 there.
    /// </summary>
    public static void Boss(BossRow boss, string outcome)
    {
        AnalyticsManager.LogEvent(
            EventCategoty.result_boss,
            Enum.Parse<EventAction>($"boss{boss.Number}"),
            outcome,
            NoValue
        );
        AnalyticsManager.LogEventFA($"level_boss_{boss.Number}", "result_boss", outcome);
    }

    public static void Arena(int arena, string outcome)
    {
        AnalyticsManager.LogEvent(
            EventCategoty.results_arena,
            Enum.Parse<EventAction>($"arena{arena}"),
            outcome,
            NoValue
        );
        AnalyticsManager.LogEventFA($"level_arena_{arena}", "result_arena", outcome);
    }

    public static void Mission(bool won)
    {
        var car = Progress.shop.SpecialMissionsRewardCar;
        AnalyticsManager.LogEvent(
            EventCategoty.result_special_mission,
            won ? EventAction.win : EventAction.lose,
            $"{car}",
            NoValue
        );
        AnalyticsManager.LogEventFA(
            "level_special_mission",
            "result_special_mission",
            won ? $"{car}win" : $"{car}_lose"
        );
    }

    /// <summary>Reports the end of the race: as its boss's where one waits on its road, or else as its kind says.</summary>
    public static void RaceEnded(bool won)
    {
        if (BossTable.Current is { } boss)
            Boss(boss, won ? "win" : "lose");
        else
            RaceMode.Kind.ReportsEnd?.Invoke(won);
    }

    /// <summary>Reports the end of a level of the map.</summary>
    public static void LevelEnded(bool won)
    {
        if (won)
            LevelWon();
        else
            LevelLost();
    }

    private static void LevelWon()
    {
        var isKnownPlace =
            Progress.CurrentWorld != WorldKind.Space || Progress.levels.active_boss_pack_last_openned_space_world == 1;
        var place = RaceMode.ByWorld("", UndergroundPlace ?? UndergroundPlaces[^1], "_spaceLoc1");
        // The first win of a level is logged twice, as win_unique and as win. The record's flag
        // keeps win_unique from coming again, and it is left unset where the place is not known.
        if (isKnownPlace && RaceLogic.instance.RacedLevel is { isWinUniqueAnalitycs: false } record)
        {
            record.isWinUniqueAnalitycs = true;
            Level(EventAction.win_unique, place);
        }
        Level(EventAction.win, isKnownPlace ? place : null);
    }

    private static void LevelLost()
    {
        var space = Progress.levels.active_pack_last_openned_space_world == 1 ? "_spaceLoc1" : null;
        Level(EventAction.lose, RaceMode.ByWorld("", UndergroundPlace, space));
    }

    /// <summary>
    /// Null for a number outside 1 to 4, as ElementAtOrDefault also accepts a negative index;
    /// LevelWon then falls back to _underwater, while LevelLost passes the null on.
    /// </summary>
    private static string? UndergroundPlace =>
        UndergroundPlaces.ElementAtOrDefault(Progress.levels.active_pack_last_openned_under - 1);

    /// <summary>The first sink hears only of places that it has a name for.</summary>
    private static void Level(EventAction outcome, string? place)
    {
        // Winning level 5 of pack 2 in the cave sends 2_5_cave to the first sink, and
        // level_2_5_underground with win to the second.
        var pair = $"{RaceLogic.instance.pack}_{RaceLogic.instance.level}";
        if (place is not null)
            AnalyticsManager.LogEvent(EventCategoty.result_level, outcome, pair + place, NoValue);
        AnalyticsManager.LogEventFA(
            $"level_{pair}{RaceMode.ByWorld("", "_underground", "_space")}",
            "result_level",
            $"{outcome}"
        );
    }
}
