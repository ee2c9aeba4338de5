namespace Wreckmunch.Gameplay;

/// <summary>What the water bomb's puddle and its splash on a car share: particles that last as long as they do.</summary>
public abstract class WaterEffect : Component
{
    private const float SecondsForSpawnerToFillIn = 0.1f;

    public float damage;
    public float lifeTime = 5;
    public List<ParticleEmitter> particleSystems = [];

    /// <summary>The particles run through their pictures <see cref="_defCycles"/> times in this many seconds.</summary>
    public float _defLife = 5;
    public float _defCycles = 20;

    protected IEnumerator<Wait> SetUpParticles()
    {
        yield return Wait.RealSeconds(SecondsForSpawnerToFillIn);
        foreach (var emitter in particleSystems)
            (emitter.Lifetime, emitter.Cycles) = (lifeTime, (int)(_defCycles * lifeTime / _defLife));
    }
}
