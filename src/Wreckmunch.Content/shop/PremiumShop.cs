/*
 * Assembles the premium shop's screen and wires its widgets into a PremiumShopVer2 component.
 * Build runs the constructor and returns only the screen's scene object. The constructor makes the
 * component and the till first, because Shelf, Awning and Counter write into shop, and Sold,
 * called while the shelf is built, needs till. Shelf joins the four category pages into one
 * scrolling row, and Counter supplies a tab for each of them.
 */
namespace Wreckmunch.Content;

/// <summary>The premium shop as a trading post: a long shelf of cards between an awning and a counter, kept by a hungry till.</summary>
internal sealed partial class PremiumShop
{
    /// <summary>
    /// Names both the clip and the trigger: Till registers the animation under it and Sold fires
    /// it, so the two must stay the same.
    /// </summary>
    private const string Thanks = "thanks";
    private const float AwningHeight = 120;
    private const float CounterHeight = 104;
    private const float Gap = 22;

    private readonly Box screen = Kit.Overlay("Premium shop", ShopPack.ShopOrder);
    private readonly PremiumShopVer2 shop;
    private readonly Animator till;

    private PremiumShop()
    {
        // The inner Add runs first, so Payouts is already on the screen when the shop component is
        // added with a reference to it.
        shop = screen.Owner.Add(new PremiumShopVer2 { payouts = screen.Owner.Add<Payouts>() });
        var keeper = Till();
        // Must precede Shelf below: Sold passes the value of this field to OnClick when a card is
        // made, and a later assignment would not reach those handlers.
        till = keeper.Animator;

        var wall = Kit.Group("Wall").Holding(Kit.Backdrop("shop/bazaar").Blocking());
        var (shelf, awning, counter) = (Shelf(), Awning(), Counter(keeper));
        var opening = new Clip("ON", 0.35f)
            .Enter(wall, Entrance.Fade, to: 0.5f)
            .Enter(shelf, Entrance.FromRight, from: 0.2f)
            .Enter(awning, Entrance.Fade, to: 0.5f)
            .Enter(counter, Entrance.Fade, to: 0.5f);
        // The children go in from back to front. The shelf reaches a little under the awning, so
        // the awning has to come after it.
        shop.animGlobal = screen.Holding(wall, shelf, awning, counter).Animator.Switch(PremiumShopVer2.Shown, opening);
    }

    public static SceneObject Build() => new PremiumShop().screen.Owner;

    /// <summary>
    /// A strip along one edge of the screen. Tiling repeats the picture over whatever width the
    /// strip gets instead of stretching it.
    /// </summary>
    private static Picture Band(string fitting, Vector2 side, float height)
    {
        var band = Kit.Picture(ShopPack.Fitting(fitting), 0, height).Along(side);
        band.Fit = PictureFit.Tile;
        return band;
    }

    /// <summary>The cloth that heads a category.</summary>
    private static Box Pennant(string title, Sprite icon, int color) =>
        Kit.Group($"{title} pennant", 170, ShopCard.Height)
            .Holding(
                Kit.Picture(ShopPack.Fitting("pennant"))
                    .Tinted(Rgba.Hex(color))
                    .Pin(Anchor.Top, 0, 8)
                    .Sway(1.2f, 3)
                    .Holding(Kit.Picture(icon, 100).At(0, 88), Kit.Label(title, 26).Wrapped(116, 110).At(0, -36)),
                Kit.Picture(ShopPack.Fitting("rod")).Pin(Anchor.Top)
            );

    private static StackLayout Category(string name, params IEnumerable<Widget> items) =>
        Kit.Row(Gap, items).Named(name).Padded(24, 0);

    private static Box Till()
    {
        // Two separate pieces, so that the body can bob and hop while the drawer stays put.
        var (body, drawer) = (
            Cast.Piece(ShopPack.Fitting("till")).At(0, 0),
            Cast.Piece(ShopPack.Fitting("drawer")).At(0, 0)
        );
        var bubble = Kit.Bubble(280, 84)
            .Holding(Kit.Label("THANK YOU!", 40).Inked().Stretch(20))
            .At(-110, 260)
            .Faded(0);
        var till = Kit.Group("Till", 0, 0).Holding(body.Bob(2, 1.4f), drawer, bubble);
        // The three tracks have nine keys each, so they keep in step. The hop ends at 0 and the
        // bubble fades back to 0, the state both start from, so the till is ready to cheer again.
        var cheer = new Clip(Thanks, 1.3f)
            .MoveY(body.Owner, [0, 26, -10, 20, -10, 0, 0, 0, 0])
            .Fade(bubble.Owner, [0, 1, 1, 1, 1, 1, 1, 1, 0])
            .Scale(bubble.Owner, [0.5f, 1.1f, 1, 1, 1, 1, 1, 1, 1]);
        till.Animator.OneShot(Thanks, cheer);
        return till;
    }

    /// <summary>The till cheers whenever the card is taken.</summary>
    private ShopCard Sold(ShopCard card)
    {
        // The till is passed in as an argument, which lets the handler be static. The click itself
        // sets off the cheer, whatever comes of the purchase.
        card.Buy.OnClick(till, static till => till.SetTrigger(Thanks));
        return card;
    }

    private ScrollView Shelf()
    {
        // Building the pages also fills the shop's fields and lists. This order is kept in
        // rectTransformsCategories and matches the tabs in Counter, so change them together.
        StackLayout[] categories = [Offers(), Sales(), Rubies(), Fuel()];
        shop.rectTransformsCategories = [.. categories.Select(category => category.Box)];

        var row = Kit.Row(0, categories).Named("Shelf");
        // The shelf starts at 120 - 6 = 114 from the top, tucked 6 under the awning, and stops at
        // 104 + 2 = 106 from the bottom, clear of the counter by 2.
        shop.scr = Kit.Strip(0, 0, row).Stretch(0, AwningHeight - 6, 0, CounterHeight + 2);
        // The row is still fitted to its width, which grows with the cards, but its height is left
        // to the anchoring on the next line.
        row.Require<SizeFitter>().FitsHeight = false;
        row.Along(Anchor.Left, 0, 30).With(new ScalerForPremiumShop { rectTransform = row.Box });
        shop.scr.HorizontalBar!.Along(Anchor.Bottom, 4, 230);
        return shop.scr;
    }

    private Picture Awning()
    {
        // The caption and both digit rows are stored in the shop first, because the expression
        // below reads them back from there to place them.
        shop.txtCaption = Kit.Text("", 42).Tinted(Tint.Gold).Stretch(32, 16, 32, 16);
        (shop.coins, shop.fuel) = (Digits.Row(8, 28), Digits.Row(4, 28));
        // Lies inside the fuel counter, over the digits' frame, and is reachable through shop.inf.
        var infinite = Kit.Picture(Icon.Infinity, 44).At(12, 0);
        shop.inf = infinite.Owner;
        return Band("awning", Anchor.Top, AwningHeight)
            .Holding(
                shop.btnExit = Kit.BackButton()
                    .Named("Leave shop")
                    .Holding(Kit.KeyCap(Key.Escape).On(Anchor.Bottom, 0, -2)),
                Kit.Picture(ShopPack.Fitting("sign")).Pin(Anchor.Top, 0, 6).Holding(shop.txtCaption),
                Kit.Row(
                        36,
                        Kit.Counter(Icon.Fuel, shop.fuel.Owner.Box, 130).Holding(infinite),
                        Kit.Counter(Icon.Ruby, shop.coins.Owner.Box, 200)
                    )
                    .Pin(Anchor.TopRight, 22, 24)
            );
    }

    private Picture Counter(Box keeper)
    {
        // Makes a tab with a marker that starts switched off and hands the marker out. For rubies
        // and fuel it goes to the same FreebieButton that Gift wires to its card. SALE has no
        // marker, so it is built without this helper.
        static Button Tab(Sprite icon, string title, Look look, out SceneObject marker)
        {
            var mark = Kit.Marker().Off();
            marker = mark.Owner;
            return Kit.Button(icon, title, look, 212, 64).WithSound().Holding(mark);
        }

        var tabs = Kit.Row(
            14,
            shop.btnSpec = Tab(Icon.Gift, "OFFERS", Look.Premium, out shop.objNotifiSpec),
            shop.btnSale = Kit.Button(Icon.Coin, "SALE", Look.Info, 212, 64).WithSound(),
            shop.btnRuby = Tab(Icon.Ruby, "RUBIES", Look.Main, out shop.freeRubies.objNotifi),
            shop.btnFuel = Tab(Icon.Fuel, "FUEL", Look.Plain, out shop.freeFuel.objNotifi)
        );
        return Band("counter", Anchor.Bottom, CounterHeight)
            .Holding(
                tabs.Named("Tabs").At(0, -13),
                Kit.Picture(Icon.RubyBag, 112).Pin(Anchor.BottomLeft, 16, 6),
                Kit.Picture(Icon.Rubies, 64).Pin(Anchor.BottomLeft, 100, 0),
                keeper.On(Anchor.BottomRight, -100, 4).Scaled(0.6f)
            );
    }
}
