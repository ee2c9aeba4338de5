using static Wreckmunch.Content.MapLife;
using static Wreckmunch.Gameplay.ObjectActor.enCrashSound;

namespace Wreckmunch.Content;

/// <summary>The pole, pack 6 of the upper world: an ice shelf over a frozen bay, a village of igloos, and the iceberg.</summary>
internal static partial class Pole
{
    private static readonly DecorKind SnowyFir = new("snowy_fir", 5.5f),
        FrozenTree = new("frozen_tree", 3.5f),
        IceShard = new("ice_shard", 5),
        Snowbank = new("snowbank", 5.5f, Leans: true),
        IceRock = new("ice_rock", 4.5f, Leans: true),
        Penguin = new("penguin", 2.5f, Leans: true),
        Wreck = new("wreck", 7, Leans: true),
        CandyCane = new("candy_cane", 3.5f),
        FrostBush = new("frost_bush", 4, Leans: true),
        Snowman = new("snowman", 4, Leans: true),
        Lantern = new("lantern", 2.5f),
        Sled = new("sled", 6, Leans: true),
        PoleSign = new("pole_sign", 7);

    public static readonly Location Location = new()
    {
        Art = "pole",
        World = WorldKind.Upper,
        Pack = 6,
        SetPieces = Enum.GetValues<SetPiece>(),
        Backdrop = BackdropLayer.Depths(
            clouds:
            [
                ("heavens#aurora", 0, 9),
                ("heavens#cloud_big", -24, 9.5f),
                ("heavens#cloud_small", 28, 12),
                ("heavens#cloud_wisp", 12, 7),
            ],
            far: "glacier",
            flyers: [("heavens#balloon", 22, 9), ("heavens#birds", -12, 8)],
            middle: ("floes", 4.4f),
            near: "drifts"
        ),
        // The pole's day is short and low: a pale noon, a long pink sundown, and a polar night under the aurora.
        Hours = Skies.Timetable(
            "pole",
            dawn: (new(-16, 5), 0xfff0f4),
            noon: (new(-16, 8.5f), 0xffffff),
            afternoon: (new(16, 7), 0xfff0e8),
            sunset: (new(6, 5), 0xf8c0c8),
            night: 0x8890d8,
            "noon noon afternoon sunset night dawn noon afternoon sunset night night dawn"
        ),
        // Snow on the first day out, up the glacier and under the polar night, and the blizzard's storm.
        Weather = new Dictionary<int, WeatherType>
        {
            [1] = WeatherType.Snow,
            [10] = WeatherType.Snow,
            [11] = WeatherType.Snow,
            [12] = WeatherType.SnowStorm,
        },
        Decor = new()
        {
            [Scenery.Open] = [SnowyFir, IceShard, Snowbank, IceRock, Penguin, Wreck],
            [Scenery.Dense] = [SnowyFir, SnowyFir, FrozenTree, Snowbank],
            [Scenery.Garden] = [CandyCane, FrostBush, Snowman, IceShard],
            [Scenery.Settled] = [Lantern, Sled, PoleSign, Snowman, Penguin],
        },
        Undergrowth = [new("snow_tuft", 2, true), new("ice_chips", 2, true), new("frost_grass", 2, true)],
        Buried = ["frozen_fish", "lost_mitten", "gift", "seal_hole"],
        Props = new()
        {
            [Prop.Crate] = Prop.Crate.Stock("present", box_crash),
            [Prop.SmallCrate] = Prop.SmallCrate.Stock("small_present", box_crash),
            [Prop.Cask] = Prop.Cask.Stock("frosty_barrel", crash_wood_01_sn),
            [Prop.Drum] = Prop.Drum.Stock("fuel_drum", crash_metal_01_sn),
            [Prop.Roller] = Prop.Roller.Stock("snow_boulder", crash_snow_01),
            [Prop.Fruit] = Prop.Fruit.Stock("fish", crash_snow_02),
            [Prop.Ball] = Prop.Ball.Stock("bauble", glass_green_kolby),
            [Prop.Post] = Prop.Post.Stock("candy_pole", crash_wood_02_sn),
            [Prop.Beam] = Prop.Beam.Stock("ice_beam", crash_snow_01),
            [Prop.Block] = Prop.Block.Stock("ice_block", crash_snow_01),
        },
    };

    /// <summary>
    /// The weakest first: a snowmobile that folds under a landing, the quick frost racer, the plough and the
    /// icebreaker. The snow's cars carry no rams and no guns; they are the toughest of the upper world.
    /// </summary>
    private static readonly Vehicle[] Trappers =
    [
        new("snowmobile", Health: 125, Speed: 30, Mass: 21, Reward: 18, Bite: 19) { IsFlimsy = true },
        new("frost_racer", Health: 185, Speed: 37, Mass: 23, Reward: 26, Bite: 23) { IsFlimsy = true, Turbo = 520 },
        new("plow", Health: 310, Speed: 28, Mass: 35, Reward: 38, Bite: 35),
        new("icebreaker", Health: 480, Speed: 27, Mass: 50, Reward: 58, Bite: 50) { SecondsBetweenBites = 0.9f },
    ];

    /// <summary>The last boss of the upper world, who pays the most for his wreck.</summary>
    private static readonly Vehicle Iceberg = new("iceberg", Health: 2500, Speed: 40, Mass: 78, Reward: 1300, Bite: 14)
    {
        Scale = 2.5f,
        SecondsBetweenBites = 6.8f,
        Turbo = 480,
    };

    public static readonly Region Region = new()
    {
        World = WorldKind.Upper,
        Pack = 6,
        Name = "pole",
        // Its endless patterns are numbered four above its pack, as the first packs' are, which makes them the caves'.
        Civilians = "Civilians_loc1",
        Families = new(Levels: 17, Patterns: 10, BossPatterns: 18),
        BossRow = new(
            WorldKind.Upper,
            6,
            8,
            "ICEBERG",
            Pool.Bonus.boss6,
            static shop => ref shop.BossDeath6,
            static shop => ref shop.BossDeath6Reward,
            static shop => ref shop.Boss6UniqueStart
        )
        {
            Captive = 23,
            CaptivePicture = 6,
            CaptiveShown = static shop => ref shop.showOpenGateCar23,
        },
        Templates = new()
        {
            Ground = "Prefabs/LocUp6/Ground/Ground_4_1",
            Enemy = "Prefabs/LocUp6/enemy_Winter_2020",
            Decor = new(8, "Prefabs/LocUp6/Parallax/decor_11_christmas2019"),
            SmallEnemy = "enemy_small_winter_2020",
            SmallCivilian = "Civilians_1_small",
            Debris = "christmas_2019",
        },
        Stock =
        [
            [("enemy_small_winter_2020", 5), ("Winter_2020_Boss", 1), ("bossSnowBall", 3)],
            [("Scrap_Enemy_Deco 6", 10)],
        ],
        MapLife = static () =>
            [Roaming("whale", 600, 756, 90), Smoke(1650, 718), Beacon(1160, 302, Tint.Blue, 0), Snow(rate: 16)],
        Location = Location,
        Music = PoleTheme.Compose,
        // The villagers who drive here are the meadow's folk on a winter outing: the pole's races ask for the meadow's civilians.
        Traffic = new(Trappers, []),
        Boss = new(Iceberg) { Attack = SnowCannon },
        Balance = new()
        {
            BossBadges = 160,
            CageTaps = 20,
            MissionSeconds = 85,
            MissionRows = [new(500, 150, 1), new(1200, 130, 1, 1, 2), new(2200, 115, 1, 2, 2), new(4000, 100, 2, 2, 3)],
        },
        Rivals = ["trooper", "bulldog"],
        Levels =
        [
            FirstSnow,
            SledRun,
            Icefall,
            SnowballFight,
            FrozenBay,
            HotSprings,
            Crevasses,
            IglooVillage,
            IceCastle,
            Glacier,
            PolarNight,
            Blizzard,
        ],
        // Its endless races are chained from the caves' patterns: the surface's files are numbered four above their
        // pack, which gives the sixth the underground's first family.
        BossPatterns = BossPatterns,
    };

    /// <summary>The snow cannon's size beside the roadside mortar's.</summary>
    private const float CannonSize = 0.6f;

    private const float CannonSecondsBetweenShots = 2.4f;
    private const float CannonDamage = 22;

    /// <summary>How far the mortar stands above its mount, at the roadside mortar's size.</summary>
    private const float CannonHeight = 11;

    /// <summary>
    /// The iceberg wears spikes, and carries the roadside mortar on its back, and lobs snowballs ahead of it at whoever it turns to, so
    /// that the chase is won by closing in under the shots, or by keeping out of their fall. Its health bar stands
    /// over the mortar.
    /// </summary>
    private static void SnowCannon(Coachwork body, Vehicle iceberg)
    {
        Armoury.WeldSpikes(body, iceberg.Bite);
        var mount = body.PlaceOf("gun-mount");
        var size = CannonSize / iceberg.Scale;
        var cannon = body.Body.Child("snow-cannon", mount.X, mount.Y);
        Hazards.All["Hazard_Mortar"](cannon);
        // The mortar's muzzle points back over its left: mirrored, it points ahead of the body that carries it.
        cannon.Scaled(-body.Facing * size, size);
        var gun = cannon.Require<BossGun>();
        (gun.shootDelay, gun.bulletDamage, gun.angle) = (CannonSecondsBetweenShots, CannonDamage, new(-body.Facing, 1));
        body.HealthBarPost.LocalXY += new Vector2(0, CannonHeight * size);
    }
}
