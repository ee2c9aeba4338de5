namespace Wreckmunch.Gameplay;

/// <summary>A player of the social network. Users sort by the distance in their scores, the longest first.</summary>
public sealed class FBUser : IComparable<FBUser>
{
    public string userID = "";
    public string username = "";
    public int score;
    public bool userIsPlayer;
    public bool loadImage;
    public Sprite? _imageSquare;
    public Sprite? _imageLarge;
    public Action<FBUser> OnImageUpdated = static _ => { };

    public Sprite? image =>
        _imageLarge
        ?? (
            userIsPlayer
                ? FBLeaderboardSettings.Instance.DefaultPlayerImage
                : FBLeaderboardSettings.Instance.DefaultUserImage
        );

    public int CompareTo(FBUser? user2) =>
        FBLeaderboard.ScoreDistanse(user2?.score ?? 0).CompareTo(FBLeaderboard.ScoreDistanse(score));
}
