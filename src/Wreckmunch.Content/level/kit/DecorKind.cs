namespace Wreckmunch.Content;

/// <summary>A sprite of a location's decor.</summary>
/// <param name="Width">The room that it needs along the road.</param>
/// <param name="Leans">It follows the slope, where a tree would stay upright.</param>
internal sealed record DecorKind(string Sprite, float Width, bool Leans = false);
