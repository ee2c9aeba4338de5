/*
 * Gives a screen its buttons into the premium shop and, about once a second at 60 frames per
 * second, refreshes its fuel and ruby counters. OnStart binds the three button lists to the
 * opening methods, which pass on to PremiumShopVer2.Open with a page. OnFrame reads the saved
 * progress and pushes it to whichever counters are assigned.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A screen's way into the premium shop. It can also keep the screen's fuel and ruby counters up to date.</summary>
public sealed class OpenPremiumShop : Component
{
    private const int FramesBetweenRefreshes = 60;

    public List<Button> buttonsOpenRuby = [];
    public List<Button> buttonsOpenFuel = [];
    public List<Button> buttonsOpenOffer = [];
    public SceneObject? inf;
    public CounterController? fuel;
    public CounterController? coins;

    /// <summary>
    /// Starts near the limit so that the first refresh comes on the sixth frame; after that, 60
    /// frames are skipped between refreshes.
    /// </summary>
    private int count = 55;

    public void ShowBuyCanvasWindow(bool isCoins) => PremiumShopVer2.Open(isCoins);

    public void ShowBuyCanvasWindowMain() => PremiumShopVer2.Open(ShopPage.Offers);

    /// <summary>The same, under the caption of a limited-time offer.</summary>
    public void ShowBuyCanvasWindowOpenSpesial()
    {
        // Set before opening, because the shop's DelayStart reads and clears this flag after a
        // short wait, to choose the limited-time caption and log later purchases as limited.
        Game.openPrem = true;
        AnalyticsManager.LogEvent(EventCategoty.offers, EventAction.limited, "open");
        ShowBuyCanvasWindowMain();
    }

    protected override void OnStart()
    {
        buttonsOpenRuby.ForEach(button => button.Clicked.AddListener(() => ShowBuyCanvasWindow(true)));
        buttonsOpenFuel.ForEach(button => button.Clicked.AddListener(() => ShowBuyCanvasWindow(false)));
        buttonsOpenOffer.ForEach(button => button.Clicked.AddListener(ShowBuyCanvasWindowMain));
    }

    protected override void OnFrame()
    {
        if (count++ < FramesBetweenRefreshes)
            return;

        count = 0;
        inf.OrNull()?.Active = GameEnergyLogic.IsUnlimited;
        fuel.OrNull()?.Owner.Active = !(Progress.gameEnergy.isInfinite && Game.vipStatus);
        fuel.OrNull()?.Show(Progress.gameEnergy.energy);
        coins.OrNull()?.Show(Progress.shop.currency);
    }
}
