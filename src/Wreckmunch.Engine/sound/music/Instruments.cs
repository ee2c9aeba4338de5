/*
 * Builds a song's sounds by layering waves and noise, then filtering, driving and shaping the sum
 * in the order written. The pitched methods match the Instrument delegate, so a Musician can hold
 * them directly, while a drum goes through Musician.Drummer, which ignores pitch and length.
 * Song.Record renders a sound once for each different key and held time of a musician and divides
 * by its loudest level. The numbers here therefore set the balance between layers and how hard
 * they are driven, not the place in the mix.
 */
using static Wreckmunch.Engine.Sfx;

namespace Wreckmunch.Engine;

/// <summary>The band: each pitched member is an <see cref="Instrument"/>, each drum a plain effect.</summary>
public static class Instruments
{
    /// <summary>
    /// Six pitches make five equal stretches of 0.048 s, so the drop from 190 to 68 Hz is over at
    /// once and is heard as the beater's blow.
    /// </summary>
    public static Sfx Kick => (Sine(0.24f, 190, 68, 54, 49, 46, 44).Decay(2) + Click(3200) * 0.3f).Drive(1.8f);

    public static Sfx Snare =>
        (Noise(0.2f).HighPass(900).LowPass(8500).Decay(3.5f) + Sine(0.11f, 260, 185, 175).Decay(2.5f) * 0.8f).Drive(
            1.6f
        );

    /// <summary>
    /// The three bursts start at 0, 0.011 and 0.022 s and the last ends at 0.034 s, so the tail
    /// placed at 0.03 s overlaps it and leaves no gap.
    /// </summary>
    public static Sfx Clap => (Noise(0.012f).Repeat(3, 0.011f) + Noise(0.16f).Decay().At(0.03f)).BandPass(1.3f, 1400);

    public static Sfx HiHat => Noise(0.055f).HighPass(7500).Decay();

    public static Sfx OpenHat => Noise(0.24f).HighPass(6500).Decay(2.5f);

    public static Sfx Shaker => Noise(0.08f).BandPass(2, 6500).Shape(0.1f, 1, 0.3f, 0.1f, 0);

    public static Sfx Cymbal =>
        (Noise(1.7f).HighPass(3800).LowPass(13000, 7000).Decay(3) + Struck(1, 2900, 1, 1.34f, 1.79f, 2.41f) * 0.06f);

    /// <summary>
    /// The ignored length is there only to fit the Instrument delegate; a tom lasts 0.3 s however
    /// long its note is.
    /// </summary>
    public static Sfx Tom(float hertz, float _) => Thud(hertz, 0.3f);

    public static Sfx Bell(float hertz, float seconds) => Chime(hertz, seconds + 0.5f);

    /// <summary>
    /// Holding a note longer than 0.4 s changes nothing: a note of 1 s still gets a body of 0.4 +
    /// 0.25 = 0.65 s.
    /// </summary>
    public static Sfx Marimba(float hertz, float seconds) =>
        Sine(Math.Min(seconds, 0.4f) + 0.25f, hertz).Decay(3)
        + Sine(0.09f, hertz * 4).Decay() * 0.4f
        + Sine(0.2f, hertz * 2).Decay() * 0.2f;

    public static Sfx Keys(float hertz, float seconds) => Fm(seconds + 0.12f, hertz, 1, 2.2f).Decay(1).Attack(0.003f);

    public static Sfx Organ(float hertz, float seconds) =>
        (
            Sine(seconds, hertz)
            + Sine(seconds, hertz * 2) * 0.7f
            + Sine(seconds, hertz * 3) * 0.45f
            + Sine(seconds, hertz * 4) * 0.25f
            + Sine(seconds, hertz * 6) * 0.12f
        )
            .Tremolo(0.2f, 6.3f)
            .Attack(0.006f)
            .Release(0.035f);

    /// <summary>
    /// The cutoffs are multiples of the pitch, so high and low notes brighten alike: at 220 Hz the
    /// filter opens from 660 to 1540 Hz and closes to 660 again.
    /// </summary>
    public static Sfx Brass(float hertz, float seconds) =>
        Chorus(hertz, seconds + 0.04f, 0.003f)
            .Vibrato(0.004f, 5.5f)
            .LowPass(hertz * 3, hertz * 7, hertz * 5, hertz * 4, hertz * 3)
            .Attack(0.018f)
            .Release(0.07f);

    public static Sfx Strings(float hertz, float seconds) =>
        Chorus(hertz, seconds + 0.25f, 0.005f).LowPass(1900).Attack(0.15f).Release(0.35f);

    /// <summary>A bright, twangy pick.</summary>
    public static Sfx Pluck(float hertz, float seconds) =>
        (Saw(seconds + 0.15f, hertz) + Square(seconds + 0.15f, hertz * 1.003f) * 0.5f)
            .LowPass(hertz * 10, hertz * 4, hertz * 2.5f, hertz * 2)
            .Decay(1.8f);

    public static Sfx Whistle(float hertz, float seconds) =>
        (Sine(seconds, hertz) + Triangle(seconds, hertz * 2) * 0.22f + Noise(seconds).BandPass(9, hertz * 2) * 0.07f)
            .Vibrato(0.007f, 5.6f)
            .Attack(0.02f)
            .Release(0.05f);

    /// <summary>The square wave of an arcade cabinet.</summary>
    public static Sfx Chip(float hertz, float seconds) =>
        Square(seconds, hertz).Vibrato(0.004f, 6).LowPass(4800).Shape(1, 0.7f, 0.6f).Release(0.025f);

    public static Sfx Bass(float hertz, float seconds) =>
        (Saw(seconds, hertz).LowPass(1500, 560, 380) + Sine(seconds, hertz) * -0.5f)
            .Drive(1.4f)
            .Shape(1, 0.8f, 0.65f)
            .Attack(0.004f)
            .Release(0.025f);

    public static Sfx Tuba(float hertz, float seconds) =>
        Saw(seconds, hertz).LowPass(320, 800, 480, 300).Attack(0.015f).Release(0.06f);

    /// <summary>Root, fifth and octave through a hot amplifier; short notes come out palm-muted.</summary>
    public static Sfx PowerChord(float hertz, float seconds) =>
        (Saw(seconds, hertz) + Saw(seconds, hertz * 1.4995f) * 0.8f + Saw(seconds, hertz * 2.004f) * 0.6f)
            .LowPass(2600, seconds < 0.22f ? 450 : 1600)
            .Drive(7)
            .HighPass(110)
            .LowPass(3400, seconds < 0.22f ? 1300 : 2800)
            .Shape(1, 0.8f, 0.65f)
            .Release(0.025f);

    /// <summary>
    /// Only notes held beyond 0.3 s get the wide vibrato. The second low-pass must follow Drive, as
    /// it tames the overtones that the distortion adds.
    /// </summary>
    public static Sfx LeadGuitar(float hertz, float seconds) =>
        (Saw(seconds, hertz) + Square(seconds, hertz * 1.004f) * 0.6f)
            .Vibrato(seconds > 0.3f ? 0.009f : 0.002f, 5.8f)
            .LowPass(hertz * 4)
            .Drive(3)
            .LowPass(3800)
            .Shape(1, 0.85f, 0.75f)
            .Attack(0.005f)
            .Release(0.03f);

    /// <summary>
    /// The flat copy is detuned 1.3 times as far as the sharp one, so the two beat against the
    /// middle at different rates: 440 Hz with 0.003 gives 441.32 and 438.28 Hz.
    /// </summary>
    private static Sfx Chorus(float hertz, float seconds, float detune) =>
        Saw(seconds, hertz)
        + Saw(seconds, hertz * (1 + detune)) * 0.6f
        + Saw(seconds, hertz * (1 - detune * 1.3f)) * 0.5f;
}
