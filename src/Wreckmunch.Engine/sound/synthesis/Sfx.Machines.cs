/*
 * Composes machine, alarm and signal sounds from the waves, noise and impact sounds of the same
 * class. Methods that take several pitches hand the list on as a glide, and Times scales that list
 * for the other layers, cutoffs and tremolo rates, so these keep their ratio to the pitch as it
 * moves. Motor(1, 35, 110, 60), for instance, has its low-pass at 700, 2200 and 1200 Hz and its
 * slow tremolo at 8.75, 27.5 and 15 Hz. Layers are summed before Drive so that they distort
 * together, and Normal, where used, comes last, after everything that changes the level.
 */
namespace Wreckmunch.Engine;

public sealed partial class Sfx
{
    /// <summary>A combustion engine by its firing rate: 30 idles, 120 races, <c>Motor(1, 35, 110, 60)</c> revs.</summary>
    public static Sfx Motor(float seconds, params float[] hertz) =>
        (
            Saw(seconds, hertz)
            + Square(seconds, Times(hertz, 0.5f)) * 0.45f
            + Saw(seconds, Times(hertz, 2.01f)) * 0.4f
            + Rumble(seconds, 1500).Tremolo(1, hertz) * 0.9f
        )
            .Drive(2.5f)
            .LowPass(Times(hertz, 20))
            .Tremolo(0.35f, Times(hertz, 0.25f))
            .Normal();

    /// <summary>An electric motor moving something: a lift, a turret, a robot's arm.</summary>
    public static Sfx Servo(float seconds, params float[] hertz) =>
        (Saw(seconds, hertz) + Square(seconds, Times(hertz, 1.505f)) * 0.4f + Noise(seconds) * 0.3f)
            .BandPass(1.5f, Times(hertz, 4))
            .Tremolo(0.3f, 42)
            .Attack(0.04f)
            .Release(0.06f);

    /// <summary>Gear teeth slipping past.</summary>
    public static Sfx Ratchet(int teeth = 8, float every = 0.05f, float hertz = 1500) =>
        (Click(hertz) + Struck(0.04f, hertz * 0.7f, 1, 2.4f) * 0.6f).Repeat(teeth, every).Normal();

    /// <summary>Helicopter blades.</summary>
    public static Sfx Rotor(float seconds, float beatsPerSecond = 12) =>
        (
            (Rumble(seconds, 900) + Saw(seconds, beatsPerSecond * 6).LowPass(400) * 0.5f)
                .Tremolo(1, beatsPerSecond)
                .Tremolo(0.9f, beatsPerSecond)
            + Noise(seconds).BandPass(14, 2400) * 0.08f
        )
            .Drive(1.5f)
            .Normal();

    /// <summary>A horn gliding through the pitches: <c>Siren(2, 600, 950, 600, 950, 600)</c>.</summary>
    public static Sfx Siren(float seconds, params float[] hertz) =>
        (Square(seconds, hertz) * 0.6f + Triangle(seconds, Times(hertz, 1.006f))).LowPass(2600).Normal();

    /// <summary>A ray gun's shot.</summary>
    public static Sfx Zap(float hertz = 1800, float seconds = 0.25f) =>
        (Saw(seconds, hertz, hertz * 0.3f, hertz * 0.12f) + Square(seconds, hertz * 1.5f, hertz * 0.16f) * 0.5f)
            .LowPass(7000, 2000)
            .Decay(2)
            .Normal();

    /// <summary>A steady electric arc.</summary>
    public static Sfx Buzz(float seconds, float hertz = 110) =>
        (
            Saw(seconds, hertz).Vibrato(0.06f, 23).Drive(4).HighPass(300).Tremolo(0.6f, 31) * 0.5f
            + Crackle(seconds, 220).HighPass(2200)
        )
            .LowPass(8000)
            .Normal();

    /// <summary>
    /// The release is a share of the length, 0.036 s for the default 0.12 s, so short beeps keep a
    /// steady part. The low-pass at four times the pitch leaves the square's third harmonic and
    /// weakens those from the fifth up.
    /// </summary>
    public static Sfx Beep(float hertz = 880, float seconds = 0.12f) =>
        (Sine(seconds, hertz) + Square(seconds, hertz).LowPass(hertz * 4) * 0.35f)
            .Attack(0.004f)
            .Release(seconds * 0.3f)
            .Normal();

    /// <summary>A small bell.</summary>
    public static Sfx Chime(float hertz = 1320, float seconds = 0.6f) => Struck(seconds, hertz, 1, 2, 3.01f, 4.2f);

    /// <summary>A glitter of tiny bells.</summary>
    public static Sfx Sparkle(float seconds = 0.7f, float hertz = 3600) =>
        Struck(0.16f, hertz, 1, 2).Scatter(4 + (int)(seconds * 16), seconds * 0.8f).Normal();

    /// <summary>
    /// Returns a new array and leaves the given one alone, which callers need: Motor scales the
    /// same pitches by several factors, and Roar scales a list that is already scaled.
    /// </summary>
    private static float[] Times(float[] values, float factor) => Array.ConvertAll(values, value => value * factor);
}
