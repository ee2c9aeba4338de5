namespace Wreckmunch.Gameplay;

/// <summary>The part of a swinging trap that strikes the player, at most once in a while.</summary>
public sealed class BalanceWheelDmg : PlayerTrigger
{
    public float dmg = 50;
    public float TimeBetwin = 1;

    private float harmlessUntil;

    public bool canDmg => Clock.Time >= harmlessUntil;

    protected override void OnPlayerEnter()
    {
        if (!canDmg)
            return;

        harmlessUntil = Clock.Time + TimeBetwin;
        RaceCar.Current.Hit(dmg);
    }
}
