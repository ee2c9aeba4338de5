namespace Wreckmunch.Engine;

/// <summary>A sprite's measurements, in the pixels of its file with y up.</summary>
internal sealed record SpriteShape(
    Vector2 PixelSize,
    Vector2 Pivot,
    Vector2 PixelOffset,
    float PixelsPerUnit,
    SpriteBorder Border
);
