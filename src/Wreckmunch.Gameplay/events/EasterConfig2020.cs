namespace Wreckmunch.Gameplay;

/// <summary>The Easter egg hunt's settings.</summary>
public sealed partial class EasterConfig2020 : Asset
{
    /// <summary>The reward boxes of its race: the first entry while the day's egg is to be found, the second after.</summary>
    public List<ResultBoxesConfig.Level> BoxesForLevelUnderground = [];

    public static EasterConfig2020 instance =>
        field ??= Resources.Load<EasterConfig2020>(nameof(EasterConfig2020)) ?? new();
}
