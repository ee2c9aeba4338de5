/*
 * Composes the race's sounds out of synthesised parts and files each in Sounds under a name. Parts
 * joined with + are mixed together, At delays one of them and * sets its strength within the mix.
 * The names are plain strings, so a renamed sound is no longer found by code that asks for the old
 * name.
 */
using static Wreckmunch.Engine.Instruments;
using static Wreckmunch.Engine.Sfx;

namespace Wreckmunch.Content;

/// <summary>The sounds of the race itself: pick-ups, the start and the finish, the wheel and the results.</summary>
internal sealed class RaceSounds : IContentPack
{
    public void Register(Catalog catalog)
    {
        AddPickups();
        AddSignals();
        AddWheel();
        AddResults();
    }

    private static void AddPickups()
    {
        // A sound is not started again while it plays, so a row of rubies needs a very short one.
        Sounds.Add("bns_rubi_pickup_sn", Chime(2093, 0.07f) + Chime(3136, 0.08f).At(0.03f), 0.6f);
        Sounds.Add("bns_health_pickup_sn", Notes(Bell, 0.07f, "C5 E5 G5:3") + Bubbles(0.3f, 520) * 0.35f, 0.8f);
        Sounds.Add(
            "bns_turbo_pickup_sn",
            Whoosh(0.35f, 500, 4200) + Square(0.25f, 330, 1320).LowPass(2600).Shape(1, 0.7f, 0) * 0.3f,
            0.8f
        );
        // Two clicks of 0.07 s take 0.14 s, so the clang and the thud at 0.13 s land together as
        // the ratchet ends.
        Sounds.Add(
            "bns_bomb_pickup_sn",
            Ratchet(2, 0.07f, 900) + Clang(310, 0.25f).At(0.13f) + Thud(140, 0.15f).At(0.13f),
            0.8f
        );
        Sounds.Add("bns_health_man_01_sn", Notes(Bell, 0.06f, "G5 B5 D6 G6:4") + Sparkle(0.5f) * 0.4f, 0.8f);
        Sounds.Add(
            "superbonus",
            Notes(Brass, 0.07f, "C4 G4 C5 E5 G5:5") + Whoosh(0.5f, 300, 3600) * 0.5f + Sparkle(0.6f).At(0.28f) * 0.4f
        );
        Sounds.Add("gui_boosters_activation", Zap(900, 0.2f) + Chime(1568, 0.4f).At(0.1f) * 0.7f, 0.7f);
        // The layers overlap in turn: two heartbeats, a sweep up two octaves from 0.3 s, and bells
        // from 0.6 s while the sweep still sounds.
        Sounds.Add(
            "revive",
            Thud(60, 0.2f).Repeat(2, 0.22f)
                + Sine(0.8f, 220, 880).Shape(0, 0.5f, 0).At(0.3f) * 0.5f
                + Notes(Bell, 0.08f, "D5 F#5 A5 D6:5").At(0.6f)
        );
    }

    private static void AddSignals()
    {
        Sounds.Add("gfx_gamestart_02_sn", Motor(1.7f, 32, 85, 42, 105, 48).Shape(0.2f, 1, 0.7f, 1, 0), 0.8f);
        Sounds.Add(
            "gfx_gamestart_01_sn",
            Motor(1.1f, 60, 140, 170).Shape(0.6f, 1, 0.6f, 0) + Squeak(0.55f, 1500, 1750, 1350) * 0.3f
        );
        Sounds.Add("countdown_tick", Beep(660, 0.16f), 0.6f);
        // An octave above the tick, with the tick's own pitch under it at half strength.
        Sounds.Add("countdown_go", Beep(1320, 0.45f) + Beep(660, 0.45f) * 0.5f, 0.7f);
        Sounds.Add("siren_police", Siren(2, 620, 980, 620, 980, 620, 980, 620).Shape(0.6f, 1, 1, 0.7f, 0), 0.45f);
        // The fourth siren starts at 1.8 s and ends at 2.35 s, so the rumble of 2.4 s lies under
        // all of them.
        Sounds.Add(
            "airstrike_alarm",
            Siren(0.55f, 300, 760).Repeat(4, 0.6f) + Rumble(2.4f, 120, 500).Shape(0, 0.4f, 1, 0) * 0.5f,
            0.7f
        );
        // The brackets make At delay both the thud and the clang, which fall just after the
        // ratchet's 7 * 0.04 = 0.28 s.
        Sounds.Add("door_closing", Ratchet(7, 0.04f, 800) + (Thud(70, 0.4f) + Clang(190, 0.7f) * 0.6f).At(0.3f));
    }

    private static void AddWheel()
    {
        // Sixteen teeth of 0.0625 s fill exactly one second, and the silence holds the mix to that
        // length, so the clicks stay even where the loop starts over.
        Sounds.Add("fortune2", (Ratchet(16, 0.0625f, 1300) + Silence(1)).Looped(), 0.55f);
        // The squared term slows the wheel: the first gap is 0.071 s, each later one is 0.022 s
        // longer, and the last knock falls at 0.6 + 1.1 = 1.7 s. Aggregate has no seed, so the
        // range must not be empty.
        Sounds.Add(
            "fortune3",
            Enumerable
                .Range(0, 11)
                .Select(tooth => Knock(1100).At(0.06f * tooth + 0.011f * tooth * tooth))
                .Aggregate((all, next) => all + next),
            0.55f
        );
        Sounds.Add("fortuneWin", Notes(Bell, 0.09f, "E5 G5 C6 G5 C6 E6:6") + Sparkle(0.9f).At(0.4f) * 0.4f);
    }

    private static void AddResults()
    {
        Sounds.Add("gui_scoring", Chime(2349, 0.05f).Repeat(6, 0.04f), 0.5f);
        Sounds.Add(
            "results_light",
            Thud(80, 0.2f) + Whoosh(0.5f, 900, 5200) * 0.5f + Sparkle(1.1f).At(0.1f) * 0.7f,
            0.8f
        );
        // The clang at 0.84 s falls on the fourth note, which starts after three steps of 0.28 s.
        Sounds.Add("lose_screen", Notes(Brass, 0.28f, "G3 F#3 F3 E3:4") + Clang(150, 0.8f).At(0.84f) * 0.4f, 0.85f);
        Sounds.Add("badge_earned", Clang(700, 0.25f) * 0.6f + Thud(110, 0.15f) + Chime(1760, 0.5f) * 0.6f, 0.8f);
    }
}
