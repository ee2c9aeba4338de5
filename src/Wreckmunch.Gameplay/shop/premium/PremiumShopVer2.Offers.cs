/*
 * Runs the shop's special offers: what each card shows, when it is visible and what its purchase
 * grants. SetOffers fills the cards at each enable, pairing card and terms by index. Every Tick
 * then calls AllCarsTimer and OffersTimer, which move the clocks and switch cards on and off. The
 * featured card is the one whose IdShow equals the saved IdOffers, drawn from a saved pool that is
 * refilled when it runs out. Start times are kept in the settings, and time left is worked out
 * from them.
 */
using Product = Wreckmunch.Gameplay.Purchaser.Type;

namespace Wreckmunch.Gameplay;

// The special offers: fixed cards that stay until their goods are owned, and one featured card that rotates.
public sealed partial class PremiumShopVer2
{
    /// <summary>
    /// These indexes point into both the card list and Terms, so reordering either one would give a
    /// card another's clock.
    /// </summary>
    private const int StarterCard = 0;
    private const int AllCarsCard = 1;
    private const int VipCard = 3;
    private const int DronesCard = 4;
    /// <summary>
    /// Has the same value as SetSales.Fixed, which is why IsFeatured rules out fixed cards before
    /// it compares ids.
    /// </summary>
    private const int NoneDrawn = -1;
    private const double SecondsPerHour = 3600;

    /// <summary>Each card takes its terms from the entry of the offer list at the same index.</summary>
    public List<SpecialOfferItem> listItemOffer = [];

    /// <summary>By <see cref="Game.IdSeason"/>.</summary>
    public List<SceneObject> listObjSeasonSpec = [];

    [FilledByRecipe]
    public SceneObject objNotifiSpec;

    /// <summary>
    /// Falls back to the built-in list when the loaded one has fewer entries than there are cards,
    /// so that Terms can be indexed by card. The built-in list has 22 entries, which is the most
    /// cards it can cover.
    /// </summary>
    private IReadOnlyList<Game.SpesialOffers> Terms =>
        Game.spesialOffers.Count >= listItemOffer.Count ? Game.spesialOffers : SetSales.BuiltIn;

    /// <summary>Whether the player has all that an offer would give, rubies and bombs aside.</summary>
    public static bool GetBuyedOffer(string productId) =>
        Purchaser.TypeOf(productId) switch
        {
            <= Product.FuelAddMore => false,
            Product.Starterpack => Progress.settings.buyStartPak,
            Product.Vip or Product.VipSale => true,
            Product.PackMagmasaurCyclops and var pack => Grants.InShop(pack)!.AreCarsOwned
                && Progress.shop.dronCyclopBuy,
            var product => Grants.InShop(product)?.IsOwnedButForBomb == true,
        };

    public void BuyOffer(string productId) => Purchaser.BuyProductID(productId, () => BuyOfferPurchaser(productId));

    /// <summary>Whether no card is on show.</summary>
    public bool CheckForBuyedAllOffers() => !listItemOffer.Exists(card => card.objOffer.Active);

    private void BuyOfferPurchaser(string productId)
    {
        var product = Purchaser.TypeOf(productId);
        // Until the shop is next enabled or shown afresh, this lights the offers mark and stops
        // OffersTimer from updating the featured card's clock.
        Progress.settings.buyedOffer = true;
        LogLimitedPurchase();
        if (product is Product.Starterpack or Product.AllCars or Product.AllCarsSale)
            AnalyticsManager.LogEvent(
                EventCategoty.offers,
                product == Product.Starterpack ? EventAction.start_pack : EventAction.all_cars,
                "buy"
            );

        Grants.InShop(product)?.Grant();
        CoinAndFuelUpPanel();
        ShowOffersPageIfStocked();
    }

    /// <summary>
    /// Goes by the cards' Active flags as the last Tick left them, which is why OnEnable calls it
    /// after Tick.
    /// </summary>
    private void ShowOffersPageIfStocked() => ShowPage(ShopPage.Offers, btnSpec, !CheckForBuyedAllOffers());

    private void SetOffers()
    {
        listObjSeasonSpec.ShowOnly(Game.IdSeason);
        var prices = PriceConfig.instance.currency;
        foreach (var (card, terms) in listItemOffer.Zip(Terms))
        {
            // A seasonSale of 1 swaps in the sale id. The same id then serves the price, the old
            // price and the purchase.
            var id = terms.seasonSale == 1 ? card.skuSale : card.sku;
            card.objLable.Active = terms.lable == 1;
            card.objTimer.Active = terms.time != 0;
            card.objSale.Active = card.txtOldPrice.Owner.Parent!.Active = terms.sale != 0;
            card.txtSale.Text = Loc.Text("PERCENT_OFF", terms.sale);
            card.txtPrice.Text = Purchaser.GetPrice(id) is { Length: > 0 } price
                ? price
                : Rng.Pick([
                    prices.coinsPack2DefaultPrice,
                    prices.coinsPack3DefaultPrice,
                    prices.coinsPack4DefaultPrice,
                    prices.coinsPack5DefaultPrice,
                ]);
            card.txtOldPrice.Text = Purchaser.instance.OldPrice(id, terms.sale);
            card.btnBuy.Clicked.SetListener(() => BuyOffer(id));
        }
    }

    private void AllCarsTimer()
    {
        var settings = Progress.settings;
        Moments.Since(ref settings.TimeToEndOfferAllCars, Game.timeNow);
        // This card is visible just while its time lasts, whether or not it is owned; OffersTimer
        // leaves it alone.
        listItemOffer[AllCarsCard].objOffer.Active = ShowTimeLeft(AllCarsCard, settings.TimeToEndOfferAllCars);
        RunOwnTimer(StarterCard, ref settings.TimeToEndOfferStartPack);
        RunOwnTimer(VipCard, ref settings.TimeToEndOfferVip);
        RunOwnTimer(DronesCard, ref settings.TimeToEndOfferAllDrone);
    }

    /// <summary>
    /// Drives only the clock of a fixed card; OffersTimer decides whether the card is visible.
    /// Terms of less than an hour clear the saved start, so a later timed offer begins afresh.
    /// DateTime.MinValue stands for not started, and passing the start by ref writes it back to the
    /// settings.
    /// </summary>
    private void RunOwnTimer(int card, ref DateTime start)
    {
        if (Terms[card].time < 1)
        {
            start = DateTime.MinValue;
            return;
        }

        if (start == DateTime.MinValue)
            start = Game.timeNow;
        if (ShowTimeLeft(card, Moments.Since(ref start, Game.timeNow)))
            listItemOffer[card].objTimer.Active = true;
    }

    private void OffersTimer()
    {
        var settings = Progress.settings;
        if (settings.IdOffers == NoneDrawn)
        {
            SetSales.FillPool(Terms);
            Draw();
        }

        // The index is -1 when no card carries the drawn id. The all-cars card's hours then set
        // how long to wait before the next draw.
        var featured = listItemOffer.FindLastIndex(static card => card.IsFeatured);
        Moments.Since(ref settings.TimeToEndOffers, Game.timeNow);
        var isOver = SecondsLeft(featured < 0 ? AllCarsCard : featured, settings.TimeToEndOffers) < 0;
        // An owned card gives way at once, without waiting for its time. The loop below reads
        // IsFeatured anew, so a newly drawn card appears in the same Tick.
        if (isOver || (featured >= 0 && listItemOffer[featured].IsOwned))
            FeatureNext();
        else if (featured >= 0 && !settings.buyedOffer)
            ShowTimeLeft(featured, settings.TimeToEndOffers);

        foreach (var card in listItemOffer)
        {
            // The all-cars card is left out because AllCarsTimer has already set it by its time,
            // which this rule would overwrite.
            if (card != listItemOffer[AllCarsCard])
                card.objOffer.Active = (card.IdShow == SetSales.Fixed || card.IsFeatured) && !card.IsOwned;
        }
    }

    private void FeatureNext()
    {
        Progress.settings.TimeToEndOffers = Game.timeNow;
        // Refilled only when empty, so the ids still in the pool get their turn before any new
        // round.
        if (Progress.settings.ListSpesialOffers.Count == 0)
            SetSales.FillPool(Terms);
        Draw();
    }

    private static void Draw()
    {
        var pool = Progress.settings.ListSpesialOffers;
        if (pool.Count == 0)
            return;

        Progress.settings.IdOffers = Rng.Pick(pool);
        // Taking the drawn id out keeps it from coming straight back: a pool of 0, 1, 2 that gives
        // 1 is left with 0 and 2. An empty pool keeps the current id.
        pool.Remove(Progress.settings.IdOffers);
    }

    /// <summary>
    /// Negative once the time is over. Terms of 12 hours with 2 hours elapsed give 43200 - 7200 =
    /// 36000.
    /// </summary>
    private double SecondsLeft(int card, DateTime start) =>
        Terms[card].time * SecondsPerHour - (Game.timeNow - start).TotalSeconds;

    /// <returns>False, with nothing written, once the card's time is over.</returns>
    private bool ShowTimeLeft(int card, DateTime start)
    {
        var seconds = SecondsLeft(card, start);
        if (seconds >= 0)
            listItemOffer[card].ShowTime(AsCounted(seconds, Game.timeNow - start));
        return seconds >= 0;
    }

    /// <summary>
    /// The time left as the cards count it: whole hours and minutes of what is left, short of its last instant, and the
    /// seconds counted down from the elapsed time's own, 60 at a whole minute showing as 59.
    /// </summary>
    private static TimeSpan AsCounted(double secondsLeft, TimeSpan elapsed)
    {
        // One hour with 10:15 elapsed leaves 2985 seconds, so left is 2984, or 49 whole minutes,
        // and the seconds are 60 - 15 = 45: 0:49:45. Exactly two hours left at a whole elapsed
        // minute shows 1:59:59. The cap keeps the cast in range for very long terms.
        var left = (int)Math.Min(Math.Ceiling(secondsLeft) - 1, int.MaxValue);
        var seconds = Math.Min(60 - elapsed.Seconds, 59);
        return new TimeSpan(left / (int)SecondsPerHour, left % (int)SecondsPerHour / 60, seconds);
    }

    public sealed class SpecialOfferItem : OfferClock
    {
        /// <summary>Its rotation id, or <see cref="SetSales.Fixed"/>.</summary>
        public int IdShow;
        public string sku = "";
        public string skuSale = "";

        [FilledByRecipe]
        public SceneObject objOffer;

        [FilledByRecipe]
        public Button btnBuy;

        [FilledByRecipe]
        public Label txtPrice;

        /// <summary>Its parent is hidden with it.</summary>
        [FilledByRecipe]
        public Label txtOldPrice;

        [FilledByRecipe]
        public Label txtSale;

        [FilledByRecipe]
        public SceneObject objSale;

        [FilledByRecipe]
        public SceneObject objLable;

        public bool IsFeatured => IdShow != SetSales.Fixed && IdShow == Progress.settings.IdOffers;

        /// <summary>
        /// Either id will do, since the card may have been bought at its normal or its sale price.
        /// </summary>
        public bool IsOwned => GetBuyedOffer(sku) || GetBuyedOffer(skuSale);
    }
}
