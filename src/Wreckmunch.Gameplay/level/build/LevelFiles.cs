using System.Text.Json;

namespace Wreckmunch.Gameplay;

/// <summary>
/// Where the level files are. They come in numbered families: the ordinary levels of a pack are one, the patterns
/// that its endless, arena and boss levels are chained from are another.
/// </summary>
public static class LevelFiles
{
    public const string Tutorial = "GameData/Level_1_0";
    public const string Labyrinth = "GameData/Level_99_99";
    public const string EndlessBase = "GameData/Level_5_0";
    public const string EndlessClosing = "GameData/Level_0_0";
    public const int PatternsPerFamily = 9;
    public const int ChristmasFamily = 17;

    /// <summary>The Christmas map's level files, which the level's number ends.</summary>
    public const string ChristmasPrefix = "GameData/Level_17_";

    public static string PathOf(int family, int number) =>
        ObjectType.location(family) is { } folder
            ? $"Prefabs/{folder}/Config/Level_{family}_{number}"
            : $"GameData/Level_{family}_{number}";

    public static string ChristmasPath(int number) => ChristmasPrefix + number;

    public static int OrdinaryFamily(WorldKind world, int pack) => FamiliesOf(world, pack).Levels;

    public static int PatternFamily(WorldKind world, int pack, bool boss) =>
        boss ? FamiliesOf(world, pack).BossPatterns : FamiliesOf(world, pack).Patterns;

    /// <summary>
    /// The families that the pack's region declares. A pack without a region reads its world's first pack's files, as
    /// the deeper worlds always did; above ground its number and the four after it name them.
    /// </summary>
    private static LevelFamilies FamiliesOf(WorldKind world, int pack) =>
        PackRows.Raced(world, pack)?.Families ?? new(pack, pack + 4, pack + 4);

    /// <exception cref="LevelFileException">The file is missing or damaged.</exception>
    public static LevelNode Load(string path)
    {
        if (!Resources.Has<string>(path))
            throw new LevelFileException(path, "there is no such file");

        try
        {
            var level = Configs.LoadJSON<LevelNode>(path);
            level.Check();
            return level;
        }
        // A file that its recipe cannot make, such as a level that asks for a set piece its region lacks, is refused too.
        catch (Exception fault) when (fault is JsonException or FormatException or InvalidOperationException)
        {
            throw new LevelFileException(path, fault.Message.TrimEnd('.'));
        }
    }
}
