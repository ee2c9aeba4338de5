namespace Wreckmunch.Gameplay;

/// <summary>What the maps ask of the save about levels. Packs are those of the current world.</summary>
public static class MapProgress
{
    public static int PackCount(WorldKind world) => Progress.Shop.BossCount(world);

    public static Progress.PackInfo? PackOf(WorldKind world, int pack) =>
        world switch
        {
            WorldKind.Upper => Progress.levels.PackUP(pack),
            WorldKind.Underground => Progress.levels.PackUnderground(pack),
            _ => Progress.levels.PackSpace(pack),
        };

    public static bool IsOpen(int pack, int level) => Progress.levels.Pack(pack).IsOpen(level);

    public static bool IsOpen(this Progress.PackInfo? pack, int level) => pack?.Level(level).isOpen == true;

    public static int BadgesOf(int pack, int level) => Progress.levels.Pack(pack)?.Level(level).ticket ?? 0;

    /// <summary>A pack's numbered levels, without its boss.</summary>
    public static IEnumerable<Progress.PackInfo.LevelInfo> Levels(this Progress.PackInfo? pack) =>
        pack is null ? [] : Enumerable.Range(1, Utilities.LevelsPerPack).Select(pack.Level);

    /// <summary>The one of a map's two flags that is set, as a world.</summary>
    public static WorldKind WorldOf(bool underground, bool space) =>
        space ? WorldKind.Space
        : underground ? WorldKind.Underground
        : WorldKind.Upper;

    /// <summary>Whoever owns the daily bonus's car is not offered it again.</summary>
    public static void NoteDailyPrize() =>
        Progress.shop.TakeRabbit |= Progress.shop.Cars[CarNumbers.Rabbitster].equipped;

    /// <summary>Makes the upper cursor the furthest point reached, unless it is in an earlier pack.</summary>
    public static void NoteFurthest()
    {
        var (levels, cursor) = (Progress.levels, new MapCursor(WorldKind.Upper));
        if (cursor.Pack >= levels.Max_Active_Pack)
            (levels.Max_Active_Pack, levels.Max_Active_Level) = ((byte)cursor.Pack, (byte)cursor.Level);
    }
}
