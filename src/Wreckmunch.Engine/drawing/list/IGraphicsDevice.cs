namespace Wreckmunch.Engine;

/// <summary>What the engine needs of a graphics card. A null target is the screen.</summary>
public interface IGraphicsDevice
{
    void Upload(Texture texture, PixelRect area, ReadOnlySpan<byte> pixels);

    void Release(Texture texture);

    /// <summary>Copies texels of one texture into another, whose corner there is given, as they stand.</summary>
    void Copy(Texture from, PixelRect area, Texture to, int left, int top);

    /// <summary>
    /// Makes a texture that is about to be uploaded to, while its pixels are still being painted: making a large one
    /// takes a while. A device that makes textures as they are first uploaded to need not listen.
    /// </summary>
    void Prepare(Texture texture) { }

    void Draw(Texture? target, ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<DrawBatch> batches);

    /// <summary>Passes all that has been drawn on the target through an effect.</summary>
    void Apply(Texture? target, ScreenEffect effect);

    void CopyScreen(Texture destination);

    /// <summary>
    /// What has been drawn on the screen so far lies under a veil over the whole of it, which looks as the number
    /// says. While the veil of each new picture looks the same, the device may go on showing what lay under it. A
    /// device that keeps no pictures need not listen.
    /// </summary>
    void Veil(int look) { }
}
