/*
 * Builds sounds in code from the generators of Sfx and adds each to Sounds under the name by which
 * the game plays it. Register adds the driving, gadget and weather sounds, then one roar for each
 * car of the roster. RoarOf mixes an engine voice, pitched by the car's mass and id, with a
 * creature call that it looks up in Calls by the car's drawing. The small methods between are
 * those calls; each takes the length of the roar in seconds and scales itself to it.
 */
using static Wreckmunch.Engine.Sfx;

namespace Wreckmunch.Content;

/// <summary>The sounds of the player's car, its gadgets and its drones, and of the weather that it can call.</summary>
internal sealed class CarSounds : IContentPack
{
    /// <summary>
    /// The constants are the names shared with the code that plays the sounds, as CarRig does with
    /// Cannon, Snowball and CageDrop. Sounds added under a bare string must keep that spelling.
    /// </summary>
    public const string SteelBite = "actor_bite_02";
    public const string GoldBite = "actor_bite_03";
    public const string FreezeRay = "gadget_freeze_ray";
    public const string EmpCharge = "gadget_emp_charge";
    public const string EmpBlast = "gadget_emp_blast";
    public const string Cannon = "turret_cannon";
    public const string Snowball = "turret_snowball";
    public const string CageDrop = "cage_dump";
    public const string DroneBite = "drone_bite";
    public const string DroneFlame = "drone_flame";
    public const string DroneDrop = "drone_drop";
    public const string DroneBow = "drone_bow";

    /// <summary>
    /// RoarOf runs here for each car, so a car whose drawing has no entry in Calls stops the
    /// registration with a KeyNotFoundException.
    /// </summary>
    public void Register(Catalog catalog)
    {
        AddDriving();
        AddGadgets();
        AddWeather();
        foreach (var car in CarRoster.All)
            Sounds.Add(car.Roar, RoarOf(car));
    }

    /// <summary>What a creature lets out over its engine's roar, by its drawing. A call lasts about as long as the roar.</summary>
    private static readonly Dictionary<string, Func<float, Sfx>> Calls = new()
    {
        ["harvester"] = Threshing,
        ["archiver"] = Drawers,
        ["berserker"] = WarHorn,
        ["tankominator"] = Drill,
        ["turtle"] = Yawn,
        ["grader"] = Reversing,
        ["gator"] = Hissing,
        ["alligator"] = Hissing,
        ["scorpion"] = Hissing,
        ["treefid"] = Hissing,
        ["locomachine"] = SteamWhistle,
        ["santank"] = SteamWhistle,
        ["icebreaker"] = ShipHorn,
        ["beetlee"] = Wings,
        ["cockchafer"] = Wings,
        ["alien"] = Wings,
        ["carocop"] = Alarm,
        ["francopstein"] = Alarm,
        ["storm"] = Alarm,
        ["bonna"] = Alarm,
        ["rabbitster"] = Squeal,
        ["eggy"] = Squeal,
        ["hawk"] = Screech,
        ["tweety"] = Screech,
        ["werewolf"] = Howl,
        ["carcula"] = Howl,
        ["megalodon"] = Gurgle,
        ["barracuda"] = Gurgle,
        ["caranha"] = Gurgle,
        ["blizzard"] = Bells,
        ["treenosaur"] = Bells,
        ["snowball"] = Bells,
        ["cyclone"] = Gust,
        ["hovercraft"] = Fan,
        ["hubert"] = Bleat,
        ["carbone"] = Rattle,
        ["gravedigger"] = Rattle,
        ["magmasaur"] = Lava,
        ["max"] = Trumpet,
    };

    /// <summary>The heavier the car, the deeper its voice. Its id sets it apart from the others of its build.</summary>
    private static Sfx RoarOf(CarRow car)
    {
        // The id picks one of eleven steps, from 0.8 to 1.3 times the base pitch; as 7 and 11
        // share no factor, ids that follow each other land on different steps. The gator (id 0,
        // mass 1) gets 125 * 0.8 = 100 Hz; the archiver (id 2, mass 1.5) has 14 % 11 = 3, so 125 /
        // 1.5 * 0.95, some 79 Hz.
        var hertz = 125 / car.Build.Mass * (0.8f + car.Id * 7 % 11 * 0.05f);
        // From 0.8 to 1.16 seconds in four steps, so two cars on the same pitch step can still
        // differ in length.
        var seconds = 0.8f + car.Id % 4 * 0.12f;
        // The engine runs 0.3 seconds longer than the roar, which itself starts 0.1 late, so it is
        // heard before and after it.
        var revving = Motor(seconds + 0.3f, hertz * 0.3f, hertz, hertz * 0.45f).Shape(0.4f, 1, 0.7f, 0);
        // The knock falls just where the roar ends.
        var roar = Roar(hertz, seconds).At(0.1f) + revving * 0.5f + Knock(hertz * 3).At(seconds + 0.1f) * 0.5f;
        // The call comes in 0.15 seconds after the start, over the roar, and both are turned down
        // because they sound together.
        return roar * 0.7f + Calls[car.File](seconds).At(0.15f) * 0.6f;
    }

    private static Sfx Hissing(float seconds) => Hiss(seconds * 0.8f, 3600).Shape(0, 1, 0.6f, 0);

    /// <summary>
    /// The second tone keeps 1.5 times the first at each point, 860 to 1290 and 940 to 1410, so the
    /// two glide as one chord. Change them together.
    /// </summary>
    private static Sfx SteamWhistle(float seconds) =>
        (Sine(seconds, 860, 940, 920) + Sine(seconds, 1290, 1410, 1380) * 0.5f + Hiss(seconds, 5200) * 0.25f).Shape(
            0,
            1,
            1,
            0.8f,
            0
        );

    /// <summary>
    /// The upper tone is only close to 1.5 times the lower, 166 against 165 and 176 against 177,
    /// which makes the pair beat slightly.
    /// </summary>
    private static Sfx ShipHorn(float seconds) =>
        (Saw(seconds, 110, 118, 116) + Saw(seconds, 166, 176, 174) * 0.6f).LowPass(900).Shape(0, 1, 1, 0.9f, 0);

    private static Sfx Threshing(float seconds) => Crunch(seconds * 0.7f, 900).Tremolo(0.7f, 14);

    /// <summary>
    /// Two clangs, 0.3 of the length apart: for the archiver, at 1.04 seconds, that is 0.31
    /// seconds.
    /// </summary>
    private static Sfx Drawers(float seconds) => Clang(520, 0.3f).Repeat(2, seconds * 0.3f, 0.8f, 1.12f);

    /// <summary>
    /// As with the steam whistle, the second tone is exactly 1.5 times the first throughout: 196 to
    /// 294, 220 to 330, 216 to 324.
    /// </summary>
    private static Sfx WarHorn(float seconds) =>
        (Saw(seconds, 196, 220, 216) + Saw(seconds, 294, 330, 324) * 0.5f).LowPass(1400).Shape(0, 1, 1, 0.8f, 0);

    private static Sfx Drill(float seconds) => Servo(seconds * 0.8f, 300, 900, 700).Shape(0, 1, 1, 0);

    /// <summary>
    /// Runs 1.3 times the given length, so it outlasts the roar beneath it.
    /// </summary>
    private static Sfx Yawn(float seconds) =>
        Triangle(seconds * 1.3f, 160, 190, 120, 90).Vibrato(0.02f, 4).LowPass(900).Shape(0, 1, 0.8f, 0);

    /// <summary>
    /// The gap grows with the length but the beep does not. At the grader's 0.92 seconds the beeps
    /// are 0.26 seconds apart and last 0.14, so they stay separate.
    /// </summary>
    private static Sfx Reversing(float seconds) => Beep(1050, 0.14f).Repeat(3, seconds * 0.28f);

    private static Sfx Wings(float seconds) => Buzz(seconds, 170).Shape(0, 1, 0.8f, 0);

    private static Sfx Alarm(float seconds) => Siren(seconds, 720, 960, 720, 960).Shape(0, 1, 1, 0);

    private static Sfx Squeal(float seconds) => Squeak(seconds * 0.5f, 1300, 1900, 1500);

    private static Sfx Screech(float seconds) => Squeak(seconds * 0.6f, 2600, 3300, 1900).Drive(2);

    /// <summary>
    /// The sine doubles the triangle's pitch at each point, an octave above; both must have the
    /// same length to stay in step.
    /// </summary>
    private static Sfx Howl(float seconds) =>
        (Triangle(seconds * 1.2f, 320, 610, 660, 430) + Sine(seconds * 1.2f, 640, 1220, 1320, 860) * 0.3f)
            .Vibrato(0.03f, 6)
            .Shape(0, 1, 1, 0.6f, 0);

    private static Sfx Gurgle(float seconds) => Bubbles(seconds, 420);

    /// <summary>
    /// Only the sparkle follows the given length; the two chimes ring for their own time, the
    /// second 0.18 seconds after the first.
    /// </summary>
    private static Sfx Bells(float seconds) =>
        Sparkle(seconds, 2600) * 0.6f + Chime(1320) + Chime(1760).At(0.18f) * 0.7f;

    private static Sfx Gust(float seconds) => Wind(seconds * 1.2f, 520).Shape(0, 1, 0.7f, 0);

    private static Sfx Fan(float seconds) => Rotor(seconds, 18).Shape(0, 1, 1, 0);

    private static Sfx Bleat(float seconds) =>
        Squeak(seconds * 0.6f, 520, 580, 470).Tremolo(0.7f, 11) + Squeak(seconds * 0.6f, 1040, 1160, 940) * 0.3f;

    /// <summary>
    /// The number of clicks is cut to a whole one: carbone's 1.04 seconds give 14.56, so 14 clicks,
    /// which at 0.06 seconds apart take about 0.84 seconds.
    /// </summary>
    private static Sfx Rattle(float seconds) => Ratchet((int)(seconds * 14), 0.06f, 1100);

    private static Sfx Lava(float seconds) => Flame(seconds, 420) + Bubbles(seconds, 260) * 0.5f;

    /// <summary>
    /// The second tone is an octave above the first at each point, 380 to 760 and 560 to 1120.
    /// </summary>
    private static Sfx Trumpet(float seconds) =>
        (Saw(seconds * 0.8f, 380, 560, 520) + Saw(seconds * 0.8f, 760, 1120, 1040) * 0.4f)
            .Vibrato(0.02f, 7)
            .LowPass(2600)
            .Shape(0, 1, 0.9f, 0);

    private static void AddDriving()
    {
        // A bite must be over before the next, which is refused while it plays.
        Sounds.Add(
            Car2DController.DefaultBiteSound,
            Knock(520) * 0.7f + Thud(110, 0.14f) + Crunch(0.19f, 1300).At(0.02f)
        );
        // The crunch starts at 0.02 and lasts 0.19, so this bite is over after 0.21 seconds.
        Sounds.Add(SteelBite, Clang(760, 0.2f) * 0.6f + Thud(100, 0.15f) + Crunch(0.19f, 1900).At(0.02f));
        // The clang, at 0.23 seconds, is the longest layer of the bites. Drive binds before the
        // plus, so it roughens the crunch alone.
        Sounds.Add(GoldBite, Clang(430, 0.23f) * 0.6f + Thud(70, 0.22f) + Crunch(0.19f, 950).At(0.02f).Drive(2));
        // All three layers last 1.5 seconds, so none drops out before the loop comes round. The
        // other looped sounds here keep their layers equal for the same reason.
        Sounds.Add(
            Car2DController.TurboSound,
            (Flame(1.5f, 1100) + Motor(1.5f, 120) * 0.45f + Hiss(1.5f, 3800) * 0.15f).Looped(),
            0.5f
        );
        // The later layers end inside the blast's 1.5 seconds: the clang at 0.98 and the boing at
        // 1.15.
        Sounds.Add(
            "crash_car_01_sn",
            Blast(1.5f)
                + Crunch(0.6f, 900) * 0.8f
                + Clang(210, 0.9f).At(0.08f) * 0.5f
                + Boing(150, 0.6f).At(0.55f) * 0.3f
        );
        Sounds.Add("gfx_bomb_01_sn", (Hiss(1, 5200) * 0.5f + Crackle(1, 110).HighPass(2200)).Looped(), 0.3f);
        Sounds.Add(
            "gfx_bomb_02_sn",
            Pop(230) + Thud(120, 0.12f) * 0.7f + Whoosh(0.28f, 1900, 600).At(0.03f) * 0.5f,
            0.8f
        );
        Sounds.Add("electrick", (Buzz(0.5f, 96) + Crackle(0.5f, 160) * 0.6f).Tremolo(14, 0.6f).Release(0.05f), 0.6f);
    }

    private static void AddGadgets()
    {
        // The zap and sparkle come in at 0.98, a little before the one-second rising tone ends, so
        // no gap is heard between charge and shot.
        Sounds.Add(
            FreezeRay,
            Sine(1, 500, 800, 2200).Tremolo(22, 0.7f).Shape(0, 0.5f, 0.6f) * 0.5f
                + (Zap(2600, 0.3f) + Sparkle(0.5f, 4200) * 0.6f).At(0.98f),
            0.7f
        );
        // Takes its length from the EMP itself, so the rise still ends with the charge when that
        // time is changed.
        Sounds.Add(EmpCharge, Servo(EMP.ChargeSeconds, 90, 180, 620).Shape(0.05f, 0.3f, 1).Release(0.03f), 0.4f);
        Sounds.Add(EmpBlast, Zap(900, 0.6f) + Thud(55, 0.5f) + Buzz(0.7f, 70).Decay() * 0.6f);
        // The two clicks start at 0.4, as the 0.45-second shot dies away.
        Sounds.Add(Cannon, Shot(75, 0.45f) + Ratchet(2, 0.09f, 900).At(0.4f) * 0.3f);
        Sounds.Add(
            Snowball,
            Pop(160) + Thud(90, 0.2f) + Whoosh(0.3f, 2600, 900) * 0.5f + Chime(2100, 0.3f) * 0.2f,
            0.8f
        );
        Sounds.Add(CageDrop, Clang(330, 0.4f) + Crunch(0.4f, 2200).At(0.1f) * 0.6f, 0.7f);
        Sounds.Add(DroneBite, Click(1900) + Crunch(0.1f, 2800) * 0.7f, 0.45f);
        Sounds.Add(DroneFlame, Flame(0.3f, 1500).Shape(0, 1, 1, 0), 0.45f);
        Sounds.Add(DroneDrop, Click(1200) + Sine(0.45f, 1700, 700).Shape(0, 1, 0.6f, 0) * 0.5f, 0.5f);
        Sounds.Add(DroneBow, Boing(330, 0.22f) + Whoosh(0.2f, 3200, 1400) * 0.6f, 0.6f);
    }

    private static void AddWeather()
    {
        Sounds.Add("gfx_freeze_01_sn", (Wind(3, 1100) + Crackle(3, 14).HighPass(4000) * 0.4f).Looped(), 0.6f);
        Sounds.Add(
            "gfx_freeze_02_sn",
            Crackle(0.5f, 60, 500).HighPass(1800).Shape(0.5f, 1, 0)
                + Chime(2350, 0.6f).At(0.3f) * 0.6f
                + Whoosh(0.4f, 6000, 1800) * 0.4f
        );
        Sounds.Add("gfx_storm_00_sn", Thunder(1.6f), 0.7f);
        // The crack comes first and the thunder 0.05 seconds later.
        Sounds.Add("gfx_storm_01_sn", Zap(700, 0.15f) * 0.5f + Thunder(2.1f).At(0.05f), 0.7f);
        Sounds.Add("gfx_storm_02_sn", Rumble(2, 260, 90).Shape(0, 1, 0.5f, 0.7f, 0), 0.7f);
        Sounds.Add(
            "gfx_earthquake_01_sn",
            (Rumble(3, 110).Tremolo(7, 0.5f) + Crackle(3, 25).LowPass(1400) * 0.4f).Looped(),
            0.8f
        );
    }
}
