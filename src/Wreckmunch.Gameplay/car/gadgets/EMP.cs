/*
 * Repeats a cycle for as long as garage is false: OnFrame counts up to Reload, then booms shows
 * the charge for ChargeSeconds and sets off Explosion at target. Explosion gathers what it finds
 * on the enemy car layer into the shared hits buffer, strikes each body through Blast.Strike and
 * hands the collider's owner to expl3. That adds fragment damage and, for a tagged part of a
 * computer-driven car, starts the stun on the victim's engine module.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Charges again and again, and releases a blast that pushes, hurts and stuns the enemies around the car.</summary>
public sealed class EMP : Component
{
    public const float ChargeSeconds = 3;

    [FilledByRecipe]
    public Animator anim;

    /// <summary>The blast's centre.</summary>
    [FilledByRecipe]
    public SceneObject target;
    public float Radius;
    public float Damage;
    public float Reload;
    public float Power;
    public BombLogic.types types;
    public bool garage;
    public int exp3FragmentDamage = 10;
    public float shockWaveDamage = 10;
    public float shockWaveDuration = 10;

    /// <summary>
    /// Reused by every blast, which therefore handles at most 50 hits. Only the first count entries
    /// belong to the current one.
    /// </summary>
    private readonly Hit[] hits = new Hit[50];
    private float sinceLastBlast;

    public IEnumerator<Wait> booms()
    {
        anim.SetBool(Car2DGadgetlogic.EmpOn, true);
        yield return Wait.Seconds(ChargeSeconds);
        Explosion(target.XY, Radius, Power, Damage, types);
        anim.SetBool(Car2DGadgetlogic.EmpOn, false);
    }

    public void Explosion(Vector2 centre, float radius, float power, float damage, BombLogic.types kind)
    {
        var count = Physics.OverlapCircle(centre, radius, hits, PhysicsLayers.Mask(PhysicsLayers.EnemyCar));
        foreach (var hit in hits.AsSpan(0, count))
        {
            var victim = hit.Owner!;
            if (kind == BombLogic.types.REDUSER && victim.Name.Contains("Enemy"))
                victim.Active = false;
            // A hit without a body gets neither the push nor the fragment damage and stun below.
            if (hit.Body.OrNull() is not { } body)
                continue;

            Blast.Strike(body, hit.Normal, centre, radius, power, damage);
            expl3(hit.Collider!.Owner);
        }
    }

    /// <summary>Adds the fragment damage, and stuns the car if this is a part of its body.</summary>
    public void expl3(SceneObject part)
    {
        setFragmentDamage(part, exp3FragmentDamage);

        // The victim runs its own stun, which thus ends even if the player dies meanwhile.
        if (part.HasTag(Tags.CarEnemy) && part.GetInParents<Car2DAIController>().OrNull() is { } car)
            car.EngineModule.StartRoutine(shockWave(car));
    }

    /// <summary>
    /// Takes a positive amount and sends it negated, so 10 arrives as a health change of -10.
    /// </summary>
    public void setFragmentDamage(SceneObject part, int amount)
    {
        if (!part.IsPlayerBody())
            part.SendUp(Messages.ChangeHealth, -amount);
    }

    public IEnumerator<Wait> shockWave(Car2DAIController car) =>
        Shock.Run(car.EngineModule, car.HealthModule, shockWaveDamage, shockWaveDuration);

    /// <summary>
    /// Replaces whatever these three fields held with the shared config. Power is not in the config
    /// and keeps its own value.
    /// </summary>
    protected override void OnCreate()
    {
        var config = ConfigForGadget.instance.Gadget;
        (Radius, Damage, Reload) = (config.EMPRadius, config.EMPDamage, config.EMPReload);
    }

    protected override void OnFrame()
    {
        if (garage)
            return;

        if (sinceLastBlast > Reload)
        {
            // The timer restarts as the charge begins, not at the blast, so the charge seconds
            // already count towards the next Reload.
            StartRoutine(booms());
            sinceLastBlast = 0;
        }
        else
        {
            sinceLastBlast += Clock.Delta;
        }
    }
}
