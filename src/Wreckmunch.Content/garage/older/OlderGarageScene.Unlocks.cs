/*
 * Builds the row of unlock controls and hands its widgets to the scripts that run them. UnlockDock
 * stores the buttons and most price labels on the garage controller and the other labels on the
 * strip, so those two reach the widgets through their fields and not by searching the scene.
 * Product gives the premium offers one look, and BaseStats fills the label fields of stats. Footer
 * calls UnlockDock while the scene is assembled and shows the result only while the car is not
 * activated.
 */
namespace Wreckmunch.Content;

// What a locked car offers in place of its tabs: each way to unlock it has a panel of its own, which the garage shows
// or hides by the car.
internal sealed partial class OlderGarageScene
{
    /// <summary>
    /// Also limits the lettering: an icon button of the default height 72 gives its icon 72 * 0.62
    /// = 44.64, which leaves the label 250 - 44.64 - 44 = 161.36.
    /// </summary>
    private const float DockButtonWidth = 250;

    /// <summary>
    /// Sets the dock field as well as returning the group around it. GarageAnimator puts rays in
    /// that field's box and scales it, so this has to run first.
    /// </summary>
    private Box UnlockDock()
    {
        var g = garage;
        g.unlockPrice = Kit.Text("", 30);
        g.btn_UNLOCK = Kit.Button(Kit.Amount(Icon.Ruby, g.unlockPrice), Look.Confirm, DockButtonWidth).Named("Unlock");
        var ruby = Kit.Row(0, g.btn_UNLOCK).Named("Ruby unlock");
        // Holds the object of the whole row, whereas btn_UNLOCK is the button inside it.
        g.btn_UNLOCK_RUBY = ruby.Owner;

        g.unlockPricePremium = Kit.Label("TAKE", 30);
        g.btn_UNLOCKPremium = Product("Take premium", g.unlockPricePremium);

        g.unlockPricePremium2 = Kit.Label("TAKE", 30);
        g._btnArenaLoc = Kit.Button(Icon.Key, "ARENA KEYS", Look.Info, DockButtonWidth).Named("Arena keys");
        g._btnArenaUnLoc = Kit.Button(Icon.Unlock, "TAKE", Look.Main, DockButtonWidth).Named("Arena unlock");
        g._btnArenaMoneyBuy = Product("Take arena car", g.unlockPricePremium2);

        g.unlockPricePremium3 = Kit.Label("TAKE", 30);
        g.btn_UNLOCKVelentine = Kit.Button(Icon.Heart, "EVENTS", Look.Info, DockButtonWidth).Named("Valentine");
        g.btn_UNLOCKVelentinePremium = Product("Take valentine car", g.unlockPricePremium3);

        strip.priceFranc = Kit.Label("TAKE", 30);
        g.btn_GotoPolicopedia = Kit.Button(Icon.Siren, "POLICEPEDIA", Look.Info, DockButtonWidth).Named("Police");
        g.btn_GotoIncubator = Kit.Button(Icon.Egg, "INCUBATOR", Look.Info, DockButtonWidth).Named("Incubator");
        g.btn_ByuFrank = Product("Take collected car", strip.priceFranc);

        // The extra 60 raises the label's limit from 161.36 to 221.36 for this longer caption.
        g.btn_Easter = Kit.Button(Icon.Egg, "EASTER EGG HUNT", Look.Info, DockButtonWidth + 60).Named("Easter");
        g.btn_EasterPremium2 = Product("Take easter car", Kit.Label("TAKE", 30));
        strip.priceKroll = Kit.Label("TAKE", 30);
        g.btn_EasterPremium = Product("Take event car", strip.priceKroll);
        // A row of its own lets these two be handled as one item beside btn_EasterPremium; both
        // rows use a gap of 16, so the spacing stays even.
        var easter = Kit.Row(16, g.btn_Easter, g.btn_EasterPremium2).Named("Easter route");

        strip.unlockPriceCarCanoid = Kit.Label("TAKE", 30);
        g.btn_CarCanoid = Kit.Button(Icon.Play, "CARKANOID", Look.Info, DockButtonWidth).Named("Breakout");
        g.btn_CarCanoidPremium = Product("Take breakout car", strip.unlockPriceCarCanoid);

        var days = Kit.Text(Loc.Text("DAY *"), 24);
        var dayTag = Kit.Tag(days, Look.Premium, 150).Turned(8).Off();
        // The component sits on the same object that it receives as _obj, and that object starts
        // switched off.
        strip.CarsUnlock = dayTag.Owner.Add(
            new CarsUnlockDay { _Car = [new TextAndObj { _text = days, _obj = dayTag.Owner }] }
        );

        dock = Kit.Row(
                16,
                BaseStats(),
                ruby,
                Kit.Row(0, g.btn_UNLOCKPremium).Named("Premium"),
                Kit.Row(16, g._btnArenaLoc, g._btnArenaUnLoc, g._btnArenaMoneyBuy).Named("Arena"),
                Kit.Row(16, g.btn_UNLOCKVelentine, g.btn_UNLOCKVelentinePremium).Named("Valentine"),
                Kit.Row(16, g.btn_GotoPolicopedia, g.btn_GotoIncubator, g.btn_ByuFrank).Named("Routes"),
                Kit.Row(16, easter, g.btn_EasterPremium).Named("Event"),
                Kit.Row(16, g.btn_CarCanoid, g.btn_CarCanoidPremium).Named("Breakout game")
            )
            .Named("Dock")
            .Pin(Anchor.Bottom, 0, 16)
            .Box;
        // The day tag is a sibling of the dock, so the row does not lay it out and the unlock
        // animation, which scales the dock, leaves it alone.
        return Kit.Group("Unlock dock").Holding(dock, dayTag.At(-250, 150));
    }

    /// <summary>A product's button. Its price reads as every product's does until the garage writes it.</summary>
    private static Button Product(string name, Label price) =>
        Kit.Button(Kit.Amount(Icon.Crown, price), Look.Premium, DockButtonWidth).Named(name);

    /// <summary>What the locked car is like before any upgrade.</summary>
    private Picture BaseStats()
    {
        (stats.ArmorStockNew, stats.TurboStockNew, stats.SpeedStockNew, stats.WeaponStockNew) = (
            Number(),
            Number(),
            Number(),
            Number()
        );
        // The labels are read back from stats here, so they must be assigned first.
        return Kit.Plate(300, 80)
            .Named("Base stats")
            .Holding(
                Kit.Grid(
                    2,
                    4,
                    Kit.Amount(Icon.Shield, stats.ArmorStockNew),
                    Kit.Amount(Icon.Rocket, stats.TurboStockNew),
                    Kit.Amount(Icon.Speed, stats.SpeedStockNew),
                    Kit.Amount(Icon.Jaws, stats.WeaponStockNew)
                )
            );

        // Makes a new, empty label on each call; the fixed width keeps the icons in place whatever
        // number is written.
        static Label Number() => Kit.Text("", 22).Tinted(Tint.Light).Wide(80).AlignLeft();
    }
}
