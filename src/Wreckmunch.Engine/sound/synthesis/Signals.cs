namespace Wreckmunch.Engine;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Signals
{
    /// <summary>Mixes <paramref name="source"/> in; what would fall past the end is dropped.</summary>
    public static void Add(Span<float> target, ReadOnlySpan<float> source, int start, float gain)
    {
        var count = Math.Min(source.Length, target.Length - start);
        for (var i = 0; i < count; i++)
            target[start + i] += source[i] * gain;
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>The root mean square of the loudest stretch of the given length.</summary>
    public static float LoudestLevel(ReadOnlySpan<float> samples, float seconds)
    {
        var window = Recording.FramesIn(seconds);
        double energy = 0,
            most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            most = Math.Max(most, energy);
        }

        return Math.Max((float)Math.Sqrt(most / window), 1e-6f);
    }

    public static void FadeIn(Span<float> samples, float seconds)
    {
        var frames = Math.Min(Recording.FramesIn(seconds), samples.Length);
        for (var i = 0; i < frames; i++)
            samples[i] *= (float)i / frames;
    }

    public static void FadeOut(Span<float> samples, float seconds)
    {
        var frames = Math.Min(Recording.FramesIn(seconds), samples.Length);
        for (var i = 0; i < frames; i++)
            samples[^(i + 1)] *= (float)i / frames;
    }

    /// <summary>Leaves a sample alone up to the knee and bends it from there, never past the ceiling.</summary>
    public static float SoftLimit(float sample, float knee, float ceiling)
    {
        var over = Math.Abs(sample) - knee;
        var room = ceiling - knee;
        return over <= 0 ? sample : MathF.CopySign(knee + room * MathF.Tanh(over / room), sample);
    }
}
