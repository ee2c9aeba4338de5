/*
 * Builds the sound effects in code from the generators of Sfx and adds them to Sounds by name, not
 * to the catalog that Register is given. A sound is a sum of layers: plus lays them over one
 * another, a factor scales a layer, and At delays its start. Register runs four groups, which
 * share no names and do not depend on their order.
 */
using static Wreckmunch.Engine.Sfx;

namespace Wreckmunch.Content;

/// <summary>The sounds of props and traps.</summary>
internal sealed class LevelSounds : IContentPack
{
    public void Register(Catalog catalog)
    {
        AddBreakages();
        AddBlasts();
        AddKnocks();
        AddTraps();
    }

    private static void AddBreakages()
    {
        // The factors bind tighter than the plus, so 0.7 quiets only the crunch and 0.6 only the
        // thud, and the clang stays the loudest layer.
        Sounds.Add("crash_metal_01_sn", Clang(310, 0.55f) + Crunch(0.3f) * 0.7f + Thud(110) * 0.6f);
        Sounds.Add("crash_metal_02_sn", Clang(620, 0.3f) + Crunch(0.18f, 2600) * 0.6f, 0.7f);
        Sounds.Add(
            "crash_metal_03_sn",
            Clang(190, 0.8f) + Clang(450, 0.4f).At(0.13f) * 0.6f + Crunch(0.45f, 1000) * 0.7f
        );
        Sounds.Add("crash_wood_01_sn", Splinter(0.55f) + Knock(240) * 0.9f + Thud(100) * 0.6f);
        Sounds.Add("crash_wood_02_sn", Splinter(0.35f).Pitch(1.25f) + Knock(420).Repeat(3, 0.07f, 0.6f) * 0.8f, 0.85f);
        Sounds.Add("box_crash", Knock(300) + Splinter(0.4f).Pitch(0.9f) * 0.8f + Knock(520).At(0.12f) * 0.4f, 0.85f);
        Sounds.Add("crash_rock_04_sn", Rubble(0.7f) + Thud(80, 0.3f));
        Sounds.Add("crash_snow_01", Crunch(0.3f, 900).LowPass(2200) + Thud(120, 0.18f) * 0.6f, 0.75f);
        Sounds.Add("crash_snow_02", Splat(0.3f) + Crunch(0.2f, 700) * 0.4f, 0.75f);
        Sounds.Add("glass_green_kolby", Shatter() + Splash(0.4f).At(0.05f) * 0.4f, 0.85f);
        Sounds.Add("bone_breaking_sn", Knock(900).Repeat(4, 0.045f, 0.8f) + Crunch(0.25f, 2000) * 0.7f);
        Sounds.Add("spider_web", Boing(320, 0.3f) * 0.6f + Crackle(0.3f, 300).HighPass(2000).Decay(), 0.75f);
    }

    private static void AddBlasts()
    {
        Sounds.Add("exp_tnt_05_sn", Blast(1.3f) + Splinter(0.4f).At(0.04f) * 0.3f);
        Sounds.Add("mine2", Click(1800) * 0.6f + Blast(0.9f).Pitch(1.2f).At(0.05f) + Clang(260).At(0.07f) * 0.3f);
        Sounds.Add("firecracker", Shot(420, 0.12f).Repeat(5, 0.07f, 0.85f), 0.85f);
        Sounds.Add("Firecracker1", Shot(300, 0.2f) + Crackle(0.5f, 140).HighPass(1500).Decay().At(0.06f) * 0.6f, 0.85f);
        // The rising whistle lasts 0.35 seconds and the shot starts at 0.35, so the burst comes
        // just as the whistle ends, with the sparkle 0.07 later.
        Sounds.Add(
            "firework2",
            Sine(0.35f, 900, 2400).Shape(0, 0.3f, 0.1f) + Shot(180, 0.4f).At(0.35f) + Sparkle().At(0.42f) * 0.4f,
            0.85f
        );
    }

    private static void AddKnocks()
    {
        Sounds.Add("col_cars", Thud(95) + Crunch(0.22f, 1100) * 0.6f, 0.8f);
        Sounds.Add("col_metal", Clang(480, 0.45f) + Thud(140, 0.1f) * 0.4f, 0.8f);
        Sounds.Add("col_stone", Thud(130, 0.16f) + Rubble(0.25f) * 0.5f, 0.8f);
        Sounds.Add("col_wood", Knock(260) + Thud(150, 0.1f) * 0.4f, 0.8f);
        Sounds.Add("actor_creature_01_sn", Squeak(0.25f, 700, 1300, 900), 0.7f);
        Sounds.Add("actor_creature_02_sn", Squeak(0.12f, 1100, 1600).Repeat(2, 0.15f), 0.7f);
        Sounds.Add("actor_creature_03_sn", Roar(210, 0.4f), 0.7f);
        Sounds.Add("warm", Splat(0.25f) + Squeak(0.4f, 260, 420, 180).At(0.05f) * 0.6f, 0.8f);
    }

    private static void AddTraps()
    {
        // The brackets matter: tremolo and shape work on the buzz and the hiss together, so both
        // waver in step.
        Sounds.Add("saw_work", (Buzz(0.45f, 340) + Hiss(0.45f, 5200) * 0.6f).Tremolo(0.4f, 38).Shape(0.6f, 1, 1, 0));
        // The thuds fall at about 0.3, 0.63 and 0.96 seconds, inside the 1.5 seconds of rubble.
        Sounds.Add(
            "fallingrocks",
            Rubble(1.5f) + Rumble(1.5f, 160).Shape(0.3f, 1, 0) * 0.7f + Thud(70).Repeat(3, 0.33f, 0.7f).At(0.3f)
        );
        Sounds.Add(
            "finish_cave",
            (Rumble(1.2f, 220, 90).Shape(0.2f, 1, 0.6f, 0) + Thud(60, 0.5f).At(0.8f)).Reverb(0.9f)
        );
        // Six clangs 0.2 seconds apart start at 0 to 1.0, and the silence stretches the sound to
        // 1.2, so the loop comes round exactly one step after the last clang and the beat stays
        // even. A change to the count or spacing needs a matching silence.
        Sounds.Add("gfx_cage_01_sn", (Clang(820, 0.14f).Repeat(6, 0.2f) + Silence(1.2f)).Looped(), 0.4f);
        // The squeak ends at about 0.85 seconds, and the silence of 1.3 leaves a pause before the
        // loop repeats.
        Sounds.Add(
            "gfx_cage_02_sn",
            (Ratchet(4, 0.07f, 1300) + Squeak(0.35f, 620, 760, 560).At(0.5f) * 0.4f + Silence(1.3f)).Looped(),
            0.4f
        );
        // The ninth link starts at 8 × 0.055 = 0.44 seconds, so the deeper clang at 0.48 closes
        // the rattle.
        Sounds.Add("chains_drop_sn", Clang(1500, 0.12f).Repeat(9, 0.055f, 0.9f) + Clang(700, 0.35f).At(0.48f), 0.8f);
        Sounds.Add(
            "bns_nitro_boost",
            Whoosh(0.7f, 300, 3200) + Saw(0.6f, 110, 440).LowPass(900).Shape(0, 1, 0) * 0.4f,
            0.85f
        );
        Sounds.Add("mine_sn", Beep(1500, 0.06f).Repeat(3, 0.11f), 0.6f);
        Sounds.Add("drop_sn", Sine(0.55f, 1700, 500).Shape(0, 1, 0.8f, 0), 0.55f);
        Sounds.Add("axe_slash_1", Whoosh(0.25f, 700, 3000) + Clang(1700, 0.25f).At(0.16f) * 0.4f, 0.8f);
        // The knock and the thud share one delay so that they land as a single blow near the end
        // of the swing; move both together.
        Sounds.Add("Warrior_Axe_1", Whoosh(0.35f, 1400, 300) + Knock(180).At(0.28f) + Thud(80).At(0.28f));
        Sounds.Add("appear_2", Servo(0.45f, 90, 210) * 0.6f + Clang(520, 0.25f).At(0.42f), 0.8f);
        Sounds.Add("water_plush_sn", Splash(0.8f) + Bubbles(0.7f).At(0.2f) * 0.4f);
    }
}
