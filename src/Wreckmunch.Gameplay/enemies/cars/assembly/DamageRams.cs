namespace Wreckmunch.Gameplay;

/// <summary>An enemy's ram: it opens as the player comes near, and bites on contact.</summary>
public sealed class DamageRams : Component
{
    public const string OpenParameter = "isActive";

    [FilledByRecipe]
    public Animator RamAnimator;
    public float EatDamage;
    public float eat_delay = 0.5f;
    public float DistansToActivation = 15;

    private bool can_eat = true;
    private bool ramOpen;

    // The cooldown dies with the ram's hiding, so a fresh start must not depend on it.
    protected override void OnEnable() => (ramOpen, can_eat) = (false, true);

    protected override void OnFrame()
    {
        if (
            RaceFacts.Player.OrNull() is not { } player
            || Vector2.Distance(player.XY, Owner.XY) <= DistansToActivation == ramOpen
        )
            return;

        ramOpen = !ramOpen;
        RamAnimator.SetBool(OpenParameter, ramOpen);
        if (Owner.IsOnChristmasEnemy())
            RamAnimator.SetBool("attack", ramOpen);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!can_eat || !other.IsPlayerBody())
            return;

        RaceCar.Current.Eat(EatDamage);
        can_eat = false;
        StartRoutine(CoolDown());
        Audio.Play(AiCar.BiteSound);
    }

    private IEnumerator<Wait> CoolDown()
    {
        yield return Wait.Seconds(eat_delay);
        can_eat = true;
    }
}
