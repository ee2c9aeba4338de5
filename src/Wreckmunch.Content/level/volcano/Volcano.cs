using static Wreckmunch.Content.MapLife;
using static Wreckmunch.Gameplay.ObjectActor.enCrashSound;

namespace Wreckmunch.Content;

/// <summary>
/// The volcano, pack 3 of the underground: basalt halls under a roof of molten drips, lavafalls and the fire gang's
/// forge, where the magmasaur rules.
/// </summary>
internal static partial class Volcano
{
    private static readonly DecorKind BasaltColumn = new("basalt_column", 4),
        ObsidianShard = new("obsidian_shard", 5),
        LavaRock = new("lava_rock", 5, Leans: true),
        CharredTree = new("charred_tree", 3.5f),
        Salamander = new("salamander", 4, Leans: true),
        Wreck = new("wreck", 7, Leans: true),
        FireFlower = new("fire_flower", 3.5f, Leans: true),
        EmberBush = new("ember_bush", 4, Leans: true),
        SulphurVent = new("sulphur_vent", 4, Leans: true),
        MagmaPool = new("magma_pool", 5, Leans: true),
        Brazier = new("brazier", 2.5f),
        LavaCart = new("lava_cart", 6, Leans: true),
        SkullTotem = new("skull_totem", 3.5f);

    public static readonly Location Location = new()
    {
        Art = "volcano",
        World = WorldKind.Underground,
        Pack = 3,
        SetPieces = Enum.GetValues<SetPiece>(),
        OwnHazards = FireHazards,
        Backdrop = BackdropLayer.Depths(
            clouds: [("heavens#moon_and_stars", 0, 11), ("heavens#cloud_wisp", 12, 7)],
            far: "calderas",
            flyers: [("heavens#balloon", 22, 10), ("heavens#birds", -12, 8), ("heavens#cloud_medium", -30, 8.5f)],
            middle: ("lavafalls", 4.4f),
            near: "forge",
            roof: ("roof", 7.5f)
        ),
        // The lava lights the halls at every hour; it runs hottest at noon and glows red at the forge's sundown.
        Hours = Skies.Timetable(
            "volcano",
            dawn: (new(-16, 7), 0xffe0d0),
            noon: (new(-16, 10.5f), 0xfff0d8),
            afternoon: (new(16, 9), 0xfff0c8),
            sunset: (new(6, 4), 0xffc0a0),
            night: 0xe0b0c8,
            "noon noon afternoon dawn sunset noon night afternoon sunset noon night sunset"
        ),
        // Embers drift over the cinder slopes and through the eruption.
        Weather = new Dictionary<int, WeatherType> { [2] = WeatherType.Ember, [11] = WeatherType.Ember },
        Decor = new()
        {
            [Scenery.Open] = [BasaltColumn, ObsidianShard, LavaRock, CharredTree, Salamander, Wreck],
            [Scenery.Dense] = [BasaltColumn, CharredTree, ObsidianShard, LavaRock],
            [Scenery.Garden] = [FireFlower, EmberBush, SulphurVent, MagmaPool],
            [Scenery.Settled] = [Brazier, LavaCart, SkullTotem, SulphurVent, Salamander],
        },
        Undergrowth = [new("ash_tuft", 2, true), new("ember_stones", 2, true), new("sulphur_crystals", 2, true)],
        Buried = ["old_helmet", "dragon_tooth", "fire_opal", "coal"],
        Props = new()
        {
            [Prop.Crate] = Prop.Crate.Stock("iron_crate", box_crash),
            [Prop.SmallCrate] = Prop.SmallCrate.Stock("small_crate", box_crash),
            [Prop.Cask] = Prop.Cask.Stock("lava_keg", crash_wood_01_sn),
            [Prop.Drum] = Prop.Drum.Stock("fire_drum", crash_metal_01_sn),
            [Prop.Roller] = Prop.Roller.Stock("magma_ball", crash_rock_04_sn),
            [Prop.Fruit] = Prop.Fruit.Stock("fire_pepper", crash_snow_02),
            [Prop.Ball] = Prop.Ball.Stock("obsidian_orb", glass_green_kolby),
            [Prop.Post] = Prop.Post.Stock("basalt_post", crash_rock_04_sn),
            [Prop.Beam] = Prop.Beam.Stock("iron_girder", crash_metal_03_sn),
            [Prop.Block] = Prop.Block.Stock("basalt_block", crash_rock_04_sn),
        },
    };

    /// <summary>
    /// The weakest first: the cinder buggy, the quick fire beetle, the obsidian rammer and the furnace truck. They are
    /// met two thirds of the way through the city, and are a little stronger than the caves' gang.
    /// </summary>
    private static readonly Vehicle[] FireGang =
    [
        new("cinder_buggy", Health: 105, Speed: 29, Mass: 20, Reward: 16, Bite: 16) { IsFlimsy = true },
        new("fire_beetle", Health: 155, Speed: 36, Mass: 22, Reward: 23, Bite: 20) { IsFlimsy = true, Turbo = 500 },
        new("obsidian_rammer", Health: 250, Speed: 27, Mass: 34, Reward: 34, Bite: 30),
        new("furnace_truck", Health: 395, Speed: 26, Mass: 48, Reward: 52, Bite: 42) { SecondsBetweenBites = 0.9f },
    ];

    /// <summary>The smiths and fire-watchers who drive to the forge. They drive alike.</summary>
    private static readonly Vehicle[] Smiths =
    [
        new("forge_van", Health: 100, Speed: 15, Mass: 14, Reward: 8) { IsFlimsy = true },
        new("fire_jeep", Health: 100, Speed: 15, Mass: 14, Reward: 8) { IsFlimsy = true },
    ];

    /// <summary>
    /// The magmasaur hangs its axles at its origin, as the submarine does. Its bite and its lava are soft and its hide
    /// thick, so that a car with the pack's upgrades outlasts it after the first salvo and the fight goes on to the
    /// road's later bombs, while a car without upgrades is worn down first on most seeds.
    /// </summary>
    private static readonly Vehicle Magmasaur = new(
        "magmasaur",
        Health: 1900,
        Speed: 39,
        Mass: 70,
        Reward: 1000,
        Bite: 4
    )
    {
        Scale = 2.5f,
        SecondsBetweenBites = 3.4f,
        Turbo = 470,
    };

    /// <summary>
    /// Its own attack: the vents down its back glow white and rumble, swell, and erupt three lava bombs that fan out
    /// ahead of it, the steepest farthest.
    /// </summary>
    private static readonly Volley VentBurst = new("vents", Pool.Bombs.bossMagma, EnemySounds.Eruption)
    {
        Seconds = 4.5f,
        Damage = 1,
        Mouth = new(0.3f, 0.8f),
        Spread = [(66, 33), (52, 30), (40, 27)],
        Lift = 0.08f,
        Swell = 1.12f,
        Glow = Rgba.Hex(0xffe070),
    };

    public static readonly Region Region = new()
    {
        World = WorldKind.Underground,
        Pack = 3,
        Name = "volcano",
        Families = new(Levels: 19, Patterns: 20, BossPatterns: 20),
        BossRow = new(
            WorldKind.Underground,
            3,
            9,
            "MAGMASAUR",
            Pool.Bonus.boss3Undeground,
            static shop => ref shop.BossDeath3Undeground,
            static shop => ref shop.BossDeath3RewardUndeground,
            static shop => ref shop.Boss3UniqueStartUndeground
        )
        {
            Ending = BossEnding.Beats,
            Reward = BossReward.AtOnce,
        },
        Templates = new()
        {
            Ground = "Prefabs/LocDown3/Ground/Ground_15_hell",
            Enemy = "Prefabs/LocDown3/Enemy_hell_2020",
            EnemyKeptAtChristmas = true,
            Decor = new(9, "Prefabs/LocDown3/Parallax/decor_12_hell"),
            SmallEnemy = "hell_2020_enemy_small",
            SmallCivilian = "hell_2020_enemy_small",
            FirstBalanceSlot = 40,
        },
        Stock =
        [
            [("Hell_2020_Boss", 1), ("hell_2020_enemy_small", 5), ("bossMagma", 4)],
        ],
        MapLife = static () =>
            [
                Fire(1370, 214).Scaled(2.6f),
                Smoke(1370, 180).Scaled(2),
                Bubbles(890, 770, Tint.Gold),
                Bubbles(1730, 850, Tint.Gold),
                Motes(890, 700, Tint.Gold),
                Roaming("bats", 700, 200, 260),
            ],
        Location = Location,
        Music = VolcanoTheme.Compose,
        // Its hole opens with the city's eighth level.
        Gate = (3, 8),
        // The underground's third pack asks for the city's civilians: the smiths drive among them under that name.
        Traffic = new(FireGang, Smiths),
        Boss = new(Magmasaur) { Attack = VentBurst.Arm },
        Balance = new() { FirstPower = 20 },
        Levels = Levels,
        Patterns = Patterns,
    };
}
