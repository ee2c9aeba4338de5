namespace Wreckmunch.Engine;

/// <summary>What the engine needs of a graphics card. A null target is the screen.</summary>
public interface IGraphicsDevice
{
    void Upload(Texture texture, PixelRect area, ReadOnlySpan<byte> pixels);

    void Release(Texture texture);

    void Draw(Texture? target, ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<DrawBatch> batches);

    /// <summary>Passes all that has been drawn on the target through an effect.</summary>
    void Apply(Texture? target, ScreenEffect effect);

    void CopyScreen(Texture destination);
}
