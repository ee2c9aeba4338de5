/*
 * Streams rubies through the inherited pool, giving each shown object the collider, type and
 * amount of its record. Show and Hide form a pair: the first shapes the collider and the second
 * disables all of them, so a pooled ruby keeps none enabled.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Streams the rubies.</summary>
public sealed class CollectibleObjectsRubyActivator
    : SpriteActivator<CollectibleObjectRubyNode, CollectibleObjectsRubyActivator.CollectibleRubyNode>
{
    public override float distanceToActivate => LevelBuilder.collectibleAD;

    protected override string TemplateName => "Collectible_ObjectRUBY";

    protected override CollectibleRubyNode Wrap(SceneObject instance) => new(instance);

    public sealed class CollectibleRubyNode(SceneObject instance) : StreamedSprite<CollectibleObjectRubyNode>(instance)
    {
        public Colliders collider { get; } = instance.Require<Colliders>();

        public CollectibleItemRuby script { get; } = instance.Require<CollectibleItemRuby>();

        public override void Show(CollectibleObjectRubyNode record, Sprite? picture)
        {
            base.Show(record, picture);
            collider.Shape(record.collider);
            script.itemType = record.type;
            script.amount = record.amount;
        }

        /// <summary>
        /// The next record may need a different collider, so this one's must not stay enabled on
        /// the reused object.
        /// </summary>
        public override void Hide()
        {
            base.Hide();
            collider.DisableAll();
        }
    }
}
