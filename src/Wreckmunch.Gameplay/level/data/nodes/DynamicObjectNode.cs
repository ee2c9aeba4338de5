/*
 * Describes a prop's body, shadow, sounds and debris, with its scale kept as text that `Check`
 * parses to prove it readable.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A loose prop. Its position and health are rewritten while it is pushed about.</summary>
public sealed class DynamicObjectNode : SpriteNode
{
    public int health;
    public CastomVector3 scale = new();
    public int layer;
    public xmlClassTemplate.Collider? collider;
    public float rigidBodyMass;
    public Shadow.ShadowType shadowType;
    public float shadowSize;
    public List<ObjectActor.ScrapDynamicObject> scrapList = [];
    public ObjectActor.enCollSound snd_collision;
    public ObjectActor.enCrashSound snd_crash;

    public override PlacedNode Clone()
    {
        var copy = (DynamicObjectNode)base.Clone();
        // The base copy is shallow, so the list and its mutable entries are cloned here; otherwise
        // changing a copy's `num` would change this record's.
        copy.scrapList = scrapList.ConvertAll(static entry => entry.Clone());
        return copy;
    }

    public override void Check()
    {
        base.Check();
        Rounds.GetVector3FromCastom(Present(scale, nameof(scale)));
        // A null entry is refused just as a missing list is.
        Present(scrapList, nameof(scrapList)).ForEach(static entry => Present(entry, nameof(scrapList)));
        Check(collider);
    }
}
