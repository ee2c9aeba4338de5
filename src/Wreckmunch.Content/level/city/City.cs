using static Wreckmunch.Content.MapLife;
using static Wreckmunch.Gameplay.ObjectActor.enCrashSound;

namespace Wreckmunch.Content;

/// <summary>The city, pack 3 of the upper world: avenues and overpasses under a skyline, policed by the warden.</summary>
internal static partial class City
{
    private static readonly DecorKind PlaneTree = new("plane_tree", 8),
        PoplarTree = new("poplar_tree", 3),
        Bench = new("bench", 5, Leans: true),
        Hydrant = new("hydrant", 2),
        Hedge = new("hedge", 5.5f, Leans: true),
        Magnolia = new("magnolia", 6),
        Planter = new("planter", 3.5f, Leans: true),
        StreetLamp = new("street_lamp", 3),
        BusStop = new("bus_stop", 6.5f),
        Mailbox = new("mailbox", 2),
        Billboard = new("billboard", 8),
        TrafficCones = new("traffic_cones", 3.5f, Leans: true),
        Pigeons = new("pigeons", 3.5f, Leans: true),
        Wreck = new("wreck", 6, Leans: true),
        Weeds = new("weeds", 2, Leans: true),
        Dandelions = new("dandelions", 2, Leans: true),
        Litter = new("litter", 2, Leans: true);

    public static readonly Location Location = new()
    {
        Art = "city",
        World = WorldKind.Upper,
        Pack = 3,
        SetPieces = Enum.GetValues<SetPiece>(),
        Backdrop = BackdropLayer.Depths(
            clouds:
            [
                ("heavens#cloud_big", -18, 9),
                ("heavens#cloud_wisp", 6, 7),
                ("heavens#cloud_medium", 24, 11.5f),
                ("heavens#cloud_small", -34, 12),
            ],
            far: "skyline",
            flyers: [("heavens#balloon", 20, 8.5f), ("heavens#birds", -10, 7.5f)],
            middle: ("downtown", 4.4f),
            near: "avenue",
            grandstand: true
        ),
        // The city is crossed from one afternoon to the next night, and its lights are at their best after sundown.
        Hours = Skies.Timetable(
            "city",
            dawn: (new(-16, 7.5f), 0xfff0f4),
            noon: (new(-16, 11), 0xffe8e0),
            afternoon: (new(16, 9.5f), 0xffd8d0),
            sunset: (new(10, 6), 0xf0b0c8),
            night: 0x7a78c8,
            "afternoon afternoon sunset sunset night night dawn noon noon afternoon sunset night"
        ),
        // Rain on the flyover at night and over the sinkholes that it opens.
        Weather = new Dictionary<int, WeatherType> { [5] = WeatherType.Rain, [9] = WeatherType.Rain },
        Decor = new()
        {
            [Scenery.Open] = [PlaneTree, PoplarTree, Bench, Hydrant],
            [Scenery.Dense] = [PlaneTree, PoplarTree, Hedge],
            [Scenery.Garden] = [Magnolia, Planter, Hedge],
            [Scenery.Settled] = [StreetLamp, BusStop, Mailbox, Billboard, TrafficCones, Pigeons, Wreck],
        },
        Undergrowth = [Weeds, Dandelions, Litter],
        Buried = ["pipe_bend", "old_tyre", "safe", "rat_hole"],
        Props = new()
        {
            [Prop.Crate] = Prop.Crate.Stock("box", box_crash),
            [Prop.SmallCrate] = Prop.SmallCrate.Stock("small_box", box_crash),
            [Prop.Cask] = Prop.Cask.Stock("bin", crash_metal_02_sn),
            [Prop.Drum] = Prop.Drum.Stock("oil_drum", crash_metal_01_sn),
            [Prop.Roller] = Prop.Roller.Stock("tyre", crash_rock_04_sn),
            [Prop.Fruit] = Prop.Fruit.Stock("cone", crash_snow_02),
            [Prop.Ball] = Prop.Ball.Stock("ball", crash_snow_02),
            [Prop.Post] = Prop.Post.Stock("bollard", crash_metal_03_sn),
            [Prop.Beam] = Prop.Beam.Stock("girder", crash_metal_03_sn),
            [Prop.Block] = Prop.Block.Stock("slab", crash_rock_04_sn),
        },
    };

    /// <summary>The weakest first: a taxi that folds under a landing, a fast coupe, the riot van and the garbage truck.</summary>
    private static readonly Vehicle[] Patrol =
    [
        new("taxi", Health: 100, Speed: 28, Mass: 19, Reward: 14, Bite: 16) { IsFlimsy = true },
        new("coupe", Health: 150, Speed: 35, Mass: 21, Reward: 20, Bite: 20) { IsFlimsy = true, Turbo = 480 },
        new("swat_van", Health: 250, Speed: 27, Mass: 30, Reward: 30, Bite: 30),
        new("garbage_truck", Health: 390, Speed: 26, Mass: 44, Reward: 48, Bite: 44) { SecondsBetweenBites = 0.9f },
    ];

    /// <summary>They all drive alike.</summary>
    private static readonly Vehicle[] Civilians = Vehicle.Alike(
        new("hatchback", Health: 90, Speed: 14, Mass: 13, Reward: 7) { IsFlimsy = true },
        "sedan",
        "delivery_van",
        "minibus"
    );

    /// <summary>
    /// The suspension hangs his axles one unit below his origin, as the sheriff's does. He is the sheriff's build with a
    /// ram and a roof cannon besides, so his hull is lighter: with the sheriff's, a player who had thrown every bomb was
    /// worn down by the gun while the warden, a sliver from his end, bit from behind. His spikes and gun are soft, so
    /// that a car with the pack's upgrades outlasts him on his tail after its first salvo and finishes him with the
    /// bombs that the road gives later: a fight of about a minute, where it was one salvo long.
    /// </summary>
    private static readonly Vehicle Warden = new("warden", Health: 1700, Speed: 38, Mass: 60, Reward: 600, Bite: 4)
    {
        Scale = 2.5f,
        SecondsBetweenBites = 8,
        Turbo = 400,
    };

    /// <summary>The roof cannon's size beside the roadside one's.</summary>
    private const float CannonSize = 0.6f;

    private const float CannonSecondsBetweenShots = 1.6f;

    private const float CannonDamage = 2;

    public static readonly Region Region = new()
    {
        World = WorldKind.Upper,
        Pack = 3,
        Name = "city",
        Families = new(Levels: 3, Patterns: 7, BossPatterns: 7),
        BossRow = new(
            WorldKind.Upper,
            3,
            3,
            "BOSS3",
            Pool.Bonus.boss3,
            static shop => ref shop.BossDeath3,
            static shop => ref shop.BossDeath3Reward,
            static shop => ref shop.Boss3UniqueStart
        )
        {
            Ending = BossEnding.HandsKey,
        },
        Templates = new()
        {
            Decor = new(3, "decor_3"),
            SmallEnemy = "Enemy_3_small",
            SmallCivilian = "Civilians_3_small",
        },
        Stock =
        [
            [("Scrap_Enemy_Deco 3", 10), ("PitDoorScrap", 5), ("PitDoorScrap_1", 5)],
            [("CageScrap_1", 5), ("Enemy_3_small", 5), ("Police_car_Boss_3", 1)],
            [("CageScrap_2", 5), ("Civilians_3_small", 5), ("CageScrap_3", 5)],
            [("Scrap_civic_Deco", 10)],
        ],
        MapLife = static () =>
            [
                Turning("big-wheel", 470, 286, 12),
                Roaming("blimp", 1300, 120, 330),
                Roaming("duck", 860, 876, 70),
                Beacon(1792, 238, Tint.Red, 0),
                Beacon(1808, 238, Tint.Blue, 0.5f),
            ],
        Location = Location,
        Music = CityTheme.Compose,
        Traffic = new(Patrol, Civilians),
        Boss = new(Warden) { Attack = RoofCannon },
        Balance = new()
        {
            BossBadges = 75,
            Arena = new(BadgesNeeded: 70, Price: 300, Goal: 3000),
            CageTaps = 12,
            MissionSeconds = 70,
            Convoy = (2400, 730, 14),
            MissionRows = [new(500, 150, 1), new(1200, 130, 1, 1, 2), new(2200, 115, 1, 2, 2), new(4000, 100, 2, 2, 3)],
            // The longest arena, where the city's patrol is thinned out.
            ArenaRows =
            [
                new(300, 110, 1, 1),
                new(700, 100, 1, 1, 2),
                new(1200, 90, 1, 2, 2, 3),
                new(2000, 86, 1, 2, 3),
                new(3500, 80, 1, 2, 2, 3),
                new(8000, 70, 2, 3, 4),
            ],
        },
        Missions = [(2, 15), (4, 10), (7, 10), (9, 10), (12, 10)],
        Rivals = ["copter", "bulldog", "razor", "rhino", "copter", "trooper"],
        Levels =
        [
            RushHour,
            Overpass,
            ToxicSpill,
            Checkpoint,
            Flyover,
            Roadworks,
            Scrapyard,
            Lockdown,
            Sinkholes,
            Blaze,
            Rooftops,
            Gridlock,
        ],
        Patterns = Patterns,
    };

    /// <summary>
    /// The warden wears spikes, and carries the checkpoints' gun on his roof, and shoots at the player from either side, though more slowly
    /// than it does from the roadside, since he bites too.
    /// </summary>
    private static void RoofCannon(Coachwork body, Vehicle warden)
    {
        Armoury.WeldSpikes(body, warden.Bite);
        var cannon = body.Body.Child("cannon", 0, warden.Place("gun-mount").Y).Scaled(CannonSize / warden.Scale);
        Hazards.All["Hazard_Turret"](cannon);
        var gun = cannon.Require<TurelAIScript>();
        (gun.FireTime, gun.Damage) = (CannonSecondsBetweenShots, CannonDamage);
    }
}
