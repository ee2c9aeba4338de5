/*
 * Shows, sells and times one sale card whose rules depend on its product type. Enabling it decides
 * the visibility, fills the card and runs the frame step at once, so that the timer is written
 * without waiting for the next frame. A purchase grants the goods and decides the visibility
 * again. The frame step can only hide a seasonal card; bringing one back takes ConditionShowOffer.
 */
using Product = Wreckmunch.Gameplay.Purchaser.Type;

namespace Wreckmunch.Gameplay;

/// <summary>A card on the premium shop's sale page that comes and goes with the seasonal event.</summary>
public sealed class UniqOfferInShop : Component
{
    public PremiumShopVer2? shopBeh;
    public OfferCard card = new();

    private bool IsOfEasterEvent =>
        card.type
            is Product.PackValentine
                or Product.PackHeartBreakers
                or Product.PackEaster
                or Product.PackSpring
                or Product.PackHalloween
                or Product.MaxSale;

    private bool IsOfLiveEvent => card.type is Product.PackCaranhaSale or Product.PackAutumn;

    /// <summary>
    /// Goods without a car never count as owned here, so a card that sells none is not hidden by
    /// this check.
    /// </summary>
    public static bool HaveAllItemsInOffer(Product type) =>
        Grants.OnCard(type) is { IsOwned: true } goods && goods.AllCars.Any();

    public void BuyOffer() => Purchaser.BuyProductID(card.ProductId, BuyedOfferComp);

    public void BuyedOfferComp()
    {
        Grants.OnCard(card.type)?.Grant();
        if (shopBeh != null)
            shopBeh.StartRoutine(shopBeh.ReInitCurrency());
        Audio.Play(OfferCard.PurchaseSound);
        ConditionShowOffer();
    }

    public void ConditionShowOffer()
    {
        // PackMillionair ignores this value, and a type outside the three branches keeps the
        // Active state it already had.
        var isOnSale = !EventConfigHalloween2023.HasEnded && !HaveAllItemsInOffer(card.type);
        if (card.type == Product.PackMillionair)
            card.objOffer.Active = true;
        else if (IsOfEasterEvent || card.type == Product.Pumpkins)
            card.objOffer.Active = isOnSale && Progress.shop.ShowFirstEggsEasterEvent2023;
        else if (IsOfLiveEvent)
            card.objOffer.Active = isOnSale && EventConfigHalloween2023.HasStarted;
    }

    protected override void OnEnable()
    {
        ConditionShowOffer();
        card.Fill(card.type == Product.PackValentine ? 0 : Grants.SalePercent(card.type) ?? 0, BuyOffer);
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (!card.objOffer.Active || !(IsOfEasterEvent || IsOfLiveEvent))
            return;

        // The end moment itself still counts as in season for the Easter group.
        var isInSeason = IsOfLiveEvent
            ? EventConfigHalloween2023.HasStarted
            : Game.timeNow <= Progress.shop.EsterEndTime;
        if (isInSeason && !EventConfigHalloween2023.HasEnded)
            card.ShowTime(Progress.shop.Halloween2023EndTime - Game.timeNow, countsDays: true);
        else
            card.objOffer.Active = false;
    }
}
