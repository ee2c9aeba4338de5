/*
 * Mixes short sounds from synthesized layers and adds them to Sounds by name, in three groups that
 * Register runs in turn. AudioListPack writes those names into the audio module's list when its
 * delegate runs, so the sounds must be added by then, and a name changed here changes in that list
 * too. In a mix, + layers sounds, a factor sets a layer's strength and At delays it by seconds.
 * Calls bind before * and * before +, so a filter or delay touches one layer unless parentheses
 * enclose the sum.
 */
using static Wreckmunch.Engine.Instruments;
using static Wreckmunch.Engine.Sfx;

namespace Wreckmunch.Content;

/// <summary>The sounds that several screens share: presses, windows, purchases and fanfares.</summary>
internal sealed class InterfaceSounds : IContentPack
{
    public void Register(Catalog catalog)
    {
        AddControls();
        AddPurchases();
        AddFanfares();
    }

    private static void AddControls()
    {
        Sounds.Add("gui_button_02_sn", Pop(620) + Knock(820) * 0.5f + Click(3400) * 0.3f, 0.6f);
        // The sweep rises from 450 to 2600 here and falls from 2200 to 380 in the window sound
        // below. In both, the closing knock or thud starts just before the sweep ends: 0.19 of
        // 0.24 seconds, and 0.24 of 0.3.
        Sounds.Add("gui_screen_on", Whoosh(0.24f, 450, 2600) + Knock(420).At(0.19f) * 0.55f, 0.55f);
        Sounds.Add("gui_window_01_sn", Whoosh(0.3f, 2200, 380) + Thud(130, 0.16f).At(0.24f) * 0.7f, 0.6f);
        // Two horns with a short gap, the second lower: 0.11 + 0.03 + 0.24 = 0.38 seconds.
        Sounds.Add("gui_denied", Horn(196, 0.11f).Then(Silence(0.03f)).Then(Horn(147, 0.24f)), 0.7f);
        Sounds.Add("gui_shop_denied_sn", Horn(131, 0.08f).Repeat(3, 0.11f) + Clang(520, 0.2f) * 0.4f, 0.7f);
        // Looped applies to the parenthesized sum, so ratchet and servo repeat together as one
        // sound.
        Sounds.Add("gui_shop_cogweels_sn", (Ratchet(17, 0.08f, 1100) + Servo(1.32f, 70) * 0.25f).Looped(), 0.6f);
        Sounds.Add("gui_shop_cogweels_sn2", Ratchet(9, 0.045f, 1700) + Clang(900, 0.16f).At(0.41f) * 0.6f, 0.6f);
        Sounds.Add(
            "pageturn",
            Whoosh(0.22f, 1800, 5200) + Crackle(0.2f, 160).HighPass(2500).Shape(0.3f, 1, 0).At(0.08f) * 0.5f,
            0.55f
        );
        Sounds.Add("car_choose", Knock(600) * 0.6f + Motor(0.45f, 45, 115, 70).Shape(0.3f, 1, 0.7f, 0), 0.7f);
        Sounds.Add(
            "actor_gadget_shield_sn",
            Sine(0.16f, 420, 1180).Decay(1) * 0.6f + Fm(0.45f, 1175, 2, 1.6f).Decay().At(0.07f),
            0.75f
        );

        // The saw runs 6% above the square, so 196 Hz is paired with about 208 Hz and the two
        // grate against each other. The low-pass dulls the mix, and the short release softens its
        // end.
        static Sfx Horn(float hertz, float seconds) =>
            (Square(seconds, hertz) + Saw(seconds, hertz * 1.06f) * 0.6f).LowPass(1500).Release(0.03f);
    }

    private static void AddPurchases()
    {
        // Three of the purchases below reuse this one scatter of coins at their own delay and
        // strength, which relies on At and * leaving their source unchanged.
        var coins = Struck(0.13f, 3300, 1, 1.58f, 2.3f).Scatter(9, 0.45f);
        var till = Ratchet(3, 0.035f) * 0.7f + (Chime(2093, 0.8f) + Chime(2637, 0.7f)).At(0.12f) * 0.6f;
        var spanner = Ratchet(7, 0.028f, 2300) + Servo(0.2f, 380, 620) * 0.4f;

        Sounds.Add("gui_shop_purchase_01_sn", till + coins.At(0.16f) * 0.45f);
        Sounds.Add(
            "shop_purchase",
            Notes(Bell, 0.07f, "G5 C6 E6 G6:3") + coins.At(0.1f) * 0.5f + Thud(120, 0.15f) * 0.5f
        );
        Sounds.Add(
            "boosters_purchase",
            Clang(700, 0.2f) * 0.6f
                + Notes(Chip, 0.05f, "D5 A5 D6 F#6 A6:3").At(0.05f).Echo(0.11f) * 0.5f
                + coins * 0.3f
        );
        // The notes last 1+1+1+3+2+8 = 16 steps of 0.09 seconds. The final chord starts after 8 of
        // them, at 0.72, so the sparkle at 0.7 arrives with it.
        Sounds.Add(
            "gui_shop_premium_01_sn",
            (
                Notes(Brass, 0.09f, "G4+C5 G4+C5 G4+C5 G4+C5+E5:3 A4+C5+F5:2 C5+E5+G5:8") + Sparkle(1).At(0.7f) * 0.35f
            ).Reverb(0.9f)
        );
        Sounds.Add(
            "gui_shop_transformcar_01_sn",
            Servo(0.45f, 130, 260) * 0.6f + Clang(260, 0.4f).At(0.42f) + Hiss(0.45f).Decay(2).At(0.5f) * 0.4f
        );
        Sounds.Add(
            "grage_transform_upgrade",
            spanner.Repeat(2, 0.27f, pitch: 1.15f) * 0.8f
                + Clang(560, 0.45f).At(0.52f)
                + Notes(Bell, 0.08f, "E6 B6:2").At(0.58f) * 0.45f
        );
        Sounds.Add(
            "fuel",
            Pop(190).Repeat(6, 0.11f, pitch: 1.11f) + Bubbles(0.6f) * 0.3f + Chime(1568).At(0.68f) * 0.6f
        );
        // A pitch below 1 makes these pops fall, where those of "fuel" rise with 1.11.
        Sounds.Add("fuel-1", Pop(380).Repeat(3, 0.1f, pitch: 0.8f) + Clang(340, 0.25f).At(0.3f) * 0.4f, 0.8f);
    }

    private static void AddFanfares()
    {
        // Then puts the burst after the whole 0.45-second whistle, and the parentheses keep blast
        // and crackle together as that burst.
        var firework = Sine(0.45f, 900, 2400)
            .Shape(0, 0.2f, 0.05f)
            .Then(Blast(0.55f) + Crackle(0.8f, 40, 130, 20).HighPass(2500).Decay(1) * 0.7f);
        var sigh = Saw(1, 175, 172, 156).Vibrato(0.025f, 6).LowPass(500, 1500, 900, 350).Attack(0.03f).Release(0.4f);

        Sounds.Add("gui_win_salut", (firework.Scatter(7, 2.2f) + Sparkle(2.5f).At(0.5f) * 0.15f).Reverb(1.2f));
        // Each note and its rest take 5 steps of 0.07 seconds, so the three pairs last 3 × 0.35 =
        // 1.05 seconds. The sigh is delayed by just that much; a change to the notes or their step
        // needs a new delay.
        Sounds.Add(
            "gui_lose_screen",
            (Notes(Brass, 0.07f, "Ab3:4 r:1 G3:4 r:1 F#3:4 r:1").LowPass(1400) + sigh.At(1.05f) * 0.6f).Reverb(0.6f)
        );
        Sounds.Add(
            "gui_lose_sound2",
            Clang(620, 0.3f).Repeat(3, 0.24f, 0.7f) + Clang(640, 0.9f).Tremolo(0.9f, 6, 30).At(0.68f) * 0.5f,
            0.7f
        );
        Sounds.Add(
            "monstropedia_unlock",
            (
                Ratchet(2, 0.09f, 1300)
                + Clang(480, 0.3f).At(0.2f)
                + Notes(Bell, 0.07f, "D5 G5 B5 D6 G6:5").At(0.32f) * 0.9f
            ).Reverb(0.7f)
        );
        Sounds.Add(
            "blueprint",
            (
                Whoosh(0.3f, 700, 3200) * 0.5f
                + Notes(Bell, 0.08f, "C5 G5 C6 E6 G6:6").At(0.12f)
                + Sparkle(0.9f).At(0.4f) * 0.3f
            ).Reverb(0.8f)
        );
        Sounds.Add("actor_roar_01_sn", Roar(105, 1.2f).Reverb(0.5f));
        Sounds.Add(
            "logo_engine_idle",
            Ratchet(5, 0.07f, 500) * 0.5f
                + Motor(1.6f, 24, 52, 36, 34, 36, 70).Shape(0.3f, 1, 0.8f, 0.8f, 1).Release(0.15f).At(0.25f),
            0.8f
        );
        // The crunch at 0.55 and the chord and cymbal at 0.6 strike while the 0.7-second roar is
        // still sounding, which joins them into one blow.
        Sounds.Add(
            "logo_sound",
            (
                Roar(120, 0.7f) * 0.8f
                + Crunch().At(0.55f)
                + Notes(PowerChord, 0.1f, "E2:14").Decay(1.5f).At(0.6f) * 0.7f
                + Cymbal.At(0.6f) * 0.25f
            ).Reverb(0.8f)
        );
    }
}
