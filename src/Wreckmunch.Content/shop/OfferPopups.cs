/*
 * Builds four popups: the map offers, the starter pack, the all-cars offer and an apology with a
 * button to the shop. The three offers get their pane from Popup, fill it with ShopCards and hand
 * the buttons and labels to a gameplay component on the pane root. Terms decides which labels and
 * timer an offer needs. The methods return the root without placing it in a scene.
 */
using Product = Wreckmunch.Gameplay.Purchaser.Type;

namespace Wreckmunch.Content;

/// <summary>The popups that sell one thing each, and the apology that points to the shop.</summary>
internal static class OfferPopups
{
    private const float Width = 800;
    private const float Height = 560;
    private const float CardWidth = 720;
    private const float FlankDistance = 228;
    private const int OfferHours = 24;
    private const int UsualDiscount = 40;

    /// <summary>An offer with cars in it is a bargain and runs against the clock; a pack of event tokens is neither.</summary>
    public static T Terms<T>(Product product)
        where T : OfferCard, new()
    {
        // True for goods with rubies, more than one car or a bomb. A single car with none of these
        // is no bargain, and neither is a product without map goods, since the null pattern fails
        // first.
        var isBargain =
            Grants.OnMap(product) is { } goods
            && (goods.Rubies > 0 || goods.AllCars.Count() > 1 || goods.Bomb is not null);
        // The percentage is filled in even when needSaleLable is false, so its presence doesn't
        // mean that there is a sale.
        return new()
        {
            type = product,
            needTimer = isBargain,
            needSaleLable = isBargain,
            needBestLable = product is Product.UnderWaterOffer or Product.PackMillionair,
            strPercent = UsualDiscount,
        };
    }

    public static SceneObject MapOffer()
    {
        var pane = Popup("SPECIAL OFFER", OffersForMap.Shown);
        var popup = pane.Root.Add(
            new OffersForMap { animGlobal = pane.Animator, btnClose = pane.CloseButton().WithSound() }
        );
        foreach (var product in Enum.GetValues<Product>())
        {
            // Products without goods on the map get no card, so giving one such goods is enough to
            // add it to this popup.
            if (Grants.OnMap(product) is not { } goods)
                continue;

            var card = ShopCard.Of(product, goods, CardWidth);
            // Flanks are added only around a lone car that comes with something else. One car, 0
            // rubies and 2 drones give 2 > 0, so they appear; one car alone gives 0 and stays
            // plain.
            if (goods.AllCars.Count() == 1 && goods.Rubies + goods.DroneIds.Length > 0)
                card.Box.Holding(Showpiece.Flanks(goods, FlankDistance));
            var offer = card.AsOffer(Terms<OffersForMap.Offer>(product), OfferHours);
            offer.TimeInHours = OfferHours;
            offer.objTimer.Box.On(Anchor.BottomLeft, 120, 52);
            // Creates the offer's four gem labels, which this method leaves unset for the other
            // products.
            if (product == Product.PackKristals)
                Crystals(offer).At(0, -92).In(card.Box);
            popup.offers.Add(offer);
            // The cards all take the same spot and cover one another; popup.offers is how the
            // component reaches them one by one.
            pane.Holding(card.Box.At(0, -10));
        }
        return pane.Root;
    }

    public static SceneObject StarterPack()
    {
        // Takes its goods straight from Grants.Starter and sets up neither Terms nor a timer.
        var pane = Popup("SPECIAL OFFER", Starter_pack_offer.Shown);
        var card = ShopCard.Of(Product.Starterpack, Grants.Starter, CardWidth);
        card.Badge();
        card.Box.Holding(Showpiece.Flanks(Grants.Starter, FlankDistance));
        return pane.Holding(card.Box.At(0, -10))
            .Root.With(
                new Starter_pack_offer
                {
                    animGlobal = pane.Animator,
                    btnExit = pane.CloseButton().WithSound(),
                    btnBuy = card.Buy.WithSound("shop_purchase"),
                    txtPrice = card.Price,
                }
            );
    }

    public static SceneObject AllCars()
    {
        // Wider than the usual 800, so that the card of 1000 and its strip of 984 fit inside.
        var pane = Popup("SPECIAL OFFER", OfferAllCar.Shown, 1080);
        // The icon has to carry the name that OfferAllCar defines, so change it through that
        // constant.
        var icon = Kit.Picture(Showpiece.Car(0), 280, 186).Named(OfferAllCar.IconName).At(0, 12);
        var item = Kit.Group("Car", 270, 220)
            .Holding(Kit.Picture(ShopPack.Fitting("podium"), 250, 60).At(0, -80), icon);
        // The row holds a single item showing car 0, and the component receives that item through
        // itemOffer.
        var parade = Kit.Strip(984, 240, Kit.Row(10, item).Padded(20, 0)).At(0, 32);
        parade.HorizontalBar!.Off();

        var (title, look, _) = OfferLooks.Of(Product.AllCars);
        var card = new ShopCard($"{Product.AllCars}", title, look, 1000).Showing(
            parade,
            Kit.Label("EVERY CAR BUT THE BOSSES, YOURS AT ONCE", 26).Tinted(Tint.Light)
        );
        card.Percent.Text = $"-{OfferAllCar.SalePercent}%";
        card.Discounted().Box.On(Anchor.BottomRight, -330, 60);
        // The braces after itemOffer set members of an object that is already there and create
        // none, so OfferAllCar must make its own itemOffer or this throws.
        var popup = pane.Root.Add(
            new OfferAllCar
            {
                animGlobal = pane.Animator,
                btnClose = pane.CloseButton().WithSound(),
                btnBuy = card.Buy.WithSound("shop_purchase"),
                txtPrice = card.Price,
                txtPriceOld = card.OldPrice,
                itemOffer = { objOfferItem = item.Owner, image = icon },
                scrollRect = parade,
                scrollSpeed = 0.0005f,
            }
        );
        // Bound last because popup needs parade in its initialiser, and this handler needs popup.
        parade.Events.Released.Bind(popup, static popup => popup.StartAvtoScoll());
        return pane.Holding(card.Box.At(0, -10)).Root;
    }

    public static SceneObject Apology()
    {
        var pane = Kit.Window("SORRY!", 760, 420).Overlaid(ShopPack.PopupOrder);
        // Added before the widgets, because both the shop button and the cross call into it: Clic
        // for the one, Close for the other.
        var apology = pane.Root.Add<PaneSorryContreoller>();
        pane.Holding(
            Kit.Row(
                24,
                Kit.Picture(ShopPack.Fitting("till"), 220)
                    .Sway(3)
                    .Holding(Kit.Picture(ShopPack.Fitting("drawer"), 210, 60).Pin(Anchor.Bottom, -4, -14)),
                Kit.Paragraph("shop_apology", 400, 28)
            )
        );
        pane.Buttons(Kit.Button(Icon.Cart, PremiumShopVer2.Caption).OnClick(apology, static pane => pane.Clic()));
        pane.CloseButton().WithSound().OnClick(apology, static pane => pane.Close());
        return pane.Root;
    }

    /// <summary>
    /// Keeps height and window order the same for the offer popups. The openedBy argument is the
    /// animator flag named by the component's Shown constant, so pane and component must use the
    /// same one.
    /// </summary>
    private static Pane Popup(string title, string openedBy, float width = Width) =>
        Kit.Window(title, width, Height, openedBy).Overlaid(ShopPack.PopupOrder);

    /// <summary>
    /// Besides building the row, this fills the offer's four text fields. Each assignment also
    /// yields its label, so the label in the row and the one in the offer are the same object, and
    /// text written through the offer shows on the card.
    /// </summary>
    private static StackLayout Crystals(OffersForMap.Offer offer)
    {
        static Widget Crystal(string color, Label count) => Kit.Amount(Art.Sprite($"race/loot#crystal-{color}"), count);
        return Kit.Row(
            24,
            Crystal("white", offer.txtGemsWhite = Kit.Text()),
            Crystal("blue", offer.txtGemsBlue = Kit.Text()),
            Crystal("yellow", offer.txtGemsYellow = Kit.Text()),
            Crystal("green", offer.txtGemsGreen = Kit.Text())
        );
    }
}
