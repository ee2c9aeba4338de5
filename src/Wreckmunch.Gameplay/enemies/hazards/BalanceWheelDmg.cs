namespace Wreckmunch.Gameplay;

/// <summary>The part of a swinging trap that strikes the player, at most once in a while.</summary>
public sealed class BalanceWheelDmg : Component
{
    public float dmg = 50;
    public float TimeBetwin = 1;

    private float harmlessUntil;

    public bool canDmg => Clock.Time >= harmlessUntil;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!canDmg || !other.Owner.IsPlayerBody())
            return;

        harmlessUntil = Clock.Time + TimeBetwin;
        RaceLogic.instance.HitMainCar(dmg);
    }
}
