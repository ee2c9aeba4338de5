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

    public static int OrdinaryFamily(WorldKind world, int pack) =>
        (world, pack) switch
        {
            (WorldKind.Space, _) => 23,
            (WorldKind.Underground, 4) => 21,
            (WorldKind.Underground, 3) => 19,
            (WorldKind.Underground, 2) => 11,
            (WorldKind.Underground, _) => 9,
            (_, 4) => 13,
            (_, 5) => 15,
            (_, 6) => 17,
            _ => pack,
        };

    /// <summary>
    /// The surface's endless patterns are numbered four above their pack, so the sixth pack's are the underground's
    /// first family, the caves' patterns: the world and its flags choose the file, and both choose this one.
    /// </summary>
    public static int PatternFamily(WorldKind world, int pack, bool boss) =>
        world != WorldKind.Upper || boss && pack >= 4 ? OrdinaryFamily(world, pack) + 1
        : pack == 5 ? OrdinaryFamily(world, pack)
        : pack + 4;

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
