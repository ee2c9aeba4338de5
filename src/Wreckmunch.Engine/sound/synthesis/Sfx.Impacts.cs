namespace Wreckmunch.Engine;

public sealed partial class Sfx
{
    /// <summary>An explosion: half a second is a firecracker, two bring a wall down.</summary>
    public static Sfx Blast(float seconds = 1.2f) =>
        (
            Noise(0.09f).LowPass(9000, 2500).Decay() * 0.7f
            + Rumble(seconds, 2200, 620, 380, 240).Decay(1.3f) * 1.7f
            + Sine(seconds * 0.55f, 150, 58, 42, 34).Decay(3) * 0.6f
            + Crackle(seconds, 260, 70, 14).BandPass(0.8f, 2200, 900).Decay(2) * 0.35f
        )
            .Drive(2.2f)
            .Normal();

    /// <summary>A dull, heavy knock.</summary>
    public static Sfx Thud(float hertz = 90, float seconds = 0.25f) =>
        (
            Sine(seconds, hertz * 2.4f, hertz, hertz * 0.8f, hertz * 0.7f).Decay()
            + Rumble(seconds * 0.4f, hertz * 14, hertz * 4).Decay() * 0.7f
        )
            .Drive(2)
            .Normal();

    /// <summary>Struck metal: 150 is a girder, 400 a barrel, 1200 a spanner.</summary>
    public static Sfx Clang(float hertz = 400, float seconds = 0.6f) =>
        (Struck(seconds, hertz, 1, 1.51f, 2.32f, 2.76f, 3.93f, 5.4f, 6.79f, 8.93f) + Click(hertz * 5) * 0.6f)
            .Drive(1.8f)
            .Normal();

    /// <summary>Sheet metal giving way, or a bite through it.</summary>
    public static Sfx Crunch(float seconds = 0.4f, float hertz = 1400) =>
        (
            Crackle(seconds, 900, 300, 70).BandPass(1.1f, hertz * 1.4f, hertz * 0.6f).Decay(1.5f)
            + Struck(0.09f, hertz * 0.4f, 1, 1.73f, 2.9f, 4.3f).Scatter(6, seconds * 0.6f) * 0.4f
            + Thud(110, seconds * 0.5f) * 0.5f
        )
            .Drive(2.5f)
            .Normal();

    /// <summary>A rap on wood.</summary>
    public static Sfx Knock(float hertz = 350) =>
        (Struck(0.11f, hertz, 1, 2.1f, 3.4f) + Click(hertz * 4) * 0.5f).Normal();

    /// <summary>Planks snapping and falling.</summary>
    public static Sfx Splinter(float seconds = 0.5f) =>
        (
            Crackle(seconds * 0.5f, 700, 80).BandPass(1, 2400, 1200).Decay(2)
            + Knock(300).Scatter(7, seconds * 0.7f) * 0.7f
            + Thud(130, 0.14f) * 0.5f
        )
            .Drive(1.8f)
            .Normal();

    /// <summary>Stones breaking and rolling.</summary>
    public static Sfx Rubble(float seconds = 0.9f) =>
        (
            Noise(0.07f).BandPass(2.5f, 750, 500).Decay().Scatter(16, seconds * 0.85f)
            + Rumble(seconds, 700, 160).Decay(2) * 0.7f
            + Thud(80) * 0.6f
        )
            .Drive(2)
            .Normal();

    /// <summary>Glass or ice going to pieces.</summary>
    public static Sfx Shatter(float seconds = 0.7f) =>
        (
            Noise(0.16f).HighPass(2800).Decay() * 0.7f
            + Struck(0.14f, 3100, 1, 1.47f, 2.09f).Scatter(18, seconds * 0.75f) * 0.6f
        ).Normal();

    /// <summary>A gunshot: 200 is a pistol, 70 a cannon.</summary>
    public static Sfx Shot(float hertz = 160, float seconds = 0.25f) =>
        (Noise(seconds).LowPass(9000, hertz * 12, hertz * 4).Decay(6) + Thud(hertz, seconds * 0.6f) * 0.7f)
            .Drive(3)
            .Normal();

    public static Sfx Click(float hertz = 2500) => Noise(0.018f).BandPass(2, hertz).Decay().Normal();

    /// <summary>A bubble or a cork.</summary>
    public static Sfx Pop(float hertz = 500) => Sine(0.08f, hertz * 0.6f, hertz * 1.2f, hertz * 1.7f).Decay(2.5f);

    /// <summary>A spring let go.</summary>
    public static Sfx Boing(float hertz = 180, float seconds = 0.5f) =>
        Saw(seconds, hertz, hertz * 1.7f, hertz * 1.9f)
            .Vibrato(0.14f, 17)
            .BandPass(3, hertz * 3, hertz * 6)
            .Decay(2.5f)
            .Normal();
}
