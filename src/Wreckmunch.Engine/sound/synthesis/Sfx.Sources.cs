/*
 * Makes the raw sounds that the effects are shaped from. A source computes nothing when it is
 * called: it stores a callback that fills the samples at each render, drawing chance from the
 * generator passed in, so an equal seed repeats the same noise. The plain waves share one
 * oscillator, which tracks the phase as a share of a cycle and leaves the shape to a function.
 * Struck bodies, rumbles and tunes are put together from other sounds and then scaled to peak at
 * 1.
 */
namespace Wreckmunch.Engine;

public sealed partial class Sfx
{
    public static Sfx Silence(float seconds) => new(seconds, static (_, _) => { });

    public static Sfx Sine(float seconds, params float[] hertz) =>
        Oscillator(seconds, hertz, static (phase, _) => MathF.Sin(phase * MathF.Tau));

    /// <summary>
    /// The quarter shift makes it start at zero and rise, as the sine does: phase 0 gives 0, 0.25
    /// gives 1 and 0.75 gives -1.
    /// </summary>
    public static Sfx Triangle(float seconds, params float[] hertz) =>
        Oscillator(seconds, hertz, static (phase, _) => 1 - 4 * Math.Abs(Fraction(phase + 0.25f) - 0.5f));

    public static Sfx Saw(float seconds, params float[] hertz) => Oscillator(seconds, hertz, SmoothSaw);

    /// <summary>
    /// Subtracting a saw half a cycle ahead cancels the slopes and leaves the jumps, both already
    /// rounded: phase 0.25 gives -0.5 - 0.5 = -1, phase 0.75 gives 1.
    /// </summary>
    public static Sfx Square(float seconds, params float[] hertz) =>
        Oscillator(
            seconds,
            hertz,
            static (phase, step) => SmoothSaw(phase, step) - SmoothSaw(Fraction(phase + 0.5f), step)
        );

    /// <summary>A sine bent by another: whole ratios sound like keys, others like bells. The brightness dies away.</summary>
    public static Sfx Fm(float seconds, float hertz, float ratio, float brightness) =>
        new(
            seconds,
            (samples, _) =>
            {
                for (var i = 0; i < samples.Length; i++)
                {
                    var angle = Math.Tau * hertz * i * SampleSeconds;
                    // Falls to about 0.018 of the brightness by the end, whatever the length.
                    var depth = brightness * MathF.Exp(-4f * i / samples.Length);
                    samples[i] = (float)Math.Sin(angle + depth * Math.Sin(angle * ratio));
                }
            }
        );

    /// <summary>A struck body: overtones at the given multiples of the pitch, the higher dying sooner.</summary>
    public static Sfx Struck(float seconds, float hertz, params float[] overtones) =>
        Layers(
                overtones.Length,
                i =>
                    Sine(seconds / (1 + 0.4f * i), Math.Min(hertz * overtones[i], 16000)).Decay() * (1 / (1 + 0.5f * i))
            )
            .Normal();

    public static Sfx Noise(float seconds) =>
        new(
            seconds,
            static (samples, random) =>
            {
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = random.NextSingle() * 2 - 1;
            }
        );

    /// <summary>Noise with nothing above the pitch.</summary>
    public static Sfx Rumble(float seconds, params float[] hertz) => Noise(seconds).LowPass(hertz).Normal();

    /// <summary>Tiny bursts at random moments: grit, sparks, burning wood.</summary>
    public static Sfx Crackle(float seconds, params float[] perSecond) =>
        new(
            seconds,
            (samples, random) =>
            {
                var rate = new Glide(perSecond, samples.Length);
                var level = 1f;
                for (var i = 0; i < samples.Length; i++)
                {
                    // Halves the level in about 46 samples, so a burst is over within moments.
                    level *= 0.985f;
                    // The chance per sample is the rate times a sample's length, which averages to
                    // the wanted number per second.
                    if (random.NextSingle() < rate[i] * SampleSeconds)
                        level = 0.25f + 0.75f * random.NextSingle();
                    samples[i] = level * (random.NextSingle() * 2 - 1);
                }
            }
        );

    /// <summary>A short tune, such as <c>Notes(Instruments.Bell, 0.08f, "C5 E5 G5 C6:4")</c>; see <see cref="Notation"/>.</summary>
    public static Sfx Notes(Instrument instrument, float secondsPerStep, string tune)
    {
        // Needs at least one note, since layering none throws.
        var notes = Notation.Tune(tune).Notes;
        return Layers(
                notes.Count,
                i => instrument(notes[i].Hertz, notes[i].Steps * secondsPerStep).At(notes[i].Start * secondsPerStep)
            )
            .Normal();
    }

    private static Sfx Oscillator(float seconds, float[] hertz, Func<float, float, float> wave) =>
        new(
            seconds,
            (samples, _) =>
            {
                var pitch = new Glide(hertz, samples.Length);
                var phase = 0f;
                for (var i = 0; i < samples.Length; i++)
                {
                    // The share of a cycle that one sample covers. Adding it up, rather than
                    // multiplying pitch by time, keeps the wave unbroken while the pitch glides.
                    var step = pitch[i] * SampleSeconds;
                    samples[i] = wave(phase, step);
                    phase = Fraction(phase + step);
                }
            }
        );

    /// <summary>A saw with its jump rounded over two samples, which keeps high notes from aliasing.</summary>
    private static float SmoothSaw(float phase, float step)
    {
        var saw = 2 * phase - 1;
        // Both sides of the jump bend to meet at 0. With a step of 0.1, phase 0.95 gives 0.9 -
        // 0.25 = 0.65 and phase 0.05 gives -0.65.
        if (phase < step)
            return saw + Squared(1 - phase / step);
        return phase > 1 - step ? saw - Squared(1 + (phase - 1) / step) : saw;

        static float Squared(float value) => value * value;
    }

    private static float Fraction(float value) => value - MathF.Floor(value);
}
