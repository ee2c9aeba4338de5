/*
 * Sells the ruby packs and fuel goods of the shop and hands out its two video freebies. SetGoods,
 * run at each enable, binds the buttons and fills in prices and amounts. A purchase goes through
 * BuyFuelOrCoin to the Purchaser, whose callback ends in GrantGoods. A freebie goes through a
 * video whose callback records it in Freebie and pays it out by way of payouts. Both paths end by
 * refreshing the counters from the saved progress.
 */
using Product = Wreckmunch.Gameplay.Purchaser.Type;

namespace Wreckmunch.Gameplay;

// Rubies and fuel: the packs and the two freebies.
public sealed partial class PremiumShopVer2
{
    private const int RubiesPerFrame = 10;

    [FilledByRecipe]
    public Payouts payouts;
    public FreebieButton freeRubies = new();
    public FreebieButton freeFuel = new();

    /// <summary>The five ruby packs, smallest first.</summary>
    public List<CoinItem> listOtherCoinItem = [];

    [FilledByRecipe]
    public Button btnBuyExtendedTank;

    [FilledByRecipe]
    public Label txtPriceExtendedTank;

    [FilledByRecipe]
    public Label txtFuelExtendedTankWas;

    [FilledByRecipe]
    public Label txtFuelExtendedTankBecame;

    [FilledByRecipe]
    public Label txtFuelExtendedTankBecameCanister;

    [FilledByRecipe]
    public Button btnBuyFuelAddMore;

    [FilledByRecipe]
    public Label txtPriceFuelAddMore;

    [FilledByRecipe]
    public Label txtCountFuelAddMore;

    [FilledByRecipe]
    public Button btnBuyInfinityFuel;

    [FilledByRecipe]
    public Label txtPriceInfinityFuel;

    public void BuyFuelOrCoin(string productId)
    {
        // The range pattern relies on Rubies1 to Rubies5 standing together in the enum. Ruby packs
        // use the callback that receives a tier, while fuel goods use a plain callback that
        // captures the product. An id of any other type is logged and starts no purchase.
        switch (Purchaser.TypeOf(productId))
        {
            case >= Product.Rubies1 and <= Product.Rubies5:
                Purchaser.BuyProductID(productId, null, OnMoneyTierBought);
                break;
            case (Product.FuelUpTank or Product.FuelAddMore or Product.UnlimitedFuel) and var product:
                Purchaser.BuyProductID(productId, () => GrantGoods(product, "fuel"));
                break;
            default:
                Log.Error("THIS SKU IS WRONG");
                break;
        }
    }

    /// <summary>
    /// Nothing is granted here: the gift is recorded and paid in the callback handed to ShowVideo.
    /// </summary>
    public void ShowVideoCoin() => NewWrapperForAppodeal.instance.ShowVideo("free_rubies", SucsesCoin);

    public void ShowVideoFuel() => NewWrapperForAppodeal.instance.ShowVideo("free_fuel", SucsesFuel);

    /// <summary>Counts a free gift as a video watched, the way every shop window reports one.</summary>
    internal static void LogVideo(string gift)
    {
        AnalyticsManager.LogEvent(EventCategoty.video, EventAction.ads_watched, $"free {gift}");
        AnalyticsManager.LogEventFA($"ad_watch_free_{gift}", "", "");
    }

    private void SetGoods()
    {
        var (rubies, energy) = (PriceConfig.instance.currency, PriceConfig.instance.energy);
        string[] packPrices =
        [
            rubies.coinsPack2DefaultPrice,
            rubies.coinsPack3DefaultPrice,
            rubies.coinsPack4DefaultPrice,
            rubies.coinsPack5DefaultPrice,
            rubies.coinsPack5DefaultPrice,
        ];
        // The position of a card picks its product, so the cards must follow the enum's order:
        // index 2 sells Rubies1 + 2, the third pack, with packPrices[2] as its fallback. The price
        // array has five entries, so a sixth card would run past its end.
        foreach (var (index, pack) in listOtherCoinItem.Index())
        {
            Sell(Product.Rubies1 + index, pack.btnByu, pack.txtPrice, packPrices[index]);
            pack.txtCount.Text = $"+{Grants.InShop(Product.Rubies1 + index)?.Rubies}";
        }
        Sell(Product.FuelUpTank, btnBuyExtendedTank, txtPriceExtendedTank, energy.fuelPackToMaxPrice);
        Sell(Product.FuelAddMore, btnBuyFuelAddMore, txtPriceFuelAddMore, energy.fuelPack100Price);
        Sell(Product.UnlimitedFuel, btnBuyInfinityFuel, txtPriceInfinityFuel, energy.fuelPack5DefaultPrice);
        freeRubies.btnVideo.Clicked.SetListener(ShowVideoCoin);
        freeFuel.btnVideo.Clicked.SetListener(ShowVideoFuel);
        Values();
    }

    /// <summary>
    /// The id is looked up once and shared by the click handler and the price label, so the price
    /// shown belongs to the product that is bought.
    /// </summary>
    private void Sell(Product product, Button button, Label price, string fallbackPrice)
    {
        var id = Purchaser.GetSKUbyType(product);
        button.Clicked.SetListener(() => BuyFuelOrCoin(id));
        price.Text = Purchaser.PriceOr(id, fallbackPrice);
    }

    /// <summary>
    /// Runs again after each grant, because the tank labels depend on saved progress. With a
    /// maxValue of 50, an addToMax of 20 and a fuelPack2 of 10, they read 70 before and 80 after.
    /// </summary>
    private void Values()
    {
        var energy = PriceConfig.instance.energy;
        var tank = energy.maxValue + Progress.gameEnergy.addToMax;
        freeRubies.txtCount.Text = $"+{Freebie.RubyAmount}";
        freeFuel.txtCount.Text = $"+{energy.eachStart}";
        txtCountFuelAddMore.Text = $"+{energy.fuelPack3}";
        txtFuelExtendedTankWas.Text = $"{tank}";
        txtFuelExtendedTankBecame.Text = txtFuelExtendedTankBecameCanister.Text = $"{tank + energy.fuelPack2}";
    }

    private void OnMoneyTierBought(int tier)
    {
        // Turns the Purchaser's tier into a product by its distance from FirstRubyTier: that tier
        // itself gives Rubies1, the next one Rubies2.
        GrantGoods(Product.Rubies1 + tier - Purchaser.FirstRubyTier, "shop_purchase");
        Audio.PlayAsync("gui_scoring");
    }

    private void GrantGoods(Product product, string sound)
    {
        Audio.PlayAsync(sound);
        // The grant comes before the refreshes so that they read the new totals. A product without
        // a grant is skipped, but the log and the refreshes still run. CoinAndFuelUpPanel also
        // hides the fuel page and its tab once fuel is unlimited.
        Grants.InShop(product)?.Grant();
        LogLimitedPurchase();
        CoinAndFuelUpPanel();
        Values();
    }

    private void SucsesCoin()
    {
        Game.actionNotifiGarage?.Invoke();
        // Recorded before the payout starts, so the count and the wait don't depend on the payout
        // finishing. The third take brings the count to PerCycle, and the next Tick then shows the
        // timer.
        Freebie.Rubies.Take();
        payouts.Pay(
            Freebie.RubyAmount,
            RubiesPerFrame,
            (rubies, _) =>
            {
                // Each portion is added to the saved rubies and shown at once, so the counter
                // climbs during the payout.
                Counts.Add(ref Progress.shop.currency, rubies);
                CoinAndFuelUpPanel();
            }
        );
        Audio.PlayAsync("gui_scoring");
        LogVideo("coins");
    }

    private void SucsesFuel()
    {
        Audio.PlayAsync("fuel");
        Freebie.Fuel.Take();
        payouts.Pay(
            PriceConfig.instance.energy.fuelPack1,
            1,
            (units, isLast) =>
            {
                // The isLast flag is passed on so that AddFuel can tell the closing portion from
                // the ones before it.
                GameEnergyLogic.AddFuel(units, isLast);
                CoinAndFuelUpPanel();
            }
        );
        LogVideo("fuel");
    }

    public sealed class CoinItem
    {
        [FilledByRecipe]
        public Button btnByu;

        [FilledByRecipe]
        public Label txtPrice;

        [FilledByRecipe]
        public Label txtCount;
    }
}
