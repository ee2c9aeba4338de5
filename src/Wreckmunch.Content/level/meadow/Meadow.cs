/*
 * Describes the first location as static data, together with the region that ties it into the
 * game's progress. The decor kinds fill the scenery lists of Location; Location, Lawmen, Folk and
 * Sheriff are then handed to Region, which adds the boss, stock, balance and level tables. Static
 * fields are set from top to bottom, so each one must stay above the field that reads it: if
 * Location stood below Region, the region would store null and keep it. Patterns is a property,
 * not a field, so it is worked out when Region reads it and does not depend on that order.
 */
using static Wreckmunch.Content.MapLife;
using static Wreckmunch.Gameplay.ObjectActor.enCrashSound;

namespace Wreckmunch.Content;

/// <summary>The first location: sunny farmland under snowy peaks.</summary>
internal static partial class Meadow
{
    /// <summary>
    /// One declaration runs through the whole list, so its modifiers and type hold for each name in
    /// it. The trees and the scarecrow leave Leans unset, while bushes, boulders, fences,
    /// haystacks, cows, wrecks and sunflowers set it. These values must exist before Location is
    /// built, because its Decor lists read them at that moment. A new kind takes no part in the
    /// meadow until it is put in one of those lists, and a kind may stand in several: AppleTree is
    /// in both Garden and Settled.
    /// </summary>
    private static readonly DecorKind Oak = new("oak", 8),
        Pine = new("pine", 4),
        Birch = new("birch", 3),
        AppleTree = new("apple_tree", 6),
        BlossomTree = new("blossom_tree", 6),
        Bush = new("bush", 4, Leans: true),
        BerryBush = new("berry_bush", 3, Leans: true),
        Boulder = new("boulder", 4.5f, Leans: true),
        Fence = new("fence", 5.5f, Leans: true),
        Haystack = new("haystack", 5, Leans: true),
        Cow = new("cow", 5, Leans: true),
        Wreck = new("wreck", 6, Leans: true),
        Sunflowers = new("sunflowers", 4, Leans: true),
        Scarecrow = new("scarecrow", 4);

    /// <summary>
    /// The timetable at the end of Hours has twelve words, as many as Region has Levels, so a level
    /// added there needs a word here too. The Weather keys match those words when counted from one:
    /// 3 and 11 both fall on "afternoon", so moving an hour means moving its leaves. Repeats in the
    /// Decor and Undergrowth lists are deliberate entries, not duplicates to tidy away: Oak fills
    /// two of the eleven places in Open, and grass two of the six in Undergrowth. Each Props entry
    /// is keyed by the same Prop that its Stock call starts from.
    /// </summary>
    public static readonly Location Location = new()
    {
        Art = "meadow",
        World = WorldKind.Upper,
        Pack = 1,
        Backdrop = BackdropLayer.Depths(
            clouds:
            [
                ("heavens#cloud_big", -15, 8.5f),
                ("heavens#cloud_small", -1, 12),
                ("heavens#cloud_wisp", 7, 7.5f),
                ("heavens#cloud_medium", 22, 11.5f),
                ("heavens#cloud_big", 39, 7.5f),
                ("heavens#cloud_medium", -36, 12),
                ("heavens#cloud_wisp", -27, 6),
            ],
            far: "mountains",
            flyers: [("heavens#balloon", 24, 7), ("heavens#birds", -6, 8), ("heavens#birds", -38, 10)],
            middle: ("farmland", 4.2f),
            near: "woods",
            grandstand: true
        ),
        // The chase across the meadows takes two days, and ends at sundown.
        Hours = Skies.Timetable(
            "meadow",
            dawn: (new(-14, 9), 0xffe2ea),
            noon: (new(13, 11), 0xffffff),
            afternoon: (new(19, 9.5f), 0xffeec0),
            sunset: (new(9, 5.5f), 0xf5a9a0),
            night: 0x6c74c4,
            "noon noon afternoon afternoon sunset night dawn dawn noon noon afternoon sunset"
        ),
        // Leaves blow across the two long afternoons of rolling country.
        Weather = new Dictionary<int, WeatherType> { [3] = WeatherType.Leaves, [11] = WeatherType.Leaves },
        Decor = new()
        {
            [Scenery.Open] = [Oak, Oak, Birch, Pine, Bush, Bush, Boulder, Boulder, Cow, BlossomTree, Wreck],
            [Scenery.Dense] = [Oak, Oak, Pine, Pine, Pine, Birch, Birch, Bush, Boulder],
            [Scenery.Garden] = [AppleTree, AppleTree, BlossomTree, BlossomTree, BerryBush, Fence, Sunflowers],
            [Scenery.Settled] = [Fence, Fence, Haystack, Haystack, Cow, Sunflowers, Sunflowers, Scarecrow, AppleTree],
        },
        Undergrowth =
        [
            new("grass", 2, true),
            new("grass", 2, true),
            new("daisies", 2, true),
            new("poppies", 2, true),
            new("daisies", 2, true),
            new("mushrooms", 2, true),
        ],
        Buried = ["fossil", "old_bone", "treasure", "burrow"],
        Props = new()
        {
            [Prop.Crate] = Prop.Crate.Stock("crate", box_crash),
            [Prop.SmallCrate] = Prop.SmallCrate.Stock("small_crate", crash_wood_02_sn),
            [Prop.Cask] = Prop.Cask.Stock("barrel", crash_wood_01_sn),
            [Prop.Drum] = Prop.Drum.Stock("drum", crash_metal_01_sn),
            [Prop.Roller] = Prop.Roller.Stock("hay_bale", crash_snow_01),
            [Prop.Fruit] = Prop.Fruit.Stock("pumpkin", crash_snow_02),
            [Prop.Ball] = Prop.Ball.Stock("melon", crash_snow_02),
            [Prop.Post] = Prop.Post.Stock("post", crash_wood_02_sn),
            [Prop.Beam] = Prop.Beam.Stock("beam", crash_wood_02_sn),
            [Prop.Block] = Prop.Block.Stock("bricks", crash_rock_04_sn),
        },
        SetPieces = Enum.GetValues<SetPiece>(),
    };

    /// <summary>The police of the meadow, the weakest first. The player starts with 500 hit points, a bite of 40 and a speed of 22.</summary>
    public static readonly Vehicle[] Lawmen =
    [
        new("nipper", Health: 70, Speed: 26, Mass: 18, Reward: 10, Bite: 12) { IsFlimsy = true },
        new("razor", Health: 110, Speed: 33, Mass: 20, Reward: 15, Bite: 15) { IsFlimsy = true, Turbo = 450 },
        new("bulldog", Health: 180, Speed: 25, Mass: 28, Reward: 22, Bite: 22),
        new("rhino", Health: 280, Speed: 25, Mass: 40, Reward: 35, Bite: 32) { SecondsBetweenBites = 0.9f },
    ];

    /// <summary>The meadow's civilians, who all drive alike.</summary>
    public static readonly Vehicle[] Folk = Vehicle.Alike(
        new("bug", Health: 75, Speed: 13, Mass: 12, Reward: 5) { IsFlimsy = true },
        "camper",
        "pickup"
    );

    /// <summary>The suspension hangs his axles one unit below his origin, so a larger scale would not clear the road.</summary>
    public static readonly Vehicle Sheriff = new("sheriff", Health: 1700, Speed: 38, Mass: 60, Reward: 500, Bite: 11)
    {
        Scale = 2.5f,
        SecondsBetweenBites = 4,
        Turbo = 400,
    };

    /// <summary>
    /// World and Pack are repeated in Location and BossRow and must agree; StartSign also reads
    /// them here, and names this region's look "loc1" because it is the upper world's pack 1. The
    /// "static shop =&gt; ref" functions return the shop's fields by reference, so their caller can
    /// write as well as read them. MapLife and Music are functions, so the map's figures and the
    /// song are made when called, not while this field is set. In "Patterns = Patterns" the
    /// right-hand side is the class's property. The first four Rivals repeat the Lawmen's names as
    /// plain strings, so a renamed vehicle must be changed in both places.
    /// </summary>
    public static readonly Region Region = new()
    {
        World = WorldKind.Upper,
        Pack = 1,
        Name = "meadow",
        Families = new(Levels: 1, Patterns: 5, BossPatterns: 5),
        BossRow = new(
            WorldKind.Upper,
            1,
            1,
            "BOSS1",
            Pool.Bonus.boss1,
            static shop => ref shop.BossDeath1,
            static shop => ref shop.BossDeath1Reward,
            static shop => ref shop.Boss1UniqueStart
        )
        {
            Captive = 1,
            CaptivePicture = 1,
            CaptiveShown = static shop => ref shop.showOpenGateCar2,
        },
        Templates = new()
        {
            Decor = new(1, "decor_1"),
            SmallEnemy = "Enemy_1_small",
            SmallCivilian = "Civilians_1_small",
        },
        Stock =
        [
            [("Civilians_1_small", 5), ("Enemy_1_small", 5), ("PitDoorScrap", 5)],
            [("PitDoorScrap_1", 5), ("CageScrap_1", 5), ("CageScrap_2", 5)],
            [("CageScrap_3", 5), ("Scrap_Enemy_Deco 1", 10), ("Police_car_Boss_1", 1)],
            [("Scrap_civic_Deco", 20)],
        ],
        MapLife = static () =>
            [
                Turning("sails", 900, 200, 40),
                Drifting("cloud", 300, 130),
                Drifting("cloud", 1130, 90),
                Drifting("cloud", 1800, 120),
                Floating("balloon", 1290, 190),
                Roaming("birds", 700, 180, 300),
                Roaming("duck", 1130, 855, 80),
                Roaming("duck", 1690, 296, 70),
                Smoke(194, 378),
                Smoke(1817, 758),
            ],
        Location = Location,
        Music = MeadowTheme.Compose,
        Traffic = new(Lawmen, Folk),
        Boss = new(Sheriff),
        // Not before the Friendopedia opens, to which the town leads whoever has freed a friend.
        Balance = new()
        {
            BossBadges = 22,
            Arena = new(BadgesNeeded: 14, Price: 100, Goal: 2000),
            MissionRows = [new(500, 150, 1), new(1200, 130, 1, 1, 2), new(2200, 115, 1, 2, 2), new(4000, 100, 2, 2, 3)],
            ArenaRows =
            [
                new(300, 80, 1, 1, 2),
                new(700, 64, 1, 2, 2, 3),
                new(1200, 54, 2, 3, 3),
                new(2000, 48, 2, 3, 4),
                new(3500, 44, 3, 3, 4),
                new(8000, 40, 3, 4, 4),
            ],
        },
        Missions = [(5, 30), (7, 30), (9, 25), (11, 25), (12, 20)],
        Rivals = ["nipper", "bulldog", "razor", "rhino", "copter", "trooper"],
        Levels =
        [
            SundayDrive,
            Airtime,
            PowderTrail,
            Thorns,
            MindTheGap,
            Sawmill,
            Roundup,
            Demolition,
            HotSprings,
            Quarry,
            Rollercoaster,
            Gauntlet,
        ],
        Patterns = Patterns,
        Extras = [(LevelFiles.Tutorial, Tutorial)],
    };
}
