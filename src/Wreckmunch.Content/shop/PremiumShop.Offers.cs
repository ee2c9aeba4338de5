/*
 * Builds the two shelf pages that sell timed and seasonal products. Offers walks SpecialOffers
 * side by side with SetSales.BuiltIn and fills shop.listItemOffer, while Sales gives each offer a
 * component of its own on the page. Both get their cards from ShopCard.Of, pass them through Sold
 * so that the till reacts, and leave them switched off at first. A product may stand in both
 * lists, as MaxSale does, and then has a card on each page.
 */
using Product = Wreckmunch.Gameplay.Purchaser.Type;

namespace Wreckmunch.Content;

// The special offers and the sale.
internal sealed partial class PremiumShop
{
    /// <summary>In the order of the offer list, each with its discounted twin if it has one.</summary>
    private static readonly (Product Product, Product? Twin)[] SpecialOffers =
    [
        (Product.Starterpack, null),
        (Product.AllCars, Product.AllCarsSale),
        (Product.Megapack, Product.MegapackSale),
        (Product.Vip, Product.VipSale),
        (Product.Drones, Product.DronesSale),
        (Product.Carpark, Product.CarparkSale),
        (Product.Carpark2, Product.Carpark2Sale),
        (Product.UndergroundCar, Product.UndergroundCarSale),
        (Product.RareCar, Product.RareCarSale),
        (Product.PackMagmasaurCyclops, null),
        (Product.CarWarewolfOffer, null),
        (Product.SnowballSale, null),
        (Product.SantankSale, null),
        (Product.MaxSale, null),
        (Product.CarTriffidSale, null),
        (Product.PackHeartBreakers, null),
        (Product.PackValentine, null),
        (Product.PackEaster, null),
        (Product.PackSpringNew, null),
        (Product.PackHalloween, null),
        (Product.PackCaranhaSale, null),
        (Product.PackAutumn, null),
    ];

    /// <summary>
    /// The order here is only the order of the cards on the sale page; unlike SpecialOffers,
    /// nothing is paired with it by position.
    /// </summary>
    private static readonly Product[] EventOffers =
    [
        Product.PackCaranhaSale,
        Product.PackAutumn,
        Product.PackValentine,
        Product.PackHeartBreakers,
        Product.PackEaster,
        Product.PackSpring,
        Product.PackHalloween,
        Product.MaxSale,
        Product.Pumpkins,
        Product.PackMillionair,
    ];

    private StackLayout Offers()
    {
        // listObjSeasonSpec takes the pennants in this order, so moving one changes the index it
        // is found under. They are put on the page ahead of the cards.
        Box[] seasons =
        [
            Pennant("SPECIAL OFFERS", Icon.Gift, 0xa66cf0),
            Pennant("WINTER SALE", Icon.Snowflake, 0x58b8f8),
            Pennant("VALENTINE SALE", Icon.Heart, 0xff8fb8),
            Pennant("EASTER SALE", Art.Sprite("race/loot#egg-painted"), 0x8fdc48),
            Pennant("HALLOWEEN SALE", ShopPack.Ware("pumpkin"), 0x6a4ab0),
        ];
        shop.listObjSeasonSpec = [.. seasons.Select(pennant => pennant.Owner)];

        var page = Category("Offers", seasons);
        // Zip pairs by position and stops at the shorter list, so an entry added or moved in one
        // list needs the same change in the other. Otherwise a product gets its neighbour's idShow
        // and time.
        foreach (var ((product, twin), terms) in SpecialOffers.Zip(SetSales.BuiltIn))
        {
            // The product must have a shop grant, because ShopCard.Of reads the goods at once to
            // choose a width.
            var card = Sold(ShopCard.Of(product, Grants.InShop(product)!));
            // Without a twin skuSale equals sku: Starterpack uses one SKU for both, while Vip
            // pairs its own with that of VipSale.
            var item = new PremiumShopVer2.SpecialOfferItem
            {
                IdShow = terms.idShow,
                sku = Purchaser.GetSKUbyType(product),
                skuSale = Purchaser.GetSKUbyType(twin ?? product),
                objOffer = card.Box.Off().In(page).Owner,
                btnBuy = card.Buy.WithSound("shop_purchase"),
                txtPrice = card.Price,
                txtOldPrice = card.OldPrice,
                txtSale = card.Percent,
                objSale = card.Discounted(),
                objLable = card.Badge(),
            };
            shop.listItemOffer.Add(card.Timed(item, terms.time));
        }
        return page;
    }

    private StackLayout Sales()
    {
        var page = Category("Sale", Pennant("SALE", Icon.Coin, 0x40a8f0));
        // Puts the card on the page, then lets AsOffer switch its box off and wire its parts into
        // the offer. The zero is the hour count shown until the countdown is first written.
        OfferCard Place(ShopCard card, OfferCard offer)
        {
            Sold(card).Box.In(page);
            return card.AsOffer(offer, 0);
        }

        var dive = OfferPopups.Terms<OfferCard>(Product.UnderWaterOffer);
        var diveCard = ShopCard.Of(dive.type, Grants.OnMap(dive.type)!);
        diveCard.Buy.WithSound(OfferCard.PurchaseSound);
        page.With(new UnderwaterOfferInShop { shopBeh = shop, card = Place(diveCard, dive) });
        foreach (var product in EventOffers)
        {
            var offer = OfferPopups.Terms<OfferCard>(product);
            offer.needTimer = product is not (Product.Pumpkins or Product.PackMillionair);
            // The &= can only take the sale label away: an offer whose terms already lack it stays
            // without, and PackValentine loses it in any case.
            offer.needSaleLable &= product != Product.PackValentine;
            page.With(
                new UniqOfferInShop
                {
                    shopBeh = shop,
                    card = Place(ShopCard.Of(product, Grants.OnCard(product)!), offer),
                }
            );
        }
        return page;
    }
}
