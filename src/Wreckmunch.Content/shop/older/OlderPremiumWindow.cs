/*
 * Builds the older premium window and fills a PremiumShopNew on its root with the buttons, labels
 * and objects it works with. The pages are made first, then the tabs, and then animator flags tie
 * them together: one flag chooses both the page and the lit tab, another shows the unlimited fuel
 * banner, and a third moves the top bar. Prices and amounts are only given labels here. Tile and
 * the size constants also serve OlderCoinsWindow, so a change to them alters both windows.
 */
namespace Wreckmunch.Content;

/// <summary>
/// The older premium window: a counter with a rubies page and a fuel page, under a bar that slides down with the
/// player's fuel, rubies and refill timer.
/// </summary>
internal sealed class OlderPremiumWindow
{
    public const float TileWidth = 204;
    public const float TileHeight = 300;
    public const float PictureSize = 120;

    private readonly PremiumShopNew window;
    private readonly Pane pane;

    private OlderPremiumWindow()
    {
        pane = Kit.Window("SHOP", 1160, 520).Overlaid(ShopPack.ShopOrder);
        // The initializer runs before the outer Add, so Payouts is already on the root when
        // PremiumShopNew joins it.
        window = pane.Root.Add(new PremiumShopNew { payouts = pane.Root.Add<Payouts>() });
        window._btnExit = pane.CloseButton().WithSound().Named("Close shop").Keys(Key.Escape);

        // These calls also fill the window's fields. The banner comes back through the out
        // parameter because the animator below needs it.
        var (rubies, fuel) = (RubiesPage(), FuelPage(out var unlimited));
        var pages = Kit.Group("Pages").Holding(rubies, fuel).Stretch(0, 64, 0, 30);
        var (rubyTab, fuelTab) = (Tab("RUBIES", Icon.Ruby, out var rubyLit), Tab("FUEL", Icon.Fuel, out var fuelLit));
        window._btnCoin = rubyTab;
        window._btnFuel = fuelTab;
        window.InfoReclama = Kit.Tag(Kit.Label("shop_no_adverts", 20), Look.Info, 520)
            .Named("No adverts")
            .Pin(Anchor.Bottom, 0, -30)
            .Owner;
        pane.Holding(Kit.Row(16, rubyTab, fuelTab).Pin(Anchor.Top, 0, 0), pages, window.InfoReclama.Box);

        // The two flags are declared before the chain below uses them.
        window.AnimGloabal = pane.Frame.Animator.Declare(PremiumShopNew.RubiesOn, PremiumShopNew.FuelUnlimited);
        // The window opens on the rubies page. With two objects, ShowWhile shows the first while
        // the flag is true and the second while it is false, so flipping RubiesOn swaps the pages
        // and the tab halos together. The banner depends on its own flag alone.
        window
            .AnimGloabal.StartWith(PremiumShopNew.RubiesOn, true)
            .ShowWhile(PremiumShopNew.RubiesOn, rubies.Owner, fuel.Owner)
            .ShowWhile(PremiumShopNew.RubiesOn, rubyLit, fuelLit)
            .ShowWhile(PremiumShopNew.FuelUnlimited, unlimited);
        TopBar().In(pane.Box);
    }

    public static SceneObject Build() => new OlderPremiumWindow().pane.Root;

    private static Button Tab(string title, Sprite icon, out SceneObject lit)
    {
        // The halo starts hidden and is handed out so that the animator can light it with its
        // page.
        var halo = Kit.Halo().Off();
        lit = halo.Owner;
        return Kit.Button(icon, title, Look.Main, 230, 60).WithSound().Holding(halo);
    }

    /// <summary>A product on a stand: its picture, what it gives and its button.</summary>
    public static Box Tile(
        string name,
        string title,
        Look look,
        Widget picture,
        Widget amount,
        out Button take,
        Widget face
    )
    {
        // The button is 174 wide and sits 16 above the bottom edge; the refill timer in
        // OlderCoinsWindow copies these numbers to cover it. The name "Take" is a default that a
        // caller may replace.
        take = Kit.Button(face, Look.Confirm, TileWidth - 30, 58).Named("Take").Pin(Anchor.Bottom, 0, 16);
        return Kit.Card(TileWidth, TileHeight, look)
            .Named(name)
            .Holding(
                Kit.Label(title, 24).Sized(TileWidth - 24, 36).Pin(Anchor.Top, 0, 12),
                Showpiece.Spotlight(TileWidth - 20, 140).At(0, 36).Holding(picture),
                amount.At(0, -58),
                take
            )
            .Box;
    }

    private static Box PriceTile(
        string name,
        string title,
        Look look,
        Widget picture,
        Widget amount,
        out Button take,
        out Label price
    ) => Tile(name, title, look, picture, amount, out take, price = Kit.Text("", 26));

    private Box RubiesPage()
    {
        var gift = Kit.Text("", 30).Tinted(Tint.Light);
        var free = GiftTile(
            "FREE RUBIES",
            Icon.Ruby,
            gift,
            out window._btnFirstVideoCoin,
            out window._obgButtonVideoCoin,
            out window._objNextVideoCoin,
            out window._textNextVideoCoin
        );
        (string Title, Sprite Picture)[] packs =
        [
            ("HANDFUL", Icon.Rubies),
            ("HEAP", Icon.RubyPile),
            ("SACK", Icon.RubyBag),
            ("CHEST", Icon.RubyChest),
        ];
        var tiles = new List<Box> { free };
        // The gift's label is the first value but the gift has no entry among the buttons or
        // prices, so the values run one ahead: HEAP has button 1 and price 1 but value 2.
        // CoinsValues ends with five entries, the other two with four.
        var (buttons, prices, values) = (new List<Button>(), new List<Label>(), new List<Label> { gift });
        // The index also sets the look and size: the first two packs are plain and the last two
        // premium, with pictures of 120, 130, 140 and 150.
        foreach (var (index, (title, picture)) in packs.Index())
        {
            var count = Kit.Text("", 30).Tinted(Tint.Light);
            tiles.Add(
                PriceTile(
                    $"Pack {index + 1}",
                    title,
                    index < 2 ? Look.Plain : Look.Premium,
                    Kit.Picture(picture, PictureSize + 10 * index),
                    Kit.Amount(Icon.Ruby, count),
                    out var take,
                    out var price
                )
            );
            (buttons, prices, values) = ([.. buttons, take], [.. prices, price], [.. values, count]);
        }
        (window._btnCoins, window.CoinPrices, window.CoinsValues) = ([.. buttons], [.. prices], [.. values]);
        return Kit.Row(14, tiles).Named("Rubies page").Box;
    }

    private Box FuelPage(out SceneObject unlimited)
    {
        // Draws a barrel with a mark on it: a label for the bigger tank, an infinity sign for the
        // endless fuel.
        static Picture Barrel(Widget mark) =>
            Kit.Picture(ShopPack.Ware("barrel"), PictureSize).Holding(mark.At(0, -10));

        var free = GiftTile(
            "FREE FUEL",
            Icon.Fuel,
            window.FuelValues1 = Kit.Text("", 30).Tinted(Tint.Light),
            out window._btnFirstVideoFuel,
            out window._obgButtonVideoFuel,
            out window._objNextVideoFuel,
            out window._textNextVideoFuel
        );
        // Lies over the gift's button: its centre is at -116, and the button's is at -105 in a
        // tile 300 high (-150 + 16 + 29).
        var fullMark = Kit.Tag("TANK FULL", Look.Confirm, 170).At(0, -116);
        window._objtankFull = fullMark.Owner;
        free.Holding(fullMark);

        // The two labels stand on either side of the arrow, and a third, havent2FuelValues2, is
        // drawn on the barrel itself. The three have to be filled together to agree.
        var growth = Kit.Row(
            6,
            window.currentFuelValues2 = Kit.Text("", 26),
            Kit.Picture(Icon.Arrow, 28),
            window.havent1FuelValues2 = Kit.Text("", 30).Tinted(Tint.Green)
        );
        var tank = PriceTile(
            "Bigger tank",
            "BIGGER TANK",
            Look.Plain,
            Barrel(window.havent2FuelValues2 = Kit.Text("", 36)),
            growth,
            out window._btnFuel2,
            out window.FuelPrice1
        );
        var truck = PriceTile(
            "Fuel truck",
            "FUEL TRUCK",
            Look.Plain,
            Kit.Picture(ShopPack.Ware("fuel-truck"), PictureSize + 20),
            Kit.Amount(Icon.Fuel, window.FuelValues3 = Kit.Text("", 30)),
            out window._btnFuel3,
            out window.FuelPrice2
        );
        var endless = PriceTile(
            "Unlimited fuel",
            "UNLIMITED FUEL",
            Look.Premium,
            Barrel(Kit.Picture(Icon.Infinity, 70).Pulse()),
            Kit.Label("FOREVER", 26).Tinted(Tint.Light),
            out window._btnByInfFuel,
            out window.FuelPrice3
        );
        // Loosened from the row below so that it takes no slot among the tiles. The row is 858
        // wide (four tiles of 204 and three gaps of 14), so the 640 of the banner cross the two
        // middle tiles and reach into the outer ones, at the height of their buttons.
        var banner = Kit.Tag("UNLIMITED FUEL", Look.Premium, 640).Named("Unlimited").At(0, -112).Off();
        unlimited = banner.Owner;
        return Kit.Row(14, free, tank, truck, endless).Named("Fuel page").Holding(banner.Loose()).Box;
    }

    /// <summary>A gift for a video, with its cooldown in place of its button after the third in a row.</summary>
    private static Box GiftTile(
        string title,
        Sprite icon,
        Label amount,
        out Button take,
        out SceneObject button,
        out SceneObject cooldown,
        out Label timer
    )
    {
        // The small icon is a child of the present, so it sways along with it.
        var present = Kit.Picture(Icon.Gift, PictureSize)
            .Sway(4, 1.6f)
            .Holding(Kit.Picture(icon, 60).On(Anchor.BottomRight, -12, 16));
        // Stands where the button is and starts hidden. Button and cooldown are handed out
        // separately so that the window can swap one for the other.
        var wait = Kit.Amount(Icon.Clock, timer = Kit.Text("", 26)).Named("Cooldown").Pin(Anchor.Bottom, 0, 30).Off();
        var tile = Tile(
            title,
            title,
            Look.Info,
            present,
            Kit.Amount(icon, amount),
            out take,
            Kit.Picture(Icon.Video, 40)
        );
        button = take.Owner;
        cooldown = wait.Owner;
        return tile.Holding(wait);
    }

    private Box TopBar()
    {
        window.FuelInf = Kit.Picture(Icon.Infinity, 40).At(12, 0);
        window.timerTop = Kit.Text("00:00", 24);
        // The clock is wrapped in a group of fixed size in the row below, so hiding PlusOne leaves
        // its space open and the two counters do not move.
        var refill = Kit.Amount(Icon.Clock, window.timerTop).Named("Refill");
        window.PlusOne = refill.Owner;
        var bar = Kit.Row(
                30,
                Kit.Counter(Icon.Fuel, window.Fuel = Kit.Text("", 28), 140).Holding(window.FuelInf),
                Kit.Group("Refill timer", 120, 40).Holding(refill),
                Kit.Counter(Icon.Ruby, window.Coin = Kit.Text("", 28), 200)
            )
            .Named("Top bar")
            .Pin(Anchor.TopRight, 24, 14);
        // The TopBarOn flag drives the bar's entrance from the top, apart from the flags of the
        // pages, because the bar has an animator of its own.
        window.AnimTopPanel = bar.Animator.Switch(
            PremiumShopNew.TopBarOn,
            new Clip("ON", Entrances.Seconds).Enter(bar, Entrance.FromTop)
        );
        return bar.Box;
    }
}
