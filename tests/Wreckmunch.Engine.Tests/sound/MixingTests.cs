using System.Runtime.InteropServices;

namespace Wreckmunch.Engine.Tests;

/// <summary>The mixer adds runs of frames at once; what comes out must be what adding them one by one gives, to the bit.</summary>
public sealed class MixingTests
{
    private const int RampFrames = 220;
    private const float Inaudible = 1e-4f;
    private const float Threshold = 0.85f;
    private const float Attack = 1 / (0.001f * Recording.SampleRate);
    private const float Recovery = 1 / (0.2f * Recording.SampleRate);

    /// <summary>
    /// Stereo and mono voices, looped and not, that start, change their loudness, fall silent, pause, stop, end and
    /// pile up past the limiter's threshold, heard in runs of every length that a device asks for.
    /// </summary>
    [Fact]
    public void TheMixIsTheSumOfEachVoiceFrameByFrame()
    {
        var random = new Random(3);
        var stereo = Clip("stereo", random, frames: 3 * Recording.BlockFrames + 500, isStereo: true);
        var mono = Clip("mono", random, frames: 2 * Recording.BlockFrames + 123, isStereo: false);
        var mixer = new Mixer();
        List<(Voice Real, Reference Model)> voices = [];
        void Start(SoundClip clip, float gain, bool loops) =>
            voices.Add((mixer.Start(clip, gain, loops), new Reference(clip.Recorded!, gain, loops)));
        void Set(int voice, Action<Voice> change)
        {
            change(voices[voice].Real);
            change(voices[voice].Model.Switches);
        }

        Start(stereo, 0.6f, loops: true);
        Start(mono, 0.9f, loops: false);
        Start(mono, 0, loops: true);
        (Action Act, int Frames)[] steps =
        [
            (() => { }, 1000),
            (() => { }, 2000),
            (() => Set(0, voice => voice.Gain = 0.3f), 441),
            (() => Set(2, voice => voice.Gain = 0.5f), 1000),
            (() => Set(1, voice => voice.IsPaused = true), 7),
            (() => Start(stereo, 2.5f, loops: false), 4096),
            (() => Start(stereo, 2.5f, loops: false), 2500),
            (() => Set(1, voice => voice.IsPaused = false), 9000),
            (() => Set(2, voice => voice.Gain = 0), 20000),
            (() => Set(0, voice => voice.IsStopped = true), 1024),
            (() => { }, 3001),
        ];

        var ducking = 1f;
        foreach (var (act, frames) in steps)
        {
            act();
            var mixed = new Vector2[frames];
            mixer.Mix(mixed);

            var expected = new Vector2[frames];
            for (var i = voices.Count - 1; i >= 0; i--)
                voices[i].Model.MixInto(expected);
            for (var i = 0; i < frames; i++)
                expected[i] = Limit(expected[i], ref ducking);
            Assert.Equal(Bits(expected), Bits(mixed));
        }
    }

    private static int[] Bits(Vector2[] frames) => [.. MemoryMarshal.Cast<Vector2, int>(frames)];

    private static SoundClip Clip(string name, Random random, int frames, bool isStereo)
    {
        // A tone under a little noise, with a loud stretch that the limiter must turn down once voices pile up.
        float[] Signal(float pitch) =>
            [
                .. Enumerable
                    .Range(0, frames)
                    .Select(i =>
                        (i is > 1500 and < 2600 ? 0.8f : 0.3f) * MathF.Sin(i * pitch) + 0.02f * random.NextSingle()
                    ),
            ];
        var (left, right) = (Signal(0.03f), isStereo ? Signal(0.05f) : null);
        var clip = new SoundClip(name, () => new Samples(frames, left, right));
        clip.Record();
        return clip;
    }

    /// <summary>The limiter as it stood when every frame was added on its own.</summary>
    private static Vector2 Limit(Vector2 frame, ref float ducking)
    {
        var allowed = Threshold / Math.Max(Threshold, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        ducking += (allowed - ducking) * (allowed < ducking ? Attack : Recovery);
        frame *= ducking;
        return new(Signals.SoftLimit(frame.X, Threshold, 0.99f), Signals.SoftLimit(frame.Y, Threshold, 0.99f));
    }

    private sealed record Samples(int Frames, float[] Left, float[]? Right) : ISoundRecipe
    {
        public float Seconds => (float)Frames / Recording.SampleRate;

        public Recording Record(int seed) => new(Left, Right);
    }

    /// <summary>A voice added frame by frame, easing each change of loudness in and the end out.</summary>
    private sealed class Reference(Recording recording, float gain, bool loops)
    {
        private int frame;
        private float? level;
        private bool isDone;

        public Voice Switches { get; } =
            new(new SoundClip("switches", () => throw new InvalidOperationException())) { Gain = gain, Loops = loops };

        public void MixInto(Span<Vector2> output)
        {
            if (isDone)
                return;

            var isHalted = Switches.IsStopped || Switches.IsPaused;
            var target = isHalted ? 0 : Switches.Gain;
            var now = level ?? (recording[0].Length() < 0.01f ? target : 0);
            foreach (ref var sum in output)
            {
                if (isHalted && now < Inaudible)
                    break;

                now = Math.Abs(target - now) < Inaudible ? target : now + (target - now) * 2 / RampFrames;
                var ending = loops ? 1 : Math.Min(1, (float)(recording.Frames - frame) / RampFrames);
                sum += recording[frame] * (now * ending);
                if (++frame < recording.Frames)
                    continue;
                if (!loops)
                {
                    isDone = true;
                    return;
                }
                frame = 0;
            }

            level = now;
            isDone = Switches.IsStopped && now < Inaudible;
        }
    }
}
