/*
 * Gives sprite records their shared checks, and offers derived records a collider check to call
 * from their own `Check`.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A record that is shown as one sprite.</summary>
public abstract class SpriteNode : PlacedNode
{
    public xmlClassTemplate.Sprite sprite = new();

    public override void Check()
    {
        base.Check();
        Rounds.GetVector2FromCastom(Present(Present(sprite, nameof(sprite)).scale, nameof(sprite.scale)));
        Rounds.GetColorFromCastom(Present(sprite.color, nameof(sprite.color)));
    }

    protected static void Check(xmlClassTemplate.Collider? shape)
    {
        // A null shape or an empty type means no collider, which is valid.
        if (string.IsNullOrEmpty(shape?.colliderType))
            return;
        // Two points are the least a shape can use: an edge's two ends, or a circle's offset and
        // then its radius.
        if (shape.vertices is not { Length: >= 2 })
            throw new FormatException($"a {shape.colliderType} has too few vertices");

        foreach (var vertex in shape.vertices)
            Rounds.GetVector2FromCastom(Present(vertex, nameof(shape.vertices)));
    }
}
