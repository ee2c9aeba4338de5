/*
 * Both buttons are bound whenever the component is enabled: leaderboards open at once, while
 * achievements go through a routine that waits first. Either path initialises GameCenter if that
 * has not happened yet.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The two buttons that open the leaderboard service's own screens.</summary>
public sealed class OpenGPAchievementAndLeaderboard : Component
{
    private const float PressSeconds = 0.5f;

    [FilledByRecipe]
    public Button Leaderboard;

    [FilledByRecipe]
    public Button Achievement;

    public void GCLeaderboards() => GameCenter.ShowLeaderBoards();

    public void GCAchievements() => StartRoutine(GCAch());

    protected override void OnEnable()
    {
        Leaderboard.Clicked.SetListener(GCLeaderboards);
        Achievement.Clicked.SetListener(GCAchievements);
    }

    private static IEnumerator<Wait> GCAch()
    {
        yield return Wait.Seconds(PressSeconds);
        GameCenter.ShowAchievements();
    }
}
