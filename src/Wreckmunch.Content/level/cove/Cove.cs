/*
 * Gathers the cove into two static objects: Location, which holds its look, weather and props, and
 * Region, which joins that look to the traffic, boss, music, balance and levels. Region refers to
 * Location, the two vehicle lists and the submarine, so the fields must be initialised from top to
 * bottom as they stand. The levels, the music and the boss's attack are handed over as methods,
 * and so run only when something calls them. MineLauncher, for one, needs a body that does not
 * exist yet when Region is made.
 */
using static Wreckmunch.Content.MapLife;
using static Wreckmunch.Gameplay.ObjectActor.enCrashSound;

namespace Wreckmunch.Content;

/// <summary>The cove, pack 4 of the upper world: palm beaches, a pirates' harbour and mined shallows, and the submarine.</summary>
internal static partial class Cove
{
    /// <summary>
    /// These kinds come before Location because static initialisers run in textual order, and its
    /// decor lists would otherwise be filled with unset values. One kind may stand in several
    /// lists: Palm, Fern and LeaningPalm serve both Open and Dense, BananaPlant serves Dense and
    /// Garden, and TikiTorch serves Garden and Settled, so a change to any of them shows in both
    /// places. BeachGrass, Shells and Starfish go only into the undergrowth. Leans is set kind by
    /// kind, and a kind that doesn't name it, such as Palm or Anchor, takes the default.
    /// </summary>
    private static readonly DecorKind Palm = new("palm", 7),
        LeaningPalm = new("leaning_palm", 7),
        BananaPlant = new("banana_plant", 7),
        Fern = new("fern", 4, Leans: true),
        Boulder = new("boulder", 4.5f, Leans: true),
        Turtle = new("turtle", 5, Leans: true),
        Wreck = new("wreck", 6.5f, Leans: true),
        Hibiscus = new("hibiscus", 4, Leans: true),
        TikiTorch = new("tiki_torch", 2),
        DriftwoodFence = new("driftwood_fence", 5.5f, Leans: true),
        Barrels = new("barrels", 4.5f, Leans: true),
        Anchor = new("anchor", 4.5f),
        NetPoles = new("net_poles", 6.5f),
        SkullRock = new("skull_rock", 5.5f, Leans: true),
        BeachGrass = new("beach_grass", 2, Leans: true),
        Shells = new("shells", 2, Leans: true),
        Starfish = new("starfish", 2, Leans: true);

    /// <summary>
    /// Levels are counted from one in the weather, and the hours follow the order of Region's
    /// levels. The tenth level is Blowholes, the tenth word of the timetable is night, and the
    /// weather's key 10 brings the rain, so moving a level means moving its hour and its weather
    /// too. The set pieces are found by taking the pit out of the whole enum, so a new SetPiece
    /// value joins the cove unasked. Decor needs a list for each scenery that the roads pass
    /// through, and here Open, Dense, Garden and Settled each have one.
    /// </summary>
    public static readonly Location Location = new()
    {
        Art = "cove",
        World = WorldKind.Upper,
        Pack = 4,
        // The cove's stock holds no debris for a pit's doors.
        SetPieces = [.. Enum.GetValues<SetPiece>().Except([SetPiece.Pit])],
        Backdrop = BackdropLayer.Depths(
            clouds:
            [
                ("heavens#cloud_big", -20, 9.5f),
                ("heavens#cloud_small", 2, 12.5f),
                ("heavens#cloud_medium", 26, 11),
                ("heavens#cloud_wisp", -40, 7),
            ],
            far: "sea",
            flyers: [("heavens#birds", 8, 8), ("heavens#balloon", -30, 9), ("heavens#birds", 36, 10)],
            middle: ("islands", 4.4f),
            near: "beach"
        ),
        // The cove is raced under a high sun, and its sea glows pink at sundown.
        Hours = Skies.Timetable(
            "cove",
            dawn: (new(-12, 9), 0xffeef0),
            noon: (new(-12, 12.5f), 0xffffff),
            afternoon: (new(12, 11), 0xfff2d0),
            sunset: (new(-8, 5), 0xf8b8a0),
            night: 0x6c84c8,
            "noon noon afternoon afternoon sunset dawn noon afternoon sunset night dawn sunset"
        ),
        // A squall off the sea over the blowholes at night.
        Weather = new Dictionary<int, WeatherType> { [10] = WeatherType.Rain },
        Decor = new()
        {
            [Scenery.Open] = [Palm, LeaningPalm, Fern, Boulder, Turtle, Wreck],
            [Scenery.Dense] = [Palm, BananaPlant, Fern, LeaningPalm],
            [Scenery.Garden] = [Hibiscus, TikiTorch, BananaPlant],
            [Scenery.Settled] = [DriftwoodFence, Barrels, Anchor, NetPoles, SkullRock, TikiTorch],
        },
        Undergrowth = [BeachGrass, Shells, Starfish],
        Buried = ["treasure", "fish_bones", "bottle", "cannonballs"],
        Props = new()
        {
            [Prop.Crate] = Prop.Crate.Stock("cargo_crate", box_crash),
            [Prop.SmallCrate] = Prop.SmallCrate.Stock("small_crate", crash_wood_02_sn),
            [Prop.Cask] = Prop.Cask.Stock("rum_barrel", crash_wood_01_sn),
            [Prop.Drum] = Prop.Drum.Stock("powder_keg", crash_metal_01_sn),
            [Prop.Roller] = Prop.Roller.Stock("buoy", crash_snow_01),
            [Prop.Fruit] = Prop.Fruit.Stock("pineapple", crash_snow_02),
            [Prop.Ball] = Prop.Ball.Stock("coconut", crash_wood_02_sn),
            [Prop.Post] = Prop.Post.Stock("mooring_post", crash_wood_02_sn),
            [Prop.Beam] = Prop.Beam.Stock("plank", crash_wood_02_sn),
            [Prop.Block] = Prop.Block.Stock("coral_block", crash_rock_04_sn),
        },
    };

    /// <summary>
    /// The weakest first: a buggy that folds under a landing, the fast hydrofoil, the pirates' wagon and the galleon on
    /// wheels. The sea's cars carry no rams and no guns.
    /// </summary>
    private static readonly Vehicle[] Pirates =
    [
        new("beach_buggy", Health: 120, Speed: 29, Mass: 20, Reward: 17, Bite: 18) { IsFlimsy = true },
        new("hydrofoil", Health: 175, Speed: 36, Mass: 22, Reward: 24, Bite: 22) { IsFlimsy = true, Turbo = 500 },
        new("pirate_wagon", Health: 290, Speed: 28, Mass: 32, Reward: 36, Bite: 34),
        new("galleon_truck", Health: 450, Speed: 27, Mass: 48, Reward: 55, Bite: 48) { SecondsBetweenBites = 0.9f },
    ];

    /// <summary>They all drive alike.</summary>
    private static readonly Vehicle[] Holidaymakers = Vehicle.Alike(
        new("surf_van", Health: 100, Speed: 15, Mass: 14, Reward: 8) { IsFlimsy = true },
        "jeep",
        "tuk_tuk"
    );

    /// <summary>The suspension hangs his axles one unit below his origin, as the sheriff's does.</summary>
    private static readonly Vehicle Submarine = new(
        "submarine",
        Health: 3500,
        Speed: 40,
        Mass: 75,
        Reward: 1200,
        Bite: 10.5f
    )
    {
        Scale = 2.5f,
        SecondsBetweenBites = 5.1f,
        Turbo = 480,
    };

    /// <summary>
    /// This stays last, since it reads Location, Pirates, Holidaymakers and Submarine as it is
    /// initialised. Patterns and BossPatterns are properties that build a new array at each read,
    /// so the arrays kept here are made once and don't depend on field order. The order of the
    /// levels is the order of play that the hours and weather count by. The shop lambdas return a
    /// ref, so a caller can write to the shop's own field as well as read it. World and pack are
    /// given again in the boss row and in Location, and the three must agree.
    /// </summary>
    public static readonly Region Region = new()
    {
        World = WorldKind.Upper,
        Pack = 4,
        Name = "cove",
        Families = new(Levels: 13, Patterns: 8, BossPatterns: 14),
        BossRow = new(
            WorldKind.Upper,
            4,
            6,
            "SUBMARINE",
            Pool.Bonus.boss4,
            static shop => ref shop.BossDeath4,
            static shop => ref shop.BossDeath4Reward,
            static shop => ref shop.Boss4UniqueStart
        )
        {
            Captive = 17,
            CaptivePicture = 3,
            CaptiveShown = static shop => ref shop.showOpenGateCar17,
        },
        Templates = new()
        {
            Ground = "Ground_13_sea",
            Enemy = "SeaLocation2019_enemy",
            Decor = new(4, "decor_8_sea"),
            SmallEnemy = "SeaLocation2019_enemy_small",
            SmallCivilian = "Civilians_1_small",
            Debris = "Sea_dcr_obj_SpriteCollection",
            EnemyDebris = "loc_sea",
        },
        Stock =
        [
            [("SeaLocation2019_Boss", 1), ("Scrap_Enemy_Deco 4", 10), ("Civilians_1_small", 5)],
            [("SeaLocation2019_enemy_small", 5), ("Scrap_civic_Deco", 10), ("bossMine", 4)],
        ],
        MapLife = static () =>
            [
                Roaming("ship", 1000, 200, 260),
                Roaming("fin", 420, 800, 120),
                Roaming("crab", 760, 880, 50),
                Roaming("whale", 1480, 862, 110),
                Drifting("cloud", 900, 80),
                Drifting("cloud", 1600, 70),
                Roaming("birds", 480, 190, 170),
                Beacon(270, 204, Tint.Light, 0),
            ],
        Location = Location,
        Traffic = new(Pirates, Holidaymakers),
        Music = CoveTheme.Compose,
        Boss = new(Submarine) { Attack = MineLauncher },
        Balance = new()
        {
            BossBadges = 102,
            CageTaps = 15,
            MissionSeconds = 75,
            MissionRows = [new(500, 150, 1), new(1200, 130, 1, 1, 2), new(2200, 115, 1, 2, 2), new(4000, 100, 2, 2, 3)],
        },
        Rivals = ["trooper", "kaboomer"],
        Levels =
        [
            Landfall,
            Boardwalk,
            Shallows,
            PowderBay,
            CrabBeach,
            Lagoon,
            Smugglers,
            Minefield,
            Shipwrecks,
            Blowholes,
            Reefway,
            Broadside,
        ],
        Patterns = Patterns,
        BossPatterns = BossPatterns,
    };
}
