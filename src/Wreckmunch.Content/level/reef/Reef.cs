using static Wreckmunch.Content.MapLife;
using static Wreckmunch.Gameplay.ObjectActor.enCrashSound;

namespace Wreckmunch.Content;

/// <summary>
/// The reef, pack 4 of the underground: a sea floor of corals and kelp under the surface seen from below, sunken
/// ships and a drowned temple, where the barracuda rules.
/// </summary>
internal static partial class Reef
{
    private static readonly DecorKind BranchCoral = new("branch_coral", 4),
        SeaFan = new("sea_fan", 4.5f),
        BrainCoral = new("brain_coral", 5, Leans: true),
        ReefRock = new("reef_rock", 5, Leans: true),
        Pufferfish = new("pufferfish", 3, Leans: true),
        Wreck = new("wreck", 7, Leans: true),
        TallKelp = new("tall_kelp", 3),
        Anemone = new("anemone", 3.5f, Leans: true),
        GiantClam = new("giant_clam", 4.5f, Leans: true),
        StarfishRock = new("starfish_rock", 4.5f, Leans: true),
        BuoyLamp = new("buoy_lamp", 2.5f),
        LobsterPot = new("lobster_pot", 5.5f, Leans: true),
        DiveFlag = new("dive_flag", 3.5f);

    public static readonly Location Location = new()
    {
        Art = "reef",
        World = WorldKind.Underground,
        Pack = 4,
        SetPieces = Enum.GetValues<SetPiece>(),
        // The sea's surface, seen from below, hangs where a cave has its roof.
        Backdrop = BackdropLayer.Depths(
            clouds: [("heavens#moon_and_stars", 0, 11), ("heavens#cloud_wisp", 12, 7)],
            far: "trench",
            flyers: [("heavens#balloon", 22, 9), ("heavens#birds", -12, 7), ("heavens#cloud_big", -30, 8)],
            middle: ("corals", 4.4f),
            near: "seabed",
            roof: ("surface", 9)
        ),
        // The light comes down through the water, bright at noon and rosy when the sun sets on the waves above.
        Hours = Skies.Timetable(
            "reef",
            dawn: (new(-16, 7), 0xe0fff8),
            noon: (new(-16, 10.5f), 0xf0fcff),
            afternoon: (new(16, 9), 0xe8fff0),
            sunset: (new(6, 8), 0xffd8d0),
            night: 0xa8c0f0,
            "noon noon afternoon noon dawn afternoon sunset noon night afternoon noon sunset"
        ),
        Decor = new()
        {
            [Scenery.Open] = [BranchCoral, SeaFan, BrainCoral, ReefRock, Pufferfish, Wreck],
            [Scenery.Dense] = [TallKelp, BranchCoral, TallKelp, ReefRock],
            [Scenery.Garden] = [Anemone, GiantClam, SeaFan, StarfishRock],
            [Scenery.Settled] = [BuoyLamp, LobsterPot, DiveFlag, GiantClam, Pufferfish],
        },
        Undergrowth = [new("sea_grass", 2, true), new("shells", 2, true), new("tiny_coral", 2, true)],
        Buried = ["pearl_clam", "message_bottle", "old_coin", "sea_urchin"],
        Props = new()
        {
            [Prop.Crate] = Prop.Crate.Stock("sea_chest", box_crash),
            [Prop.SmallCrate] = Prop.SmallCrate.Stock("small_crate", box_crash),
            [Prop.Cask] = Prop.Cask.Stock("rum_barrel", crash_wood_01_sn),
            [Prop.Drum] = Prop.Drum.Stock("air_tank", crash_metal_01_sn),
            [Prop.Roller] = Prop.Roller.Stock("coral_ball", crash_rock_04_sn),
            [Prop.Fruit] = Prop.Fruit.Stock("clam", crash_snow_02),
            [Prop.Ball] = Prop.Ball.Stock("pearl", glass_green_kolby),
            [Prop.Post] = Prop.Post.Stock("pier_post", crash_wood_02_sn),
            [Prop.Beam] = Prop.Beam.Stock("broken_mast", crash_wood_02_sn),
            [Prop.Block] = Prop.Block.Stock("coral_block", crash_rock_04_sn),
        },
    };

    /// <summary>
    /// The weakest first: the puffer buggy, the quick eel racer, the swordfish ram and the turtle tank. They are met
    /// two thirds of the way through the cove, and are as strong as its pirates.
    /// </summary>
    private static readonly Vehicle[] Divers =
    [
        new("puffer_buggy", Health: 120, Speed: 29, Mass: 20, Reward: 17, Bite: 18) { IsFlimsy = true },
        new("eel_racer", Health: 175, Speed: 36, Mass: 22, Reward: 24, Bite: 22) { IsFlimsy = true, Turbo = 500 },
        new("swordfish_ram", Health: 290, Speed: 28, Mass: 32, Reward: 36, Bite: 34),
        new("turtle_tank", Health: 450, Speed: 27, Mass: 48, Reward: 55, Bite: 48) { SecondsBetweenBites = 0.9f },
    ];

    /// <summary>The divers and sightseers who drive down to the reef. They drive alike.</summary>
    private static readonly Vehicle[] Sightseers =
    [
        new("diver_van", Health: 100, Speed: 15, Mass: 14, Reward: 8) { IsFlimsy = true },
        new("bubble_car", Health: 100, Speed: 15, Mass: 14, Reward: 8) { IsFlimsy = true },
    ];

    /// <summary>The barracuda hangs its axles at its origin, as the submarine does.</summary>
    private static readonly Vehicle Barracuda = new(
        "barracuda",
        Health: 1500,
        Speed: 38,
        Mass: 75,
        Reward: 1200,
        Bite: 9
    )
    {
        Scale = 2.5f,
        SecondsBetweenBites = 6.8f,
        Turbo = 480,
    };

    /// <summary>
    /// Its own attack: the launcher that is its dorsal fin rises, flashes and bubbles as it loads, and shoots a sea
    /// urchin high ahead of it and another flat, so that the player has to pass under the first and over the second.
    /// </summary>
    private static readonly Volley Urchins = new("tube", Pool.Bombs.bossUrchin, EnemySounds.Loading)
    {
        Seconds = 4.5f,
        Damage = 4,
        Mouth = new(0.1f, 1.1f),
        Spread = [(64, 33), (42, 30)],
        Lift = 0.16f,
        Swell = 1.08f,
        Glow = Rgba.Hex(0xff5a8a),
    };

    public static readonly Region Region = new()
    {
        World = WorldKind.Underground,
        Pack = 4,
        Name = "reef",
        Families = new(Levels: 21, Patterns: 22, BossPatterns: 22),
        BossRow = new(
            WorldKind.Underground,
            4,
            10,
            "BARRACUDA",
            Pool.Bonus.boss4Undeground,
            static shop => ref shop.BossDeath4Undeground,
            static shop => ref shop.BossDeath4RewardUndeground,
            static shop => ref shop.Boss4UniqueStartUndeground
        )
        {
            Ending = BossEnding.Beats,
            Reward = BossReward.None,
        },
        Templates = new()
        {
            Ground = "Prefabs/LocDown4/Ground/Ground_16_underwatter",
            // A convoy's side of the road is the caves' ground.
            ConvoyGround = "Ground_9",
            Enemy = "Prefabs/LocDown4/Enemy_underwater_2021",
            EnemyKeptAtChristmas = true,
            Decor = new(10, "Prefabs/LocDown4/Parallax/decor_14_underwater"),
            SmallEnemy = "enemy_underwater_2021_small",
            SmallCivilian = "enemy_underwater_2021_small",
            FirstBalanceSlot = 44,
        },
        Stock =
        [
            [("Boss_underwater_2021", 1), ("enemy_underwater_2021_small", 5), ("bossUrchin", 4)],
        ],
        MapLife = static () =>
            [
                Roaming("shoal", 700, 260, 280),
                Roaming("shoal", 1400, 150, 340),
                Roaming("shoal", 420, 850, 150),
                Floating("jellyfish", 1420, 290),
                Floating("jellyfish", 330, 330),
                Bubbles(1160, 420, Rgba.White),
                Bubbles(740, 600, Rgba.White),
            ],
        Location = Location,
        Music = ReefTheme.Compose,
        // Its hole opens with the cove's eighth level.
        Gate = (4, 8),
        // The underground's fourth pack asks for the cove's civilians: the divers drive among them under that name.
        Traffic = new(Divers, Sightseers),
        Boss = new(Barracuda) { Attack = Urchins.Arm },
        Balance = new() { FirstPower = 25 },
        Levels = Levels,
        Patterns = Patterns,
    };
}
