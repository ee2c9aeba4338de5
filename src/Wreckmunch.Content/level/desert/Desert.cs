/*
 * Builds the canyon region as two values made once: Location, which says how the place looks, and
 * Region, which says what is raced there and takes Location in whole. Static fields are set in the
 * order they are written, so the decor kinds come first, Location reads them, and Region reads
 * Location. Moving one above a value it reads would hand it a field that is not yet set. The
 * patterns come from a property, which is worked out when Region asks for it, so they do not
 * depend on that order.
 */
using static Wreckmunch.Content.MapLife;
using static Wreckmunch.Gameplay.ObjectActor.enCrashSound;

namespace Wreckmunch.Content;

/// <summary>The second region: a red-rock canyon under a white-hot sky, where the Bandit's gang rides.</summary>
internal static partial class Desert
{
    /// <summary>
    /// Serves as the location's art name, as the first argument of the timetable and as the
    /// region's Name, so changing it for the pictures renames the region too. Being a constant, it
    /// is ready before any static field is set.
    /// </summary>
    private const string Art = "desert";

    /// <summary>
    /// A kind comes into play by standing in one of the Decor lists of Location; declaring it here
    /// is not enough. Saguaro, JoshuaTree, DeadTree and Hoodoo leave Leans at its default, and the
    /// others turn it on. The marigolds of the undergrowth are a separate entry built in place, so
    /// changing Marigolds here leaves those as they are.
    /// </summary>
    private static readonly DecorKind Saguaro = new("saguaro", 4),
        BarrelCactus = new("barrel_cactus", 3, Leans: true),
        PricklyPear = new("prickly_pear", 3.5f, Leans: true),
        JoshuaTree = new("joshua_tree", 5),
        DeadTree = new("dead_tree", 4),
        Tumbleweed = new("tumbleweed", 3, Leans: true),
        Boulder = new("boulder", 4.5f, Leans: true),
        Hoodoo = new("hoodoo", 3.5f),
        Fence = new("fence", 5.5f, Leans: true),
        Skull = new("skull", 5, Leans: true),
        WagonWheel = new("wagon_wheel", 3.5f, Leans: true),
        Sage = new("sage", 3.5f, Leans: true),
        Marigolds = new("marigolds", 2.5f, Leans: true),
        Wreck = new("wreck", 6, Leans: true);

    /// <summary>
    /// A kind may stand in a Decor list more than once, and each repeat takes another slot: Saguaro
    /// fills three of the eight in Dense. The timetable string names twelve hours, as many as
    /// Region has levels, and its words must match the five hours passed before it. Weather counts
    /// levels from 1, so key 1 is DustyTrail and key 11 is Switchbacks. A prop's "with" changes
    /// just the values it names and keeps the rest of the stocked prop. SetPieces takes in every
    /// value of its enum, so a new one joins by itself.
    /// </summary>
    public static readonly Location Location = new()
    {
        Art = Art,
        World = WorldKind.Upper,
        Pack = 2,
        Backdrop = BackdropLayer.Depths(
            clouds:
            [
                ("heavens#cloud_wisp", -20, 9),
                ("heavens#cloud_small", 4, 12.5f),
                ("heavens#cloud_wisp", 18, 7),
                ("heavens#cloud_medium", 36, 11.5f),
                ("heavens#cloud_wisp", -38, 11),
            ],
            far: "mountains",
            flyers: [("heavens#birds", 16, 8.5f), ("heavens#birds", -30, 10), ("heavens#balloon", 40, 7)],
            middle: ("farmland", 4.6f),
            near: "woods",
            grandstand: true
        ),
        // Through the canyon in the glare of the day, over it by night, and out of it at dusk.
        Hours = Skies.Timetable(
            Art,
            dawn: (new(-16, 8), 0xffd8d0),
            noon: (new(10, 12), 0xfff6e6),
            afternoon: (new(20, 9), 0xffe0b0),
            sunset: (new(6, 5), 0xf59a80),
            night: 0x8070c0,
            "noon noon afternoon afternoon sunset night dawn noon afternoon afternoon sunset sunset"
        ),
        // Sand blows along the trail into the canyon and over its switchbacks.
        Weather = new Dictionary<int, WeatherType> { [1] = WeatherType.Sand, [11] = WeatherType.Sand },
        Decor = new()
        {
            [Scenery.Open] =
            [
                Saguaro,
                Saguaro,
                BarrelCactus,
                Boulder,
                Boulder,
                Hoodoo,
                Tumbleweed,
                Skull,
                DeadTree,
                Wreck,
            ],
            [Scenery.Dense] = [Saguaro, Saguaro, Saguaro, PricklyPear, PricklyPear, BarrelCactus, JoshuaTree, Sage],
            [Scenery.Garden] = [JoshuaTree, JoshuaTree, PricklyPear, PricklyPear, Marigolds, Sage, Sage, BarrelCactus],
            [Scenery.Settled] = [Fence, Fence, WagonWheel, Skull, Sage, Tumbleweed, Tumbleweed, DeadTree, Saguaro],
        },
        Undergrowth =
        [
            new("dry_grass", 2, true),
            new("dry_grass", 2, true),
            new("pebbles", 2, true),
            new("marigolds", 2, true),
            new("pebbles", 2, true),
        ],
        Buried = ["fossil", "old_bone", "treasure", "burrow"],
        Props = new()
        {
            [Prop.Crate] = Prop.Crate.Stock("crate", box_crash),
            [Prop.SmallCrate] = Prop.SmallCrate.Stock("small_crate", crash_wood_02_sn),
            [Prop.Cask] = Prop.Cask.Stock("barrel", crash_wood_01_sn),
            [Prop.Drum] = Prop.Drum.Stock("oil_drum", crash_metal_01_sn),
            [Prop.Roller] = Prop.Roller.Stock("tumbleweed", crash_wood_02_sn) with { Mass = 0.6f },
            [Prop.Fruit] = Prop.Fruit.Stock("olla", crash_rock_04_sn) with { Size = new(2, 1.8f), Mass = 0.9f },
            [Prop.Ball] = Prop.Ball.Stock("gourd", crash_snow_02) with { Mass = 0.6f },
            [Prop.Post] = Prop.Post.Stock("post", crash_wood_02_sn),
            [Prop.Beam] = Prop.Beam.Stock("beam", crash_wood_02_sn),
            [Prop.Block] = Prop.Block.Stock("adobe", crash_rock_04_sn),
        },
        SetPieces = Enum.GetValues<SetPiece>(),
    };

    /// <summary>
    /// World Upper and pack 2 are written here, in BossRow and in Location, and have to change
    /// together. The small enemy and civilian names in Templates must also match their Stock
    /// entries letter for letter. The "ref" lambdas hand out the shop's own fields, so whoever
    /// calls them can write as well as read. MapLife, Music and the boss's Attack are functions,
    /// which do their work when called; the saw then cuts for 1.2 times the Bandit's bite of 13.2,
    /// or 15.84. In MissionRows and ArenaRows the first number rises from row to row while the
    /// second falls.
    /// </summary>
    public static readonly Region Region = new()
    {
        World = WorldKind.Upper,
        Pack = 2,
        Name = Art,
        Families = new(Levels: 2, Patterns: 6, BossPatterns: 6),
        BossRow = new(
            WorldKind.Upper,
            2,
            2,
            "BOSS2",
            Pool.Bonus.boss2,
            static shop => ref shop.BossDeath2,
            static shop => ref shop.BossDeath2Reward,
            static shop => ref shop.Boss2UniqueStart
        )
        {
            Captive = 2,
            CaptivePicture = 2,
            CaptiveShown = static shop => ref shop.showOpenGateCar3,
        },
        Templates = new()
        {
            Decor = new(2, "decor_2"),
            SmallEnemy = "Enemy_2_small",
            SmallCivilian = "Civilians_2_small",
        },
        Stock =
        [
            [("PitDoorScrap", 5), ("PitDoorScrap_1", 5), ("CageScrap_1", 5)],
            [("CageScrap_2", 5), ("CageScrap_3", 5), ("Scrap_Enemy_Deco 2", 10)],
            [("Police_car_Boss_2", 1), ("Enemy_2_small", 5), ("Enemy_pyro", 1)],
            [("Civilians_2_small", 5), ("Scrap_civic_Deco", 10)],
        ],
        MapLife = static () =>
            [
                Drifting("cloud", 1250, 110),
                Roaming("birds", 520, 170, 200),
                Roaming("tumbleweed", 780, 300, 110).Spin(160),
                Floating("balloon", 1860, 170),
                Smoke(1720, 184),
            ],
        Location = Location,
        Music = DesertTheme.Compose,
        Traffic = new(DesertCars.Gang, DesertCars.Folk),
        Boss = new(DesertCars.Bandit) { Attack = DesertCars.BanditsSaw },
        Balance = new()
        {
            BossBadges = 48,
            Arena = new(BadgesNeeded: 42, Price: 200, Goal: 2500),
            CageTaps = 10,
            MissionSeconds = 65,
            Convoy = (1800, 700, 12),
            MissionRows = [new(500, 150, 1), new(1200, 130, 1, 1, 2), new(2200, 115, 1, 2, 2), new(4000, 100, 2, 2, 3)],
            ArenaRows =
            [
                new(300, 90, 1, 1, 2),
                new(700, 74, 1, 1, 2, 3),
                new(1200, 64, 1, 2, 3),
                new(2000, 58, 2, 2, 3, 4),
                new(3500, 52, 2, 3, 4),
                new(8000, 46, 3, 3, 4),
            ],
        },
        Missions = [(2, 20), (4, 20), (7, 15), (9, 15), (12, 15)],
        Rivals = ["copter", "nipper", "bulldog", "razor", "rhino", "pyro", "copter", "trooper"],
        Levels =
        [
            DustyTrail,
            MesaHops,
            DynamiteGulch,
            Rockslide,
            Crossfire,
            MineShaft,
            DryRiver,
            Needles,
            FuelRun,
            Bombardment,
            Switchbacks,
            Showdown,
        ],
        Patterns = Patterns,
    };
}
