namespace Wreckmunch.Gameplay;

/// <summary>
/// Plays an effect on the real clock, so that it runs while the game is paused, and switches its object off once the
/// effect has had twice its emitting time.
/// </summary>
public sealed class FortuneParticleDeactivate : Component
{
    [FilledByRecipe]
    public ParticleEmitter particle;

    private float clock;

    protected override void OnEnable() => clock = 0;

    protected override void OnFrame()
    {
        var delta = Clock.RealDelta;
        clock += delta;
        if (clock < 2 * particle.Duration)
            particle.Advance(delta);
        else
            Owner.Active = false;
    }
}
