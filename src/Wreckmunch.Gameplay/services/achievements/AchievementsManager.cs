namespace Wreckmunch.Gameplay;

/// <summary>A retired facade for achievements. It reaches no service: <see cref="GameCenter"/> does the reporting.</summary>
public sealed class AchievementsManager
{
    public static Action OnGPConnected = static () => { };
    public static Action OnAchievementsLoaded = static () => { };

    public static AchievementsManager Instance => field ??= new();

    public void Connect() { }

    public void ShowAchievements() { }

    public void ExitAccount() { }

    public void OpenAchievement(string id) { }

    public void ResetAllAchievements() { }
}
