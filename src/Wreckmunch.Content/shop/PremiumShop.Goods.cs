/*
 * Builds the ruby and fuel pages of the premium shop's shelf. Rubies and Fuel each lay out a row
 * of cards and, on the way, hand the buttons and labels to the shared shop component, so shop and
 * till must both be set before either runs. Pack makes a priced card and passes it through Sold,
 * which ties its button to the till. Gift starts from the same Pack card but swaps the price for
 * the faces of a FreebieButton.
 */
using Product = Wreckmunch.Gameplay.Purchaser.Type;

namespace Wreckmunch.Content;

// Rubies and fuel.
internal sealed partial class PremiumShop
{
    /// <summary>
    /// ShopCard derives its button from this: min(190, 226 - 40) gives 186. The spotlight in Pack
    /// comes out 210 wide.
    /// </summary>
    private const float PackWidth = 226;

    private StackLayout Rubies()
    {
        var page = Category(
            "Rubies",
            Pennant("RUBIES", Icon.Ruby, 0x3fd8b8),
            Gift(shop.freeRubies, "FREE RUBIES", Icon.Ruby)
        );
        (string Title, Sprite Picture, float Size)[] packs =
        [
            ("HANDFUL", Icon.Rubies, 130),
            ("HEAP", Icon.RubyPile, 150),
            ("SACK", Icon.RubyBag, 164),
            ("CHEST", Icon.RubyChest, 176),
            ("CARTLOAD", ShopPack.Ware("ruby-cart"), 196),
        ];
        // The position in the array decides three things: the product name (index 0 gives Rubies1,
        // so the enum must keep these packs consecutive and in this order), the look (0 to 2
        // plain, 3 and 4 premium) and the place in listOtherCoinItem.
        foreach (var (index, (title, picture, size)) in packs.Index())
        {
            // Starts empty, as no amount is known here. The same label goes on the card and into
            // the list entry, so writing to txtCount changes the card.
            var count = Kit.Text("", 34).Tinted(Tint.Light);
            var card = Pack(
                $"{Product.Rubies1 + index}",
                title,
                index < 3 ? Look.Plain : Look.Premium,
                Kit.Picture(picture, size),
                Kit.Amount(Icon.Ruby, count)
            );
            card.Box.In(page);
            shop.listOtherCoinItem.Add(
                new()
                {
                    btnByu = card.Buy,
                    txtPrice = card.Price,
                    txtCount = count,
                }
            );
        }
        return page;
    }

    private StackLayout Fuel()
    {
        static Picture Barrel(Widget mark) => Kit.Picture(ShopPack.Ware("barrel"), 170).Holding(mark.At(0, -14));

        // Each assignment inside the arguments stores the label in the shop and adds that same
        // label to the row, which reads old size, arrow, new size.
        var growth = Kit.Row(
            8,
            shop.txtFuelExtendedTankWas = Kit.Text("", 30),
            Kit.Picture(Icon.Arrow, 34),
            shop.txtFuelExtendedTankBecame = Kit.Text("", 34).Tinted(Tint.Green)
        );
        var tank = Pack(
            $"{Product.FuelUpTank}",
            "BIGGER TANK",
            Look.Plain,
            Barrel(shop.txtFuelExtendedTankBecameCanister = Kit.Text("", 44)),
            growth
        );
        var truck = Pack(
            $"{Product.FuelAddMore}",
            "FUEL TRUCK",
            Look.Plain,
            Kit.Picture(ShopPack.Ware("fuel-truck"), 200),
            Kit.Amount(Icon.Fuel, shop.txtCountFuelAddMore = Kit.Text("", 34))
        );
        var endless = Pack(
            $"{Product.UnlimitedFuel}",
            "UNLIMITED FUEL",
            Look.Premium,
            Barrel(Kit.Picture(Icon.Infinity, 96).Pulse()),
            Kit.Label("FOREVER", 30).Tinted(Tint.Light)
        );

        (shop.btnBuyExtendedTank, shop.txtPriceExtendedTank) = (tank.Buy, tank.Price);
        (shop.btnBuyFuelAddMore, shop.txtPriceFuelAddMore) = (truck.Buy, truck.Price);
        (shop.btnBuyInfinityFuel, shop.txtPriceInfinityFuel) = (endless.Buy, endless.Price);
        // The argument order is the order along the shelf: pennant, free gift, then the three
        // products.
        return Category(
            "Fuel",
            Pennant("FUEL", Icon.Fuel, 0xff8a3c),
            Gift(shop.freeFuel, "FREE FUEL", Icon.Fuel),
            tank.Box,
            truck.Box,
            endless.Box
        );
    }

    private ShopCard Pack(string name, string title, Look look, Picture picture, Widget line) =>
        Sold(
            new ShopCard(name, title, look, PackWidth).Showing(
                Showpiece.Spotlight(PackWidth - 16, 200).At(0, 40).Holding(picture),
                line
            )
        );

    private Box Gift(FreebieButton gift, string title, Sprite icon)
    {
        var present = Kit.Picture(Icon.Gift, 140)
            .Sway(4, 1.6f)
            .Holding(Kit.Picture(icon, 70).On(Anchor.BottomRight, -14, 20));
        var card = Pack(
            title,
            title,
            Look.Info,
            present,
            Kit.Amount(icon, gift.txtCount = Kit.Text("", 34).Tinted(Tint.Light))
        );
        // ShopCard's constructor has already put the price into the button, so it has to go before
        // the three faces move in, or they would share the space.
        card.Price.Owner.DestroyNow();
        gift.btnVideo = card.Buy.Holding(
            Kit.Row(
                    6,
                    Face(out gift.itemBtnVideo, Kit.Picture(Icon.Video, 38)),
                    Face(
                        out gift.itemBtnVip,
                        Kit.Row(6, gift.imgVipIco = Kit.Picture(Icon.Crown, 38), Kit.Label("FREE"))
                    ),
                    Face(out gift.itemBtnTimer, Kit.Amount(Icon.Clock, gift.txtTimer = Kit.Text()))
                )
                .At(0, 4)
        );
        return card.Box;

        // Hands the widget back unchanged, so it can stay inside the nested call while its scene
        // object goes out to a field of the gift.
        static Widget Face(out SceneObject holder, Widget face)
        {
            holder = face.Owner;
            return face;
        }
    }
}
