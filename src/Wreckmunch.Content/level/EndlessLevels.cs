namespace Wreckmunch.Content;

/// <summary>What every boss, arena and mission level shares: its first and last piece, and the tables of its enemies.</summary>
internal sealed class EndlessLevels : IContentPack
{
    /// <summary>What a region that has rows of its own does not change.</summary>
    private static readonly EndlessRow[] MissionRows =
    [
        new(500, 150, 1),
        new(1200, 130, 1, 1, 2),
        new(2200, 115, 1, 2, 2),
        new(4000, 100, 2, 2, 3),
    ];

    private static readonly EndlessRow[] ArenaRows =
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
                        packs = Driven(WorldKind.Upper)
                            .ToDictionary(
                                static region => region.Pack,
                                static region => Family(region.MissionRows ?? MissionRows, region)
                            ),
                        arenas = Driven(WorldKind.Upper)
                            .Where(static region => LevelContent.HasArena(region.Pack))
                            .ToDictionary(
                                static region => region.Pack,
                                static region => Family(region.ArenaRows ?? ArenaRows, region)
                            ),
                        space = Driven(WorldKind.Space)
                            .Select(static region => Family(region.MissionRows ?? MissionRows, region))
                            .FirstOrDefault(new EndlessLevelInfo.Family()),
                        EventIntervals_forCivil = [.. MissionRows.Select(static row => row.Spacing)],
                        Arena1 = Difficulty.ArenaGoals[0],
                        Arena2 = Difficulty.ArenaGoals[1],
                        Arena3 = Difficulty.ArenaGoals[2],
                    }
                )
        );
    }

    /// <summary>The regions that have cars of their own.</summary>
    private static IEnumerable<Region> Driven(WorldKind world) =>
        RegionList.In(world).Where(static region => region.Traffic is not null);

    private static EndlessLevelInfo.Family Family(EndlessRow[] rows, Region region) =>
        new()
        {
            chengDateInterval = [.. rows.Select(static row => row.Until)],
            intervals = [.. rows.Select(static row => row.Spacing)],
            carTypes = [.. rows.Select(static row => new EndlessLevelInfo.CarTypesClass { tcarTupe = [.. row.Types] })],
            carTypesScraps =
            [
                .. Enumerable.Range(1, 4).Select(type => CarDebris.Of(region.Traffic!, type, isCivic: false)),
            ],
        };
}
