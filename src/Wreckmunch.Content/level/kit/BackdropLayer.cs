namespace Wreckmunch.Content;

/// <summary>A strip of the background.</summary>
/// <param name="Speed">The share of the camera's movement by which it falls back.</param>
/// <param name="Pictures">Each with its place, measured from the middle of the screen.</param>
internal sealed record BackdropLayer(Vector2 Speed, params (string Sprite, float X, float Y)[] Pictures)
{
    /// <summary>It is seen only in the arena, where floodlights spare it the hour's tint.</summary>
    public bool IsArena { get; init; }
}
