namespace Wreckmunch.Gameplay;

/// <summary>What stands in for a name or a picture that the social network has not given.</summary>
public sealed class FBLeaderboardSettings : Asset
{
    public string DefaultPlayerName = "Player";
    public Sprite? DefaultPlayerImage;
    public Sprite? DefaultUserImage;

    public static FBLeaderboardSettings Instance =>
        field ??= Resources.Load<FBLeaderboardSettings>(nameof(FBLeaderboard)) ?? new();
}
