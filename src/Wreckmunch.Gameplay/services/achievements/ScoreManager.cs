namespace Wreckmunch.Gameplay;

/// <summary>A retired facade for leaderboards. It reaches no service: <see cref="GameCenter"/> does the reporting.</summary>
public sealed class ScoreManager
{
    public static Action<bool> OnConnection = static _ => { };

    public bool isConnected;

    public static ScoreManager Instance => field ??= new();

    public static bool Init() => Instance is not null;

    public void ShowLeaderBoardsUI() { }

    public void SubmitScore(string id, long score) { }

    public void ResetScore(string id) { }
}
