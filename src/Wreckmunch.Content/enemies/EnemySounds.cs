/*
 * Composes the sounds of cars, weapons and hazards out of the generators of Sfx and stores them by
 * name in Sounds. Register runs three groups, which share no state and do not depend on each
 * other's order. In a recipe, plus lays layers over one another, a factor sets a layer's strength
 * and At delays its start. The names are lookup keys, so their spelling, spaces included, has to
 * stay as it is.
 */
using static Wreckmunch.Engine.Sfx;

namespace Wreckmunch.Content;

/// <summary>The sounds of the other cars, their weapons, the aircraft and the hazards.</summary>
internal sealed class EnemySounds : IContentPack
{
    /// <summary>
    /// The constants here double as the keys in AddWeapons, so code that asks through them follows
    /// a change of name; the sounds added under plain strings have no such link.
    /// </summary>
    public const string Blaster = "enemy_blaster";

    /// <summary>The submarine's warning before it launches a mine.</summary>
    public const string Sonar = "boss_sonar";

    /// <summary>The snowblower's auger winding up before a blast.</summary>
    public const string Auger = "boss_auger";

    /// <summary>The cockchafer's wings whirring under its lifted wing cases.</summary>
    public const string WingWhirr = "boss_wings";

    /// <summary>The turtle's pipe gurgling up its sludge.</summary>
    public const string Gurgle = "boss_gurgle";

    /// <summary>The magmasaur's back rumbling before it erupts.</summary>
    public const string Eruption = "boss_eruption";

    /// <summary>The barracuda's tube bubbling as it loads an urchin.</summary>
    public const string Loading = "boss_tube";

    /// <summary>The shredder's saw spinning up.</summary>
    public const string SawWhine = "boss_saw";

    /// <summary>
    /// The sounds go to the static Sounds, not into the catalog that is passed in.
    /// </summary>
    public void Register(Catalog catalog)
    {
        AddCars();
        AddWeapons();
        AddHazards();
    }

    private static void AddCars()
    {
        // The late layers fit inside the blast: the rubble starts at 0.25 and lasts 0.9, so it
        // ends at 1.15 of 1.4.
        Sounds.Add("crash_car_02_sn", Blast(1.4f) + Clang(150, 0.9f).At(0.04f) * 0.6f + Rubble(0.9f).At(0.25f) * 0.4f);
        Sounds.Add("crash_car_03_sn", Blast(0.8f) + Crunch(0.35f, 1200) * 0.8f + Clang(520, 0.4f).At(0.22f) * 0.35f);
        Sounds.Add("crash_car_04_sn", Blast(0.8f) + Shatter(0.6f).At(0.03f) * 0.5f + Clang(330, 0.4f) * 0.5f);
        Sounds.Add("crash_car_05_sn", Blast(0.7f) + Crunch(0.3f, 1700) * 0.7f + Boing(220, 0.5f).At(0.2f) * 0.35f);
        Sounds.Add("actor_roar_05_sn", Roar(78, 0.8f) + Crunch(0.25f, 800) * 0.7f);
        // Then joins the roars end to end, the lower one starting after 0.35, while the clang
        // sounds from the beginning.
        Sounds.Add("actor_roar_06_sn", Roar(96, 0.35f).Then(Roar(70, 0.5f)) + Clang(240, 0.3f) * 0.4f);
        Sounds.Add("actor_roar_07_sn", Roar(64, 0.9f).Tremolo(0.5f, 11) + Thud(60, 0.3f));
        Sounds.Add(
            "actor_roar_08_sn",
            Roar(88, 0.7f) + Siren(0.7f, 420, 760, 480).Decay(1.5f) * 0.2f + Knock(300) * 0.6f
        );
        // Both layers last 2, so neither falls silent before the loop comes round; change their
        // lengths together.
        Sounds.Add("helicopter", (Rotor(2) + Motor(2, 140) * 0.15f).Looped(), 0.5f);
    }

    private static void AddWeapons()
    {
        Sounds.Add(Blaster, Shot(210, 0.18f) + Zap(1300, 0.12f) * 0.3f, 0.6f);
        Sounds.Add(
            "gfx_rocket_01_sn",
            Thud(140, 0.12f) + Whoosh(0.7f, 700, 2600, 1500) + Flame(0.7f, 1400).Decay(2) * 0.5f
        );
        // The brackets let one Decay fade the buzz and the crackle together under the sharper zap.
        Sounds.Add(
            "bullet_electrick",
            Zap(2400, 0.3f) + (Buzz(0.6f, 130) + Crackle(0.6f, 200)).Decay(2.5f) * 0.6f,
            0.8f
        );
        // Four slow beeps start at 0, 0.22, 0.44 and 0.66. The quick run begins at 0.88, just
        // where a fifth would fall, so a change to the first count or spacing has to move that
        // start too.
        Sounds.Add(
            "detonator sound",
            Beep(1500, 0.06f).Repeat(4, 0.22f) + Beep(1900, 0.04f).Repeat(6, 0.1f).At(0.88f),
            0.5f
        );
        Sounds.Add("bang-explosion_sn", Shot(95, 0.4f) + Blast(0.6f) * 0.5f);
        // The second sine is an echo: the same pitch, 0.32 later and at 0.3 of the strength.
        Sounds.Add(
            Sonar,
            Sine(0.7f, 1180).Decay(3.5f) + Sine(0.5f, 1180).Decay(5).At(0.32f) * 0.3f + Bubbles(0.5f, 520) * 0.25f,
            0.7f
        );
        // The hiss swells from nothing to full as the motor and the whoosh climb in pitch, so the
        // sound builds up to its end.
        Sounds.Add(
            Auger,
            Motor(0.9f, 90, 340) * 0.6f + Whoosh(0.9f, 250, 2200) * 0.7f + Hiss(0.9f).Shape(0, 0.3f, 1) * 0.3f,
            0.7f
        );
        Sounds.Add(
            WingWhirr,
            (Buzz(0.9f, 150) + Buzz(0.9f, 228) * 0.5f).Tremolo(0.6f, 34).Shape(0, 1, 1, 0.2f) * 0.7f
                + Whoosh(0.9f, 300, 900) * 0.3f,
            0.7f
        );
        Sounds.Add(
            Gurgle,
            Bubbles(0.9f, 260) + Rumble(0.9f, 140).Shape(0, 0.6f, 1) * 0.5f + Splat(0.25f).At(0.62f) * 0.5f,
            0.7f
        );
        // The flame enters halfway, at 0.45, and lasts 0.5, so it runs on to 0.95, just past the
        // rumble's 0.9.
        Sounds.Add(
            Eruption,
            Rumble(0.9f, 90, 180).Shape(0, 0.5f, 1) + Crackle(0.9f, 24, 70) * 0.4f + Flame(0.5f, 500).At(0.45f) * 0.5f,
            0.8f
        );
        Sounds.Add(
            Loading,
            Bubbles(0.9f, 900) * 0.8f + Servo(0.5f, 320, 520).At(0.3f) * 0.4f + Knock(700).At(0.85f) * 0.5f,
            0.7f
        );
        // The zap starts at 0.7 and lasts 0.2, ending with the saw at 0.9.
        Sounds.Add(
            SawWhine,
            Saw(0.9f, 180, 1400).Shape(0, 0.5f, 1) * 0.35f
                + Whoosh(0.9f, 600, 3200) * 0.5f
                + Zap(2200, 0.2f).At(0.7f) * 0.2f,
            0.7f
        );
        Sounds.Add("gfx_earthquake_02_sn", Blast(1.2f) + Rumble(1.4f, 160, 60).Decay(2) * 0.8f);
    }

    private static void AddHazards()
    {
        // As with the helicopter, both looped layers have one length, here 3.
        Sounds.Add("stone_new", (Rumble(3, 130) + Crackle(3, 30).LowPass(900) * 0.6f).Looped(), 0.6f);
        Sounds.Add("par", Hiss(0.9f, 5200).Shape(0.3f, 1, 0.5f, 0) + Bubbles(0.9f, 900) * 0.6f, 0.7f);
        Sounds.Add("geyser", Splash(0.8f) + Whoosh(1, 400, 1800, 900) * 0.7f + Bubbles(0.5f, 380) * 0.4f, 0.7f);
        Sounds.Add("crab_sn", (Knock(900) + Click(3200) * 0.6f).Repeat(2, 0.13f, pitch: 1.15f), 0.8f);
        Sounds.Add("fireball2", Flame(0.8f, 900).Shape(0.2f, 1, 0.4f, 0) + Whoosh(0.6f, 300, 1200) * 0.6f, 0.8f);
        // The squeak starts at 0.05 and lasts 0.45, so it ends together with the hiss at 0.5.
        Sounds.Add(
            "spider",
            Ratchet(9, 0.035f, 2300) * 0.7f
                + Squeak(0.45f, 1500, 700).At(0.05f) * 0.5f
                + Hiss(0.5f, 6000).Decay(2) * 0.3f,
            0.8f
        );
    }
}
