namespace Wreckmunch.Engine;

/// <summary>Leaderboards and achievements. Reporting the same thing again is harmless.</summary>
public interface ILeaderboardService
{
    void ReportScore(string board, long score);

    void ReportProgress(string achievement, float percent);

    void ShowLeaderboards();

    void ShowAchievements();
}
