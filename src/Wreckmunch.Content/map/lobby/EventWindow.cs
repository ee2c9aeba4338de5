/*
 * Lays out the live event's window and stores its widgets in the fields of one Event2021Cristmass
 * script, which Build returns. Build makes the pane and the script first, because TopLine, Car,
 * Offers and Plays take the script and fill its fields while they make their part of the window.
 * The no-connection pane and the chooser follow as separate panes on the same screen, each with a
 * script of its own. The three panes are left switched off once they are built.
 */
using Product = Wreckmunch.Gameplay.Purchaser.Type;

namespace Wreckmunch.Content;

/// <summary>The live event's window in town, on the pumpkin night, with its no-connection pane.</summary>
internal static class EventWindow
{
    /// <summary>
    /// The sheet whose pieces are picked by id, as in "events/pumpkin_night#hat".
    /// </summary>
    private const string Sheet = "events/pumpkin_night";
    /// <summary>
    /// Base of the stacking: the window takes 150, the chooser 160 and the no-connection pane 170,
    /// so each can open over the one before.
    /// </summary>
    private const int Order = 150;
    /// <summary>
    /// Taken from the script, so the row of hats follows the number of plays in a day.
    /// </summary>
    private const int HatCount = Event2021Cristmass.PlaysPerDay;
    private const float CardWidth = 210;
    private static readonly Rgba DimDot = new(1, 1, 1, 0.35f);

    /// <summary>
    /// Sets the order of the boxes in the carousel and of the script's lists. OfferBox names only
    /// the first two types; another entry would get the picture and look of the stars box unless it
    /// had a case there.
    /// </summary>
    private static readonly Product[] OfferBoxes =
    [
        Product.PackCaranhaSale,
        Product.PackAutumn,
        Product.PackStarfishes,
    ];

    /// <summary>
    /// Returns the script and not the pane, so that the caller can fill in what it makes itself, as
    /// Lobby does with newCarOnMan.
    /// </summary>
    public static Event2021Cristmass Build(Box screen, SceneObject lockParent)
    {
        var pane = Kit.Window("CARANHA_FISHING", 1140, 650, Event2021Cristmass.IsOn, off: Event2021Cristmass.Off)
            .In(screen)
            .Overlaid(Order);
        // The window's script runs while the window is closed too: it refills the day's plays.
        var window = Kit.Group("Event")
            .In(screen)
            .Owner.Add(
                new Event2021Cristmass
                {
                    objEventWindow = pane.Root,
                    animGlobal = pane.Animator,
                    transEventOffer = pane.Root,
                    objParantForWindowLock = lockParent,
                    btnExit = pane.CloseButton().WithSound(),
                    colorForBtnPlayActive = Rgba.White,
                    colorForBtnPlayDisactive = new(0.28f, 0.26f, 0.34f, 0.8f),
                }
            );
        // The script must exist by now, as the helpers write into it. The cars take 3 × 210 + 2 ×
        // 16 = 662, so centred at -170 they end at 161; the offers, 320 wide and centred at 372,
        // begin at 212.
        pane.Holding(
            Kit.Picture($"{Sheet}#night", 1090, 580).At(0, -10),
            TopLine(window).Pin(Anchor.Top, 0, 4),
            Kit.Row(16, Car(window, 0), Car(window, 1), Car(window, 2)).At(-170, 16),
            Offers(window).At(372, 16),
            Plays(window).Pin(Anchor.Bottom, 0, 0)
        );
        // Put on the screen and not in the pane, so it can be seen while the event window is off.
        window.noConnection = NoConnection(screen);
        Chooser(screen, window);
        // Switches off the pane alone. The script sits on the "Event" group beside it, which stays
        // on.
        pane.Root.Off();
        return window;
    }

    /// <summary>
    /// Makes the counter, the time left and the VIP tag, and gives the script the labels it writes
    /// to.
    /// </summary>
    private static Widget TopLine(Event2021Cristmass window)
    {
        // The assignment inside the argument keeps the label in the script and passes the same
        // label to the counter; the out argument fills a second field.
        var counter = TownEventPanes.Currency(
            Icon.Egg,
            window.txtCountBox = Kit.Text("0", 34),
            out window.animNeedCurency
        );
        // The map's countdown, which the window copies into its own.
        window.txtMapTimerPlayEvent = Kit.Text("", 24);
        // The countdown sits on the script's object, so neither the hidden label nor a closed pane
        // switches it off.
        window.Owner.Add(new GetTimeToEnd { _text = window.txtMapTimerPlayEvent });
        window.txtTimerEvent = Kit.Text("", 30).Tinted(Tint.Gold);
        var vip = Kit.Tag(Kit.Label("VIP", 24), Look.Premium, 110);
        window.itemBtnVip = vip.Owner;
        return Kit.Row(
            30,
            counter,
            TownEventPanes.EndsIn(window.txtTimerEvent),
            vip,
            window.txtMapTimerPlayEvent.Off()
        );
    }

    /// <summary>
    /// Makes the card of one car and ties its parts to the script's fields for that slot: 0 fills
    /// those ending in _26, 1 those in _30, and any other the "new" ones. The slot is also an index
    /// into EventCars, so it must exist there; Build passes 0, 1 and 2.
    /// </summary>
    private static Widget Car(Event2021Cristmass window, int slot)
    {
        var car = Event2021Cristmass.EventCars[slot].Car;
        var name = Kit.Text("", 28).Wide(CardWidth - 20);
        var price = Kit.Text("0", 30);
        var priceTag = Kit.Amount(Icon.Egg, price);
        var garage = Kit.Text("", 28).Tinted(Tint.Gold);
        // Shares one plate with the price tag and starts off, so that the two do not lie over each
        // other.
        var garageTag = Kit.Row(8, Kit.Picture(Icon.Wrench, 34), garage).Off();
        var card = Kit.Card(CardWidth, 300, slot == 2 ? Look.Premium : Look.Info)
            .Named($"Event car {slot + 1}")
            .Holding(
                Kit.Glow(200).At(0, 40),
                Kit.Picture(Showpiece.Car(car), 190, 120).At(0, 40).Bob(),
                name.At(0, -52),
                Kit.Plate(170, 56).At(0, -108).Holding(priceTag, garageTag)
            );
        // The whole card is the button, so a click anywhere on it counts.
        var button = card.Clickable();
        switch (slot)
        {
            case 0:
                (window.btnBuyAndGarageCar_26, window.txtNameCar_26, window.txtPriceCar_26) = (button, name, price);
                (window.objPriceCar_26, window.objGarageCar_26, window.txtGarageCar_26) = (
                    priceTag.Owner,
                    garageTag.Owner,
                    garage
                );
                break;
            case 1:
                (window.btnBuyAndGarageCar_30, window.txtNameCar_30, window.txtPriceCar_30) = (button, name, price);
                (window.objPriceCar_30, window.objGarageCar_30, window.txtGarageCar_30) = (
                    priceTag.Owner,
                    garageTag.Owner,
                    garage
                );
                break;
            // Slot 2, which also has the Premium look, is the only one with a "NEW" tag.
            default:
                (window.btnBuyAndGarageCar_New, window.txtNameCar_New, window.txtPriceCar_new) = (button, name, price);
                (window.objPriceCar_new, window.objGarageCar_new, window.txtGarageCar_new) = (
                    priceTag.Owner,
                    garageTag.Owner,
                    garage
                );
                Kit.Tag("NEW", Look.Danger, 90).On(Anchor.TopRight, -16, -10).Pulse().In(card);
                break;
        }
        return button;
    }

    /// <summary>
    /// Goes through OfferBoxes once, adding each box to the carousel and its dot to the row, so the
    /// index that the carousel reports also finds the right dot.
    /// </summary>
    private static Widget Offers(Event2021Cristmass window)
    {
        var carousel = window.simpleScrollSnap = Kit.Carousel(300, 330, 320);
        var dots = Kit.Row(12);
        foreach (var type in OfferBoxes)
        {
            var box = OfferBox(type);
            // OfferBox has set the panel by the time it returns, hence the "!".
            box.panel!.Box.In(carousel);
            box.dot = Kit.Picture(Skin.Panel("pill"), 22, 22).In(dots).Owner;
            window.listOffers.Add(box);
            window.paginationDots.Add(box.dot);
        }
        // The dot of the box in view is lit.
        carousel.Changed.Bind(dots, static (row, index) => LightDot(row, index));
        // Sets the first state by hand, so that it does not depend on Changed being raised for the
        // first box.
        LightDot(dots, 0);
        return Kit.Well(320, 400).Holding(carousel.At(0, 24), dots.Pin(Anchor.Bottom, 0, 14));
    }

    /// <summary>
    /// Repaints the whole row, so the former index need not be remembered: index 1 of three gives
    /// dim, white, dim. An index outside the row dims them all. Each child must have a Picture.
    /// </summary>
    private static void LightDot(StackLayout dots, int index)
    {
        foreach (var (i, dot) in dots.Owner.Children.Index())
            dot.Get<Picture>()!.Color = i == index ? Rgba.White : DimDot;
    }

    /// <summary>
    /// Makes the data of a box together with its card, so that both hold the same labels and
    /// button. The dot is not set here; Offers adds it.
    /// </summary>
    private static Event2021Cristmass.BoxOffers OfferBox(Product type)
    {
        var (picture, look) = type switch
        {
            Product.PackCaranhaSale => ("box-caranha", Look.Danger),
            Product.PackAutumn => ("box-autumn", Look.Main),
            _ => ("box-stars", Look.Info),
        };
        var count = Kit.Text("", 30);
        // Only the caranha pack counts rubies. The label goes into txtCountAdd for each type, but
        // the autumn card shows a fixed text where the others show the amount.
        var amount = type == Product.PackCaranhaSale ? Kit.Amount(Icon.Ruby, count) : Kit.Amount(Icon.Egg, count);
        var box = new Event2021Cristmass.BoxOffers
        {
            typePurchase = type,
            txtPriceBuy = Kit.Text("", 30),
            txtSalePercent = Kit.Text("", 26),
            txtCountAdd = [count],
            percentSale = 30,
            objBuyed = Kit.Tag("BOUGHT", Look.Confirm, 150).Turned(-12).Off().Owner,
        };
        // Its face is the box's own price label, so a price written to txtPriceBuy appears on the
        // button. The box therefore has to be made first.
        var buy = Kit.Button(box.txtPriceBuy, Look.Confirm, 170).Named($"Offer {type}");
        box.btnBuyBox = buy;
        var card = Kit.Card(280, 320, look)
            .Named($"Offer box {type}")
            .Holding(
                Kit.Rays(240).At(0, 60),
                Kit.Picture($"{Sheet}#{picture}", 200, 150).At(0, 60).Sway(4),
                Kit.Burst(box.txtSalePercent!, 90).On(Anchor.TopRight, -20, -20),
                type == Product.PackAutumn ? Kit.Label("lobby_event_autumn", 26).At(0, -34) : amount.At(0, -34),
                buy.At(0, -118),
                box.objBuyed!.Box.At(0, 40)
            );
        box.panel = card.Owner;
        return box;
    }

    /// <summary>
    /// TownEventPanes.DayPlays lays out the plays around the hats; here its parts are copied into
    /// the script's fields.
    /// </summary>
    private static Widget Plays(Event2021Cristmass window)
    {
        window.objsHat = [.. Enumerable.Range(0, HatCount).Select(static _ => Kit.Picture($"{Sheet}#hat", 64))];
        var plays = TownEventPanes.DayPlays(window.objsHat, "Event", "lobby_event_refill");
        (window.btnPlayEvent, window.btnVideo, window.txtTimerPlayEvent) = (plays.Play, plays.Video, plays.Time);
        (window.objPlay, window.objPlayTimer) = (plays.Playing, plays.Waiting);
        return plays.Root;
    }

    /// <summary>The pane that picks a car or a drone for the event to give; each entry is a clone of a hidden item.</summary>
    private static void Chooser(Box screen, Event2021Cristmass window)
    {
        // The title is an empty text, which the chooser script gets as txtHeader and can fill.
        var pane = Kit.Window(
                Kit.Text("", 38),
                900,
                560,
                EventWindowInventoryCar.IsOn,
                off: EventWindowInventoryCar.Off
            )
            .In(screen)
            .Overlaid(Order + 10);
        var (selected, closed, unselected) = (
            Skin.Panel("card-gold"),
            Skin.Panel("card-grey"),
            Skin.Panel("card-blue")
        );
        var back = Kit.Picture(unselected, 150, 110);
        var icon = Kit.Picture(Icon.Car, 130, 80);
        // The back goes in before the icon, so the icon lies over the frame.
        var template = Kit.Group("Item", 150, 110).Holding(back, icon).Clickable().Named("Event item");
        var item = template.Owner.Add(
            new ItemEvent
            {
                btn = template,
                ico = icon,
                back = back,
                Selected = selected,
                Closed = closed,
                UnSelected = unselected,
            }
        );
        // Five items of 150 with four gaps of 12 take 798, which fits the list's width of 820.
        var grid = Kit.Grid(5, 12, template);
        var chooser = new EventWindowInventoryCar
        {
            EventController = window,
            defaultItemEvent = item,
            txtHeader = pane.Title,
            txtBuy = Kit.Text("", 30),
            txtAllCarOrDrone = Kit.Text("", 30).Tinted(Tint.Gold).Off(),
            btnExit = pane.CloseButton().WithSound(),
            pane = pane.Root,
            animPane = pane.Animator,
        };
        // Set after the initializer, because its face is the script's own txtBuy.
        chooser.btnBuy = Kit.Button(chooser.txtBuy, Look.Confirm, 240).Named("Event choose");
        pane.Lines(Kit.List(820, 330, grid), chooser.txtAllCarOrDrone).Buttons(chooser.btnBuy);
        // The script gets an object of its own, added only when its fields are filled, and stays
        // on when the pane is switched off in the next step.
        Kit.Group("Chooser").In(screen).Owner.Add(chooser);
        pane.Root.Off();
    }

    /// <summary>
    /// Unlike the other two, this script sits on the root of its pane, so it is switched off
    /// together with it.
    /// </summary>
    private static EventNoConnection NoConnection(Box screen)
    {
        // Driven by a flag for "closed", the opposite sense to the IsOn of the other two panes.
        var pane = Kit.WindowClosedBy("lobby_event_offline", EventNoConnection.IsClosed, 640, 360)
            .In(screen)
            .Overlaid(Order + 20);
        var reconnect = Kit.Button(Icon.Restart, "TRY AGAIN", Look.Confirm, 260).WithSound().Named("Reconnect");
        var pane_ = pane.Root.Add(
            new EventNoConnection
            {
                exit = pane.CloseButton().WithSound(),
                reconect = reconnect,
                anim = pane.Animator,
            }
        );
        pane.Lines(Kit.Picture(Icon.Globe, 120).Sway(), Kit.Paragraph("lobby_event_offline_about", 520))
            .Buttons(reconnect);
        pane.Root.Off();
        return pane_;
    }
}
