namespace Wreckmunch.Gameplay;

/// <summary>What the reward boxes of each underground level hold at first. The save keeps what is left of it.</summary>
public partial class ResultBoxesConfig : Asset
{
    public const string AssetName = "ResultBoxesConfigObj";
    public const int Packs = 4;

    /// <summary>Twelve levels and the boss.</summary>
    public const int SlotsPerPack = 13;

    public List<Level> LevelsBox = [];

    public static ResultBoxesConfig instance => field ??= Resources.Load<ResultBoxesConfig>(AssetName) ?? new();

    /// <summary>Copies that the save may empty without touching the config.</summary>
    public static List<Level> Copy(IEnumerable<Level> levels) =>
        [.. levels.Select(level => new Level { Revards = [.. level.Revards] })];

    /// <summary>The saved boxes, filled from the config when there are none and grown by the packs added since.</summary>
    public static List<Level> Saved()
    {
        var saved = Progress.levels.ResultBoxRev_Undeground1 ??= [];
        if (saved.Count % SlotsPerPack == 0)
            saved.AddRange(Copy(instance.LevelsBox.Skip(saved.Count)));
        return saved;
    }
}
