namespace Wreckmunch.Gameplay;

/// <summary>Starts the social leaderboard with a button, and keeps the players of each list of scores it loads.</summary>
public sealed class FBLeaderboardExample : Component
{
    private const float ButtonShare = 1 / 8f;

    /// <summary>The players of the last list of scores, which the network may hand over on another thread.</summary>
    public List<FBUser> users = [];

    protected override void OnEnable()
    {
        FBLeaderboard.OnScoresLoaded += TakeScores;
        FBLeaderboard.OnRequestsLoaded += WalkRequests;
    }

    protected override void OnDisable()
    {
        FBLeaderboard.OnScoresLoaded -= TakeScores;
        FBLeaderboard.OnRequestsLoaded -= WalkRequests;
    }

    protected override void OnInterface()
    {
        if (Gui.Button(new Rect(0, 0, Screen.Width * ButtonShare, Screen.Height * ButtonShare), "Init first"))
            FBLeaderboard.Init();
    }

    private void TakeScores(List<FBUser> loaded)
    {
        lock (users)
        {
            users.Clear();
            users.AddRange(loaded);
        }
    }

    // The example only listens: a gift request is answered by the game's own screens.
    private static void WalkRequests(List<FBRequest> requests) { }
}
