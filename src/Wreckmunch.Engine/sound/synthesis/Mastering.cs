namespace Wreckmunch.Engine;

/// <summary>Brings every sound to a set loudness as the ear hears it, with headroom to spare.</summary>
internal static class Mastering
{
    /// <summary>Below this there is only speaker flap.</summary>
    public const float LowestHertz = 28;

    private const float ListeningSeconds = 0.2f;
    private const float Knee = 0.55f;
    private const float Ceiling = 0.85f;

    /// <summary>How far a lone spike may be pushed into the limiter to reach the loudness.</summary>
    private const float HighestPeak = 0.95f;

    /// <param name="right">Empty for a mono sound.</param>
    public static Recording Finish(float loudness, Span<float> left, Span<float> right = default)
    {
        var level = Math.Max(HeardLevel(left), HeardLevel(right));
        var peak = Math.Max(Signals.Peak(left), Signals.Peak(right));
        var gain = Math.Min(loudness / level, HighestPeak / Math.Max(peak, 1e-6f));
        Amplify(left, gain);
        Amplify(right, gain);
        return new Recording(left, right);
    }

    private static void Amplify(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample = Signals.SoftLimit(sample * gain, Knee, Ceiling);
    }

    /// <summary>The level of the loudest moment. A song is weighed stretch by stretch, to need no copies of its size.</summary>
    private static float HeardLevel(ReadOnlySpan<float> samples)
    {
        var moment = Recording.FramesIn(ListeningSeconds);
        var loudest = 0f;
        for (var start = 0; start < samples.Length; start += moment)
            loudest = Math.Max(loudest, Weigh(samples.Slice(start, Math.Min(2 * moment, samples.Length - start))));
        return loudest;
    }

    /// <summary>The ear makes little of deep bass and much of the treble.</summary>
    private static float Weigh(ReadOnlySpan<float> stretch)
    {
        var heard = stretch.ToArray();
        var treble = stretch.ToArray();
        Resonator.Filter(heard, Band.High, 0.5f, 70);
        Resonator.Filter(treble, Band.Middle, 0.6f, 3500);
        Signals.Add(heard, treble, 0, 1.4f);
        return Signals.LoudestLevel(heard, ListeningSeconds);
    }
}
