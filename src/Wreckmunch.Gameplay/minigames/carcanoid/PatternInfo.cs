namespace Wreckmunch.Gameplay;

/// <summary>A wave of the breakout game as its pattern file lays it out: the cars and where they stand in it.</summary>
public sealed class PatternInfo
{
    public const string Folder = "Prefabs/CarcanoidResources/Configs/";

    /// <summary>The lines the wave takes up.</summary>
    public int height;

    public List<PrefabInfo> list = [];

    public static PatternInfo Load(string patternName) => Configs.LoadJSON<PatternInfo>(Folder + patternName);
}
