/*
 * Assembles the widget tree of the rubies and fuel window and hands the parts that change at run
 * time to a ShopWindowView placed on the window's root. The constructor does the whole job in
 * order: pane, view, pages, counters, cogs and last the small "no video" window. The page, counter
 * and gauge builders write straight into the view's fields and lists, so the view has to exist
 * before them, and the cogs come after the pages they are parented to. Buttons get sounds, names
 * and keys here but no click actions; the view holds the references to them.
 */
namespace Wreckmunch.Content;

/// <summary>
/// The coins and fuel window that the older garage shop opens over itself: a page of ruby packs and one of fuel, with
/// cog wheels that turn as a page comes up and a gauge for the fuel on its way.
/// </summary>
internal sealed class OlderCoinsWindow
{
    private const float PictureSize = OlderPremiumWindow.PictureSize;

    private readonly ShopWindowView view;
    private readonly Pane pane;

    private OlderCoinsWindow()
    {
        // The order is 20 above the garage shop's own and 10 above its loading cover, so this
        // window lies in front of both.
        pane = Kit.Window("SHOP", 1160, 560).Overlaid(ShopPack.ShopOrder + 20);
        view = pane.Root.Add(new ShopWindowView());
        view._mainPanel = pane.Frame.Owner;
        view._closeBtn = pane.CloseButton().WithSound().Named("Close coins").Keys(Key.Escape);
        view._showGetCoinsBtn = Kit.Button(Icon.Ruby, "RUBIES", Look.Main, 230, 58).WithSound();
        view._showGetFuelBtn = Kit.Button(Icon.Fuel, "FUEL", Look.Main, 230, 58).WithSound();
        // The pages are built into locals first because each is needed three times: as the view's
        // content object, as a child of the "Pages" group and as the parent of its cogs.
        var (coins, fuel) = (CoinsPage(), FuelPage());
        (view._getCoinsContent, view._getFuelContent) = (coins.Owner, fuel.Owner);
        pane.Holding(
            Kit.Row(16, view._showGetCoinsBtn, view._showGetFuelBtn).Pin(Anchor.TopLeft, 20, -10),
            Kit.Group("Pages").Stretch(0, 60, 0, 0).Holding(coins, fuel),
            Counters().Pin(Anchor.TopRight, 20, -6)
        );
        view._currencyWheelsList = Wheels(coins, 1);
        // The opposite sign makes the fuel page's cogs turn the other way from those of the rubies
        // page.
        view._fuelWheelsList = Wheels(fuel, -1);
        // Added to the pane last, after the pages, so that the message lies over them.
        VideoWindow().In(pane.Box);
    }

    /// <summary>
    /// The builder object is not kept. What lives on is the returned root, with the view component
    /// that holds the references.
    /// </summary>
    public static SceneObject Build() => new OlderCoinsWindow().pane.Root;

    /// <summary>Two cogs in the page's corners, which a page turns as it comes up.</summary>
    private static List<ClipPlayer> Wheels(Box page, int turn) =>
        [
            .. new[] { -1, 1 }.Select(side =>
            {
                // The side is -1 or 1, giving x offsets of -520 and 520. The page is a row of
                // tiles, so the cog is loosened from it to keep its own place instead of taking a
                // slot among them.
                var cog = Kit.Picture(Icon.Cog, 70)
                    .Tinted(Tint.Pale)
                    .On(Anchor.Bottom, side * 520, -10)
                    .In(page)
                    .Loose();
                // The end angle is 180 times side times turn: on the rubies page (turn 1) the left
                // cog goes to -180 and the right to 180, and on the fuel page (turn -1) the signs
                // swap. The two cogs of a page thus turn against each other.
                var player = cog.Owner.Add(
                    new ClipPlayer(new Clip("turn", 0.6f).Rotate(cog.Owner, (0, 180 * side * turn)))
                );
                // Disabled at once so that the cog rests until something enables its player.
                player.Enabled = false;
                return player;
            }),
        ];

    private Box Counters()
    {
        view._fuelInfinityIcon = Kit.Picture(Icon.Infinity, 36).At(12, 0).Off();
        return Kit.Row(
            20,
            Kit.Counter(Icon.Fuel, view._fuelText = Kit.Text("", 26), 130).Holding(view._fuelInfinityIcon),
            Kit.Counter(Icon.Ruby, view._coinsText = Kit.Text("", 26), 180)
        ).Box;
    }

    private Box CoinsPage()
    {
        (string Title, Sprite Picture)[] packs =
        [
            ("FREE RUBIES", Icon.Gift),
            ("HANDFUL", Icon.Rubies),
            ("HEAP", Icon.RubyPile),
            ("SACK", Icon.RubyBag),
            ("CHEST", Icon.RubyChest),
        ];
        // Buttons and amounts are appended to the view in pack order, so slot i of _buyCoinsBtns
        // and of _coinsValues belongs to packs[i]. Reordering the table moves both together, but
        // not the index tests below.
        var tiles = new List<Box>();
        foreach (var (index, (title, picture)) in packs.Index())
        {
            var amount = Kit.Text("", 28).Tinted(Tint.Light);
            var label = Kit.Text("", 24);
            var tile = OlderPremiumWindow.Tile(
                $"Coins {index + 1}",
                title,
                index == 0 ? Look.Info : Look.Plain,
                Kit.Picture(picture, PictureSize),
                Kit.Amount(Icon.Ruby, amount),
                out var take,
                label
            );
            // Replaces the name "Take" that the tile gave the button with the pack's number from
            // 1, so HEAP at index 2 becomes "3".
            take.Named($"{index + 1}").WithSound();
            if (index == 0)
                view.coinFree = label;
            else if (index >= 2)
            {
                // Benefit fields are numbered from 1 like the buttons: index 2 fills
                // _coinsBenefit3 and index 4 fills _coinsBenefit5. The gift and HANDFUL, at 0 and
                // 1, carry no tag.
                var benefit = Kit.Text("", 20);
                tile.Holding(Kit.Tag(benefit, Look.Danger, 110).On(Anchor.TopRight, -24, -6).Turned(-8));
                if (index == 2)
                    view._coinsBenefit3 = benefit;
                else if (index == 3)
                    view._coinsBenefit4 = benefit;
                else
                    view._coinsBenefit5 = benefit;
            }
            view._buyCoinsBtns.Add(take);
            view._coinsValues.Add(amount);
            tiles.Add(tile);
        }
        return Kit.Row(12, tiles).Named("Coins page").Box;
    }

    private Box FuelPage()
    {
        (string Title, Func<Widget> Picture)[] items =
        [
            ("JERRYCAN", () => Kit.Gap(1)),
            ("FREE FUEL", () => Kit.Picture(Icon.Gift, PictureSize)),
            ("BARREL", () => Kit.Picture(ShopPack.Ware("barrel"), PictureSize)),
            ("FUEL TRUCK", () => Kit.Picture(ShopPack.Ware("fuel-truck"), PictureSize + 20)),
            ("UNLIMITED FUEL", () => Kit.Picture(Icon.Infinity, PictureSize - 20)),
        ];
        var tiles = new List<Box>();
        foreach (var (index, (title, picture)) in items.Index())
        {
            var price = Kit.Text("", 24);
            Widget amount;
            // Only the first four items have a number to show, so _fuelValues ends with four
            // entries while _buyFuelBtns and _fuelPrices have five. Index 4 uses _unlimFuelText
            // instead, which starts hidden.
            if (index < 4)
            {
                var count = Kit.Text("", 28).Tinted(Tint.Light);
                view._fuelValues.Add(count);
                amount = Kit.Amount(Icon.Fuel, count);
            }
            else
                amount = view._unlimFuelText = Kit.Label("FOREVER", 26).Tinted(Tint.Light).Off();
            // Items 0, 2 and 3 show a ruby beside the price; the gift and the unlimited fuel show
            // the bare label. The label goes into _fuelPrices in either case, which keeps that
            // list in step with the buttons.
            Widget face = index is 0 or 2 or 3 ? Kit.Amount(Icon.Ruby, price) : price;
            var tile = OlderPremiumWindow.Tile(
                $"Fuel {index + 1}",
                title,
                index == 1 ? Look.Info
                    : index == 4 ? Look.Premium
                    : Look.Plain,
                picture(),
                amount,
                out var take,
                face
            );
            take.Named($"{index + 1}").WithSound();
            take.Owner.Add<ButtonPressTween>();
            view._buyFuelBtns.Add(take);
            view._fuelPrices.Add(price);
            if (index == 0)
                tile.Holding(Gauge());
            tiles.Add(tile);
        }
        return Kit.Row(12, tiles).Named("Fuel page").Box;
    }

    /// <summary>The refill gauge: its needle sweeps as the next unit comes, and its timer stands where the pack's button was.</summary>
    private Box Gauge()
    {
        var gauge = Kit.Picture(GadgetRack.Picture("gauge"), 130);
        var needle = Kit.Picture(GadgetRack.Picture("gauge-needle"), 90);
        view._fuelArraow = needle.Owner;
        view._fuelIndicator = Kit.Picture(Skin.Panel("round"), 120, 14).Tinted(Tint.Green).At(0, -52);
        view._fuelIndicator.FillMode = FillMode.Rightward;
        view._fuelGlow = Kit.Glow(150).Tinted(Tint.Gold);
        // Same size and place as the tile's own button, so it covers it exactly: TileWidth - 30 is
        // 174, the height is 58 and the bottom margin 16. Change them together with
        // OlderPremiumWindow.Tile.
        var timer = Kit.Button(Kit.Amount(Icon.Clock, Kit.Text("", 24)), Look.Plain, 174, 58)
            .Named("Refill")
            .Pin(Anchor.Bottom, 0, 16);
        view._fuelTimerBtn = timer;
        var icons = Kit.Group("Gauge", 160, 160)
            .At(0, 36)
            .Holding(view._fuelGlow, gauge, needle, view._fuelIndicator)
            .Off();
        view._fuelIndicatorIcon = icons.Owner;
        // Sits at the same spot as the gauge group, and both start hidden, so the view can show
        // one in place of the other.
        view._fuelJerrycanIcon = Kit.Picture(Icon.Fuel, PictureSize).At(0, 36).Off().Owner;
        // The group has the full size of a tile, so the offsets inside it match those of the tile
        // it is laid on.
        return Kit.Group("Refilling", OlderPremiumWindow.TileWidth, OlderPremiumWindow.TileHeight)
            .Holding(icons, view._fuelJerrycanIcon.Box, timer.Box);
    }

    private Box VideoWindow()
    {
        var window = Kit.Window("NO VIDEO", 560, 320);
        window.Lines(Kit.Paragraph("shop_no_video", 460));
        view._closeVideoWindowBtn = window.CloseButton();
        view._videoWindow = window.Root;
        window.Root.Active = false;
        return window.Box;
    }
}
