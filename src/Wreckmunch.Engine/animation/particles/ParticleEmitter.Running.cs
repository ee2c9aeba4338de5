/*
 * Runs the emitter's particles from birth to death. BeginRun opens a run, and each frame OnAnimate
 * calls Simulate, which lets ContinueRun emit what is due and then has Fly age, move and weed out
 * the particles. The first count entries of the particles array are the living ones, and reach is
 * the box around them that Fly last measured. Play, Stop, Clear and Advance go through Visit to
 * the whole subtree.
 */
namespace Wreckmunch.Engine;

public sealed partial class ParticleEmitter
{
    private const int FirstCapacity = 8;
    private const float ReachPerSize = 1.5f;

    private Particle[] particles = [];
    private int count;
    private Rect reach;
    private bool isInRun;
    private bool hasBurst;
    private bool isBeneathCanvas;
    /// <summary>
    /// Seconds into the run, below 0 while the delay lasts.
    /// </summary>
    private float runTime;
    /// <summary>
    /// Particles due but not yet thrown out; between steps just the fraction below one.
    /// </summary>
    private float owed;
    private int advancedInFrame = -1;

    /// <summary>It is emitting or about to, or some particle still lives.</summary>
    public bool IsPlaying => isInRun || count > 0;

    public int ParticleCount => count;

    /// <summary>Starts this emitter and those beneath it. One that is in a run goes on with it.</summary>
    public void Play() => Visit(Owner, 0f, static (emitter, _) => emitter.BeginRun());

    /// <summary>Ends the emission of this emitter and those beneath it. Living particles fly on.</summary>
    public void Stop() => Visit(Owner, 0f, static (emitter, _) => emitter.isInRun = false);

    /// <summary>Removes the particles of this emitter and those beneath it.</summary>
    public void Clear() => Visit(Owner, 0f, static (emitter, _) => emitter.count = 0);

    /// <summary>Moves this emitter and those beneath it on by hand, in place of this frame's own advance.</summary>
    public void Advance(float seconds) => Visit(Owner, seconds, static (emitter, time) => emitter.Simulate(time));

    /// <summary>Throws out some particles now.</summary>
    public void Emit(int number)
    {
        // What would exceed MaxParticles is dropped, not saved for later.
        for (var i = 0; i < number && count < MaxParticles; i++)
        {
            // Room grows from 0 to 8, 16, 32 and so on, and is kept when particles die.
            if (count == particles.Length)
                Array.Resize(ref particles, Math.Max(FirstCapacity, 2 * count));
            particles[count++] = NewParticle();
        }
    }

    protected override void OnEnable()
    {
        // Looked up once here, so a move to another parent counts from the next enabling.
        isBeneathCanvas = Owner.GetInParents<IIgnoresPause>() is not null;
        if (PlayOnEnable)
            BeginRun();
    }

    protected override void OnDisable() => (count, isInRun) = (0, false);

    private protected override void OnAnimate()
    {
        // Skips the frame's own step if Advance has already made one, so time is not counted
        // twice.
        if (advancedInFrame != Clock.Frame)
            Simulate(Unscaled || isBeneathCanvas ? Clock.RealDelta : Clock.Delta);
    }

    /// <summary>
    /// The argument is handed through so that the callers' lambdas can be static and capture
    /// nothing.
    /// </summary>
    private static void Visit(SceneObject top, float argument, Action<ParticleEmitter, float> action)
    {
        for (var i = 0; i < top.Components.Count; i++)
        {
            if (top.Components[i] is ParticleEmitter emitter)
                action(emitter, argument);
        }
        for (var i = 0; i < top.Children.Count; i++)
            Visit(top.Children[i], argument, action);
    }

    private void BeginRun()
    {
        if (!isInRun && IsRunning)
            (isInRun, hasBurst, runTime, owed) = (true, false, -Delay, 0);
    }

    private void Simulate(float seconds)
    {
        // Noted before the early return, so even an Advance by 0 holds the emitter still for this
        // frame.
        advancedInFrame = Clock.Frame;
        if (!IsPlaying || seconds <= 0)
            return;

        if (isInRun)
            ContinueRun(seconds);
        // Flying comes after emission, so newborn particles are moved and measured in the same
        // step.
        Fly(seconds);
        // Reached only if something was playing when the step began, so an idle emitter does not
        // switch the object off again.
        if (!IsPlaying && SwitchesOff != null)
            SwitchesOff.Active = false;
    }

    private void ContinueRun(float seconds)
    {
        runTime += seconds;
        if (runTime < 0)
            return;

        // At a Rate of 30 and steps of 1/60 s, 0.5 is added each time, so one particle leaves
        // every second step.
        owed += Math.Max(0, Rate) * seconds + (hasBurst ? 0 : Burst);
        hasBurst = true;
        if (Emitting)
            Emit((int)owed);
        // Drops the whole part even when Emitting is false, so nothing piles up to burst out
        // later.
        owed %= 1;

        // A loop restarts at 0 rather than -Delay, and bursts again.
        if (runTime >= Duration)
            (isInRun, hasBurst, runTime) = (Loops, false, 0);
    }

    private void Fly(float seconds)
    {
        // Exponential, so two steps of 0.1 s slow a particle as much as one of 0.2 s.
        var slowing = MathF.Exp(-Drag * seconds);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var alive = 0;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;

            particle.Velocity = particle.Velocity * slowing - new Vector2(0, particle.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            var extent = new Vector2(particle.Size * ReachPerSize);
            (min, max) = (Vector2.Min(min, particle.Position - extent), Vector2.Max(max, particle.Position + extent));
            // Survivors move down over the dead in their old order; alive never passes the entry
            // being read.
            particles[alive++] = particle;
        }
        (count, reach) = (alive, Rect.Between(min, max));
    }

    private Particle NewParticle()
    {
        var toSpace = FollowsOwner ? Matrix3x2.Identity : Owner.WorldMatrix;
        var scale = FollowsOwner ? 1 : MathF.Abs(Owner.WorldScale.Y);
        // The root spreads particles evenly over the disc: a draw of 0.25 lands at half the
        // radius, which encloses a quarter of the area.
        var scatter = Vector2.FromAngle(Interval.Within(360)) * Radius * MathF.Sqrt(Interval.Within(1) + 0.5f);
        var place = new Vector2(Interval.Within(Area.X), Interval.Within(Area.Y)) + scatter;
        var velocity = Vector2.FromAngle(Direction + Interval.Within(Spread)) * Speed.Draw();
        // With Cycles a particle starts at the first sprite; otherwise 3 sprites and a draw of 0.5
        // give (int)1.5, sprite 1.
        return new Particle
        {
            Position = Vector2.Transform(place, toSpace),
            Velocity = Vector2.TransformNormal(velocity, toSpace),
            Gravity = Gravity * scale,
            Size = Size.Draw() * scale,
            Rotation = Rotation.Draw(),
            Spin = Spin.Draw(),
            Lifetime = Lifetime.Draw(),
            Picture = Cycles > 0 ? 0 : (int)new Interval(0, Sprites.Length).Draw(),
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Gravity;
        public float Size;
        public float Rotation;
        public float Spin;
        public float Age;
        public float Lifetime;
        public int Picture;
    }
}
