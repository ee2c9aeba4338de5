/*
 * Builds the Halloween 2021 window, closed, and returns its controller. Build makes the pane, then
 * the controller on a separate object, and the four helpers each make one part of the pane while
 * storing its labels and buttons in the controller. The caller opens the window when it wants it.
 */
namespace Wreckmunch.Content;

/// <summary>The Halloween 2021 window: its graveyard, its two cars for pumpkins, the pumpkin pack and the day's races.</summary>
internal static class HalloweenWindow2021
{
    private const string Sheet = "events/halloween2021";
    /// <summary>
    /// The sheet's path with the sprite's name after the hash; the counter, both car prices and the
    /// pack use it, so the currency looks the same throughout.
    /// </summary>
    private const string Pumpkin = Sheet + "#pumpkin";
    private const int Order = 150;
    private const float CardWidth = 240;

    public static Event2021Halloween Build(Box screen, SceneObject lockParent)
    {
        // Made before the controller, whose initializer takes the pane's root, animator and close
        // button.
        var pane = Kit.Window("halloween2021_title", 1140, 640, Event2021Halloween.IsOn, off: Event2021Halloween.Off)
            .In(screen)
            .Overlaid(Order);
        var root = Kit.Group("Halloween 2021").In(screen);
        // The controller is attached with its prices and the pane's parts only; the helpers called
        // below fill in the rest before Build returns.
        var window = root.Owner.Add(
            new Event2021Halloween
            {
                priceWarewolf = 300,
                priceGrawedigger = 500,
                countPumpkinBuyed = 150,
                countVideoPlays = 1,
                objEventWindow = pane.Root,
                animGlobal = pane.Animator,
                transEventOffer = pane.Root,
                objParantForWindowLock = lockParent,
                btnExit = pane.CloseButton().WithSound(),
                btnExitTint = Kit.TouchArea("Halloween 2021 outside"),
                colorForBtnPlayActive = Rgba.White,
                colorForBtnPlayDisactive = new(0.28f, 0.26f, 0.34f, 0.8f),
            }
        );
        pane.Holding(
            Kit.Picture($"{Sheet}#graveyard", 1090, 575).At(0, -10),
            TopLine(window).Pin(Anchor.Top, 0, 6),
            Kit.Row(20, Car(window, 0), Car(window, 1), PumpkinPack(window)).At(0, 46),
            Plays(window).Pin(Anchor.Bottom, 0, 4)
        );
        // Two objects are switched off, the pane that is seen and the one that carries the
        // controller, so nothing shows until the window is opened.
        pane.Root.Off();
        root.Owner.Active = false;
        return window;
    }

    private static Widget TopLine(Event2021Halloween window)
    {
        // The label is made, stored in the controller and passed on in one expression, and the
        // counter's animator goes straight into its field.
        var counter = TownEventPanes.Currency(
            Art.Sprite(Pumpkin),
            window.txtCountPumpkin = Kit.Text("0", 34),
            out window.animNeedCurency
        );
        window.txtTimerEvent = Kit.Text("", 30).Tinted(Tint.Gold);
        return Kit.Row(30, counter, TownEventPanes.EndsIn(window.txtTimerEvent));
    }

    /// <summary>
    /// Slot 0 is the werewolf and any other slot the gravedigger; Build asks for 0 and 1.
    /// </summary>
    private static Widget Car(Event2021Halloween window, int slot)
    {
        var car = slot == 0 ? CarNumbers.Werewolf : CarNumbers.Gravedigger;
        var price = Kit.Text("0", 30);
        var priceTag = Kit.Amount(Art.Sprite(Pumpkin), price);
        // Starts off and shares the plate with the price, whose place it takes once the car leads
        // to the garage.
        var garageTag = Kit.Row(8, Kit.Picture(Icon.Wrench, 34), Kit.Label("GARAGE", 28).Tinted(Tint.Gold)).Off();
        var card = Kit.Card(CardWidth, 300, slot == 0 ? Look.Premium : Look.Info)
            .Named($"Halloween car {slot + 1}")
            .Holding(
                Kit.Label(slot == 0 ? "WEREWOLF" : "GRAVEDIGGER", 30).Wide(CardWidth - 24).Pin(Anchor.Top, 0, 14),
                Kit.Glow(210).At(0, 40),
                Kit.Picture(Showpiece.Car(car), 200, 124).At(0, 26).Bob(phase: slot * 0.5f),
                Kit.Plate(180, 56).At(0, -92).Holding(priceTag, garageTag)
            );
        // The whole card is the button, so buying and going to the garage arrive through the same
        // click.
        var button = card.Clickable();
        if (slot == 0)
        {
            (window.btnBuyAndGarageWarewolf, window.txtPriceBuyWerewolf) = (button, price);
            (window.objPriceWarewolf, window.objGarageWarewolf) = (priceTag.Owner, garageTag.Owner);
            // Only the werewolf has this extra offer. Centred at -184 and 60 high, it reaches up
            // to -154, just clear of the card's lower edge at -150.
            window.btnGoToGarageBuyWerewolf = Kit.Button(Icon.Cart, "halloween2021_offer", Look.Danger, 200, 60)
                .Named("Werewolf offer")
                .WithSound();
            Kit.Group("Offer", 200, 60).Holding(window.btnGoToGarageBuyWerewolf).At(0, -184).In(card);
        }
        else
        {
            (window.btnBuyAndGarageGravedigger, window.txtPriceBuyGrawedigger) = (button, price);
            (window.objPriceGrawedigger, window.objGarageGrawedigger) = (priceTag.Owner, garageTag.Owner);
        }
        return button;
    }

    private static Widget PumpkinPack(Event2021Halloween window)
    {
        window.txtCountBuyPumpkin = Kit.Text("", 34).Tinted(Tint.Gold);
        window.txtPriceBuyPumpkin = Kit.Text("", 30);
        // The price label is the button's face, so writing the price changes the button.
        window.btnBuyPumpkin = Kit.Button(window.txtPriceBuyPumpkin, Look.Confirm, 190)
            .Named("Buy pumpkins")
            .WithSound();
        return Kit.Card(CardWidth, 300, Look.Main)
            .Holding(
                Kit.Label("halloween2021_pack", 30).Wide(CardWidth - 24).Pin(Anchor.Top, 0, 14),
                Kit.Rays(230).At(0, 40),
                Kit.Picture(Pumpkin, 90).At(-40, 20).Sway(5),
                Kit.Picture(Pumpkin, 110).At(30, 50).Sway(5, phase: 0.7f),
                window.txtCountBuyPumpkin.At(0, -40),
                window.btnBuyPumpkin.At(0, -90)
            );
    }

    private static Widget Plays(Event2021Halloween window)
    {
        // One skull for each play of the day. The spread runs the query once, so the controller
        // keeps the very pictures that DayPlays lays out.
        window.objsSkulls =
        [
            .. Enumerable.Range(0, Event2021Halloween.PlaysPerDay).Select(static _ => Kit.Picture(Icon.Skull, 60)),
        ];
        // Only the root goes on the pane; the other parts are handed to the controller, which
        // needs them to switch between playing and waiting.
        var plays = TownEventPanes.DayPlays(window.objsSkulls, "Halloween", "halloween2021_refill");
        (window.btnPlayEvent, window.btnVideo, window.txtTimerPlayEvent) = (plays.Play, plays.Video, plays.Time);
        (window.objPlay, window.objPlayTimer) = (plays.Playing, plays.Waiting);
        return plays.Root;
    }
}
