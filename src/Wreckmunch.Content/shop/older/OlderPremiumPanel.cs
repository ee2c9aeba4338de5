/*
 * Builds the premium panel that lies over the garage shop and stores its parts in the given
 * ShopView. For each step it makes a hidden picture and a hidden paragraph, which the view shows
 * in pairs as the carousel moves. The arrows, the main button and the close button call the view
 * directly. The view's coinsLabel and FueLabel arrays must already hold two entries each, and the
 * caller hides the finished panel.
 */
namespace Wreckmunch.Content;

/// <summary>The older garage shop's premium panel: a carousel of six items on a showroom stand, with one button.</summary>
internal static class OlderPremiumPanel
{
    private const float Width = 940;
    private const float Height = 560;

    /// <summary>The steps of the carousel, in its order: a picture and the key of the words beneath it.</summary>
    private static readonly (Func<Sprite> Picture, string About)[] Steps =
    [
        (() => Showpiece.Car(ShopModel.HarvesterSlot), "HARVESTER"),
        (() => Showpiece.Car(ShopModel.TankSlot), "shop_tank_description"),
        (() => Art.Sprite(GadgetRack.Picture("turret")), "shop_supergun_description"),
        (() => Art.Sprite(GadgetRack.Picture("wing")), "shop_antigravs_description"),
        (() => Icon.Rocket, "shop_megaturbo_description"),
        (() => Icon.Crown, "shop_godmode_description"),
    ];

    public static Box Build(ShopModel model, ShopView view)
    {
        var stand = Kit.Group("Stand", 420, 300);
        // The picture functions are called here, so the cars and sprites are made when the panel
        // is built and not when the class is first used.
        foreach (var (picture, about) in Steps)
        {
            var icon = Showpiece.Spotlight(400, 260).Holding(Kit.Picture(picture(), 220)).Off();
            var words = Kit.Paragraph(about, 560, 24).Off();
            // Both lists grow once per step, so one index finds the picture and its words: index 1
            // is the tank in each. Building twice on one view would append a second set of six.
            view.PremiumIcons.Add(icon.Owner);
            view.PremiumStates.Add(words.Owner);
            stand.Holding(icon.At(0, 20));
            words.At(0, -138).In(stand);
        }
        // Added to the stand after the steps so that it lies over whichever picture is showing.
        var marker = Kit.Tag("NEW", Look.Danger, 110).On(Anchor.TopRight, -30, -10).Turned(-8).Off();
        view.newMarker = marker.Owner;
        stand.Holding(marker);

        view.Name = Kit.Text("", 40).Tinted(Tint.Gold);
        view.tankominatorBenefit = Kit.Text("", 22).Tinted(Tint.Green);
        // Uses the garage shop's three-layer button, whose body, gloss and lip can be tinted anew
        // for another state.
        view.premiumBtn = OlderGarageShop
            .Tinted(Kit.Text("", 28), 240, 64, ButtonLooks.LightGreen)
            .Named("Premium item")
            .OnClick(view, static v => v.OnPremiumBuy());

        // The arrows send only a step of -1 or 1. The current position is kept by the view, and
        // what happens at either end is up to ChangePremium.
        var carousel = Kit.Row(
            24,
            Kit.RoundButton(Icon.Left).Named("Previous item").OnClick(view, static v => v.ChangePremium(-1)),
            stand,
            Kit.RoundButton(Icon.Right).Named("Next item").OnClick(view, static v => v.ChangePremium(1))
        );
        var stop = Kit.Button(Icon.Pause, Look.Plain, 64).Named("Stop turning");
        view.FuelInfinytyIcon2 = Kit.Picture(Icon.Infinity, 34).At(12, 0).Off();
        // These counters show slot 1 of the label arrays; slot 0 belongs to the shop's top bar.
        var counters = Kit.Row(
            18,
            Kit.Counter(Icon.Fuel, view.FueLabel[1], 120).Holding(view.FuelInfinytyIcon2),
            Kit.Counter(Icon.Ruby, view.coinsLabel[1], 170)
        );
        var frame = Kit.Frame(Width, Height)
            .Named("Premium panel")
            .Holding(
                Kit.Ribbon("PREMIUM", 420).On(Anchor.Top, 0, -6),
                view.Name.Pin(Anchor.Top, 0, 70),
                carousel.At(0, 0),
                stop.Pin(Anchor.TopRight, 40, 80),
                counters.Pin(Anchor.TopLeft, 40, 24),
                view.tankominatorBenefit.Pin(Anchor.Bottom, 0, 100),
                view.premiumBtn.Box.Pin(Anchor.Bottom, 0, 28),
                Kit.CloseButton()
                    .Named("Close premium")
                    .Keys(Key.Escape)
                    .OnClick(view, static v => v.HidePremiumPanel())
            );
        var panel = Kit.Group("Premium").Holding(Kit.Shade(), frame);
        // The stop button gets no click action here. It is handed to this component together with
        // the view.
        panel.Owner.Add(new SloderForPremium { BTN = stop, view = view });
        view.premiumPanel = panel.Owner;
        // The clip sits on the panel but moves only the frame, so the shade behind it stays in
        // place while the frame comes down.
        view.premiumPanelAnim = panel.Owner.Add(
            new ClipPlayer(new Clip(ShopView.PremiumClip, 0.4f).Enter(frame, Entrance.FromTop))
        );
        return panel;
    }
}
