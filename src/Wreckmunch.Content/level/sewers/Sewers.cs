using static Wreckmunch.Content.MapLife;
using static Wreckmunch.Gameplay.ObjectActor.enCrashSound;

namespace Wreckmunch.Content;

/// <summary>
/// The sewers, pack 2 of the underground: brick vaults over the channels, pumps and outflows, where the old turtle
/// rules.
/// </summary>
internal static partial class Sewers
{
    private static readonly DecorKind BrickPillar = new("brick_pillar", 3),
        PipeOutlet = new("pipe_outlet", 4.5f),
        Rubble = new("rubble", 5, Leans: true),
        TrashBin = new("trash_bin", 3, Leans: true),
        Rat = new("rat", 3.5f, Leans: true),
        Wreck = new("wreck", 7, Leans: true),
        PipeStack = new("pipe_stack", 4),
        ValvePipe = new("valve_pipe", 5),
        SlimeFungus = new("slime_fungus", 4.5f, Leans: true),
        TrashHeap = new("trash_heap", 4.5f, Leans: true),
        WallLamp = new("wall_lamp", 2.5f),
        JunkCart = new("junk_cart", 6, Leans: true),
        SewerSign = new("sewer_sign", 4.5f);

    public static readonly Location Location = new()
    {
        Art = "sewers",
        World = WorldKind.Underground,
        Pack = 2,
        SetPieces = Enum.GetValues<SetPiece>(),
        Backdrop = BackdropLayer.Depths(
            clouds: [("heavens#moon_and_stars", 0, 11), ("heavens#cloud_wisp", 12, 7)],
            far: "tunnels",
            flyers: [("heavens#balloon", 22, 10), ("heavens#birds", -12, 8), ("heavens#cloud_medium", -30, 8.5f)],
            middle: ("pipes", 4.4f),
            near: "walkway",
            roof: ("vault", 7.5f)
        ),
        // The vault is lit by the street's gratings by day and by its own lamps at night.
        Hours = Skies.Timetable(
            "sewers",
            dawn: (new(-16, 7), 0xe0e8e0),
            noon: (new(-16, 10.5f), 0xfff0d0),
            afternoon: (new(16, 9), 0xe8f8d0),
            sunset: (new(6, 4), 0xffc8a0),
            night: 0xb0c8e8,
            "afternoon afternoon noon noon sunset night afternoon noon sunset night afternoon sunset"
        ),
        Decor = new()
        {
            [Scenery.Open] = [BrickPillar, PipeOutlet, Rubble, TrashBin, Rat, Wreck],
            [Scenery.Dense] = [PipeStack, BrickPillar, ValvePipe, Rubble],
            [Scenery.Garden] = [SlimeFungus, TrashHeap, PipeOutlet, Rat],
            [Scenery.Settled] = [WallLamp, JunkCart, SewerSign, TrashBin, ValvePipe],
        },
        Undergrowth = [new("puddle", 2, true), new("bottle_caps", 2, true), new("slime_tuft", 2, true)],
        Buried = ["old_boot", "ring", "tin_can", "fish_bone"],
        Props = new()
        {
            [Prop.Crate] = Prop.Crate.Stock("sewer_crate", box_crash),
            [Prop.SmallCrate] = Prop.SmallCrate.Stock("small_crate", box_crash),
            [Prop.Cask] = Prop.Cask.Stock("slime_barrel", crash_wood_01_sn),
            [Prop.Drum] = Prop.Drum.Stock("toxic_drum", crash_metal_01_sn),
            [Prop.Roller] = Prop.Roller.Stock("manhole_cover", crash_metal_02_sn),
            [Prop.Fruit] = Prop.Fruit.Stock("rubber_duck", crash_snow_02),
            [Prop.Ball] = Prop.Ball.Stock("football", crash_snow_02),
            [Prop.Post] = Prop.Post.Stock("pipe_post", crash_metal_03_sn),
            [Prop.Beam] = Prop.Beam.Stock("pipe_beam", crash_metal_03_sn),
            [Prop.Block] = Prop.Block.Stock("brick_block", crash_rock_04_sn),
        },
    };

    /// <summary>
    /// The weakest first: the sludge buggy, the quick rat rod, the pipe crawler and the sewer tanker. They are met
    /// halfway through the desert, and are as strong as its gang.
    /// </summary>
    private static readonly Vehicle[] Drainers =
    [
        new("sludge_buggy", Health: 100, Speed: 29, Mass: 20, Reward: 16, Bite: 16) { IsFlimsy = true },
        new("rat_rod", Health: 150, Speed: 36, Mass: 22, Reward: 22, Bite: 20) { IsFlimsy = true, Turbo = 500 },
        new("pipe_crawler", Health: 245, Speed: 27, Mass: 34, Reward: 33, Bite: 29),
        new("sewer_tanker", Health: 385, Speed: 26, Mass: 48, Reward: 50, Bite: 41) { SecondsBetweenBites = 0.9f },
    ];

    /// <summary>The plumbers and sweepers who work the drains. They drive alike.</summary>
    private static readonly Vehicle[] Workers =
    [
        new("plumber_van", Health: 100, Speed: 15, Mass: 14, Reward: 8) { IsFlimsy = true },
        new("street_sweeper", Health: 100, Speed: 15, Mass: 14, Reward: 8) { IsFlimsy = true },
    ];

    /// <summary>The turtle hangs his axles at his origin, as the submarine does.</summary>
    private static readonly Vehicle Turtle = new("turtle", Health: 1700, Speed: 38, Mass: 64, Reward: 900, Bite: 8)
    {
        Scale = 2.5f,
        SecondsBetweenBites = 6.8f,
        Turbo = 470,
    };

    /// <summary>
    /// His own attack: the drain pipe through his shell swells and gurgles, and spouts a ball of sludge high ahead
    /// of him, and a second after it that falls short, so that a player who hangs back is hit as well.
    /// </summary>
    private static readonly Volley Spout = new("pipe", Pool.Bombs.bossSludge, EnemySounds.Gurgle)
    {
        Seconds = 4,
        Damage = 12.8f,
        Mouth = new(0.43f, 0.86f),
        Spread = [(58, 31), (70, 22)],
        Lift = 0.1f,
        Swell = 1.15f,
        Glow = Rgba.Hex(0xb8f050),
    };

    public static readonly Region Region = new()
    {
        World = WorldKind.Underground,
        Pack = 2,
        Name = "sewers",
        Families = new(Levels: 11, Patterns: 12, BossPatterns: 12),
        BossRow = new(
            WorldKind.Underground,
            2,
            5,
            "TURTLE",
            Pool.Bonus.boss2Undeground,
            static shop => ref shop.BossDeath2Undeground,
            static shop => ref shop.BossDeath2RewardUndeground,
            static shop => ref shop.Boss2UniqueStartUndeground
        )
        {
            Ending = BossEnding.Beats,
            Reward = BossReward.AtOnce,
        },
        Templates = new()
        {
            Ground = "Ground_10",
            Enemy = "enemy_underground_02",
            Decor = new(7, "decor_7"),
            SmallEnemy = "Enemy_5_small",
            SmallCivilian = "Enemy_5_small",
            DebrisGroup = "Scrap_Dynamic_Deco_Undeground2",
            FirstBalanceSlot = 20,
        },
        Stock =
        [
            [("Undergound2_car_boss", 1), ("Enemy_5_small", 5), ("Scrap_Enemy_Deco 2", 20)],
            [("bossSludge", 4)],
        ],
        MapLife = static () =>
            [
                Bubbles(1340, 760, Tint.Green),
                Bubbles(430, 880, Tint.Green),
                Bubbles(770, 250, Tint.Green),
                Smoke(940, 388),
                Roaming("duck", 1340, 750, 90),
                Roaming("bats", 1250, 180, 280),
            ],
        Location = Location,
        Music = SewersTheme.Compose,
        // Its manhole opens halfway through the desert.
        Gate = (2, 7),
        // The underground's second pack asks for the desert's civilians: the drains' workers drive among them under that name.
        Traffic = new(Drainers, Workers),
        Boss = new(Turtle) { Attack = Spout.Arm },
        // The sewers race with the caves' balance: their list of levels, and the strength of the caves' cars.
        Balance = Caves.Balance,
        Levels = Levels,
        Patterns = Patterns,
    };
}
