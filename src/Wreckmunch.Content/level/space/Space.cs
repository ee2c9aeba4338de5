using static Wreckmunch.Content.MapLife;
using static Wreckmunch.Gameplay.ObjectActor.enCrashSound;

namespace Wreckmunch.Content;

/// <summary>
/// The space, pack 1 of the space world: a grey moon under a ringed planet, its craters and crystal fields, and the
/// little green folk's domes and launch pads, where the shredder rules.
/// </summary>
internal static partial class Space
{
    private static readonly DecorKind MoonRock = new("moon_rock", 4.5f, Leans: true),
        CrystalSpire = new("crystal_spire", 4.5f),
        CraterRim = new("crater_rim", 6, Leans: true),
        Antenna = new("antenna", 3),
        LittleAlien = new("little_alien", 2.5f, Leans: true),
        Wreck = new("wreck", 7, Leans: true),
        RockArch = new("rock_arch", 5),
        MeteorChunk = new("meteor_chunk", 4.5f, Leans: true),
        TentaclePlant = new("tentacle_plant", 3.5f, Leans: true),
        GlowPods = new("glow_pods", 4, Leans: true),
        LandingLight = new("beacon", 2.5f),
        MoonRover = new("moon_rover", 6, Leans: true),
        PlantedFlag = new("planted_flag", 4);

    public static readonly Location Location = new()
    {
        Art = "space",
        Trash = "space/trash",
        World = WorldKind.Space,
        Pack = 1,
        SetPieces = Enum.GetValues<SetPiece>(),
        Backdrop = BackdropLayer.Depths(
            clouds: [("heavens#cloud_big", -24, 10), ("heavens#cloud_small", 28, 12), ("heavens#cloud_wisp", 12, 8)],
            far: "planets",
            flyers: [("heavens#balloon", 22, 10), ("heavens#birds", -12, 8)],
            middle: ("mesas", 4.4f),
            near: "craters"
        ),
        // There is no air to colour the light: the moon's day is a hard white glare, its sundown is the planet's
        // ring catching the sun, and its night is blue under the stars.
        Hours = Skies.Timetable(
            "space",
            dawn: (new(-16, 5), 0xe8e8ff),
            noon: (new(-16, 8.5f), 0xf0f8ff),
            afternoon: (new(16, 7), 0xf8e8ff),
            sunset: (new(6, 6), 0xffd8c8),
            night: 0xc8d0f8,
            "night night dawn noon night afternoon night dawn sunset night noon night"
        ),
        Decor = new()
        {
            [Scenery.Open] = [MoonRock, CrystalSpire, CraterRim, Antenna, LittleAlien, Wreck],
            [Scenery.Dense] = [MoonRock, RockArch, CrystalSpire, MeteorChunk],
            [Scenery.Garden] = [TentaclePlant, GlowPods, CrystalSpire, LittleAlien],
            [Scenery.Settled] = [LandingLight, MoonRover, PlantedFlag, Antenna, MeteorChunk],
        },
        Undergrowth = [new("moon_pebbles", 2, true), new("star_crystals", 2, true), new("spore_tuft", 2, true)],
        Buried = ["alien_fossil", "meteorite", "lost_glove", "space_bolt"],
        Props = new()
        {
            [Prop.Crate] = Prop.Crate.Stock("supply_crate", box_crash),
            [Prop.SmallCrate] = Prop.SmallCrate.Stock("small_crate", box_crash),
            [Prop.Cask] = Prop.Cask.Stock("fuel_cell", crash_metal_02_sn),
            [Prop.Drum] = Prop.Drum.Stock("oxygen_drum", crash_metal_01_sn),
            [Prop.Roller] = Prop.Roller.Stock("moon_boulder", crash_rock_04_sn),
            [Prop.Fruit] = Prop.Fruit.Stock("star_fruit", crash_snow_02),
            [Prop.Ball] = Prop.Ball.Stock("planet_ball", glass_green_kolby),
            [Prop.Post] = Prop.Post.Stock("antenna_post", crash_metal_03_sn),
            [Prop.Beam] = Prop.Beam.Stock("truss_beam", crash_metal_03_sn),
            [Prop.Block] = Prop.Block.Stock("moon_block", crash_rock_04_sn),
        },
    };

    /// <summary>
    /// The weakest first: the moon buggy, the quick alien hopper, the saucer racer and the meteor crusher. Space opens
    /// halfway through the desert, so they are a little stronger than the sewers' gang, which is met there too.
    /// </summary>
    private static readonly Vehicle[] Aliens =
    [
        new("moon_buggy", Health: 105, Speed: 30, Mass: 20, Reward: 17, Bite: 17) { IsFlimsy = true },
        new("alien_hopper", Health: 155, Speed: 37, Mass: 22, Reward: 23, Bite: 21) { IsFlimsy = true, Turbo = 520 },
        new("saucer_racer", Health: 255, Speed: 28, Mass: 34, Reward: 34, Bite: 30),
        new("meteor_crusher", Health: 400, Speed: 26, Mass: 49, Reward: 52, Bite: 42) { SecondsBetweenBites = 0.9f },
    ];

    /// <summary>The moon's folk, out in their vans and cabs. They both drive like the first.</summary>
    private static readonly Vehicle[] Moonfolk =
    [
        new("space_van", Health: 95, Speed: 15, Mass: 14, Reward: 8) { IsFlimsy = true },
        new("lunar_cab", Health: 95, Speed: 15, Mass: 14, Reward: 8) { IsFlimsy = true },
    ];

    public static readonly Region Region = new()
    {
        World = WorldKind.Space,
        Pack = 1,
        Name = "space",
        Civilians = "Civilians_loc3",
        Families = new(Levels: 23, Patterns: 24, BossPatterns: 24),
        BossRow = new(
            WorldKind.Space,
            1,
            11,
            "SHREDDER",
            Pool.Bonus.boss1Space,
            static shop => ref shop.BossDeath1SpaceWorld,
            static shop => ref shop.BossDeath1RewardSpaceWorld,
            static shop => ref shop.Boss1UniqueStartSpace
        )
        {
            Captive = 37,
            CaptivePicture = 7,
            CaptiveShown = static shop => ref shop.showOpenGateCar37,
        },
        Templates = new()
        {
            Ground = "Prefabs/space_loc1/Ground/Ground_14_Easter_2020",
            Enemy = "Prefabs/space_loc1/Enemy_aliens_2023",
            EnemyKeptAtChristmas = true,
            // The moon is of the first code, whose template it overrules with its own.
            Decor = new(1, "Prefabs/space_loc1/Parallax/decor_15_alien"),
            SmallEnemy = "Enemy_aliens_2023_small",
            SmallCivilian = "Enemy_aliens_2023_small",
            FirstBalanceSlot = 48,
        },
        Stock =
        [
            [("Alien_2023_Boss", 1), ("Enemy_aliens_2023_small", 1), ("bossSaw", 4)],
        ],
        MapLife = static () =>
            [
                Roaming("saucer", 1900, 190, 260),
                Drifting("satellite", 850, 130).Sway(12, 6),
                Bubbles(1540, 790, Tint.Green),
                Smoke(660, 730),
                Beacon(1879, 271, Tint.Red, 0),
                Motes(1900, 820, Tint.Green),
            ],
        Location = Location,
        Music = SpaceTheme.Compose,
        // Its portal stands in the desert and opens with the desert's seventh level.
        Gate = (2, 7),
        // The moon's folk share the name under which the city's civilians are asked for.
        Traffic = new(Aliens, Moonfolk),
        Boss = Shredder.Boss,
        Balance = new()
        {
            FirstPower = 30,
            MissionRows = [new(500, 150, 1), new(1200, 130, 1, 1, 2), new(2200, 115, 1, 2, 2), new(4000, 100, 2, 2, 3)],
        },
        Levels = Levels,
        Patterns = Patterns,
    };
}
