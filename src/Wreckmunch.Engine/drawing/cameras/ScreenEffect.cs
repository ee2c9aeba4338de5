namespace Wreckmunch.Engine;

/// <summary>A pass over a camera's finished picture. It may bend the picture, drop colour channels, or both.</summary>
public sealed class ScreenEffect : Asset
{
    /// <summary>A map that pushes the picture sideways by its red and upward by its green; 0.5 or clear pushes nothing.</summary>
    public RenderTexture? Displacement { get; set; }

    /// <summary>The furthest push, as a share of the screen.</summary>
    public float Strength { get; set; } = 0.03f;

    /// <summary>Multiplies the picture: a channel at 0 is dropped.</summary>
    public Rgba Channels { get; set; } = Rgba.White;
}
