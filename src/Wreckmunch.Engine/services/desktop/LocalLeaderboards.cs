/*
 * Keeps reports in two dictionaries, which the read-only properties expose as live views.
 */
namespace Wreckmunch.Engine;

/// <summary>Remembers this run's reports. It has no screens of its own.</summary>
public sealed class LocalLeaderboards : ILeaderboardService
{
    private readonly Dictionary<string, long> scores = [];
    private readonly Dictionary<string, float> achievements = [];

    public IReadOnlyDictionary<string, long> Scores => scores;

    public IReadOnlyDictionary<string, float> Achievements => achievements;

    /// <summary>
    /// The best score stays: 50 then 30 leaves 50. An unknown board counts as 0, so a first -5 is
    /// stored as 0.
    /// </summary>
    public void ReportScore(string board, long score) =>
        scores[board] = Math.Max(score, scores.GetValueOrDefault(board));

    /// <summary>
    /// The latest percent replaces the earlier one, even when lower.
    /// </summary>
    public void ReportProgress(string achievement, float percent) => achievements[achievement] = percent;

    public void ShowLeaderboards() { }

    public void ShowAchievements() { }
}
