namespace Wreckmunch.Engine;

/// <summary>A sprite of pixels: what a camera with this target sees, or a capture of the screen.</summary>
public sealed class RenderTexture : Sprite
{
    public RenderTexture(int width, int height)
        : base("render texture", null)
    {
        Texture = new Texture(Math.Max(1, width), Math.Max(1, height));
        Shape = new SpriteShape(new Vector2(Texture.Width, Texture.Height), new Vector2(0.5f), default, 100, default);
        Raster = Raster.Of(Texture);
    }

    public Texture Texture { get; }

    internal Raster Raster { get; }

    /// <summary>Frees its pixels. It is blank if it is used again.</summary>
    public void Release() => Compositor.Release(Texture);
}
