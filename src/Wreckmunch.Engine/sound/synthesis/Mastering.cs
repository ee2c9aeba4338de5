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

    public static Recording Finish(float loudness, params ArraySegment<float>[] channels)
    {
        var gain = Math.Min(
            loudness / channels.Max(HeardLevel),
            HighestPeak / Math.Max(channels.Max(channel => Signals.Peak(channel)), 1e-6f)
        );
        foreach (var channel in channels)
        {
            foreach (ref var sample in channel.AsSpan())
                sample = Signals.SoftLimit(sample * gain, Knee, Ceiling);
        }

        return new Recording(channels);
    }

    /// <summary>The level of the loudest moment. A song is weighed stretch by stretch, to need no copies of its size.</summary>
    private static float HeardLevel(ArraySegment<float> samples)
    {
        var moment = Recording.FramesIn(ListeningSeconds);
        var loudest = 0f;
        for (var start = 0; start < samples.Count; start += moment)
            loudest = Math.Max(loudest, Weigh(samples.Slice(start, Math.Min(2 * moment, samples.Count - start))));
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
