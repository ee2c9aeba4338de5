namespace Wreckmunch.Gameplay;

/// <summary>Opens the premium shop for the buttons beside a ruby or a fuel counter.</summary>
public sealed class ForCoinFuelShowPremiumWindow : Component
{
    public void ShowBuyCanvasWindow(bool isCoins) => PremiumShopVer2.Open(isCoins);
}
