namespace Wreckmunch.Gameplay;

/// <summary>The way into the shop for screens that have no opener of their own, such as a race that lacks the fuel to restart.</summary>
public sealed class GUI_shop : Component
{
    private static GUI_shop? _instance;

    public static GUI_shop instance => Singleton.Create(ref _instance, nameof(GUI_shop));

    /// <param name="isCoins">The rubies page, or else the fuel page.</param>
    /// <param name="closeShop">Never run: the caller carries on beneath the shop.</param>
    public void ShowBuyCanvasWindow(bool isCoins, Action? closeShop = null) => PremiumShopVer2.Open(isCoins);

    public void ShopBuyCanvas(bool isCoins) => ShowBuyCanvasWindow(isCoins);
}
