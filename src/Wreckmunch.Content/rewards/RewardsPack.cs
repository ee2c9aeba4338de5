namespace Wreckmunch.Content;

/// <summary>The daily bonus, the town's wheel, the promo codes and the partner games' tasks.</summary>
public sealed class RewardsPack : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Add(DailyConfig.AssetName, DailyTrack.Config);
        catalog.Template(OpenDailyBonus.TemplatePath, DailyWindow.Build);
    }
}
