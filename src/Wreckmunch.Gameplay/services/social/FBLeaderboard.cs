namespace Wreckmunch.Gameplay;

#pragma warning disable CS0067 // With no network behind the facade, nothing raises its events.
/// <summary>The facade over a social network. None is connected, so nobody is ever logged in and no call has an effect.</summary>
public static class FBLeaderboard
{
    private const long FirstScoreWithDistance = 1_000_000_000;
    private const long DistanceDigits = 1_000_000;

    public static event Action<bool>? OnUserLoggedIn;
    public static event Action? OnUserLoginError;
    public static event Action<List<FBUser>>? OnScoresLoaded;
    public static event Action<List<FBRequest>>? OnRequestsLoaded;
    public static event Action<List<string>>? OnRequestComplete;
    public static event Action<bool, string>? OnFriendInvitedAct;

    public static bool IsFBInited => false;

    public static bool IsUserLoggedIn => false;

    public static FBUser? CurrentUser => null;

    public static List<FBUser> users { get; } = [];

    public static string idInvite => "";

    public static bool initCalled { get; private set; }

    public static void Init() => initCalled = true;

    public static void LogIn() { }

    public static void LogOut() { }

    public static void LoadAppScores() { }

    public static void LoadAppRequests() { }

    public static void AskGift(string title, string message, string objectId, string data, string[] to) =>
        Array.ForEach(to, Log.Info);

    public static void SendGift(string title, string message, string objectId, string data, string[] to) { }

    /// <summary>The distance packed into a score's six lowest digits; small scores carry none.</summary>
    public static long ScoreDistanse(long score) => score < FirstScoreWithDistance ? 0 : score % DistanceDigits;
}
