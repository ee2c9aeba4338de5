/*
 * Keeps a list of rubies in reach and draws them in. Each physics step FindObjects adds new ones
 * from an overlap query, then MoveObjects drops those that no longer qualify and moves the rest,
 * so a ruby starts moving in the step that finds it. The radius comes from the gadget config
 * whenever the component is enabled.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Pulls nearby rubies towards itself. They collect themselves when they touch its trigger.</summary>
public sealed class MagnetScript : Component
{
    private const float PullSpeed = 40;

    public float Radius = 15;

    private readonly Hit[] hits = new Hit[20];
    private readonly List<SceneObject> rubies = [];

    public void Disable() => Car2DGadgetsModule.Retract(Owner);

    public void FindObjects()
    {
        var count = Physics.OverlapCircle(Owner.XY, Radius, hits, PhysicsLayers.Mask(PhysicsLayers.Boost));
        foreach (var hit in hits.AsSpan(0, count))
        {
            var pickUp = hit.Collider!.Owner;
            // A ruby listed twice would be pulled twice per step, at double speed.
            if (IsRuby(pickUp) && !rubies.Contains(pickUp))
                rubies.Add(pickUp);
        }
    }

    public void MoveObjects()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = rubies.Count - 1; i >= 0; i--)
        {
            var ruby = rubies[i];
            // Rubies can be collected, switched off or left behind between steps, so each entry is
            // checked again before it is moved.
            if (ruby == null || !ruby.ActiveInTree || !IsRuby(ruby) || Vector2.Distance(ruby.XY, Owner.XY) > Radius)
                rubies.RemoveAt(i);
            else
                ruby.Position = Maths.MoveTowards(ruby.XY, Owner.XY, PullSpeed * Clock.Delta).WithZ(0);
        }
    }

    public void SetParticleSystemSortingLayer()
    {
        foreach (var emitter in Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            emitter.SortingLayer = SortingLayers.Particles;
    }

    protected override void OnEnable() => Radius = ConfigForGadget.instance.Gadget.MagnetRadius;

    protected override void OnStart() => SetParticleSystemSortingLayer();

    protected override void OnStep()
    {
        FindObjects();
        MoveObjects();
    }

    private static bool IsRuby(SceneObject pickUp) =>
        pickUp.Get<CollectItemOther>().OrNull()?.itemType == RaceLogic.enItem.Rubin
        || pickUp.Get<CollectibleItemRuby>().OrNull()?.itemType == RaceLogic.enItemRuby.Rubin;
}
