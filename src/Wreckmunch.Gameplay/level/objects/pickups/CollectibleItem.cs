namespace Wreckmunch.Gameplay;

/// <summary>The root of a streamed pick-up. It shows the look of its kind, whose own collector does the collecting.</summary>
public sealed class CollectibleItem : Collector
{
    public RaceLogic.enItem itemType;
    public BoostAnimator? _BoostAnimator;

    internal void onActivate()
    {
        Grant(itemType);
        Vanish();
    }

    protected override void OnEnable()
    {
        if (_BoostAnimator == null || !RaceLaunch.Current.PoolsReady)
            return;

        _BoostAnimator.UpdateBoost(itemType);
        Enabled = itemType is RaceLogic.enItem.Health or RaceLogic.enItem.Nitro or RaceLogic.enItem.Rocket;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (RaceLogic.instance._testRace && other.Owner.IsPlayerPart())
            onActivate();
    }
}
