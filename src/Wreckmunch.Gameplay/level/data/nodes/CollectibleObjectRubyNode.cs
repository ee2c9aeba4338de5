/*
 * Adds a ruby's clip, kind, amount and optional collider to a sprite record, and validates that
 * collider too.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A ruby on the track.</summary>
public sealed class CollectibleObjectRubyNode : SpriteNode
{
    public string? clipName;
    public xmlClassTemplate.Collider? collider;
    public RaceLogic.enItemRuby type;
    public int amount;

    public override void Check()
    {
        base.Check();
        Check(collider);
    }
}
