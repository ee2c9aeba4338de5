namespace Wreckmunch.Content;

/// <summary>The pictures of the player's bombs, for the road and for menus alike.</summary>
internal static class BombArt
{
    public const string File = "enemies/bombs#";

    public static Sprite Of(int kind) => Art.Sprite($"{File}bomb-{kind}");
}
