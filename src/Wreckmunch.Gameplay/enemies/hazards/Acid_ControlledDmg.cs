/*
 * Hurts the player from OnTriggerStay while a separate routine flips the animator between boiling
 * and calm. The two share no state, so the damage needs no animator; only the boiling and the
 * entry sound do.
 */
namespace Wreckmunch.Gameplay;

/// <summary>An acid pool. It eats at the player in every physics step, whether or not it is boiling over.</summary>
public sealed class Acid_ControlledDmg : Component
{
    public const string AttackParameter = "isAttack";

    private const float PhaseSeconds = 2;

    public float DmgPerFrame = 0.5f;

    private Animator? anim;

    protected override void OnEnable()
    {
        anim = Owner.GetInChildren<Animator>();
        if (anim != null)
            StartRoutine(Boil(anim));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (anim != null && other.IsPlayerPart())
            Audio.Play("par", 1);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsPlayerPart())
            RaceCar.Current.Hit(DmgPerFrame);
    }

    private IEnumerator<Wait> Boil(Animator animator)
    {
        // Starts boiling and flips every 2 seconds, so a full cycle takes 4.
        for (var boils = true; Enabled; boils = !boils)
        {
            animator.SetBool(AttackParameter, boils);
            yield return Wait.RealSeconds(PhaseSeconds);
        }
    }
}
