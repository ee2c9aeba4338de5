using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Wreckmunch.Engine;

/// <summary>Sums the playing sounds for a device. The game's thread starts them and the device's thread calls <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    /// <summary>Above this the whole mix is turned down, and turned up again over a fifth of a second.</summary>
    private const float Threshold = 0.85f;

    private const float Attack = 1 / (0.001f * Recording.SampleRate);
    private const float Recovery = 1 / (0.2f * Recording.SampleRate);
    private const float Ceiling = 0.99f;

    private readonly ConcurrentQueue<Voice> started = new();
    private readonly List<Voice> voices = [];
    private float ducking = 1;

    /// <summary>The mixer that a device is listening to. Without one no sample is ever produced.</summary>
    public static Mixer? Current { get; set; }

    /// <summary>Produces every sound but the long ones in the background, so that each is ready when it is first played.</summary>
    public static Thread PrepareAll()
    {
        SoundClip[] clips = [.. Sounds.Names.Select(Sounds.Clip)];
        var worker = new Thread(() => ProduceAll(clips))
        {
            Name = "Sound synthesis",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        worker.Start();
        return worker;
    }

    /// <summary>Fills the output with the next frames, left and right, never beyond ±1.</summary>
    public void Mix(Span<Vector2> output)
    {
        while (started.TryDequeue(out var voice))
            voices.Add(voice);

        output.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].MixInto(output))
                continue;
            voices[i].Clip.Leave();
            voices.RemoveAt(i);
        }

        if (!LimitIfQuiet(output))
        {
            foreach (ref var frame in output)
                frame = Limit(frame);
        }
    }

    internal Voice Start(SoundClip clip, float gain, bool loops)
    {
        clip.Join();
        var voice = new Voice(clip) { Gain = gain, Loops = loops };
        started.Enqueue(voice);
        return voice;
    }

    private static void ProduceAll(SoundClip[] clips)
    {
        foreach (var clip in clips.Where(static clip => !clip.IsLong).OrderBy(static clip => clip.Seconds))
            Produce(clip);
        // Only this mode hands the effects' working samples back to the system. It stalls the game once, briefly.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static void Produce(SoundClip clip)
    {
        try
        {
            clip.Record();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, clip.Name);
        }
    }

    /// <summary>
    /// Limits the output at once where no frame reaches the threshold and the mix is turned up no further, being at its
    /// full level or so near it that a step of its recovery counts for nothing: each frame is then only scaled by that
    /// level, as <see cref="Limit"/> would. Says whether it did.
    /// </summary>
    private bool LimitIfQuiet(Span<Vector2> output)
    {
        if (ducking + (1 - ducking) * Recovery != ducking)
            return false;

        var samples = MemoryMarshal.Cast<Vector2, float>(output);
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var threshold = Vector256.Create(Threshold);
            ref var first = ref MemoryMarshal.GetReference(samples);
            for (; i + Vector256<float>.Count <= samples.Length; i += Vector256<float>.Count)
            {
                if (!Vector256.LessThanOrEqualAll(Vector256.Abs(Vector256.LoadUnsafe(ref first, (nuint)i)), threshold))
                    return false;
            }
        }
        for (; i < samples.Length; i++)
        {
            if (!(Math.Abs(samples[i]) <= Threshold))
                return false;
        }

        if (ducking != 1)
            Signals.Scale(samples, ducking);
        return true;
    }

    private Vector2 Limit(Vector2 frame)
    {
        var allowed = Threshold / Math.Max(Threshold, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        ducking += (allowed - ducking) * (allowed < ducking ? Attack : Recovery);
        frame *= ducking;
        return new(Signals.SoftLimit(frame.X, Threshold, Ceiling), Signals.SoftLimit(frame.Y, Threshold, Ceiling));
    }
}
