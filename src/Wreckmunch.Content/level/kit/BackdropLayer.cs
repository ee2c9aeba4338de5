namespace Wreckmunch.Content;

/// <summary>A strip of the background.</summary>
/// <param name="Speed">The share of the camera's movement by which it falls back.</param>
/// <param name="Pictures">Each with its place, measured from the middle of the screen.</param>
internal sealed record BackdropLayer(Vector2 Speed, params (string Sprite, float X, float Y)[] Pictures);
