namespace Wreckmunch.Content;

/// <summary>The looks of the upper world's regions after the first, and the pictures of their cars, shown side by side in a spare scene.</summary>
internal static class RegionLooks
{
    public static IEnumerable<Location> All => [City.Location, Cove.Location, Wilds.Location, Pole.Location];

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
    };
}
