namespace Wreckmunch.Content;

/// <summary>The one list of regions. A region is added here, and in its two folders, and nowhere else.</summary>
internal static class RegionList
{
    public static IReadOnlyList<Region> All { get; private set; } =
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

    /// <summary>
    /// Races a region that is not in the list in place of the one at its world and pack, or after the world's last
    /// when there is none, before the content is installed: a region being tried out before it is written in.
    /// </summary>
    internal static void Substitute(Region region) =>
        All = Find(region.World, region.Pack) is null
            ? [.. All, region]
            : [.. All.Select(other => (other.World, other.Pack) == (region.World, region.Pack) ? region : other)];

    public static Region? Find(WorldKind world, int pack) =>
        All.FirstOrDefault(region => region.World == world && region.Pack == pack);

    /// <summary>The regions of a world, in the order of their packs.</summary>
    public static IEnumerable<Region> In(WorldKind world) =>
        All.Where(region => region.World == world).OrderBy(static region => region.Pack);

    /// <summary>The stretches of a world's map, from left to right.</summary>
    public static IReadOnlyList<MapStretch> Map(WorldKind world) => [.. In(world).Select(static region => region.Map)];
}
