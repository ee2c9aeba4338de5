/*
 * Builds ready-made emitters for blasts, smoke, sparks and the like. Of makes an emitter with a
 * sprite, a burst count and a sorting order, Flying then fills in lifetime, speed, size, colour
 * and curves, and Billowing or Upward shapes the motion. These steps change the emitter they are
 * given and return that same object, so a chain works on one emitter and a later setting replaces
 * an earlier one. Flying reads the burst count, which must therefore be set before it.
 */
namespace Wreckmunch.Content;

/// <summary>The layers that effects are stacked from. Each throws its particles once, unless it is set streaming.</summary>
internal static class Particles
{
    /// <summary>
    /// Runs over a particle's life from 0 to 1 and ends above full size, so whatever uses it must
    /// fade out by alpha instead.
    /// </summary>
    private static readonly Curve Swell = Curve.Of((0, 0.3f), (0.25f, 1, Ease.Out), (1, 1.15f));
    /// <summary>
    /// Ends at size 0, which lets its users hold alpha constant without the particle vanishing
    /// abruptly. In a life of 2 seconds, full size comes at 0.4 s.
    /// </summary>
    private static readonly Curve PopAndShrink = Curve.Of((0, 0.3f), (0.2f, 1, Ease.Out), (0.55f, 0.9f), (1, 0));

    public static ParticleEmitter Of(string sprite, int count, int order = 0) =>
        new()
        {
            Sprite = Art.Sprite($"effects/particles#{sprite}"),
            Burst = count,
            SortingLayer = SortingLayers.Particles,
            SortingOrder = order,
        };

    /// <summary>Makes it go on, at so many particles a second: for good, or for some seconds.</summary>
    public static ParticleEmitter Streaming(this ParticleEmitter emitter, float rate, float? seconds = null)
    {
        (emitter.Rate, emitter.Loops, emitter.Duration) = (rate, seconds is null, seconds ?? 1);
        // Without seconds it loops with a duration of 1; with 3 it runs for 3 and does not loop.
        // Burst stays as it was, so a pure stream needs a count of 0.
        return emitter;
    }

    /// <summary>Narrows it to a fan around straight up.</summary>
    public static ParticleEmitter Upward(this ParticleEmitter emitter, float spread)
    {
        emitter.Spread = spread;
        return emitter;
    }

    public static ParticleEmitter Flash(float size, Rgba color) =>
        Of("glow", 1, order: 5).Flying(0.22f, 0, size, color, life: (1, 0));

    /// <summary>
    /// The size is the one reached at the end: a ring of size 10 starts at 1.5 and fades while it
    /// spreads.
    /// </summary>
    public static ParticleEmitter Wave(float size, Rgba color) =>
        Of("ring", 1, order: 4).Flying(0.35f, 0, size, color, growth: (0.15f, 1, Ease.Out), life: (1, 0));

    /// <summary>One picture that pops up and shrinks away.</summary>
    public static ParticleEmitter Stamp(string sprite, float size, float seconds)
    {
        // A burst of 1 makes Flying use exact values, so the stamp gets precisely this size and
        // duration.
        var stamp = Of(sprite, 1, order: 6).Flying(seconds, 0, size, Rgba.White, PopAndShrink, life: 1);
        stamp.Rotation = (-14, 14);
        return stamp;
    }

    public static ParticleEmitter Fireballs(int count, float size, float speed) =>
        Of("fireball", count, order: 2)
            .Flying(0.75f, 1.3f * speed, size, Rgba.White, PopAndShrink, life: 1)
            .Billowing(rise: 10);

    public static ParticleEmitter Smoke(int count, float size, float speed, Rgba? color = null) =>
        Of("smoke", count, order: 1)
            .Flying(1.2f, 1.2f * speed, size, color ?? Rgba.Hex(0x6d6784), PopAndShrink, life: 0.9f)
            .Billowing(rise: 12);

    public static ParticleEmitter Flames(int count, float size) =>
        Of("flame", count, order: 2).Flying(0.7f, 9, size, Rgba.White, PopAndShrink).Upward(55);

    public static ParticleEmitter Sparks(int count, float speed, float size = 2.2f, Rgba? color = null)
    {
        // Drag slows the streaks while gravity bends their paths, and facing their motion keeps
        // them aligned with the curve.
        var sparks = Of("streak", count, order: 3)
            .Flying(0.7f, speed, size, color ?? Rgba.Hex(0xffe96b), growth: (1, 0.2f));
        (sparks.FacesMotion, sparks.Gravity, sparks.Drag) = (true, 20, 2);
        return sparks;
    }

    public static ParticleEmitter Twinkles(int count, Rgba color, float speed = 11, string sprite = "sparkle") =>
        Of(sprite, count, order: 3).Flying(0.8f, 1.4f * speed, 1.5f, color, PopAndShrink).Billowing(rise: 0);

    /// <summary>Things with weight: clods, drops, confetti.</summary>
    public static ParticleEmitter Spray(string sprite, int count, float speed, Rgba color, float size = 0.7f)
    {
        // The wide upward fan and the strong gravity set below work together: pieces go up, then
        // drop in an arc.
        var spray = Of(sprite, count, order: 3).Flying(0.95f, speed, size, color).Upward(110);
        (spray.Gravity, spray.Spin) = (36, (-400, 400));
        return spray;
    }

    public static ParticleEmitter Bolts(int count, float size, float radius)
    {
        var bolts = Of("bolt", count, order: 3).Flying(0.16f, 2, size, Rgba.White, life: 1);
        (bolts.Radius, bolts.Rotation) = (radius, (0, 360));
        return bolts;
    }

    /// <summary>
    /// Keeps the default order of 0, the lowest among these layers.
    /// </summary>
    public static ParticleEmitter Haze(int count, float size, float speed, Rgba color) =>
        Of("glow", count).Flying(0.9f, speed, size, color, Swell);

    /// <summary>Gives the most that a particle gets of each; where there are several, they vary below that.</summary>
    private static ParticleEmitter Flying(
        this ParticleEmitter emitter,
        float seconds,
        float speed,
        float size,
        Rgba color,
        Curve? growth = null,
        Curve? life = null
    )
    {
        // A lone particle gets the exact values. Otherwise the lower bound is 0.6 of the maximum,
        // squared for speed to spread the burst in depth: a top speed of 10 gives 3.6 to 10, a
        // size of 2 gives 1.2 to 2.
        var least = emitter.Burst == 1 ? 1 : 0.6f;
        (emitter.Lifetime, emitter.Speed, emitter.Size) = (
            (least * seconds, seconds),
            (least * least * speed, speed),
            (least * size, size)
        );
        (emitter.Color, emitter.SizeOverLife, emitter.Alpha) = (
            color,
            growth ?? emitter.SizeOverLife,
            life ?? emitter.Alpha
        );
        return emitter;
    }

    /// <summary>
    /// Rise is negated into gravity, so 10 lifts the particles and 0 leaves them to drag alone. It
    /// overwrites any rotation and spin set earlier in the chain.
    /// </summary>
    private static ParticleEmitter Billowing(this ParticleEmitter emitter, float rise)
    {
        (emitter.Drag, emitter.Gravity, emitter.Rotation, emitter.Spin) = (4, -rise, (0, 360), (-70, 70));
        return emitter;
    }
}
