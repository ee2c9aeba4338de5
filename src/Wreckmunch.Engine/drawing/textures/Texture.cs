namespace Wreckmunch.Engine;

/// <summary>Premultiplied RGBA pixels that the graphics device holds. The device makes it when it first meets it.</summary>
public sealed class Texture(int width, int height, bool repeats = false)
{
    public int Width => width;
    public int Height => height;
    public bool Repeats => repeats;

    /// <summary>Whether its pixels are so smooth that the device may read the nearest texel without filtering, set before they are first uploaded.</summary>
    public bool IsSmooth { get; internal set; }
}
