namespace Wreckmunch.Content;

/// <summary>
/// How a civilians template that several regions ask for holds each one's own, as the fifth and sixth packs ask for
/// the first's: the first region's types are numbered as its location expects them, from 1 with its facing-left bodies
/// after them, and every other region's follow, each facing left the whole count further on. A region without
/// civilians of its own drives the first region's.
/// </summary>
internal static class CivilianTypes
{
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

    /// <summary>The number of a region's first civilian type in the template that its races ask for.</summary>
    public static int FirstOf(WorldKind world, int pack) =>
        RegionList.Find(world, pack) is { Traffic.Civilians: [_, ..] civilians } region
            ? Blocks(region.Names.Civilian).First(block => block.Types == civilians).FirstType
            : 1;
}
