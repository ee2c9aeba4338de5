using static Wreckmunch.Content.MapLife;
using static Wreckmunch.Gameplay.ObjectActor.enCrashSound;

namespace Wreckmunch.Content;

/// <summary>
/// The caves, pack 1 of the underground: crystal grottoes and an old mine under a roof of rock, where the cockchafer
/// rules.
/// </summary>
internal static partial class Caves
{
    private static readonly DecorKind Stalagmite = new("stalagmite", 4),
        CrystalCluster = new("crystal_cluster", 5),
        Boulder = new("boulder", 5, Leans: true),
        RockColumn = new("rock_column", 3),
        Mole = new("mole", 3.5f, Leans: true),
        Wreck = new("wreck", 7, Leans: true),
        GlowMushrooms = new("glow_mushrooms", 5, Leans: true),
        CaveFern = new("cave_fern", 5, Leans: true),
        OrePile = new("ore_pile", 4.5f, Leans: true),
        MineLamp = new("mine_lamp", 2.5f),
        MineCart = new("mine_cart", 6, Leans: true),
        MineSign = new("mine_sign", 6);

    public static readonly Location Location = new()
    {
        Art = "caves",
        World = WorldKind.Underground,
        Pack = 1,
        SetPieces = Enum.GetValues<SetPiece>(),
        Backdrop = BackdropLayer.Depths(
            clouds: [("heavens#moon_and_stars", 0, 11), ("heavens#cloud_wisp", 12, 7)],
            far: "caverns",
            flyers: [("heavens#balloon", 22, 10), ("heavens#birds", -12, 9), ("heavens#cloud_small", -30, 12)],
            middle: ("crystals", 4.4f),
            near: "mine",
            roof: ("ceiling", 7.5f)
        ),
        // Under the roof the hours are the miners' lamps: cold at the start of a shift, amber at its height, red when
        // the lava cracks glow at its end, and violet when the lamps go down.
        Hours = Skies.Timetable(
            "caves",
            dawn: (new(-16, 7), 0xd8f0f0),
            noon: (new(-16, 10.5f), 0xfff0d8),
            afternoon: (new(16, 9), 0xe8f0d8),
            sunset: (new(6, 4), 0xffc8a8),
            night: 0xb8a8e8,
            "dawn dawn noon noon afternoon night dawn noon sunset afternoon night sunset"
        ),
        Decor = new()
        {
            [Scenery.Open] = [Stalagmite, CrystalCluster, Boulder, RockColumn, Mole, Wreck],
            [Scenery.Dense] = [Stalagmite, RockColumn, Stalagmite, Boulder],
            [Scenery.Garden] = [GlowMushrooms, CrystalCluster, CaveFern, OrePile],
            [Scenery.Settled] = [MineLamp, MineCart, MineSign, OrePile, Mole],
        },
        Undergrowth = [new("pebbles", 2, true), new("tiny_crystals", 2, true), new("moss", 2, true)],
        Buried = ["fossil", "buried_gem", "pickaxe", "skull"],
        Props = new()
        {
            [Prop.Crate] = Prop.Crate.Stock("ore_crate", box_crash),
            [Prop.SmallCrate] = Prop.SmallCrate.Stock("small_crate", box_crash),
            [Prop.Cask] = Prop.Cask.Stock("powder_keg", crash_wood_01_sn),
            [Prop.Drum] = Prop.Drum.Stock("oil_drum", crash_metal_01_sn),
            [Prop.Roller] = Prop.Roller.Stock("round_boulder", crash_rock_04_sn),
            [Prop.Fruit] = Prop.Fruit.Stock("glow_cap", crash_snow_02),
            [Prop.Ball] = Prop.Ball.Stock("crystal_orb", glass_green_kolby),
            [Prop.Post] = Prop.Post.Stock("pit_prop", crash_wood_02_sn),
            [Prop.Beam] = Prop.Beam.Stock("rail_beam", crash_wood_02_sn),
            [Prop.Block] = Prop.Block.Stock("stone_block", crash_rock_04_sn),
        },
    };

    /// <summary>
    /// The weakest first: the rail racer, the mole's digger, the ore hauler and the crystal tank. They are met early,
    /// halfway through the meadow, so they are little stronger than its police.
    /// </summary>
    private static readonly Vehicle[] Gang =
    [
        new("rail_racer", Health: 90, Speed: 30, Mass: 20, Reward: 15, Bite: 15) { IsFlimsy = true },
        new("mole_digger", Health: 135, Speed: 35, Mass: 22, Reward: 21, Bite: 19) { IsFlimsy = true, Turbo = 500 },
        new("ore_hauler", Health: 220, Speed: 26, Mass: 33, Reward: 31, Bite: 27),
        new("crystal_tank", Health: 350, Speed: 25, Mass: 46, Reward: 48, Bite: 38) { SecondsBetweenBites = 0.9f },
    ];

    /// <summary>The miners who drive to their shift. They drive alike.</summary>
    private static readonly Vehicle[] Miners =
    [
        new("miner_jeep", Health: 100, Speed: 15, Mass: 14, Reward: 8) { IsFlimsy = true },
        new("lamp_van", Health: 100, Speed: 15, Mass: 14, Reward: 8) { IsFlimsy = true },
    ];

    /// <summary>The cockchafer hangs its axles at its origin, as the submarine does.</summary>
    private static readonly Vehicle Cockchafer = new(
        "cockchafer",
        Health: 1900,
        Speed: 38,
        Mass: 66,
        Reward: 900,
        Bite: 8.8f
    )
    {
        Scale = 2.5f,
        SecondsBetweenBites = 6.8f,
        Turbo = 480,
    };

    /// <summary>
    /// Its own attack: it lifts its wing cases, whirs its wings, and flings the crystals that it has gnawed from
    /// under them, two at a time, over its head at whoever it chases.
    /// </summary>
    private static readonly Volley CrystalFling = new("case", Pool.Bombs.bossCrystal, EnemySounds.WingWhirr)
    {
        Seconds = 4.5f,
        Damage = 7.2f,
        Mouth = new(-1.2f, 0.7f),
        Spread = [(62, 30), (48, 28)],
        Lift = 0.12f,
        Turn = -16,
        Glow = Rgba.Hex(0x9ff4ff),
    };

    /// <summary>
    /// The sewers race with it too, the strength of the caves' gang included. The caves' first cars are as tough as
    /// the volcano's, or an idle car would outlast its second level.
    /// </summary>
    public static readonly PackBalance Balance = new() { FirstPower = 20, Cars = Gang };

    public static readonly Region Region = new()
    {
        World = WorldKind.Underground,
        Pack = 1,
        Name = "caves",
        Families = new(Levels: 9, Patterns: 10, BossPatterns: 10),
        BossRow = new(
            WorldKind.Underground,
            1,
            4,
            "COCKCHAFER",
            Pool.Bonus.boss1Undeground,
            static shop => ref shop.BossDeath1Undeground,
            static shop => ref shop.BossDeath1RewardUndeground,
            static shop => ref shop.Boss1UniqueStartUndeground
        )
        {
            Ending = BossEnding.Beats,
            Reward = BossReward.AtOnce,
        },
        Templates = new()
        {
            Ground = "Ground_9",
            Enemy = "enemy_underground_01",
            Decor = new(6, "decor_6"),
            SmallEnemy = "EnemyUndeground_1_small",
            SmallCivilian = "EnemyUndeground_1_small",
            FirstBalanceSlot = 16,
        },
        Stock =
        [
            [("Scrap_Enemy_Deco 1", 20), ("EnemyUndeground_1_small", 5), ("Undergound_car_boss", 1)],
            [("bossCrystal", 4)],
        ],
        MapLife = static () =>
            [
                Roaming("bats", 800, 230, 300),
                Roaming("bats", 1560, 200, 220),
                Motes(1160, 540, Tint.Blue),
                Motes(1620, 330, Tint.Pink),
                Motes(330, 810, Tint.Pink),
                Beacon(620, 366, Tint.Light, 0),
            ],
        Location = Location,
        // The underground's first pack asks for the meadow's civilians: the miners drive among them under that name.
        Traffic = new(Gang, Miners),
        Music = CavesTheme.Compose,
        // Its hole opens halfway through the meadow.
        Gate = (1, 7),
        Boss = new(Cockchafer) { Attack = CrystalFling.Arm },
        Balance = Caves.Balance,
        Levels = Levels,
        Patterns = Patterns,
    };
}
