using static Wreckmunch.Gameplay.ObjectActor.enCrashSound;
using static Wreckmunch.Gameplay.Pool.ScrapDynamic;

namespace Wreckmunch.Content;

/// <summary>
/// How the art of the locations that have no levels yet is put together: the strips of their backdrops, the decor of
/// each mood and the props. Their races will describe themselves; until then these show their looks in a spare scene.
/// </summary>
internal static class RegionLooks
{
    public static readonly Location Volcano = new()
    {
        Art = "volcano",
        World = WorldKind.Underground,
        Pack = 3,
        SetPieces = Enum.GetValues<SetPiece>(),
        Backdrop =
        [
            new(new(0.025f, 0.02f), ("heavens#moon_and_stars", 0, 11), ("heavens#cloud_wisp", 12, 7)),
            new(new(0.04f, 0.03f), ("calderas", 0, 10)),
            new(new(0.06f, 0.04f), ("roof", 0, 7.5f)),
            new(
                new(0.09f, 0.05f),
                ("heavens#balloon", 22, 10),
                ("heavens#birds", -12, 8),
                ("heavens#cloud_medium", -30, 8.5f)
            ),
            new(new(0.14f, 0.08f), ("lavafalls", 0, 4.4f)),
            new(new(0.32f, 0.13f), ("forge", 0, 1)),
        ],
        Hours = Hours(
            "volcano",
            "noon",
            new(-16, 9),
            sunset: new(6, 4),
            0xffe0d0,
            0xfff0d8,
            0xfff0c8,
            0xffc0a0,
            0xe0b0c8
        ),
        Decor = new()
        {
            [Scenery.Open] =
            [
                Kind("basalt_column", 4),
                Kind("obsidian_shard", 5),
                Kind("lava_rock", 5, true),
                Kind("charred_tree", 3.5f),
                Kind("salamander", 4, true),
                Kind("wreck", 7, true),
            ],
            [Scenery.Dense] =
            [
                Kind("basalt_column", 4),
                Kind("charred_tree", 3.5f),
                Kind("obsidian_shard", 5),
                Kind("lava_rock", 5, true),
            ],
            [Scenery.Garden] =
            [
                Kind("fire_flower", 3.5f, true),
                Kind("ember_bush", 4, true),
                Kind("sulphur_vent", 4, true),
                Kind("magma_pool", 5, true),
            ],
            [Scenery.Settled] =
            [
                Kind("brazier", 2.5f),
                Kind("lava_cart", 6, true),
                Kind("skull_totem", 3.5f),
                Kind("sulphur_vent", 4, true),
                Kind("salamander", 4, true),
            ],
        },
        Undergrowth = [Kind("ash_tuft", 2, true), Kind("ember_stones", 2, true), Kind("sulphur_crystals", 2, true)],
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

    public static readonly Location Reef = new()
    {
        Art = "reef",
        World = WorldKind.Underground,
        Pack = 4,
        SetPieces = Enum.GetValues<SetPiece>(),
        Backdrop =
        [
            new(new(0.025f, 0.02f), ("heavens#moon_and_stars", 0, 11), ("heavens#cloud_wisp", 12, 7)),
            new(new(0.04f, 0.03f), ("trench", 0, 10)),
            new(new(0.06f, 0.04f), ("surface", 0, 9)),
            new(
                new(0.09f, 0.05f),
                ("heavens#balloon", 22, 9),
                ("heavens#birds", -12, 7),
                ("heavens#cloud_big", -30, 8)
            ),
            new(new(0.14f, 0.08f), ("corals", 0, 4.4f)),
            new(new(0.32f, 0.13f), ("seabed", 0, 1)),
        ],
        Hours = Hours("reef", "noon", new(-16, 9), sunset: new(6, 8), 0xe0fff8, 0xf0fcff, 0xe8fff0, 0xffd8d0, 0xa8c0f0),
        Decor = new()
        {
            [Scenery.Open] =
            [
                Kind("branch_coral", 4),
                Kind("sea_fan", 4.5f),
                Kind("brain_coral", 5, true),
                Kind("reef_rock", 5, true),
                Kind("pufferfish", 3, true),
                Kind("wreck", 7, true),
            ],
            [Scenery.Dense] =
            [
                Kind("tall_kelp", 3),
                Kind("branch_coral", 4),
                Kind("tall_kelp", 3),
                Kind("reef_rock", 5, true),
            ],
            [Scenery.Garden] =
            [
                Kind("anemone", 3.5f, true),
                Kind("giant_clam", 4.5f, true),
                Kind("sea_fan", 4.5f),
                Kind("starfish_rock", 4.5f, true),
            ],
            [Scenery.Settled] =
            [
                Kind("buoy_lamp", 2.5f),
                Kind("lobster_pot", 5.5f, true),
                Kind("dive_flag", 3.5f),
                Kind("giant_clam", 4.5f, true),
                Kind("pufferfish", 3, true),
            ],
        },
        Undergrowth = [Kind("sea_grass", 2, true), Kind("shells", 2, true), Kind("tiny_coral", 2, true)],
        Buried = ["pearl_clam", "message_bottle", "old_coin", "sea_urchin"],
        Props = new()
        {
            [Prop.Crate] = Prop.Crate.Stock("sea_chest", box_crash),
            [Prop.SmallCrate] = Prop.SmallCrate.Stock("small_crate", box_crash),
            [Prop.Cask] = Prop.Cask.Stock("rum_barrel", crash_wood_01_sn),
            [Prop.Drum] = Prop.Drum.Stock("air_tank", crash_metal_01_sn),
            [Prop.Roller] = Prop.Roller.Stock("coral_ball", crash_rock_04_sn),
            [Prop.Fruit] = Prop.Fruit.Stock("clam", crash_snow_02),
            [Prop.Ball] = Prop.Ball.Stock("pearl", glass_green_kolby),
            [Prop.Post] = Prop.Post.Stock("pier_post", crash_wood_02_sn),
            [Prop.Beam] = Prop.Beam.Stock("broken_mast", crash_wood_02_sn),
            [Prop.Block] = Prop.Block.Stock("coral_block", crash_rock_04_sn),
        },
    };

    public static IEnumerable<Location> All =>
        [
            City.Location,
            Cove.Location,
            Wilds.Location,
            Pole.Location,
            Caves.Location,
            Sewers.Location,
            Volcano,
            Reef,
            Space.Location,
        ];

    /// <summary>The pictures of each location's boss, its enemies from the weakest, and then its civilians.</summary>
    public static readonly Dictionary<string, string[]> Cars = new()
    {
        ["meadow"] = ["sheriff", "nipper", "razor", "bulldog", "rhino", "bug", "camper", "pickup"],
        ["city"] =
        [
            "warden",
            "taxi",
            "coupe",
            "swat_van",
            "garbage_truck",
            "hatchback",
            "sedan",
            "delivery_van",
            "minibus",
        ],
        ["cove"] =
        [
            "submarine",
            "beach_buggy",
            "hydrofoil",
            "pirate_wagon",
            "galleon_truck",
            "surf_van",
            "jeep",
            "tuk_tuk",
        ],
        ["wilds"] =
        [
            "snowblower",
            "woodcart",
            "boar",
            "log_hauler",
            "mammoth",
            "forest_jeep",
            "canoe_wagon",
            "cabin_truck",
        ],
        ["pole"] =
        [
            "iceberg",
            "snowmobile",
            "frost_racer",
            "plow",
            "icebreaker",
            "snowcat",
            "sleigh_car",
            "arctic_van",
        ],
        ["caves"] = ["driller", "rail_racer", "mole_digger", "ore_hauler", "crystal_tank", "miner_jeep", "lamp_van"],
        ["sewers"] =
        [
            "rat_king",
            "sludge_buggy",
            "rat_rod",
            "pipe_crawler",
            "sewer_tanker",
            "plumber_van",
            "street_sweeper",
        ],
        ["volcano"] =
        [
            "inferno",
            "cinder_buggy",
            "fire_beetle",
            "obsidian_rammer",
            "furnace_truck",
            "forge_van",
            "fire_jeep",
        ],
        ["reef"] = ["kraken", "puffer_buggy", "eel_racer", "swordfish_ram", "turtle_tank", "diver_van", "bubble_car"],
        ["space"] =
        [
            "mothership",
            "moon_buggy",
            "alien_hopper",
            "saucer_racer",
            "meteor_crusher",
            "space_van",
            "lunar_cab",
        ],
    };

    private static DecorKind Kind(string sprite, float width, bool leans = false) => new(sprite, width, leans);

    /// <summary>
    /// The five skies of a location's art, dawn, noon, afternoon, sunset and night, with the one that suits it best
    /// first. The boss comes at sundown and the arena is lit at night.
    /// </summary>
    private static Daylight.Timetable Hours(string art, string first, Vector2 sunAt, Vector2 sunset, params int[] light)
    {
        Daylight.Hour Hour(string sky, string sun, Vector2 at, int tint) =>
            new($"{art}/sky#{sky}", $"{art}/heavens#{sun}", at, Rgba.Hex(tint));
        Daylight.Hour[] hours =
        [
            Hour("dawn", "sun", sunAt with { Y = sunAt.Y - 2 }, light[0]),
            Hour("noon", "sun", sunAt with { Y = sunAt.Y + 1.5f }, light[1]),
            Hour("afternoon", "sun", -sunAt with { Y = sunAt.Y }, light[2]),
            Hour("sunset", "setting_sun", sunset, light[3]),
            Hour("night", "moon_and_stars", new(0, 11), light[4]),
        ];
        return new([.. hours.OrderBy(hour => !hour.Sky.EndsWith(first))], Boss: hours[3], Arena: hours[4]);
    }
}
