/*
 * Relays picture arrivals for one user: the callback of each size raises the same event with this
 * object, so a listener learns the user and the url, but neither the size nor the sprite.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Announces each size of a user's profile picture as it arrives.</summary>
public sealed class FBuserImage(FBUser user, string url)
{
    public event Action<FBuserImage>? OnProfileImageLoaded;

    public FBUser user { get; } = user;

    public string url { get; } = url;

    public void OnSquareImageLoaded(Sprite picture) => OnProfileImageLoaded?.Invoke(this);

    public void OnLargeImageLoaded(Sprite picture) => OnProfileImageLoaded?.Invoke(this);

    public void OnNormalImageLoaded(Sprite picture) => OnProfileImageLoaded?.Invoke(this);

    public void OnSmallImageLoaded(Sprite picture) => OnProfileImageLoaded?.Invoke(this);
}
