namespace Wreckmunch.Content;

/// <summary>The enemies and civilians of one region.</summary>
/// <param name="Enemies">The four types.</param>
/// <param name="Civilians">Three types in the first region, four in the next two, and two in each of the underground's.</param>
internal sealed record Traffic(Vehicle[] Enemies, Vehicle[] Civilians)
{
    /// <summary>The region whose traffic this is.</summary>
    public static Traffic Of(WorldKind world, int pack) =>
        RegionList.Find(world, pack)?.Traffic
        ?? throw new InvalidOperationException($"{world} pack {pack} has no traffic of its own");
}
