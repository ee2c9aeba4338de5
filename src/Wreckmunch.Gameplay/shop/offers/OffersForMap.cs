/*
 * Presents one timed offer, chosen by product type from a list of cards, and sells it. Show picks
 * the card, restarts its saved countdown, and then either opens the popup or destroys it; while it
 * lives, each frame rewrites the timer if the card wants one. A click goes from BuyOffer to the
 * base's Take, and a purchase ends in BuyOfferForType, which grants the goods, marks the timer
 * taken and closes. All of this works on currentOffer, so Show has to be called first.
 */
using Product = Wreckmunch.Gameplay.Purchaser.Type;

namespace Wreckmunch.Gameplay;

/// <summary>The popup that presents one timed offer over a map or an event window.</summary>
public sealed class OffersForMap() : OfferPopup(Shown, secondsToClose: 1)
{
    public const string TemplatePath = "GUI/offers_new_canvas";
    public const string Shown = "is_on";

    /// <summary>The other offers are shown to everyone.</summary>
    private static readonly Product[] WithheldOnceOwned =
    [
        Product.CarWarewolfOffer,
        Product.UnderWaterOffer,
        Product.SnowballSale,
        Product.SantankSale,
        Product.PackValentine,
        Product.PackHeartBreakers,
        Product.PackEaster,
        Product.PackSpring,
        Product.CarMosquitoSaleOffer,
        Product.PackCaranhaSale,
        Product.PackAutumn,
    ];

    [FilledByRecipe]
    public Button btnClose;
    public List<Offer> offers = [];
    public Offer? currentOffer;

    private Action? _eventAfterBuy;

    /// <summary>The popup has a canvas of its own, so it stays outside any parent.</summary>
    public static OffersForMap SpawnPrefabOffers(SceneObject? parent = null) =>
        Resources.Require<SceneObject>(TemplatePath).Instantiate().Require<OffersForMap>();

    /// <summary>
    /// The list is tested first, so goods are looked up only for the listed types; any other type
    /// gives false, whatever the player owns.
    /// </summary>
    public static bool HaveAllItemsInOffer(Product type) =>
        WithheldOnceOwned.Contains(type) && Grants.OnMap(type)!.IsOwned;

    /// <summary>Every showing restarts the offer's countdown.</summary>
    public void Show(Product type, Action? EventAfterBuy)
    {
        _eventAfterBuy = EventAfterBuy;
        currentOffer = offers.FindLast(card => card.type == type);
        // The restart comes before the ownership check, so an offer withheld from its owner still
        // gets a timer and counts as shown in OfferTimers.WasShown.
        if (currentOffer is not null)
            OfferTimers.Restart(type, currentOffer.TimeInHours);
        if (currentOffer is null || HaveAllItemsInOffer(type))
        {
            Owner.Destroy();
            return;
        }

        btnClose.Clicked.SetListener(Exit);
        currentOffer.Fill(Grants.SalePercent(type) ?? currentOffer.strPercent, BuyOffer);
        currentOffer.ShowCrystals(PriceConfig.instance.currency);
        currentOffer.objOffer.Active = true;
        Appear();
    }

    public void BuyOffer()
    {
        // The type is copied here, so the later grant concerns the product that was clicked, even
        // if currentOffer has changed by then.
        if (currentOffer is { type: var type })
            Take(type, () => BuyOfferForType(type));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (currentOffer is { needTimer: true })
            currentOffer.ShowSavedTimer();
    }

    private void BuyOfferForType(Product type)
    {
        Grants.OnMap(type)?.Grant();
        OfferTimers.MarkTaken(type);
        Audio.Play(OfferCard.PurchaseSound);
        Exit();
        _eventAfterBuy?.Invoke();
    }

    public sealed class Offer : OfferCard
    {
        public int TimeInHours;
        public Label? txtGemsWhite;
        public Label? txtGemsYellow;
        public Label? txtGemsGreen;
        public Label? txtGemsBlue;

        public void ShowCrystals(PriceConfig.Currency pack)
        {
            txtGemsWhite.OrNull()?.Text = $"+{pack.CountKristalWhite}";
            txtGemsYellow.OrNull()?.Text = $"+{pack.CountKristalYelow}";
            txtGemsGreen.OrNull()?.Text = $"+{pack.CountKristalGreen}";
            txtGemsBlue.OrNull()?.Text = $"+{pack.CountKristalBlue}";
        }
    }
}
