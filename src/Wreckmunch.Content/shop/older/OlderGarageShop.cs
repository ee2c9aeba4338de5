/*
 * Builds the older garage shop as one overlay whose root carries both a ShopModel and a ShopView.
 * The builder methods make the room, console, top bar and blueprint and store the widgets in the
 * view's fields, while the upgrade lines go to the model. Clicks run through static lambdas to the
 * model for buying, switching and closing, or to the view for speeding up a gadget by video.
 * Several arrays run parallel to the upgrade and gadget tables, so the order of those tables is
 * part of the contract. Build hands the shop back hidden, with its root still active.
 */
namespace Wreckmunch.Content;

/// <summary>
/// The older garage shop: the player's car in a small garage behind two roller shutters, beside a console of upgrades
/// and gadgets, with a blueprint that opens over them and the premium panel's carousel above it all.
/// </summary>
internal sealed class OlderGarageShop
{
    public const float RoomWidth = 600;
    public const float RoomHeight = 500;

    private const float PanelWidth = 560;
    private const float LineHeight = 78;
    /// <summary>
    /// The scale given to the prop that holds the cars, which are measured in world units and not
    /// in pixels.
    /// </summary>
    private const float CarPixelsPerUnit = 70;

    /// <summary>The minutes each gadget takes to build: the stronger, the longer.</summary>
    private static readonly int[] BuildMinutes = [20, 40, 60, 90, 120];

    /// <summary>
    /// The order matters: an entry's index is its slot in the model's upgValue and the view's
    /// upgradeImages, and index + 1 is the name of its button. The key serves as the name of the
    /// line and as its label.
    /// </summary>
    private static readonly (string Key, Sprite Icon)[] Upgrades =
    [
        ("ARMOR", Icon.Shield),
        ("TURBO", Icon.Rocket),
        ("WHEELS", Icon.Wheel),
        ("ENGINE", Icon.Engine),
        ("BOMBS", Icon.Bomb),
    ];

    /// <summary>
    /// Runs parallel to BuildMinutes, so MAGNET goes with 20 minutes and REGENERATOR with 120; a
    /// new gadget needs an entry in both. The picture name may differ from the key, as "generator"
    /// does for REGENERATOR.
    /// </summary>
    private static readonly (string Key, string Picture)[] Gadgets =
    [
        ("MAGNET", "magnet"),
        ("RAM", "ram"),
        ("RECHARGER", "recharger"),
        ("SHIELD", "shield"),
        ("REGENERATOR", "generator"),
    ];

    private readonly Box root = Kit.Overlay("Garage shop", ShopPack.ShopOrder);
    private readonly ShopModel model;
    private readonly ShopView view;

    private OlderGarageShop()
    {
        // Model and view come first because the builders below write into their fields and bind
        // the buttons' clicks to them.
        model = root.Owner.Add(new ShopModel());
        view = root.Owner.Add(new ShopView { localizedWordsShop = root.Owner.Add<LocalizedWords>() });
        var shade = Kit.Shade().Named("Shade");
        view.ShopTransparent = shade.Owner;
        // TopBar has to run before the premium panel is built, because it creates the coinsLabel
        // and FueLabel arrays whose second entries that panel reads.
        var content = Kit.Group("Content").Holding(Kit.Backdrop("garage/workshop"), Room(), Console(), TopBar());
        view.shopContent = content.Owner;
        var blueprintShade = Kit.Shade().Named("Blueprint shade").Off();
        view.confirmTransparent = blueprintShade.Owner;
        var coinsShade = Kit.Shade().Named("Coins shade").Off();
        view.ShopCanvasTransparent = coinsShade.Owner;
        // Children lie back to front in this order. Each shade comes just before what it sets off,
        // and the coins shade comes last so that it dims the whole shop beneath the coins window,
        // which is an overlay of its own.
        root.Holding(shade, content, blueprintShade, Blueprint(), OlderPremiumPanel.Build(model, view), coinsShade);
        // OlderPremiumPanel.Build has just set premiumPanel but leaves it showing, so it is hidden
        // here.
        view.premiumPanel.Active = false;
        root.Owner.Active = true;
    }

    public static SceneObject Build()
    {
        var shop = new OlderGarageShop();
        // Only the content and its shade are hidden. The root stays active, and with it the model
        // and view components that it carries.
        shop.view.shopContent.Active = shop.view.ShopTransparent.Active = false;
        return shop.root.Owner;
    }

    /// <summary>A cover for while the shop is being built.</summary>
    public static SceneObject Cover() =>
        Kit.Overlay("Garage loading", ShopPack.ShopOrder + 10)
            .With(new OnGarageLoaded())
            .Holding(
                Kit.Solid(Rgba.Hex(0x1d1428, 0.85f)).Blocking(),
                Kit.Column(20, Kit.Spinner(), Kit.Label("LOADING", 34)).At(0, 0)
            )
            .Owner;

    /// <summary>A button of three tinted layers, which the shop recolours: its body, its gloss and its lip.</summary>
    public static Button Tinted(Widget face, float width, float height, Rgba[] look)
    {
        // The look must hold at least three colours: body, gloss and lip, in that order. The group
        // takes its name from the face unless the caller renames it. For a height of 54 the gloss
        // runs from 4 to 27 below the top, the upper half, and the lip from 44 to 52, a thin strip
        // at the bottom. The face is held last so that it lies over the layers.
        var button = Kit.Group(face.Owner.Name, width, height)
            .Holding(
                Kit.Picture(Skin.Panel("round")).Named("Body").Tinted(look[0]).Stretch(0),
                Kit.Picture(Skin.Panel("round"))
                    .Named("Gloss")
                    .Tinted(look[1])
                    .Stretch(6, 4, 6, height / 2)
                    .Faded(0.7f),
                Kit.Picture(Skin.Panel("round")).Named("Lip").Tinted(look[2]).Stretch(4, height - 10, 4, 2),
                face
            );
        return button.Clickable();
    }

    private Box Room()
    {
        // The stage is 960 wide for a room of 600; clipping the room cuts off the overhang on both
        // sides.
        var stage = Kit.Picture("stages/garage", RoomWidth * 1.6f, RoomHeight).Named("Stage");
        view.tvBacks = [.. new[] { "meadow", "desert", "wilds", "pole" }.Select(place => Art.Sprite($"{place}/stage"))];
        view.TVBackground = Kit.Picture(view.tvBacks[0], 112, 70);
        // The icons are not in number order: slot 0 is bomb 5, slots 1 to 4 are bombs 1 to 4 and
        // slot 5 is bomb 6. An index into bombIcons is therefore not always the bomb's number.
        view.bombIcons = [.. new[] { 5, 1, 2, 3, 4, 6 }.Select(BombArt.Of)];
        view.BombIconSprite = Kit.Picture(view.bombIcons[0], 64);
        var recharger = Kit.Picture(GadgetRack.Picture("generator"), 80).At(170, -120).Bob(3, 1.2f).Off();
        view.BombRecharger = recharger.Owner;
        // An empty parent for the cars. It is placed at y -190 in a room 500 high, which is 60
        // above the bottom edge.
        view.carSpawnParentTransform = new SceneObject("Cars");
        // Each tuple is x, y and size. They are only created here, and join the room after the
        // shutters.
        view.cogWheels =
        [
            .. new[] { (-262f, 212f, 64f), (-222f, 182f, 40f), (262f, 212f, 64f) }.Select(cog =>
                Kit.Picture(Icon.Cog, cog.Item3).Tinted(Tint.Pale).At(cog.Item1, cog.Item2).Owner
            ),
        ];
        var (left, right) = (Shutter(-1), Shutter(1));
        // The lift moves a shutter by the room's full height: its lower edge goes from -250 to
        // 250, just past the top edge, where the room's clipping hides it. A smaller distance
        // would leave a strip in view.
        view.rollerLeftAnim = left.Owner.Add(Lift(left));
        view.rollerRightAnim = right.Owner.Add(Lift(right));

        // The shutters are held last so that they cover the stage, monitors, car and recharger
        // while closed.
        var room = Kit.Well(RoomWidth, RoomHeight)
            .Named("Room")
            .At(-330, -30)
            .Clipped()
            .Holding(
                stage,
                Workshop.Fitting("monitor").At(-130, 140).Holding(view.TVBackground.At(0, 2)),
                Workshop.Fitting("monitor").At(130, 140).Holding(view.BombIconSprite.At(0, 2)),
                Kit.Prop(view.carSpawnParentTransform, CarPixelsPerUnit).At(0, -190),
                recharger,
                left,
                right
            );
        // Added after the shutters, so the cogs stay in view in front of them.
        foreach (var cog in view.cogWheels)
            cog.Box.In(room);
        return room.Box;
    }

    private static Picture Shutter(int side)
    {
        // Each shutter is 304 wide with its centre 150 from the middle, so the left one spans -302
        // to 2 and the right one -2 to 302. The overlap of 4 leaves no gap between them when
        // closed.
        var shutter = Kit.Picture(ShopPack.Fitting("shutter"), RoomWidth / 2 + 4, RoomHeight)
            .At(side * RoomWidth / 4, 0);
        return shutter.Named(side < 0 ? "Left shutter" : "Right shutter");
    }

    /// <summary>The shutter rolls up out of the room.</summary>
    private static ClipPlayer Lift(Picture shutter) =>
        new(new Clip("open", 0.5f).MoveY(shutter.Owner, (0, RoomHeight, Ease.InOut)));

    private Box Console()
    {
        // Both lists are built up front and pinned to the same spot on the console; the view keeps
        // both panels so that one can be shown in place of the other.
        var (upgrades, gadgets) = (UpgradeLines(), GadgetLines());
        view.upgradesPanel = upgrades.Owner;
        view.gadgetsPanel = gadgets.Owner;
        view.upgradeBtnChenge = Switch("UPGRADES");
        view.gadgetsBtnChenge = Switch("GADGETS");
        var console = Kit.Frame(PanelWidth, 560)
            .Named("Console")
            .At(320, -40)
            .Holding(
                Kit.Row(16, view.upgradeBtnChenge, view.gadgetsBtnChenge).Pin(Anchor.Top, 0, 24),
                upgrades.Pin(Anchor.Top, 0, 100),
                gadgets.Pin(Anchor.Top, 0, 100)
            );
        // The clip takes its name from ShopView.PanelClip, the constant shared with the view, so
        // that name should not be written out here.
        view.shopPanelAnim = console.Owner.Add(
            new ClipPlayer(new Clip(ShopView.PanelClip, 0.45f).Enter(console, Entrance.FromRight))
        );
        return console.Box;

        // Both switches make the same call without an argument, so OnSwapBtnClick is not told
        // which one was pressed. The model is passed in because a static lambda cannot capture it.
        Button Switch(string key) =>
            Tinted(Kit.Label(key, 26), 230, 58, ButtonLooks.LightGreen).OnClick(model, static m => m.OnSwapBtnClick());
    }

    private Box UpgradeLines()
    {
        var lines = Kit.Column(6).Named("Upgrades");
        // Sized from the table and filled in the loop, so each upgrade has exactly one control at
        // its own index.
        model.upgValue = new UpgControl[Upgrades.Length];
        foreach (var (index, (key, icon)) in Upgrades.Index())
        {
            var bar = Kit.Picture(Skin.Panel("round"), 170, 22).Tinted(Tint.Gold);
            bar.FillMode = FillMode.Rightward;
            var price = Kit.Text("", 26);
            var ruby = Kit.Picture(Icon.Ruby, 30);
            // The click passes the button's own scene object, whose name is the upgrade's number
            // from 1: ARMOR sends "1", BOMBS sends "5". Renaming the button changes what
            // OnUpgradeClick can read from it.
            var buy = Tinted(Kit.Row(4, ruby, price), 150, 54, ButtonLooks.Blue).Named($"{index + 1}");
            buy.OnClick(model, buy.Owner, static (m, go) => m.OnUpgradeClick(go));
            var line = Kit.Plate(PanelWidth - 60, LineHeight)
                .Named(key)
                .Holding(
                    Kit.Picture(icon, 52).Pin(Anchor.Left, 14, 0),
                    Kit.Label(key, 24).AlignLeft().Wide(150).Pin(Anchor.Left, 78, 0),
                    Kit.Well(180, 32).At(30, 0).Holding(bar),
                    buy.Box.Pin(Anchor.Right, 12, 0)
                );
            // The control gets references to the changing parts of its own line, so a line can be
            // redrawn without searching the tree.
            model.upgValue[index] = line.Owner.Add(
                new UpgControl
                {
                    gradient = bar,
                    priceLabel = price,
                    rubyIcon = ruby,
                    buyBtn = buy.Owner,
                }
            );
            line.In(lines);
        }
        return lines.Box;
    }

    private Box GadgetLines()
    {
        var lines = Kit.Column(6).Named("Gadgets");
        // Each pass of the loop adds one item to all four lists, so slot i of the buttons, rubies,
        // timers and video labels belongs to Gadgets[i]. They are copied to the view after the
        // loop.
        var (buttons, rubies, timers, videos) = (
            new List<SceneObject>(),
            new List<Picture>(),
            new List<Label>(),
            new List<Label>()
        );
        foreach (var (index, (key, picture)) in Gadgets.Index())
        {
            var ruby = Kit.Picture(Icon.Ruby, 30);
            var price = Kit.Text("", 26);
            var button = Tinted(Kit.Row(4, ruby, price), 150, 54, ButtonLooks.Blue).Named($"{index + 1}");
            button.OnClick(model, button.Owner, static (m, go) => m.OnGadgetClick(go));

            var time = Kit.Text("00:00", 20);
            var clock = Kit.Amount(Icon.Clock, time);
            var video = Kit.Text("", 16);
            // The video click sends the gadget's number from 1, while the arrays count from 0:
            // MAGNET sends 1 and its timer is in slot 0.
            var faster = Kit.Button(Kit.Row(4, Kit.Picture(Icon.Video, 22), video), Look.Info, 110, 34)
                .OnClick(view, index + 1, static (v, i) => v.GadgetPressVideo(i));
            // The clock and the video button share this row, which starts hidden, so they appear
            // and vanish together.
            var timer = Kit.Row(8, clock, faster).Named("Timer").Off();

            var line = Kit.Plate(PanelWidth - 60, LineHeight)
                .Named(key)
                .Holding(
                    Kit.Picture(GadgetRack.Picture(picture), 58).Pin(Anchor.Left, 12, 0),
                    Kit.Column(2, Kit.Label(key, 24).AlignLeft().Wide(150), timer)
                        .Aligned(Anchor.Left)
                        .Pin(Anchor.Left, 78, 0),
                    button.Box.Pin(Anchor.Right, 12, 0)
                );
            (buttons, rubies) = ([.. buttons, button.Owner], [.. rubies, ruby]);
            (timers, videos) = ([.. timers, time], [.. videos, video]);
            line.In(lines);
        }
        (view.gadgetsBtns, view.rubinsIcons) = ([.. buttons], [.. rubies]);
        (view.GadgetVideoTimers, view.GadgetVideoBtnTimes, view.GadgetVideoTimesMin) = (
            [.. timers],
            [.. videos],
            BuildMinutes
        );
        return lines.Box;
    }

    private Box TopBar()
    {
        view.FuelInfinytyIcon = Kit.Picture(Icon.Infinity, 40).At(12, 0).Off();
        // Slot 0 of each array is shown in this bar and slot 1 in the premium panel, so the same
        // figure can be written to both places.
        view.coinsLabel = [Kit.Text("", 28), Kit.Text("", 24)];
        view.FueLabel = [Kit.Text("", 28), Kit.Text("", 24)];
        return Kit.Group("Top", 0, 0)
            .Stretch(0)
            .Holding(
                Kit.BackButton().Named("Close shop").Keys(Key.Escape).OnClick(model, static m => m.HideShop()),
                Kit.Button(Icon.Crown, "PREMIUM", Look.Premium, 220, 60)
                    .Named("Premium")
                    .OnClick(model, static m => m.ShowPremiumPanel())
                    .Pin(Anchor.Top, -150, 16),
                Kit.Row(
                        24,
                        Kit.Counter(Icon.Fuel, view.FueLabel[0], 140).Holding(view.FuelInfinytyIcon),
                        Kit.Counter(Icon.Ruby, view.coinsLabel[0], 200)
                    )
                    .Pin(Anchor.TopRight, 22, 18)
            );
    }

    private Box Blueprint()
    {
        // One hidden tracing is made for each upgrade and gadget, stacked in the middle of the
        // same drawing. The arrays follow the tables, so showing an item means turning on the
        // image at its index and turning off the one before.
        view.upgradeImages = [.. Upgrades.Select(upgrade => Tracing(upgrade.Icon))];
        view.gadgetImages = [.. Gadgets.Select(gadget => Tracing(Art.Sprite(GadgetRack.Picture(gadget.Picture))))];
        var drawing = Kit.Group("Drawing", 240, 200)
            .Holding([.. view.upgradeImages.Concat(view.gadgetImages).Select(image => image.Box)]);
        // BUILD and BUY both call Buy() without an argument, so the model must already know which
        // item the blueprint shows. Only BUILD carries the price label.
        var build = Kit.Button(Kit.Amount(Icon.Ruby, view.bluePrintItemPrice = Kit.Text("", 28)), Look.Confirm, 220, 62)
            .Named("BUILD")
            .OnClick(model, static m => m.Buy());
        var buy = Kit.Button("BUY", Look.Confirm, 220, 62).Named("BUY").OnClick(model, static m => m.Buy());
        (view.BUILD, view.BUY) = (build.Owner, buy.Owner);
        var paper = BlueprintSheets.Paper(680, 400).Named("Blueprint").Blocking();
        paper.Holding(
            Kit.Picture("garage/fittings#dimensions", 275, 220).At(-170, 20).Holding(drawing),
            Kit.Column(
                    14,
                    view.bluePrintItemName = Kit.Text("", 36).Tinted(Tint.Gold),
                    view.bluePrintItemDescription = Kit.Text("", 24).Body().Wrapped(280, 150)
                )
                .At(150, 50),
            Kit.Row(0, build, buy).At(150, -130),
            Kit.CloseButton()
                .Named("Close blueprint")
                .Keys(Key.Escape)
                .OnClick(model, static m => m.OnClosePanelBtnClick())
        );
        // The reference is kept before the sheet is hidden, so that the view can bring it up
        // later.
        view.confirmPanel = paper.Owner;
        paper.Owner.Active = false;
        return paper.Box;

        static SceneObject Tracing(Sprite picture) => Kit.Picture(picture.Tracing, 150).Off().Owner;
    }
}
