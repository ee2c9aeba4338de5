namespace Wreckmunch.Gameplay;

/// <summary>One pack of the older gallery: its nine level icons, found by their numbers on first use.</summary>
public sealed class LevelPackCheck : Component
{
    public const int LevelsPerPack = 9;

    /// <summary>By level number, 1 to 9; entry 0 stays empty.</summary>
    public LevelIconCheck?[] _iconCheck = new LevelIconCheck?[LevelsPerPack + 1];

    public LevelIconCheck? IconCheck(int i)
    {
        if (_iconCheck[i] == null)
            InitIcons();
        return _iconCheck[i];
    }

    public void InitIcons()
    {
        foreach (var icon in Owner.GetAllInChildren<LevelIconCheck>())
            _iconCheck[icon.Number] = icon;
    }
}
