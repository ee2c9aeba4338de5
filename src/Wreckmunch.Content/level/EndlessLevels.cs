namespace Wreckmunch.Content;

/// <summary>What every boss, arena and mission level shares: its first and last piece, and the tables of its enemies.</summary>
internal sealed class EndlessLevels : IContentPack
{
    private static readonly Row[] MissionRows =
    [
        new(500, 150, 1),
        new(1200, 130, 1, 1, 2),
        new(2200, 115, 1, 2, 2),
        new(4000, 100, 2, 2, 3),
    ];

    private static readonly Row[] ArenaRows =
    [
        new(300, 80, 1, 1, 2),
        new(700, 64, 1, 2, 2, 3),
        new(1200, 54, 2, 3, 3),
        new(2000, 48, 2, 3, 4),
        new(3500, 44, 3, 3, 4),
        new(8000, 40, 3, 4, 4),
    ];

    public void Register(Catalog catalog)
    {
        catalog.Level(LevelFiles.EndlessBase, location: null, seed: 0, static road => road.Start());
        catalog.Level(
            LevelFiles.EndlessClosing,
            location: null,
            seed: 0,
            static road => road.Flat(120).CageSite().RoadEnd()
        );
        catalog.Named(
            EndlessLevelInfo.TemplateName,
            static root =>
                root.Add(
                    new EndlessLevelInfo
                    {
                        packs = Enumerable
                            .Range(1, 6)
                            .ToDictionary(static pack => pack, static pack => Family(MissionRows, pack)),
                        arenas = Enumerable
                            .Range(1, 3)
                            .ToDictionary(static pack => pack, static pack => Family(ArenaRows, pack)),
                        space = Family(MissionRows, 1),
                        easter = Family(MissionRows, 1),
                        EventIntervals_forCivil = [.. MissionRows.Select(static row => row.Spacing)],
                        Arena1 = Difficulty.ArenaGoals[0],
                        Arena2 = Difficulty.ArenaGoals[1],
                        Arena3 = Difficulty.ArenaGoals[2],
                    }
                )
        );
    }

    private static EndlessLevelInfo.Family Family(Row[] rows, int pack) =>
        new()
        {
            chengDateInterval = [.. rows.Select(static row => row.Until)],
            intervals = [.. rows.Select(static row => row.Spacing)],
            carTypes = [.. rows.Select(static row => new EndlessLevelInfo.CarTypesClass { tcarTupe = [.. row.Types] })],
            carTypesScraps = [.. Enumerable.Range(1, 4).Select(type => CarDebris.Of(pack, type, isCivic: false))],
        };

    /// <summary>Up to an x, a car of one of these types every so many units.</summary>
    private sealed record Row(int Until, int Spacing, params int[] Types);
}
