/*
 * Composes voices, weather, fire and water from the waves, noise and impact sounds of the same
 * class. Roar is built in two stages, a rough throat and then parallel filters that act as its
 * mouth; the others sum or filter their layers directly. Hiss, Flame and Wind have no closing
 * envelope and hold on for their whole length. Splash uses Pop and Bubbles, and Bubbles scatters
 * Pop, so a change to Pop is heard in all three.
 */
namespace Wreckmunch.Engine;

public sealed partial class Sfx
{
    /// <summary>A beast's voice: 60 is a giant, 120 a car-sized monster, 400 a cub.</summary>
    public static Sfx Roar(float hertz = 100, float seconds = 1)
    {
        // At 100 Hz the voice runs through 75, 125, 115, 100 and 62 Hz, so the named pitch is
        // reached only three quarters of the way in.
        var pitch = Times([0.75f, 1.25f, 1.15f, 1, 0.62f], hertz);
        var throat = (
            Saw(seconds, pitch).Vibrato(0.05f, 27) + Saw(seconds, Times(pitch, 0.503f)) * 0.6f + Noise(seconds) * 0.7f
        )
            .Tremolo(0.65f, 38, 30, 19)
            .Drive(3);
        // The mouth follows the pitch only weakly, as a bigger beast is not bigger in proportion:
        // 100 gives 1, 400 about 1.62 and 60 about 0.84.
        var mouth = MathF.Pow(hertz / 100, 0.35f);
        // The first two bands move on their own path, like a mouth opening and closing. The
        // low-pass brings back the fundamental, which lies below them: at 100 Hz it passes up to
        // 300 Hz, while the lowest band starts at 380.
        return (
            throat.BandPass(3, Times([380, 760, 700, 560, 330], mouth))
            + throat.BandPass(4, Times([900, 1350, 1200, 1000, 750], mouth)) * 0.7f
            + throat.BandPass(5, 2600 * mouth) * 0.25f
            + throat.LowPass(hertz * 3) * 0.4f
        )
            .Drive(2)
            .Shape(0.1f, 1, 1, 0.85f, 0.7f, 0.4f, 0)
            .Normal();
    }

    /// <summary>A small creature's cry, gliding through the pitches.</summary>
    public static Sfx Squeak(float seconds, params float[] hertz) =>
        (Triangle(seconds, hertz) + Saw(seconds, hertz) * 0.3f)
            .Vibrato(0.04f, 24)
            .LowPass(5000)
            .Shape(0.2f, 1, 0.9f, 0.7f, 0)
            .Normal();

    /// <summary>Something rushing past, gliding through the pitches: <c>Whoosh(0.3f, 400, 2500)</c>.</summary>
    public static Sfx Whoosh(float seconds, params float[] hertz) =>
        Noise(seconds)
            .BandPass(1.8f, hertz is [] ? [400, 1800, 600] : hertz)
            .LowPass(7000)
            .Shape(0, 0.45f, 1, 0.4f, 0)
            .Normal();

    /// <summary>Steady steam or gas.</summary>
    public static Sfx Hiss(float seconds, float hertz = 4500) =>
        Noise(seconds).BandPass(0.9f, hertz).LowPass(hertz * 2.2f).Normal();

    /// <summary>A steady flame; with a higher pitch, a rocket's exhaust.</summary>
    public static Sfx Flame(float seconds, float hertz = 700) =>
        (
            Rumble(seconds, hertz).Tremolo(0.3f, 13).Drive(2) + Crackle(seconds, 45).BandPass(0.8f, hertz * 3) * 0.45f
        ).Normal();

    /// <summary>Steady gusts that end as they began.</summary>
    public static Sfx Wind(float seconds, float hertz = 500) =>
        (
            Noise(seconds).BandPass(5, Times([1, 1.6f, 1.15f, 1.9f, 0.85f, 1], hertz))
            + Rumble(seconds, hertz * 0.7f) * 0.6f
        )
            .LowPass(hertz * 6)
            .Normal();

    /// <summary>
    /// The opening crack takes 0.45 s whatever the length; only the rumble stretches, and its level
    /// swells again to 0.75 after the first dip.
    /// </summary>
    public static Sfx Thunder(float seconds = 2.5f) =>
        (
            Crackle(0.45f, 1500, 150).LowPass(7000, 1500).Decay(2)
            + Rumble(seconds, 1100, 260, 170, 100).Shape(0.8f, 1, 0.45f, 0.75f, 0.3f, 0.35f, 0.1f, 0) * 1.4f
        )
            .Drive(2)
            .Normal();

    /// <summary>
    /// Bubbles wait 0.06 s for the impact; by default they are scattered over 0.56 s, so they start
    /// before the 0.7 s of noise is over.
    /// </summary>
    public static Sfx Splash(float seconds = 0.7f) =>
        (
            Noise(seconds).BandPass(0.9f, 1100, 3200, 2200).Attack(0.015f).Decay(3)
            + Pop(220) * 0.6f
            + Bubbles(seconds * 0.8f).At(0.06f) * 0.35f
        ).Normal();

    /// <summary>
    /// The cast rounds down and the 3 keeps very short sounds from being empty: 0.56 s gives 3 + 10
    /// = 13 pops.
    /// </summary>
    public static Sfx Bubbles(float seconds, float hertz = 650) =>
        Pop(hertz).Scatter(3 + (int)(seconds * 18), seconds).Normal();

    /// <summary>Something wet and soft bursting.</summary>
    public static Sfx Splat(float seconds = 0.3f) =>
        (
            Noise(seconds).BandPass(3.5f, 2400, 700, 350).Tremolo(0.7f, 55, 25).Decay(2.5f)
            + Thud(140, seconds * 0.4f) * 0.5f
        )
            .Drive(2)
            .Normal();
}
