/*
 * Adds the reverberation of a dry signal to a mix. The echo lines each read the dry signal and sum
 * into one wet tape, the smearing stages then run over that sum one after another, and bass is cut
 * before the result is added.
 */
namespace Wreckmunch.Engine;

/// <summary>Reverberation from parallel damped echoes, smeared by all-pass stages.</summary>
internal static class Room
{
    private const float Damping = 0.35f;
    private const float Diffusion = 0.55f;
    private const float LowestReflectedHertz = 220;

    /// <summary>
    /// These are all primes, so without spread two lines seldom echo on the same frame: 1031 and
    /// 1201 first meet after 1031 * 1201 frames.
    /// </summary>
    private static readonly int[] EchoFrames = [1031, 1201, 1327, 1483, 1621, 1777];
    private static readonly int[] SmearFrames = [541, 373, 191];

    /// <param name="spread">Frames added to every delay; a different number for each ear gives width.</param>
    public static void AddReflections(Span<float> mix, ReadOnlySpan<float> dry, float seconds, int spread, float gain)
    {
        using var tape = new Tape(dry.Length);
        var wet = tape.Samples;
        foreach (var frames in EchoFrames)
            AddEchoes(wet, dry, frames + spread, seconds);
        foreach (var frames in SmearFrames)
            Smear(wet, frames + spread);
        Resonator.Filter(wet, Band.High, 0.7f, LowestReflectedHertz);
        Signals.Add(mix, wet, 0, gain);
    }

    private static void AddEchoes(Span<float> wet, ReadOnlySpan<float> dry, int frames, float seconds)
    {
        // Makes an echo fall to a thousandth after the given seconds; longer lines make fewer
        // passes, so they lose more on each.
        var feedback = MathF.Pow(0.001f, frames / (seconds * Recording.SampleRate));
        var line = new float[frames];
        var dulled = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == frames ? 0 : at + 1)
        {
            wet[i] += line[at] * 0.3f;
            // Keeps 35% of the previous value, so treble fades faster than bass with each pass.
            dulled = float.Lerp(line[at], dulled, Damping);
            line[at] = dry[i] + dulled * feedback + 1e-12f;
        }
    }

    private static void Smear(Span<float> samples, int frames)
    {
        var line = new float[frames];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == frames ? 0 : at + 1)
        {
            // A lone 1 comes out as -0.55 at once and 1 - 0.55 * 0.55 = 0.6975 one delay later,
            // which spreads it in time while keeping the balance of pitches.
            var fed = samples[i] + line[at] * Diffusion;
            samples[i] = line[at] - fed * Diffusion;
            line[at] = fed;
        }
    }
}
