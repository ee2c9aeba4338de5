namespace Wreckmunch.Gameplay;

/// <summary>Sells the underwater offer in the premium shop for as long as the countdown begun on the map runs.</summary>
public sealed class UnderwaterOfferInShop : Component
{
    public PremiumShopVer2? shopBeh;
    public OfferCard card = new();

    public void BuyOffer() => Purchaser.BuyProductID(card.ProductId, BuyedOfferComp);

    public void BuyedOfferComp()
    {
        Grants.OnMap(card.type)?.Grant();
        OfferTimers.MarkTaken(card.type);
        if (shopBeh != null)
            shopBeh.StartRoutine(shopBeh.ReInitCurrency());
    }

    protected override void OnEnable()
    {
        card.Fill(card.strPercent, BuyOffer);
        OnFrame();
    }

    protected override void OnFrame() => card.objOffer.Active = card.ShowSavedTimer();
}
