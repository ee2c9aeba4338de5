using static Wreckmunch.Content.MapLife;
using static Wreckmunch.Gameplay.ObjectActor.enCrashSound;

namespace Wreckmunch.Content;

/// <summary>The wilds, pack 5 of the upper world: autumn woods and camps under snowy crags, where the snowblower rules.</summary>
internal static partial class Wilds
{
    private static readonly DecorKind Maple = new("maple", 7),
        Fir = new("fir", 5),
        GoldenBirch = new("golden_birch", 3.5f),
        DeadTree = new("dead_tree", 3.5f),
        RedBush = new("red_bush", 4, Leans: true),
        SnowyRock = new("snowy_rock", 4.5f, Leans: true),
        Stump = new("stump", 3, Leans: true),
        Elk = new("elk", 5.5f, Leans: true),
        Wreck = new("wreck", 6, Leans: true),
        Tent = new("tent", 6.5f),
        Totem = new("totem", 6),
        LogPile = new("log_pile", 4, Leans: true),
        Campfire = new("campfire", 4, Leans: true),
        StakeFence = new("stake_fence", 5.5f, Leans: true);

    public static readonly Location Location = new()
    {
        Art = "wilds",
        World = WorldKind.Upper,
        Pack = 5,
        SetPieces = Enum.GetValues<SetPiece>(),
        Backdrop = BackdropLayer.Depths(
            clouds:
            [
                ("heavens#cloud_big", -14, 10),
                ("heavens#cloud_medium", 16, 12),
                ("heavens#cloud_wisp", 34, 8),
                ("heavens#cloud_small", -38, 11.5f),
            ],
            far: "crags",
            flyers: [("heavens#birds", 10, 9), ("heavens#balloon", -24, 8)],
            middle: ("forest", 4.4f),
            near: "camp"
        ),
        // The wilds are crossed in an autumn afternoon that runs into a frosty night, and a second day after it.
        Hours = Skies.Timetable(
            "wilds",
            dawn: (new(-14, 6.5f), 0xffe8e4),
            noon: (new(-14, 10), 0xfff8f0),
            afternoon: (new(14, 8.5f), 0xffe4c4),
            sunset: (new(12, 5), 0xf4a890),
            night: 0x7070b8,
            "afternoon afternoon afternoon sunset night dawn dawn noon noon afternoon sunset sunset"
        ),
        // The first frost comes with the first snow.
        Weather = new Dictionary<int, WeatherType> { [1] = WeatherType.Snow },
        Decor = new()
        {
            [Scenery.Open] = [Maple, Maple, Fir, GoldenBirch, SnowyRock, Stump, Elk, Wreck],
            [Scenery.Dense] = [Fir, Fir, Fir, Maple, Maple, DeadTree, GoldenBirch, Stump],
            [Scenery.Garden] = [GoldenBirch, GoldenBirch, RedBush, RedBush, Maple, Stump],
            [Scenery.Settled] = [Tent, Totem, LogPile, LogPile, Campfire, StakeFence, StakeFence, Fir],
        },
        Undergrowth =
        [
            new("leaves", 2, true),
            new("leaves", 2, true),
            new("toadstools", 2, true),
            new("golden_tuft", 2, true),
        ],
        Buried = ["tusk", "arrowheads", "old_boot", "acorn_stash"],
        Props = new()
        {
            [Prop.Crate] = Prop.Crate.Stock("supply_crate", box_crash),
            [Prop.SmallCrate] = Prop.SmallCrate.Stock("small_crate", crash_wood_02_sn),
            [Prop.Cask] = Prop.Cask.Stock("bucket", crash_wood_01_sn),
            [Prop.Drum] = Prop.Drum.Stock("hide_drum", crash_wood_01_sn),
            [Prop.Roller] = Prop.Roller.Stock("log_round", crash_wood_02_sn),
            [Prop.Fruit] = Prop.Fruit.Stock("pinecone", crash_wood_02_sn),
            [Prop.Ball] = Prop.Ball.Stock("snowball", crash_snow_01),
            [Prop.Post] = Prop.Post.Stock("stake", crash_wood_02_sn),
            [Prop.Beam] = Prop.Beam.Stock("log", crash_wood_02_sn),
            [Prop.Block] = Prop.Block.Stock("stone_block", crash_rock_04_sn),
        },
    };

    /// <summary>The weakest first: a rickety cart, the quick boar, the log hauler and the mammoth.</summary>
    private static readonly Vehicle[] Trappers =
    [
        new("woodcart", Health: 110, Speed: 29, Mass: 20, Reward: 16, Bite: 17) { IsFlimsy = true },
        new("boar", Health: 165, Speed: 36, Mass: 23, Reward: 23, Bite: 22) { IsFlimsy = true, Turbo = 500 },
        new("log_hauler", Health: 275, Speed: 27, Mass: 33, Reward: 34, Bite: 32),
        new("mammoth", Health: 430, Speed: 26, Mass: 48, Reward: 54, Bite: 47) { SecondsBetweenBites = 0.9f },
    ];

    /// <summary>Campers on their way into the woods. They all drive alike.</summary>
    private static readonly Vehicle[] Campers = Vehicle.Alike(
        new("forest_jeep", Health: 100, Speed: 15, Mass: 14, Reward: 8) { IsFlimsy = true },
        "canoe_wagon",
        "cabin_truck"
    );

    /// <summary>Like the sheriff, it hangs its axles one unit below its origin.</summary>
    private static readonly Vehicle Snowblower = new(
        "snowblower",
        Health: 1950,
        Speed: 40,
        Mass: 76,
        Reward: 1100,
        Bite: 10
    )
    {
        Scale = 2.5f,
        SecondsBetweenBites = 6.8f,
        Turbo = 460,
    };

    public static readonly Region Region = new()
    {
        World = WorldKind.Upper,
        Pack = 5,
        Name = "wilds",
        // Its first nine levels are its own endless patterns.
        Civilians = "Civilians_loc1",
        Families = new(Levels: 15, Patterns: 15, BossPatterns: 16),
        BossRow = new(
            WorldKind.Upper,
            5,
            7,
            "SNOWBLOWER",
            Pool.Bonus.boss5,
            static shop => ref shop.BossDeath5,
            static shop => ref shop.BossDeath5Reward,
            static shop => ref shop.Boss5UniqueStart
        )
        {
            Captive = 18,
            CaptivePicture = 4,
            CaptiveShown = static shop => ref shop.showOpenGateCar18,
        },
        Templates = new()
        {
            Enemy = "enemy_WinterLocation",
            Decor = new(5, "decor_9_winter"),
            SmallEnemy = "WinterLocation2019_enemy_small",
            SmallCivilian = "Civilians_1_small",
            Debris = "Winter_objects_SpriteCollection",
            EnemyDebris = "loc_winter",
        },
        Stock =
        [
            [("Scrap_Enemy_Deco 4", 10), ("WinterLocation_Boss", 1), ("WinterLocation2019_enemy_small", 5)],
            // The wilds' mortars lob the snowballs that its boss blows, and the pole's boss throws.
            [("bossSnowBall", 6)],
        ],
        MapLife = static () =>
            [
                Fire(690, 586),
                Smoke(690, 556),
                Smoke(357, 758),
                Drifting("cloud", 1300, 100),
                Roaming("birds", 1200, 250, 260),
                Roaming("duck", 1160, 796, 70),
                Snow(rate: 5),
            ],
        Location = Location,
        Music = WildsTheme.Compose,
        // Its races ask for their civilians under the meadow's name, and the template holds the campers beside the meadow's folk.
        Traffic = new(Trappers, Campers),
        Boss = new(Snowblower) { Attack = SnowChute },
        // The wilds' cars are no tougher than the cove's, so their levels strengthen them.
        Balance = new()
        {
            BossBadges = 130,
            FirstPower = 20,
            CageTaps = 17,
            MissionSeconds = 80,
            MissionRows = [new(500, 150, 1), new(1200, 130, 1, 1, 2), new(2200, 115, 1, 2, 2), new(4000, 100, 2, 2, 3)],
        },
        Rivals = ["trooper", "rhino"],
        Levels =
        [
            FirstFrost,
            DeerLeap,
            Hunters,
            Lumberjacks,
            Ravine,
            Shelling,
            TrappersCamp,
            Clearcut,
            Whirligigs,
            Sinkholes,
            Crests,
            Stampede,
        ],
        BossPatterns = BossPatterns,
    };
}
