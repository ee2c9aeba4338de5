namespace Wreckmunch.Content;

/// <summary>The one list of regions. A region is added here, and in its two folders, and nowhere else.</summary>
internal static class RegionList
{
    public static IReadOnlyList<Region> All { get; } =
    [
        Meadow.Region,
        Desert.Region,
        City.Region,
        Cove.Region,
        Wilds.Region,
        Pole.Region,
        Caves.Region,
        Sewers.Region,
        Volcano.Region,
        Reef.Region,
        Space.Region,
    ];

    public static Region? Find(WorldKind world, int pack) =>
        All.FirstOrDefault(region => region.World == world && region.Pack == pack);

    /// <summary>The regions of a world, in the order of their packs.</summary>
    public static IEnumerable<Region> In(WorldKind world) =>
        All.Where(region => region.World == world).OrderBy(static region => region.Pack);

    /// <summary>The stretches of a world's map, from left to right.</summary>
    public static IReadOnlyList<MapStretch> Map(WorldKind world) => [.. In(world).Select(static region => region.Map)];
}
