/*
 * Filters samples in place, computing low, middle and high bands together from two running states
 * and writing back the chosen one. The cutoffs are spread over the whole span and the states start
 * at zero in each call, so filtering a sound in pieces would restart both at every join.
 */
namespace Wreckmunch.Engine;

/// <summary>A two-pole state-variable filter, which stays stable however fast its pitch moves.</summary>
internal static class Resonator
{
    private const int FramesPerTuning = 16;
    private const float HighestHertz = Recording.SampleRate * 0.45f;

    /// <summary>Keeps the state away from subnormal numbers during silence, which are very slow.</summary>
    private const float Bias = 1e-12f;

    public static void Filter(Span<float> samples, Band band, float sharpness, params float[] hertz)
    {
        var pitch = new Glide(hertz, samples.Length);
        var damping = 1 / sharpness;
        float gain = 0,
            scale = 0,
            middleState = 0,
            lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // The tangent is costly, so it is renewed only every 16 frames; frame 0 counts, which
            // sets gain and scale before their first use.
            if (i % FramesPerTuning == 0)
            {
                // The cap keeps the angle at 0.45 pi or less, short of the half pi where the
                // tangent runs to infinity.
                gain = MathF.Tan(MathF.PI * Math.Min(pitch[i], HighestHertz) / Recording.SampleRate);
                scale = 1 / (1 + gain * (gain + damping));
            }

            var high = (samples[i] + Bias - (damping + gain) * middleState - lowState) * scale;
            var middle = gain * high + middleState;
            var low = gain * middle + lowState;
            middleState = gain * high + middle;
            lowState = gain * middle + low;
            samples[i] = band switch
            {
                Band.Low => low,
                Band.Middle => middle,
                _ => high,
            };
        }
    }
}
