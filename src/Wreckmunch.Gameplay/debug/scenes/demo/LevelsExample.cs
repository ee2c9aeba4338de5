namespace Wreckmunch.Gameplay;

/// <summary>The demo's level gallery: it says which button was pressed, and its more-games button opens their page.</summary>
public sealed class LevelsExample : LevelsModelBase
{
    public override void OnButtonBackClick() => Log.Info("Back");

    public override void OnButtonShopClick() => Log.Info("Shop");

    public override void OnButtonLevelClick() => Log.Info("Levels");

    public override void OnButtonMoreGamesClick() => Links.Open(Platform.Settings.MoreGamesPage);
}
