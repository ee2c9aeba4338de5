/*
 * Times the life of one puddle. Each enabling starts Burn, which sets the emitters to full, waits,
 * fades them and switches the parent off. Damage runs separately in OnTriggerStay, and stays at
 * full strength during the fade.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The flames of a pooled fuel puddle: they burn the player, die down, and free the puddle.</summary>
public sealed class FuelCarBomb : Component
{
    private const float FadeSeconds = 2;
    private const float FadePerFrame = 0.5f;

    /// <summary>Per physics step.</summary>
    public float damage = 5;

    [FilledByRecipe]
    public SceneObject Go;

    [FilledByRecipe]
    public ParticleEmitter ps1;

    [FilledByRecipe]
    public ParticleEmitter ps2;

    [FilledByRecipe]
    public ParticleEmitter ps3;
    public float pser1;
    public float pser2;
    public float pser3;
    public float lifeTyme = 3;

    protected override void OnEnable()
    {
        if (RaceFacts.PoolsAreReady)
            StartRoutine(Burn());
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsPlayerPart())
            RaceCar.Current.Eat(damage);
    }

    private static float Faded(float rate) => Math.Max(0, rate - FadePerFrame);

    /// <summary>
    /// The rates are reset first because the previous use left them faded.
    /// </summary>
    private IEnumerator<Wait> Burn()
    {
        (ps1.Rate, ps2.Rate, ps3.Rate) = (pser1, pser2, pser3);
        Go.Active = true;
        // lifeTyme includes the fade: with 3, the flames burn fully for 1 second and fade for 2.
        yield return Wait.Seconds(lifeTyme - FadeSeconds);

        for (var time = 0f; time < FadeSeconds; time += Clock.Delta)
        {
            // A paused frame adds no time, so it must not lower the rates either. The drop is per
            // frame: a rate of 30 reaches zero after 60 running frames.
            if (Clock.Delta > 0)
                (ps1.Rate, ps2.Rate, ps3.Rate) = (Faded(ps1.Rate), Faded(ps2.Rate), Faded(ps3.Rate));
            yield return Wait.Frame;
        }
        Owner.Parent!.Active = false;
    }
}
