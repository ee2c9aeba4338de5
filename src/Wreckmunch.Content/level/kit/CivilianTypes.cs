namespace Wreckmunch.Content;

/// <summary>
/// How a civilians template that several regions ask for holds each one's own, as the fifth and sixth packs ask for
/// the first's: the first region's types are numbered as its location expects them, from 1 with its facing-left bodies
/// after them, and every other region's follow, each facing left the whole count further on. A region without
/// civilians of its own drives the first region's.
/// </summary>
internal static class CivilianTypes
{
    /// <summary>For the first three locations the car's constructor counts the types of a facing itself.</summary>
    private const int CountedLocations = 3;

    /// <summary>A location whose civilians' constructor takes its template's count, as the cove's does.</summary>
    private const int UncountedLocation = 4;

    public static IReadOnlyList<TypeBlock> Blocks(string template)
    {
        var owners = RegionList
            .All.Where(region => region.Names.Civilian == template && region.Traffic?.Civilians is [_, ..])
            .Select(static region => region.Traffic!.Civilians)
            .ToList();
        if (owners is [var only])
            return [new(1, only, only.Length)];

        var firsts = new List<int>();
        var next = 1;
        foreach (var (i, types) in owners.Index())
        {
            firsts.Add(next);
            next += i == 0 ? 2 * types.Length : types.Length;
        }
        var perFacing = next - 1;
        return [.. owners.Select((types, i) => new TypeBlock(firsts[i], types, i == 0 ? types.Length : perFacing))];
    }

    /// <summary>What the template's constructor counts for the locations that it is not told about.</summary>
    public static int PerFacing(string template) => Blocks(template) is [.., var last] ? last.BackOffset : 0;

    /// <summary>
    /// The location that a region's civilians tell their constructor. It is their pack's, but a region whose
    /// civilians follow another's in a template of the first three packs, as the caves' follow the meadow's, would
    /// be counted as that region's there, so it gives a location that takes the template's count.
    /// </summary>
    public static int LocationOf(WorldKind world, int pack) =>
        pack <= CountedLocations && FirstOf(world, pack) > 1 ? UncountedLocation : pack;

    /// <summary>The number of a region's first civilian type in the template that its races ask for.</summary>
    public static int FirstOf(WorldKind world, int pack) =>
        RegionList.Find(world, pack) is { Traffic.Civilians: [_, ..] civilians } region
            ? Blocks(region.Names.Civilian).First(block => block.Types == civilians).FirstType
            : 1;
}
