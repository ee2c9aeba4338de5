namespace Wreckmunch.Content;

/// <summary>The locations after the meadow that the spare scene shows side by side, and the cars of each.</summary>
internal static class RegionLooks
{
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
}
