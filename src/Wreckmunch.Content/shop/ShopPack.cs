/*
 * Registers the shop's windows, scenes, price text and seasonal configs with the catalog. Register
 * mostly passes builder methods, not finished objects, each under the path or name it is looked up
 * by. Fitting and Ware are the shorthand by which the shop's code reaches its two sets of
 * pictures.
 */
namespace Wreckmunch.Content;

/// <summary>The premium shop, the offer popups and the configs of their seasonal goods.</summary>
internal sealed class ShopPack : IContentPack
{
    public const int PopupOrder = 260;
    /// <summary>
    /// PremiumShop gives this to its overlay. It ranks 20 above PopupOrder.
    /// </summary>
    public const int ShopOrder = 280;

    /// <summary>
    /// The part after the # picks one picture, so Fitting("till") asks for "shop/fittings#till".
    /// </summary>
    public static Sprite Fitting(string id) => Art.Sprite($"shop/fittings#{id}");

    public static Sprite Ware(string id) => Art.Sprite($"shop/goods#{id}");

    public void Register(Catalog catalog)
    {
        catalog.Template(PremiumShopVer2.TemplatePath, PremiumShop.Build);
        catalog.Template(OffersForMap.TemplatePath, OfferPopups.MapOffer);
        catalog.Template(OfferAllCar.TemplatePath, OfferPopups.AllCars);
        catalog.Template(Starter_pack_offer.TemplatePath, OfferPopups.StarterPack);
        catalog.Template(PaneSorryContreoller.TemplatePath, OfferPopups.Apology);
        catalog.Template(LimitedTimeOfferForpanel.TemplatePath, LimitedPanel.Build);
        // A scene builder fills the stage it is given, whereas a template builder returns the
        // object it made.
        catalog.Scene("Spare_shop", SpareShop.Build);
        catalog.Template(PremiumShopNew.TemplatePath, OlderPremiumWindow.Build);
        catalog.Scene("Spare_older_shop", SpareOlderShop.Build);
        catalog.Template(ShopModel.TemplatePath, OlderGarageShop.Build);
        catalog.Template(OnGarageLoaded.TemplatePath, OlderGarageShop.Cover);
        catalog.Template(ShopWindowView.TemplatePath, OlderCoinsWindow.Build);
        catalog.Text(ShopSettings.AssetName, OlderShopPrices.Text);
        for (var slot = 0; slot < ShopModel.Slots; slot++)
        {
            // A fresh variable for each pass. Capturing slot instead would leave the builders
            // sharing one variable, equal to ShopModel.Slots once the loop ends. CarRoster.All
            // needs at least that many cars.
            var car = CarRoster.All[slot];
            catalog.Template(ShopModel.CarTemplate + slot, () => CarRig.ForShow(car));
        }

        // The key is the class name itself, so renaming the class renames the entry. Each run of
        // the lambda makes a new config with these values.
        catalog.Add(
            nameof(EventConfigCristmass2021),
            static () =>
                new EventConfigCristmass2021
                {
                    countBatteryBuyed = 250,
                    countRubyInAlien = 20_000,
                    countRubyInMaxOffer = 10_000,
                    countRubyInSantankOffer = 60_000,
                    countRubyInSnowBallOffer = 60_000,
                }
        );
        catalog.Add(
            nameof(EventConfigHalloween2023),
            static () =>
                new EventConfigHalloween2023
                {
                    price_car_26 = 200,
                    price_car_30 = 400,
                    price_car_38 = 800,
                    countStarsBuyed = 250,
                    countRubyBuyedCaranha = 25_000,
                    percentSaleOfferCaranha = 50,
                    percentSaleOfferAutumn = 50,
                }
        );
    }
}
