/*
 * Cycles one picture through the friends' sprites while the marker is enabled: OnEnable starts the
 * routine and OnDisable stops it. A list still empty after the first delay ends the routine until
 * the marker is next enabled.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The marker on a map cell that shows, in turn, the friends who have got that far.</summary>
public sealed class MapFriendContainer : Component
{
    private const float FirstDelay = 1;
    private const float SecondsPerFriend = 5;

    [FilledByRecipe]
    public SceneObject playerPlaceLogged;

    [FilledByRecipe]
    public SceneObject playerPlaceUnlogged;

    [FilledByRecipe]
    public Picture friendAvatar;

    [FilledByRecipe]
    public SceneObject IcoFB;
    public List<Sprite> friendsTextures = [];

    public void Off() => Owner.Active = false;

    protected override void OnEnable() => StartRoutine(ShowFriendsInTurn());

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> ShowFriendsInTurn()
    {
        yield return Wait.Seconds(FirstDelay);
        for (var turn = 0; friendsTextures.Count > 0; turn++)
        {
            // The remainder wraps the turn round the list: with three sprites, turn 4 shows index
            // 1.
            friendAvatar.Sprite = friendsTextures[turn % friendsTextures.Count];
            yield return Wait.Seconds(SecondsPerFriend);
        }
    }
}
