using Product = Wreckmunch.Gameplay.Purchaser.Type;

namespace Wreckmunch.Gameplay;

public sealed partial class Event2021Cristmass
{
    /// <summary>One offer box of the event's carousel, with its own panel and page dot there.</summary>
    public sealed class BoxOffers
    {
        public const string FallbackPrice = "$0.99";

        [FilledByRecipe]
        public Button btnBuyBox;

        [FilledByRecipe]
        public Label txtPriceBuy;
        public Label? txtPriceOldBuy;
        public Label? txtSalePercent;

        /// <summary>The first one shows what the box grants.</summary>
        public List<Label> txtCountAdd = [];
        public SceneObject? objBuyed;
        public int percentSale;
        public Product typePurchase;

        /// <summary>The box's page of the carousel, and the dot that stands for it.</summary>
        public SceneObject? panel;
        public SceneObject? dot;

        /// <summary>Only the car offers can be used up: the event's currency can always be bought again.</summary>
        public bool IsBought =>
            typePurchase switch
            {
                Product.PackCaranhaSale => IsOwned(38),
                Product.PackAutumn => IsOwned(32) && IsOwned(33) && IsOwned(34),
                _ => false,
            };

        public void SetUp()
        {
            var config = EventConfigHalloween2023.instance;
            percentSale = typePurchase switch
            {
                Product.PackCaranhaSale => config.percentSaleOfferCaranha,
                Product.PackAutumn => config.percentSaleOfferAutumn,
                _ => percentSale,
            };
            if (txtSalePercent != null)
                txtSalePercent.Text = Loc.Text("PERCENT_OFF", percentSale);
            var product = Purchaser.GetSKUbyType(typePurchase);
            txtPriceBuy.Text = Purchaser.PriceOr(product, FallbackPrice);
            if (txtPriceOldBuy != null)
                txtPriceOldBuy.Text = Purchaser.instance.OldPrice(product, percentSale);
            if (objBuyed != null)
                objBuyed.Active = IsBought;
            var amount = typePurchase switch
            {
                Product.PackCaranhaSale => $"{config.countRubyBuyedCaranha}",
                Product.PackStarfishes => $"{config.countStarsBuyed}",
                _ => null,
            };
            if (amount is not null && txtCountAdd is [var first, ..])
                first.Text = amount;
        }

        /// <summary>Takes the box's panel and dot out of the carousel. Only the first call does anything.</summary>
        public void Withdraw()
        {
            foreach (var gone in new[] { panel, dot })
            {
                if (gone == null)
                    continue;
                gone.SetParent(null);
                gone.Destroy();
            }
            (panel, dot) = (null, null);
        }
    }
}
