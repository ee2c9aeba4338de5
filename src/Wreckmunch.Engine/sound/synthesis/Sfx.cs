namespace Wreckmunch.Engine;

/// <summary>
/// The recipe of a sound effect. Start from a source (<see cref="Sine"/>, <see cref="Noise"/>) or a ready block
/// (<see cref="Blast"/>, <see cref="Clang"/>), shape it, and layer with <c>+</c> and <c>*</c>:
/// <code>Blast(1.2f) + Clang(300).At(0.05f) * 0.4f + Noise(0.5f).HighPass(4000).Decay() * 0.2f</code>
/// Times are seconds and pitches hertz. Where several pitches or levels are taken, the sound glides through them
/// over its length. Sources and blocks peak near 1, and the finished effect is brought to the common loudness.
/// </summary>
public sealed partial class Sfx : ISoundRecipe
{
    private const float SampleSeconds = 1f / Recording.SampleRate;
    private const float LoopOverlap = 0.03f;
    private const float EffectLoudness = 0.21f;

    private readonly Action<float[], Random> fill;

    private Sfx(float seconds, Action<float[], Random> fill)
    {
        Seconds = seconds;
        this.fill = fill;
    }

    public float Seconds { get; }

    public static Sfx operator +(Sfx first, Sfx second) =>
        new(
            Math.Max(first.Seconds, second.Seconds),
            (samples, random) =>
            {
                Signals.Add(samples, first.Render(random), 0, 1);
                Signals.Add(samples, second.Render(random), 0, 1);
            }
        );

    public static Sfx operator *(Sfx sound, float gain) => sound.Edit(samples => Signals.Scale(samples, gain));

    /// <summary>Starts this layer late.</summary>
    public Sfx At(float seconds) =>
        new(
            seconds + Seconds,
            (samples, random) => Signals.Add(samples, Render(random), Recording.FramesIn(seconds), 1)
        );

    public Sfx Then(Sfx next) => this + next.At(Seconds);

    /// <summary>Plays it again and again, each time <paramref name="gain"/> as loud and <paramref name="pitch"/> as high.</summary>
    public Sfx Repeat(int times, float every, float gain = 1, float pitch = 1) =>
        Layers(times, turn => Pitch(MathF.Pow(pitch, turn)).At(turn * every) * MathF.Pow(gain, turn));

    /// <summary>Strews copies at random pitches over a stretch, thinning and fading as debris does.</summary>
    public Sfx Scatter(int count, float over)
    {
        const float LowestPitch = 0.7f;
        return new(
            over + Seconds / LowestPitch,
            (samples, random) =>
            {
                for (var piece = 0; piece < count; piece++)
                {
                    var progress = (piece + random.NextSingle() * Math.Min(piece, 1)) / count;
                    var copy = Pitch(float.Lerp(LowestPitch, 1 / LowestPitch, random.NextSingle())).Render(random);
                    var start = Recording.FramesIn(over * MathF.Pow(progress, 1.5f));
                    Signals.Add(samples, copy, start, (1 - 0.8f * progress) * (0.5f + 0.5f * random.NextSingle()));
                }
            }
        );
    }

    /// <summary>The last step of a sound that is played in a loop: its end is blended into its start.</summary>
    public ISoundRecipe Looped() => new Loop(this);

    public Recording Record(int seed)
    {
        var samples = HighPass(Mastering.LowestHertz).Attack(0.001f).Release(0.02f).Render(new Random(seed));
        return Mastering.Finish(EffectLoudness, samples);
    }

    /// <summary>The raw samples. Every layer's edges are rounded off, so none clicks inside a mix.</summary>
    internal float[] Render(Random random)
    {
        var samples = new float[Math.Max(1, Recording.FramesIn(Seconds))];
        fill(samples, random);
        Signals.FadeIn(samples, 0.0005f);
        Signals.FadeOut(samples, 0.003f);
        return samples;
    }

    private static Sfx Layers(int count, Func<int, Sfx> layer) =>
        Enumerable.Range(0, count).Select(layer).Aggregate((mix, next) => mix + next);

    private Sfx Edit(Action<float[]> edit, float tail = 0) =>
        tail == 0
            ? new(
                Seconds,
                (samples, random) =>
                {
                    fill(samples, random);
                    edit(samples);
                }
            )
            : (this + Silence(Seconds + tail)).Edit(edit);

    private sealed class Loop(Sfx sound) : ISoundRecipe
    {
        /// <summary>Left out at both ends, where the layers' edges dip and the filters settle.</summary>
        private const float Margin = 0.005f;

        public float Seconds => sound.Seconds - LoopOverlap - 2 * Margin;

        public Recording Record(int seed)
        {
            var whole = sound.HighPass(Mastering.LowestHertz).Render(new Random(seed));
            var steady = whole.AsSpan(Recording.FramesIn(Margin));
            var loop = steady[..Recording.FramesIn(Seconds)].ToArray();
            var overlap = Recording.FramesIn(LoopOverlap);
            for (var i = 0; i < overlap; i++)
            {
                var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
                loop[i] = loop[i] * rising + steady[loop.Length + i] * falling;
            }

            // What drones on sits a little behind what happens once.
            return Mastering.Finish(EffectLoudness * 0.6f, loop);
        }
    }
}
