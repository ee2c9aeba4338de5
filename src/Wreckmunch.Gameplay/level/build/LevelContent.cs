namespace Wreckmunch.Gameplay;

/// <summary>Tells the maps which races this build of the game can start.</summary>
public static class LevelContent
{
    public static bool HasLevel(WorldKind world, int pack, int level) =>
        IsPack(world, pack) && Exists(LevelFiles.OrdinaryFamily(world, pack), level);

    public static bool HasBoss(WorldKind world, int pack) => HasPatterns(world, pack, boss: true);

    /// <summary>Arenas lie in the upper world only, one in each of the first three packs.</summary>
    public static bool HasArena(int pack) => pack <= 3 && HasMissions(WorldKind.Upper, pack);

    public static bool HasMissions(WorldKind world, int pack) => HasPatterns(world, pack, boss: false);

    private static bool HasPatterns(WorldKind world, int pack, bool boss) =>
        HasLevel(world, pack, 1)
        && Enumerable
            .Range(1, LevelFiles.PatternsPerFamily)
            .All(number => Exists(LevelFiles.PatternFamily(world, pack, boss), number));

    // Beyond a world's last pack the family numbers would name another pack's files.
    private static bool IsPack(WorldKind world, int pack) =>
        pack >= 1
        && pack
            <= world switch
            {
                WorldKind.Upper => 6,
                WorldKind.Underground => 4,
                _ => 1,
            };

    private static bool Exists(int family, int number) => Resources.Has<string>(LevelFiles.PathOf(family, number));
}
