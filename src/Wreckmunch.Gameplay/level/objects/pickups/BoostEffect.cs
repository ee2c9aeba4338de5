/*
 * Plays a beam in three phases of equal length: it widens to the full size while particles rain,
 * holds, then narrows to nothing, after which the owner switches itself off. OnCreate must run
 * first, since it records the full scale that both the phases and Scatter use. OnEnable then
 * starts Effect, which waits for each Phase in turn.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A beam that opens over the car, rains particles onto it, and closes.</summary>
public sealed class BoostEffect : Component
{
    private const float FallDepth = 4;

    public float _Time;

    [FilledByRecipe]
    public SceneObject _Line;
    public int ParticlesNumber = 5;
    public float Speed;
    public SceneObject? _Particle;

    [Copied]
    private List<SceneObject> Particles = [];

    /// <summary>Zero until the effect has been set up, which a copy of a running effect must not do again.</summary>
    [Copied]
    private Vector2 lineMaxScale;

    private Vector2 LineMinScale => lineMaxScale.WithX(0);

    public IEnumerator<Wait> Effect()
    {
        Particles.SetActive(true);
        yield return Phase(lineMaxScale, movesParticles: true);
        yield return Phase(null, movesParticles: true);
        Particles.SetActive(false);
        yield return Phase(LineMinScale, movesParticles: false);
        Owner.Active = false;
    }

    /// <summary>
    /// The step is not scaled by Clock.Delta, so without the check on Clock.Scale the particles
    /// would go on falling while time stands still.
    /// </summary>
    public void ParticleMove()
    {
        if (Clock.Scale == 0)
            return;

        foreach (var particle in Particles)
        {
            // A particle that has reached the line goes back up by half the beam's height, with a
            // new sideways place and size.
            if (particle.Y <= _Line.Y)
                Scatter(particle, lineMaxScale.Y / 2);
            // The target lies below the line because a Lerp only creeps towards its target: aimed
            // at the line itself, a particle might never cross it and be scattered again.
            particle.Y = Maths.Lerp(particle.Y, _Line.Y - FallDepth, Rng.Range(Speed / 100, Speed / 10));
        }
    }

    protected override void OnCreate()
    {
        if (lineMaxScale != Vector2.Zero)
            return;

        // The scale must be read before the next line flattens the beam to zero width.
        lineMaxScale = _Line.LocalScale.XY;
        _Line.Scaled(0, lineMaxScale.Y);
        if (_Particle == null)
            return;

        for (var i = 0; i < ParticlesNumber; i++)
            Particles.Add(Scatter(_Particle.Instantiate(Owner), Rng.Range(lineMaxScale.Y / 2, 0)));
        // The template joins last and rains too, so a ParticlesNumber of 5 gives 6 particles.
        Particles.Add(_Particle);
    }

    protected override void OnEnable()
    {
        if (RaceLaunch.Current.PoolsReady)
            StartRoutine(Effect());
    }

    /// <summary>A third of the effect.</summary>
    private Routine Phase(Vector2? lineScale, bool movesParticles)
    {
        IEnumerator<Wait> Steps()
        {
            for (float t = 0; t < 1; )
            {
                // Each phase lasts a third of _Time: with a _Time of 3, t gains Clock.Delta per
                // frame and reaches 1 after one second.
                t += Clock.Delta * 3 / _Time;
                if (lineScale is { } scale)
                    _Line.LocalScale = Maths.Lerp(_Line.LocalScale, scale.WithZ(1), t);
                if (movesParticles)
                    ParticleMove();
                yield return Wait.Frame;
            }
        }

        return StartRoutine(Steps());
    }

    private SceneObject Scatter(SceneObject particle, float height)
    {
        particle.XY = _Line.XY + new Vector2(Rng.Range(-1f, 1f) * lineMaxScale.X / 3, height);
        return particle.Scaled(Rng.Range(1f, 3f));
    }
}
