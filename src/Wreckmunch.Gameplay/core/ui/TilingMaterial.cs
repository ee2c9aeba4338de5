namespace Wreckmunch.Gameplay;

/// <summary>Scrolls a repeated picture sideways by a share of a tile each frame.</summary>
public sealed class TilingMaterial : Component
{
    [FilledByRecipe]
    public Picture Img;
    public float Speed;

    protected override void OnFrame() => Img.TileOffset = Img.TileOffset.WithX((Img.TileOffset.X + Speed) % 1);
}
