namespace Wreckmunch.Gameplay;

/// <summary>Keeps the map's friend markers hidden and waits for the social network to name a player.</summary>
public sealed class FacebookFriendsLevelLogic : Component
{
    /// <summary>The friend marker of each map cell.</summary>
    public List<MapFriendContainer> containers = [];

    public Sprite[][]? atlases;

    public void SetAvatars() => StartRoutine(avatars());

    public void PaclAtlas() =>
        StartRoutine(
            Atlas.WhenPacked(packed =>
            {
                atlases = packed;
                SetAvatars();
            })
        );

    protected override void OnEnable()
    {
        containers.ForEach(static marker => marker.Off());
        SetAvatars();
    }

    private static IEnumerator<Wait> avatars()
    {
        yield return Wait.Until(static () => FBLeaderboard.CurrentUser is not null);
        yield return Wait.Seconds(1);
    }
}
