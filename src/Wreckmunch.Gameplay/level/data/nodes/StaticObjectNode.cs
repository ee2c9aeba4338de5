namespace Wreckmunch.Gameplay;

/// <summary>A piece of scenery.</summary>
public sealed class StaticObjectNode : SpriteNode
{
    public ObjectType.Type type;

    /// <summary>Kept by the format, but scenery never collides.</summary>
    public xmlClassTemplate.Collider? collider;
    public CastomVector3 scale = new();

    public override void Check()
    {
        base.Check();
        Rounds.GetVector3FromCastom(Present(scale, nameof(scale)));
    }
}
