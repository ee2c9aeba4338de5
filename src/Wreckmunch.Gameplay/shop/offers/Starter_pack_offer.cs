/*
 * Sets the price and the button handlers each time it is enabled and then opens itself, so no
 * separate call is needed to show it; a click goes through Take, and the purchase ends in Offer.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The popup that sells the starter pack.</summary>
public sealed class Starter_pack_offer() : OfferPopup(Shown, secondsToClose: 1)
{
    public const string TemplatePath = "GUI/offer_starter_pack";
    public const string Shown = "is_on";
    public const string FallbackPrice = "$0.99";

    [FilledByRecipe]
    public Button btnBuy;

    [FilledByRecipe]
    public Button btnExit;

    [FilledByRecipe]
    public Label txtPrice;

    public void BuyOffer() => Take(Purchaser.Type.Starterpack, Offer);

    /// <summary>
    /// The grant callback of the purchase: it gives the pack without checking payment itself.
    /// </summary>
    public void Offer()
    {
        AnalyticsManager.LogEvent(EventCategoty.offers, EventAction.start_pack, "buy");
        Grants.Starter.Grant();
        Exit();
    }

    protected override void OnEnable()
    {
        txtPrice.Text = Purchaser.PriceOr(Purchaser.GetSKUbyType(Purchaser.Type.Starterpack), FallbackPrice);
        btnExit.Clicked.SetListener(Exit);
        btnBuy.Clicked.SetListener(BuyOffer);
        Appear();
    }
}
