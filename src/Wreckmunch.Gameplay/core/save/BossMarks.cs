namespace Wreckmunch.Gameplay;

/// <summary>
/// What the save keeps of a boss that has no fields of its own: the fields that the first packs' bosses have, under the
/// boss's key (<see cref="Progress.Shop.Marks"/>).
/// </summary>
public sealed class BossMarks
{
    public string Key = "";
    public bool Beaten;
    public bool Rewarded;
    public bool Met;
    public bool CaptiveShown;
}
