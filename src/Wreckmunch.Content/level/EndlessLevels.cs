/*
 * Registers the two road pieces that open and close an endless run, and a template whose
 * EndlessLevelInfo carries the enemy tables. The tables are worked out from the balance of the
 * regions: Driven picks the regions with traffic, Balance finds their rows, and Family turns rows
 * into arrays. Upper packs are keyed by pack number, while space keeps one family, that of its
 * first driven region, or an empty one if there is none.
 */
namespace Wreckmunch.Content;

/// <summary>What every boss, arena and mission level shares: its first and last piece, and the tables of its enemies by pack.</summary>
internal sealed class EndlessLevels : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Level(LevelFiles.EndlessBase, location: null, seed: 0, static road => road.Start());
        catalog.Level(
            LevelFiles.EndlessClosing,
            location: null,
            seed: 0,
            static road => road.Flat(120).CageSite().RoadEnd()
        );
        // Pack numbers are dictionary keys here, so two driven upper regions with the same number
        // would make ToDictionary throw.
        catalog.Named(
            EndlessLevelInfo.TemplateName,
            static root =>
                root.Add(
                    new EndlessLevelInfo
                    {
                        packs = Driven(WorldKind.Upper)
                            .ToDictionary(
                                static region => region.Pack,
                                static region => Family(Balance(region).MissionRows, region)
                            ),
                        arenas = Driven(WorldKind.Upper)
                            .Where(static region => LevelContent.HasArena(region.Pack))
                            .ToDictionary(
                                static region => region.Pack,
                                static region => Family(Balance(region).ArenaRows, region)
                            ),
                        space = Driven(WorldKind.Space)
                            .Select(static region => Family(Balance(region).MissionRows, region))
                            .FirstOrDefault(new EndlessLevelInfo.Family()),
                        EventIntervals_forCivil =
                        [
                            .. PackBalance.Of(WorldKind.Upper, 1).MissionRows.Select(static row => row.Spacing),
                        ],
                        Arena1 = Difficulty.Arena(1).Goal,
                        Arena2 = Difficulty.Arena(2).Goal,
                        Arena3 = Difficulty.Arena(3).Goal,
                    }
                )
        );
    }

    /// <summary>The regions that have cars of their own.</summary>
    private static IEnumerable<Region> Driven(WorldKind world) =>
        RegionList.In(world).Where(static region => region.Traffic is not null);

    /// <summary>
    /// Looks the balance up by world and pack number, so a region that declares none gets the
    /// fallback, whose rows are empty.
    /// </summary>
    private static PackBalance Balance(Region region) => PackBalance.Of(region.World, region.Pack);

    /// <summary>
    /// The first three arrays run in step: index i in each comes from rows[i]. Debris is indexed
    /// from 0 for enemy types 1 to 4, so type 3 sits at index 2. Traffic must not be null, which
    /// Driven ensures for the callers.
    /// </summary>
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
