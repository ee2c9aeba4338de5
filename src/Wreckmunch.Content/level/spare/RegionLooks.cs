namespace Wreckmunch.Content;

/// <summary>The regions that have a look, for the spare scenes that show each one's look and cars.</summary>
internal static class RegionLooks
{
    public static IEnumerable<Region> All => RegionList.All.Where(static region => region.Location is not null);

    /// <summary>
    /// The drawings of a region's boss, its enemies from the weakest, and then the civilians that drive in its races:
    /// its own, or those of the first region whose civilians' template it shares.
    /// </summary>
    public static string[] Cars(Region region)
    {
        var traffic = region.Traffic ?? new([], []);
        IEnumerable<Vehicle> civilians = traffic.Civilians is not []
            ? traffic.Civilians
            : CivilianTypes.Blocks(region.Names.Civilian).FirstOrDefault()?.Types ?? [];
        Vehicle[] boss = region.Boss is { } look ? [look.Vehicle] : [];
        return [.. boss.Concat(traffic.Enemies).Concat(civilians).Select(static vehicle => vehicle.File)];
    }
}
