namespace Wreckmunch.Engine;

/// <summary>How a shape is coloured. A plain colour converts to one.</summary>
/// <param name="Tint">Multiplies the picture.</param>
/// <param name="Additive">Adds its light to what is behind it, as fire does.</param>
/// <param name="Flash">From 0 to 1, how far the picture is turned white. Above 0 it costs a draw call.</param>
/// <param name="Grey">Draws the picture without its colours, which also costs a draw call.</param>
public readonly record struct Brush(Rgba Tint, bool Additive = false, float Flash = 0, bool Grey = false)
{
    public static implicit operator Brush(Rgba tint) => new(tint);
}
