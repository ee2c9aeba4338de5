namespace Wreckmunch.Engine;

/// <summary>How a <see cref="SpriteRenderer"/> covers its area.</summary>
public enum SpriteMode
{
    /// <summary>The sprite as it was drawn.</summary>
    Simple,

    /// <summary>Stretched to the renderer's size, with its borders kept. No sprite is solid colour.</summary>
    Sliced,

    /// <summary>Repeated over the renderer's size.</summary>
    Tiled,
}
