/*
 * Builds the list of a car's four upgrade lines, and the panel with the ways to get a car that is
 * still locked. Both builders store the widgets they create in the page controller, which later
 * fills the texts and switches parts on and off. Line makes a header that works as a button and a
 * drawer beneath it with the next upgrade. The lines reach the controller's list in the order of
 * Stats, so that order must stay in step with the stat enum.
 */
namespace Wreckmunch.Content;

/// <summary>The garage's page of a car's upgrades, and the panel under the lift that says how to get the car.</summary>
internal static class CarPage
{
    /// <summary>In the order of <see cref="CarStat"/>.</summary>
    public static readonly IReadOnlyList<(string Key, Sprite Icon)> Stats =
    [
        ("ARMOR", Icon.Shield),
        ("TURBO", Icon.Bolt),
        ("SPEED", Icon.Speed),
        ("DAMAGE", Icon.Jaws),
    ];

    private const float LineWidth = 400;
    private const float LineHeight = 72;
    /// <summary>
    /// All five offers have this width, so one can take another's place without the panel changing
    /// size.
    /// </summary>
    private const float OfferWidth = 400;

    public static Box Build(Garage_v2_Controller_Upgrade_Car page) =>
        GarageScene
            .Page("Car page")
            .Holding(
                Kit.Column(
                        5,
                        [
                            page.txtCarName = Kit.Text("", 34).Wide(LineWidth).Tinted(Tint.Gold),
                            .. Stats.Select(stat => Line(stat.Key, stat.Icon, page)),
                            page.txtDescription = Kit.Text("", 21).Body().Wrapped(LineWidth - 16, 78).Tinted(Tint.Pale),
                        ]
                    )
                    .Pin(Anchor.Top, 0, 2)
            );

    /// <summary>
    /// The panel is returned switched off and with all five offers in it. Choosing the one that
    /// suits the car is left to the controller.
    /// </summary>
    public static StackLayout UnlockPanel(Garage_v2_Controller_Upgrade_Car page)
    {
        // Nothing is created until the keys are spread into the row below. That happens once,
        // giving three sockets; a second pass would build three more and hand the same list to
        // them again.
        var keys = Enumerable.Range(0, 3).Select(_ => KeySocket(page));
        page.btnUnlockKey = Offer("Arena keys", Kit.Row(8, [Kit.Label("ARENA KEYS", 26), .. keys]), Look.Main);
        page.btnBuyCrystal = Offer("Buy car", Kit.Amount(Icon.Ruby, page.txtPriceCrystal = Kit.Text()), Look.Confirm);
        page.btnBuyUsd = Offer("Take car", Kit.Amount(Icon.Crown, page.txtPriceUsd = Kit.Text()), Look.Premium);
        page.btnUnlock = Offer("Unlock car", page.txtUnlock = Kit.Text("", 26), Look.Main);
        page.btnEvent = Offer("Event", Kit.Amount(Icon.Calendar, page.txtEvent = Kit.Text("", 26)), Look.Main);

        // This row reads the button fields set just above, so the offers have to be assigned
        // first.
        var panel = Kit.Row(
                12,
                Kit.Picture(Icon.Lock, 60).Sway(),
                page.btnUnlockKey,
                page.btnBuyCrystal,
                page.btnBuyUsd,
                page.btnUnlock,
                page.btnEvent
            )
            .Named("Unlock")
            .Padded(16, 13)
            .Backed(Skin.Panel("plate"))
            .Enters();
        page.objCarUnlock = panel.Off().Owner;
        return panel;
    }

    private static Button Offer(string name, Widget face, Look look) => Kit.Button(face, look, OfferWidth).Named(name);

    private static Picture KeySocket(Garage_v2_Controller_Upgrade_Car page) =>
        GarageScene.Socket(
            Kit.Picture(Icon.Key, 46).Tinted(Tint.Ink, 0.35f),
            Kit.Picture(Icon.Key, 46),
            page.listFillKeyArena
        );

    /// <summary>
    /// Builds one stat's header and drawer, and collects their handles in an ItemUpgradeCar. The
    /// entry is added to the page before its fields are set, which works because the list holds the
    /// same object that is filled below.
    /// </summary>
    private static StackLayout Line(string key, Sprite icon, Garage_v2_Controller_Upgrade_Car page)
    {
        var line = new Garage_v2_Controller_Upgrade_Car.ItemUpgradeCar();
        page.lines.Add(line);

        var chevron = Kit.Picture(Icon.Down, 24).On(Anchor.Right, -28, 3);
        var marker = Kit.Marker().Scaled(0.85f).At(-10, -12);
        var head = Kit.Picture(Skin.Button(Look.Plain), LineWidth, LineHeight)
            .Named(key)
            .Holding(
                Kit.Picture(icon, 50).On(Anchor.Left, 40, 3),
                Kit.Label(key, 24).Wide(116).AlignLeft().Pin(Anchor.Left, 72, 4),
                GarageScene.Stars(27, line.listFillStarsSmall).At(32, 4),
                line.txtStats = Kit.Text("", 30).Wide(72).AlignRight().Tinted(Tint.Light).Pin(Anchor.Right, 48, 4),
                chevron,
                marker
            )
            .With(new ButtonPressTween { sound = false, pressedScale = new(0.97f) })
            .Marked();
        // The head is a plain picture, so the button is added to its object afterwards. A click on
        // any part of the header can then open the line.
        line.btn = head.Owner.Add<Button>();
        line.objNotifi = marker.Owner;
        // This flag only turns the chevron, by half a circle in 0.15 s. The drawer is a separate
        // object in objExp, so opening a line takes both steps.
        line.animUpgradePane = head.Animator.Switch(
            GarageScene.IsOn,
            new Clip("open", 0.15f).Rotate(chevron.Owner, (0, 180))
        );

        var price = Kit.Row(
            6,
            Kit.Picture(Icon.Upgrade, 30),
            Kit.Amount(Icon.Ruby, line.txtPriceUpgrade = Kit.Text("", 28))
        );
        // The upgrade button and the "MAX LEVEL" label are pinned to the same right end and
        // overlap, so the controller must show one and hide the other. The button takes 192 and
        // its margin 10 of the 384 width, which leaves 182 for the big stars.
        var drawer = Kit.Well(LineWidth - 16, 86)
            .Named("Next level")
            .Holding(
                GarageScene.Stars(48, line.listFillStarsBig).Pin(Anchor.Left, 16),
                line.btnUpgrade = Kit.Button(price, Look.Confirm, 192, 66)
                    .Named($"Upgrade {key}")
                    .Pin(Anchor.Right, 10),
                line.txtMaxUpgrade = Kit.Label("MAX LEVEL", 28).Wide(180).Tinted(Tint.Gold).Pin(Anchor.Right, 16)
            )
            .Enters(Entrance.Fade);
        // The drawer starts closed; with it off, the line shows only its header.
        line.objExp = drawer.Off().Owner;
        return Kit.Column(0, head, drawer).Named($"{key} line");
    }
}
