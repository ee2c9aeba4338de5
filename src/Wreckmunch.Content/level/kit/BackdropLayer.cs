namespace Wreckmunch.Content;

/// <summary>A strip of the background.</summary>
/// <param name="Speed">The share of the camera's movement by which it falls back.</param>
/// <param name="Pictures">Each with its place, measured from the middle of the screen.</param>
internal sealed record BackdropLayer(Vector2 Speed, params (string Sprite, float X, float Y)[] Pictures)
{
    /// <summary>It is seen only in the arena, where floodlights spare it the hour's tint.</summary>
    public bool IsArena { get; init; }

    /// <summary>
    /// The five depths of a region's backdrop, from back to front: clouds, the far strip, what flies, the middle
    /// strip and the near one; and, where the region has an arena, its grandstand.
    /// </summary>
    /// <param name="middle">The strip and its height.</param>
    public static BackdropLayer[] Depths(
        (string Sprite, float X, float Y)[] clouds,
        string far,
        (string Sprite, float X, float Y)[] flyers,
        (string Sprite, float Y) middle,
        string near,
        bool grandstand = false
    ) =>
        [
            new(new(0.025f, 0.02f), clouds),
            new(new(0.05f, 0.04f), (far, 0, 10)),
            new(new(0.09f, 0.05f), flyers),
            new(new(0.14f, 0.08f), (middle.Sprite, 0, middle.Y)),
            new(new(0.32f, 0.13f), (near, 0, 1)),
            .. grandstand
                ? [new BackdropLayer(new(0.4f, 0.1f), ("grandstand", 0, 14.5f)) { IsArena = true }]
                : Array.Empty<BackdropLayer>(),
        ];
}
