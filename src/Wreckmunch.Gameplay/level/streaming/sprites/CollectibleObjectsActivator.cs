/*
 * Streams pick-ups through the inherited pool, after keeping the whole pool active for its first
 * frames with the boost animators on. CreateStack starts that warm-up and OnFrame counts it down
 * before the normal streaming. A pick-up that is inactive or taken counts as spent, so its record
 * is dropped instead of waiting for the player's return.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Streams the pick-ups other than rubies.</summary>
public sealed class CollectibleObjectsActivator
    : SpriteActivator<CollectibleObjectNode, CollectibleObjectsActivator.CollectibleNode>
{
    private const int WarmUpFrames = 10;

    /// <summary>
    /// A copy of the pool as first filled, because the pool itself changes while objects are shown
    /// and freed.
    /// </summary>
    private List<CollectibleNode> tList = [];
    private int tTimeToff = WarmUpFrames;

    public override float distanceToActivate => LevelBuilder.collectibleAD;

    protected override string TemplateName => "Collectible_Object";

    public override void CreateStack(SceneObject? follower, int stackLength)
    {
        base.CreateStack(follower, stackLength);
        tList = [.. FreeObjects];
        tTimeToff = WarmUpFrames;
        WarmUp(true);
    }

    protected override CollectibleNode Wrap(SceneObject instance) => new(instance);

    protected override void OnFrame()
    {
        // Ten frames bring the counter from 10 to 0, and the first test then keeps the switch-off
        // from running again.
        if (tTimeToff > 0 && --tTimeToff == 0)
            WarmUp(false);
        base.OnFrame();
    }

    private void WarmUp(bool on)
    {
        foreach (var pickUp in tList)
        {
            pickUp.gameObject.Active = on;
            pickUp.script._BoostAnimator.OrNull()?.EnabledAll(on);
        }
    }

    public sealed class CollectibleNode(SceneObject instance) : StreamedSprite<CollectibleObjectNode>(instance)
    {
        public CollectibleItem script { get; } = instance.Require<CollectibleItem>();

        /// <summary>A taken pick-up lingers for its animation, and a fast car is out of reach before that ends.</summary>
        public override bool IsSpent =>
            base.IsSpent || gameObject.GetInChildren<CollectItemOther>().OrNull() is { IsTaken: true };

        public override void Show(CollectibleObjectNode record, Sprite? picture)
        {
            base.Show(record, picture);
            // The base call sets the colour from the record, so the alpha can only be zeroed after
            // it.
            sprite.Color = sprite.Color.WithAlpha(0);
            script.itemType = record.type;
            script.amount = record.amount;
        }
    }
}
