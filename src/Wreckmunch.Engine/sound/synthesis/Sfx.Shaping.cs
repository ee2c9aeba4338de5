namespace Wreckmunch.Engine;

public sealed partial class Sfx
{
    /// <summary>Dies away over its length; the steeper, the snappier.</summary>
    public Sfx Decay(float steepness = 4) => Envelope(time => MathF.Exp(-steepness * time) * (1 - time));

    /// <summary>Passes through the levels: <c>Shape(0, 1, 0.6f, 0)</c> swells and sinks.</summary>
    public Sfx Shape(params float[] levels) => Envelope(time => Glide.Between(levels, time));

    public Sfx Attack(float seconds) => Edit(samples => Signals.FadeIn(samples, seconds));

    public Sfx Release(float seconds) => Edit(samples => Signals.FadeOut(samples, seconds));

    /// <summary>Beats in loudness: a flutter at 10 a second, a growl at 30, a rasp at 80.</summary>
    public Sfx Tremolo(float depth, params float[] perSecond) =>
        Edit(samples =>
        {
            var beat = Sine(Seconds, perSecond).Render(Random.Shared);
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= 1 - depth * (0.5f - 0.5f * beat[i]);
        });

    /// <summary>Wavers in pitch by a share of it: 0.01 sings, 0.2 warbles.</summary>
    public Sfx Vibrato(float depth, float perSecond) =>
        Resample(
            Seconds,
            i =>
                i + depth / (MathF.Tau * perSecond * SampleSeconds) * Math.Sin(Math.Tau * perSecond * i * SampleSeconds)
        );

    /// <summary>Plays faster and higher (above 1) or slower and deeper.</summary>
    public Sfx Pitch(float factor) => factor == 1 ? this : Resample(Seconds / factor, i => (double)i * factor);

    public Sfx Reverse() => Edit(Array.Reverse);

    public Sfx LowPass(params float[] hertz) => Edit(samples => Resonator.Filter(samples, Band.Low, 0.8f, hertz));

    public Sfx HighPass(params float[] hertz) => Edit(samples => Resonator.Filter(samples, Band.High, 0.7f, hertz));

    /// <summary>Keeps what lies around the pitch, back at full level: a sharpness of 1 is a breath, 20 a whistle.</summary>
    public Sfx BandPass(float sharpness, params float[] hertz) =>
        Edit(samples => Resonator.Filter(samples, Band.Middle, sharpness, hertz)).Normal();

    /// <summary>Overdrives: 2 thickens, 10 snarls.</summary>
    public Sfx Drive(float amount) =>
        Edit(samples =>
        {
            var makeUp = 1 / MathF.Tanh(amount);
            foreach (ref var sample in samples.AsSpan())
                sample = MathF.Tanh(sample * amount) * makeUp;
        });

    public Sfx Echo(float every, float gain = 0.35f) => Repeat(4, every, gain);

    /// <summary>Rings on in a room (0.3 seconds) or a cave (2).</summary>
    public Sfx Reverb(float seconds, float amount = 0.3f) =>
        Edit(samples => Room.AddReflections(samples, samples, seconds, 0, amount), seconds * 0.7f)
            .Release(seconds * 0.3f);

    /// <summary>Scales it to peak at 1.</summary>
    public Sfx Normal() => Edit(static samples => Signals.Scale(samples, 1 / Math.Max(Signals.Peak(samples), 1e-6f)));

    private Sfx Envelope(Func<float, float> levelAt) =>
        Edit(samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= levelAt((float)i / samples.Length);
        });

    private Sfx Resample(float seconds, Func<int, double> positionAt) =>
        new(
            seconds,
            (samples, random) =>
            {
                var source = Render(random);
                for (var i = 0; i < samples.Length; i++)
                {
                    var position = positionAt(i);
                    var before = (int)position;
                    if (before >= 0 && before + 1 < source.Length)
                        samples[i] = float.Lerp(source[before], source[before + 1], (float)(position - before));
                }
            }
        );
}
