/*
 * Shrinks rings and pulls sparks towards the owner for _Time seconds, then fades them all out and
 * switches the owner off. OnCreate builds the parts unseen and records the full ring scale, which
 * the resets and Scatter need. Effect drives both move methods frame by frame, and they read its
 * progress from the shared field t to brighten their parts.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Rings and sparks that rush in on the car after a flip.</summary>
public sealed class FlipEffect : Component
{
    private const float RingStep = 0.3f;
    private const float ParticleReach = 5;
    private const float FadeRate = 2;

    private static readonly Rgba Unseen = Rgba.White.WithAlpha(0);

    public float _Time;
    public float CircleSpeed;
    public int CirclesNumber = 3;

    [FilledByRecipe]
    public SceneObject _Circle;
    public int ParticlesNumber = 5;
    public float ParticleSpeed;
    public SceneObject? _Particle;

    [Copied]
    private List<SceneObject> Circles = [];

    [Copied]
    private List<SceneObject> Particles = [];

    [Copied]
    private Vector2 circleMaxScale;
    private float t;

    public IEnumerator<Wait> Effect()
    {
        for (t = 0; t < 1; )
        {
            t += Clock.Delta / _Time;
            CirclesMove();
            ParticlesMove();
            yield return Wait.Frame;
        }
        for (t = 0; t < 1; )
        {
            // At a FadeRate of 2 the fade takes half a second.
            t += FadeRate * Clock.Delta;
            foreach (var part in Circles.Concat(Particles))
                Blend(part, Unseen, t);
            yield return Wait.Frame;
        }
        Owner.Active = false;
    }

    public void CirclesMove()
    {
        // Blend works per call and not per second, so without this check the rings would go on
        // brightening while time stands still.
        if (Clock.Scale == 0)
            return;

        foreach (var ring in Circles)
        {
            // A ring that has shrunk to RingStep or less starts again from the full scale, which
            // keeps the stream of rings going.
            var scale = ring.LocalScale.X <= RingStep ? circleMaxScale : ring.LocalScale.XY;
            ring.LocalScale = Maths.Lerp(scale, Vector2.Zero, Clock.Delta * CircleSpeed).WithZ(1);
            Blend(ring, Rgba.White, t);
        }
    }

    public void ParticlesMove()
    {
        if (Clock.Scale == 0)
            return;

        foreach (var particle in Particles)
        {
            if (Vector2.Distance(particle.XY, Owner.XY) < 1)
                Scatter(particle);
            // The target is the particle's mirror image across the owner, so each step closes
            // twice the share of the gap: from 4 units away, a share of 0.1 moves it 0.8, to 3.2.
            // Within 1 unit it is scattered afresh.
            particle.XY = Maths.Lerp(particle.XY, 2 * Owner.XY - particle.XY, Clock.Delta * ParticleSpeed);
            Blend(particle, Rgba.White, t);
        }
    }

    protected override void OnCreate()
    {
        // A copy of a running effect has its parts already.
        if (Circles is not [])
            return;

        circleMaxScale = _Circle.LocalScale.XY;
        // Hiding the template before it is copied makes the copies start unseen as well.
        Blend(_Circle, Unseen, 1);
        // Staggered sizes keep the rings from shrinking as one: a full scale of 2 gives copies of
        // 1.7, 1.4 and 1.1, beside the template at 2.
        for (var i = 1; i <= CirclesNumber; i++)
            Circles.Add(
                _Circle.Instantiate(Owner).Scaled(circleMaxScale.X - i * RingStep, circleMaxScale.Y - i * RingStep)
            );
        Circles.Add(_Circle);
        if (_Particle == null)
            return;

        Blend(_Particle, Unseen, 1);
        for (var i = 0; i < ParticlesNumber; i++)
            Particles.Add(Scatter(_Particle.Instantiate(Owner).Scaled(Rng.Range(1f, 3f))));
        Particles.Add(_Particle);
    }

    protected override void OnEnable()
    {
        if (RaceLaunch.Current.PoolsReady)
            StartRoutine(Effect());
    }

    private static void Blend(SceneObject part, Rgba target, float share)
    {
        var sprite = part.Require<SpriteRenderer>();
        sprite.Color = Rgba.Lerp(sprite.Color, target, share);
    }

    private SceneObject Scatter(SceneObject particle)
    {
        // The reach grows with the ring's scale: at a scale of 1, a spark lands up to 5 units away
        // on each axis.
        particle.XY = Owner.XY + new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * ParticleReach * circleMaxScale;
        return particle;
    }
}
