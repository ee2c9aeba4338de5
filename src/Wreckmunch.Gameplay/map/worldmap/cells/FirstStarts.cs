namespace Wreckmunch.Gameplay;

/// <summary>Reports the first race in each arena and against each boss.</summary>
public static class FirstStarts
{
    private const string Label = "start_unique";

    /// <summary>By world and pack: analytics numbers the bosses in the order in which they joined the game.</summary>
    private static readonly int[][] BossNumbers =
    [
        [1, 2, 3, 6, 7, 8],
        [4, 5, 9, 10],
        [11],
    ];

    public static void ReportArena(int arena)
    {
        if (ArenaTerms.Of(arena) is null || !IsFirst(ref Progress.shop.ArenaEntered(arena)))
            return;

        AnalyticsManager.LogEvent(EventCategoty.results_arena, $"arena{arena}", Label);
        AnalyticsManager.LogEventFA($"level_arena_{arena}", "result_arena", Label);
    }

    public static void ReportBoss(WorldKind world, int pack)
    {
        var number = BossNumbers[(int)world].ElementAtOrDefault(pack - 1);
        if (number == 0 || !IsFirst(ref Progress.shop.BossMet(world, pack)))
            return;

        AnalyticsManager.LogEvent(EventCategoty.result_boss, $"boss{number}", Label);
        AnalyticsManager.LogEventFA($"level_boss_{number}", "result_boss", Label);
    }

    private static bool IsFirst(ref bool wasStarted) => !wasStarted && (wasStarted = true);
}
