using static Wreckmunch.Gameplay.ObjectActor.enCrashSound;
using static Wreckmunch.Gameplay.Pool.ScrapDynamic;

namespace Wreckmunch.Content;

/// <summary>
/// How the art of the locations that have no levels yet is put together: the strips of their backdrops, the decor of
/// each mood and the props. Their races will describe themselves; until then these show their looks in a spare scene.
/// </summary>
internal static class RegionLooks
{
    public static readonly Location Space = new()
    {
        Art = "space",
        World = WorldKind.Space,
        Pack = 1,
        SetPieces = Enum.GetValues<SetPiece>(),
        Backdrop =
        [
            new(
                new(0.025f, 0.02f),
                ("heavens#cloud_big", -24, 10),
                ("heavens#cloud_small", 28, 12),
                ("heavens#cloud_wisp", 12, 8)
            ),
            new(new(0.05f, 0.04f), ("planets", 0, 10)),
            new(new(0.09f, 0.05f), ("heavens#balloon", 22, 10), ("heavens#birds", -12, 8)),
            new(new(0.14f, 0.08f), ("mesas", 0, 4.4f)),
            new(new(0.32f, 0.13f), ("craters", 0, 1)),
        ],
        Hours = Hours(
            "space",
            "night",
            new(-16, 7),
            sunset: new(6, 6),
            0xe8e8ff,
            0xf0f8ff,
            0xf8e8ff,
            0xffd8c8,
            0xc8d0f8
        ),
        Decor = new()
        {
            [Scenery.Open] =
            [
                Kind("moon_rock", 4.5f, true),
                Kind("crystal_spire", 4.5f),
                Kind("crater_rim", 6, true),
                Kind("antenna", 3),
                Kind("little_alien", 2.5f, true),
                Kind("wreck", 7, true),
            ],
            [Scenery.Dense] =
            [
                Kind("moon_rock", 4.5f, true),
                Kind("rock_arch", 5),
                Kind("crystal_spire", 4.5f),
                Kind("meteor_chunk", 4.5f, true),
            ],
            [Scenery.Garden] =
            [
                Kind("tentacle_plant", 3.5f, true),
                Kind("glow_pods", 4, true),
                Kind("crystal_spire", 4.5f),
                Kind("little_alien", 2.5f, true),
            ],
            [Scenery.Settled] =
            [
                Kind("beacon", 2.5f),
                Kind("moon_rover", 6, true),
                Kind("planted_flag", 4),
                Kind("antenna", 3),
                Kind("meteor_chunk", 4.5f, true),
            ],
        },
        Undergrowth = [Kind("moon_pebbles", 2, true), Kind("star_crystals", 2, true), Kind("spore_tuft", 2, true)],
        Buried = ["alien_fossil", "meteorite", "lost_glove", "space_bolt"],
        Props = new()
        {
            [Prop.Crate] = new(
                "supply_crate",
                new(2.4f),
                1.2f,
                box_crash,
                (sc_boxes1, 2),
                (sc_boxes2, 1),
                (sc_boxes3, 1)
            ),
            [Prop.SmallCrate] = new("small_crate", new(1.7f), 0.8f, box_crash, (sc_boxes2, 2), (sc_boxes3, 1)),
            [Prop.Cask] = new("fuel_cell", new(2, 2.6f), 1.2f, crash_metal_02_sn, (sc_barrel1, 3), (sc_barrel2, 1)),
            [Prop.Drum] = new("oxygen_drum", new(2, 2.66f), 1.5f, crash_metal_01_sn, (sc_barrel3, 2), (sc_barrel4, 1)),
            [Prop.Roller] = new("moon_boulder", new(2.6f), 1, crash_rock_04_sn, (sc_circles1, 5)) { IsRound = true },
            [Prop.Fruit] = new("star_fruit", new(2, 1.6f), 0.7f, crash_snow_02, (sc_circles2, 3)),
            [Prop.Ball] = new("planet_ball", new(1.7f), 0.7f, glass_green_kolby, (sc_circles3, 3)) { IsRound = true },
            [Prop.Post] = new("antenna_post", new(0.7f, 4), 0.8f, crash_metal_03_sn, (sc_beams1, 1), (sc_beams2, 2)),
            [Prop.Beam] = new("truss_beam", new(5, 0.7f), 0.8f, crash_metal_03_sn, (sc_beams1, 2), (sc_beams2, 1)),
            [Prop.Block] = new("moon_block", new(2.4f, 1.6f), 2, crash_rock_04_sn, (sc_bricks1, 2), (sc_bricks2, 2)),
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
            Volcano.Location,
            Reef.Location,
            Space,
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
        ["caves"] = ["cockchafer", "rail_racer", "mole_digger", "ore_hauler", "crystal_tank", "miner_jeep", "lamp_van"],
        ["sewers"] =
        [
            "turtle",
            "sludge_buggy",
            "rat_rod",
            "pipe_crawler",
            "sewer_tanker",
            "plumber_van",
            "street_sweeper",
        ],
        ["volcano"] =
        [
            "magmasaur",
            "cinder_buggy",
            "fire_beetle",
            "obsidian_rammer",
            "furnace_truck",
            "forge_van",
            "fire_jeep",
        ],
        ["reef"] =
        [
            "barracuda",
            "puffer_buggy",
            "eel_racer",
            "swordfish_ram",
            "turtle_tank",
            "diver_van",
            "bubble_car",
        ],
        ["space"] =
        [
            "shredder",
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
