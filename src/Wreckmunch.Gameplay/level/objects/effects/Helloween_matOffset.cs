namespace Wreckmunch.Gameplay;

/// <summary>Scrolls an image's texture with the camera during an Easter level.</summary>
public sealed class Helloween_matOffset : Component
{
    [FilledByRecipe]
    public Picture Img;

    /// <summary>The distance that the camera covers while the texture passes once.</summary>
    public float Speed = 40;

    private float lastX;

    protected override void OnStart() => Img.Enabled = false;

    protected override void OnAfterDraw()
    {
        if (!RaceMode.Kind.EventDress || Clock.Scale == 0 || Camera.Main.OrNull()?.Owner.OrNull() is not { X: var x })
            return;

        Img.TileOffset += new Vector2((x - lastX) / Speed, 0);
        lastX = x;
    }
}
