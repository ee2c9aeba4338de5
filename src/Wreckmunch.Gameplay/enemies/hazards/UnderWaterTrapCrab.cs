namespace Wreckmunch.Gameplay;

/// <summary>A crab that snaps at anything, but hurts only the player.</summary>
public sealed class UnderWaterTrapCrab : Component
{
    public const string SnapTrigger = "is_ON";

    /// <summary>Per physics step.</summary>
    public float damage;

    [FilledByRecipe]
    public Animator animator;
    public Sounds sounds = Sounds.crab_sn;

    public enum Sounds
    {
        none,
        crab_sn,
        fireball2,
        geyser,
    }

    protected override void OnTriggerStay(Collider other)
    {
        animator.SetTrigger(SnapTrigger);
        NamedSound.Play(sounds);
        if (other.IsPlayerPart())
            RaceCar.Current.Hit(damage);
    }
}
