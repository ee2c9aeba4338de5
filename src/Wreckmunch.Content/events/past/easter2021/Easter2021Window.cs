/*
 * Lays out the event's window with Kit and returns the ControllerEaster2021 that it wires up.
 * Build makes the pane and the controller first, then passes the controller to TopLine, Cars,
 * Offer and Sources, which store the buttons, texts and animators they make in its fields and
 * lists. Numbers start as zeros or empty text, and the parts for later states start switched off,
 * so changing them is left to the controllers. Reward and OfferWindow add two more windows, each
 * with a controller of its own, which Build hangs on the main one last.
 */
namespace Wreckmunch.Content;

/// <summary>
/// The Easter 2021 window in town: the eggs held and the time left above, the four event cars whose eggs the eggs buy,
/// the offer, and below the day's three sources of eggs and the crystals.
/// </summary>
internal static class Easter2021Window
{
    public const string Sheet = "events/easter2021";
    /// <summary>
    /// Reward and OfferWindow overlay at Order + 10, 160 against 150, so that they lie over this
    /// window.
    /// </summary>
    private const int Order = 150;
    /// <summary>
    /// Four cards of 190 with three gaps of 12 make a row 796 wide. Centred at -110 it ends at 288,
    /// and the offer's card, 220 wide at 450, begins at 340, so a wider card soon runs into the
    /// offer.
    /// </summary>
    private const float CardWidth = 190;
    private const string EggIcon = "race/loot#egg-painted";
    private static readonly string[] Crystals = ["white", "blue", "yellow", "green"];

    public static ControllerEaster2021 Build(Box screen)
    {
        var root = Kit.Group("Easter 2021").In(screen).Covering(Order);
        var holder = Kit.Group("Holder").In(root);
        var pane = Kit.Window("easter2021_title", 1180, 650, ControllerEaster2021.IsOnParameter).In(holder);
        // The controller sits on a group of its own under the screen, beside the window's root and
        // not inside it. It has to exist before the pane is filled, because the calls below write
        // into it.
        var window = Kit.Group("Easter 2021 event")
            .In(screen)
            .Owner.Add(
                new ControllerEaster2021
                {
                    animGloabal = pane.Animator,
                    btnExit = pane.CloseButton().WithSound(),
                    imgVip = Icon.Crown,
                    imgAd = Icon.Video,
                }
            );
        // The arguments are evaluated in order, and each helper fills the controller's fields as a
        // side effect of making its widget. Dropping one of these calls leaves its fields unset,
        // not just a gap in the layout.
        pane.Holding(
            Kit.Picture($"{Sheet}#dawn", 1110, 545).At(0, -6),
            TopLine(window).Pin(Anchor.Top, 0, 0),
            Cars(window).At(-110, 70),
            Offer(window).At(450, 70),
            Sources(window).Pin(Anchor.Bottom, 0, 0)
        );
        window.rewardEaster2021 = Reward(screen);
        window.offerEaster2021 = OfferWindow(screen);
        return window;
    }

    private static Widget TopLine(ControllerEaster2021 window)
    {
        var counter = Kit.Counter(Art.Sprite(EggIcon), window.txtCounterEaggs = Kit.Text("0", 34), 200);
        // A half-second sideways shake of the egg counter. The curve starts and ends at 0, so the
        // counter comes to rest where it stood.
        window.animNotEggs = counter.Animator.OneShot(
            ControllerEaster2021.IsOnParameter,
            new Clip("short", 0.5f).MoveX(counter.Owner, Curve.Of((0, 0), (0.2f, -14), (0.4f, 14), (0.6f, -8), (1, 0)))
        );
        var ends = Kit.Row(
            4,
            Kit.Picture(Icon.Clock, 40),
            Kit.Label("lobby_event_ends", 26),
            Kit.Gap(6),
            window.txtTimerGlobalD = Kit.Text("00", 30),
            window.txtTimerGlobalDStr = Kit.Text("", 30).Tinted(Tint.Gold),
            Kit.Gap(6),
            window.txtTimerGlobalH = Kit.Text("00", 30),
            window.txtTimerGlobalHStr = Kit.Text("", 30).Tinted(Tint.Gold)
        );
        return Kit.Row(60, counter, ends);
    }

    private static Widget Cars(ControllerEaster2021 window)
    {
        // The index of a car in EasterCars.All serves three ends: it picks the name from CarNames,
        // numbers the widget from 1, and gives the car's place in itemCars. Reordering the cars
        // therefore means reordering the names too.
        var row = Kit.Row(12);
        foreach (var (i, car) in EasterCars.All.Index())
            row.Holding(Car(window, i, car.Car));
        return row;
    }

    /// <summary>A car's card: its egg for sale, in the incubator, or the car in the garage.</summary>
    private static Widget Car(ControllerEaster2021 window, int item, int car)
    {
        var price = Kit.Text("0", 30);
        // The price, the incubator's sign and the garage button share one 170 by 56 place on the
        // card. Just the price starts switched on; the controller gets all three objects below so
        // that it can swap them.
        var buy = Kit.Plate(160, 56).Holding(Kit.Amount(Art.Sprite(EggIcon), price));
        var incubator = Kit.Row(6, Kit.Picture(Icon.Egg, 34), Kit.Label("INCUBATOR", 22).Wide(110)).Off();
        var garageButton = Kit.Button(Icon.Wrench, "GARAGE", Look.Confirm, 170, 56)
            .Named($"Easter garage {item + 1}")
            .WithSound();
        // The button is wrapped in a group so that objGarage, which is switched on and off, is a
        // different object from the button that takes the click.
        var garage = Kit.Group("Garage", 170, 56).Holding(garageButton).Off();
        // The first card alone has the premium look. The bob's phase grows by 0.3 a card, 0 then
        // 0.3 then 0.6, so that the cars don't move in step.
        var card = Kit.Card(CardWidth, 270, item == 0 ? Look.Premium : Look.Info)
            .Named($"Easter car {item + 1}")
            .Holding(
                Kit.Glow(180).At(0, 50),
                Kit.Picture(Showpiece.Car(car), 170, 106).At(0, 50).Bob(phase: item * 0.3f),
                Kit.Label(CarNames[item], 26).Wide(CardWidth - 20).At(0, -30),
                Kit.Group("State", 170, 56).At(0, -92).Holding(buy, incubator, garage)
            );
        var button = card.Clickable();
        // Mind the two buttons: btnBuy is the whole card made clickable, while btnBuyNow is the
        // GARAGE button inside it. The car's number goes in realIdcar because the place in the
        // list only tells the card's position.
        window.itemCars.Add(
            new ControllerEaster2021.ItemCar
            {
                realIdcar = car,
                btnBuy = button,
                btnBuyNow = garageButton,
                objBuy = buy.Owner,
                objIncubator = incubator.Owner,
                objGarage = garage.Owner,
                txtPrice = price,
                strNameCar = CarNames[item],
            }
        );
        return button;
    }

    /// <summary>
    /// One name a car, in the order of EasterCars.All. A car added there without a name here fails
    /// with an index out of range while the window is being built.
    /// </summary>
    private static readonly string[] CarNames = ["MAGMASAUR", "HUBERT", "EGGY", "RABBITSTER"];

    private static Widget Offer(ControllerEaster2021 window)
    {
        window.btnOffer = Kit.Button(Icon.Gift, "easter2021_offer", Look.Premium, 190, 64)
            .Named("Easter offer")
            .WithSound();
        var card = Kit.Card(220, 290, Look.Danger)
            .Named("Easter offer card")
            .Holding(
                Kit.Rays(230).At(0, 56),
                Kit.Picture(Showpiece.Car(CarNumbers.Magmasaur), 190, 118).At(-10, 60),
                Kit.Picture(DroneRoster.All[Drones.Cyclops].Picture, 80).At(64, 110).Bob(),
                Kit.Paragraph("easter2021_offer_about", 190, 20).At(0, -30),
                window.btnOffer.At(0, -108)
            );
        // The card's object goes in the list, not the button's, so whatever is done to the entry
        // takes in the pictures and the text as well.
        window.itemOffIsByuOffer.Add(card.Owner);
        return card;
    }

    /// <summary>
    /// Three of the cards come from Source, which pairs each with an animator; the crystals' card
    /// is made by hand. At 250 wide with gaps of 12 the four take 1036 of the window's 1180.
    /// </summary>
    private static Widget Sources(ControllerEaster2021 window)
    {
        // The underground races.
        window.btnHidenEaggsUnderground = Kit.Button(Icon.Play, "PLAY", Look.Main, 170, 60)
            .Named("Easter dungeon")
            .WithSound();
        window.btnHidenEaggsUndergroundVideo = VideoButton(window, "Easter dungeon video");
        // The animator comes back through an out argument straight into the controller, which C#
        // allows for a field but not for a property, so these members have to stay fields.
        var under = Source(
            "DUNGEON",
            Kit.Picture(Cast.StagePicture("caves"), 104, 60),
            window.txtCountHidenEaggsUndergroundAvalibale = Kit.Text("", 20),
            window.btnHidenEaggsUnderground,
            window.btnHidenEaggsUndergroundVideo,
            out window.animHidenEaggsUnder
        );

        // The egg catcher.
        window.btnHidenEaggsYaycelov = Kit.Button(Icon.Play, "PLAY", Look.Main, 170, 60)
            .Named("Easter catcher")
            .WithSound();
        // The second call to VideoButton, so this picture and caption are at index 1 of the
        // controller's two lists and the dungeon's are at 0.
        window.btnHidenEaggsYaycelovVideo = VideoButton(window, "Easter catcher video");
        var catcher = Source(
            "EASTER EGG HUNT",
            Kit.Picture("eggcatch/car", 100, 64),
            window.txtCountHidenEaggsYaycelovAvalibale = Kit.Text("", 20),
            window.btnHidenEaggsYaycelov,
            window.btnHidenEaggsYaycelovVideo,
            out window.animHidenEaggsYaycelov
        );

        // The day's gift, and the time to the refill.
        window.btnHidenEaggsFreeTimer = Kit.Button(
                Kit.Row(6, Kit.Picture(EggIcon, 36), window.txtCountHidenEaggsFree = Kit.Text("", 28)),
                Look.Confirm,
                170,
                60
            )
            .Named("Easter gift");
        // Its units are long words in some languages, so each stands on a line of its own under the other, where it
        // keeps its size beside the basket; the clock goes with them when the timer is hidden.
        var refill = Kit.Grid(
                2,
                2,
                window.txtTimerHidenEaggsFreeH = Kit.Text("00", 22),
                window.txtTimerHidenEaggsFreeHStr = Kit.Text("", 22).Tinted(Tint.Gold),
                window.txtTimerHidenEaggsFreeM = Kit.Text("00", 22),
                window.txtTimerHidenEaggsFreeMStr = Kit.Text("", 22).Tinted(Tint.Gold)
            )
            .Holding(Kit.Picture(Icon.Clock, 26).On(Anchor.Left, -16, 0).Loose());
        // The room is 120 wide, the same width that Source gives the line beside the picture.
        var refillRoom = Kit.Group("Refill", 120, 60)
            .Holding(refill.With(new AspectFitter { Covers = false, Largest = 1 }));
        // The gift has no video, so null is passed and its button is the only one in the card. The
        // refill's clock takes the place where the other two sources show their count, and the
        // count of eggs stands on the button itself.
        var gift = Source(
            "easter2021_gift",
            Kit.Picture($"{Sheet}#basket", 90, 80),
            refillRoom,
            window.btnHidenEaggsFreeTimer,
            null,
            out window.animHidenEaggsFree
        );

        // One of each crystal.
        window.txtPriceKristal = Kit.Text("0", 26);
        window.btnBuyKristal = Kit.Button(Kit.Amount(Art.Sprite(EggIcon), window.txtPriceKristal), Look.Info, 170, 60)
            .Named("Easter crystals")
            .WithSound();
        // This card keeps the 250 by 160 of the sources to line up with them, but has no tick, no
        // greyed state and no animator, since it sells crystals and isn't used up like them.
        var crystals = Kit.Card(250, 160, Look.Plain)
            .Holding(
                Kit.Label("easter2021_crystals", 22).Pin(Anchor.Top, 0, 8),
                Kit.Row(2, [.. Crystals.Select(color => Kit.Picture($"race/loot#crystal-{color}", 40))]).At(0, 14),
                window.btnBuyKristal.Pin(Anchor.Bottom, 0, 8)
            );
        return Kit.Row(12, under, catcher, gift, crystals);
    }

    /// <summary>
    /// Makes a button and also adds its picture and caption to the controller's lists, at the same
    /// index in both. The caption is empty and the button off, because it shares its place with the
    /// play button.
    /// </summary>
    private static Button VideoButton(ControllerEaster2021 window, string name)
    {
        var picture = Kit.Picture(Icon.Video, 36);
        var caption = Kit.Text("", 24);
        window.imgAdOrWatchVideo.Add(picture);
        window.txtLocalAdOrWatchVideo.Add(caption);
        return Kit.Button(Kit.Row(6, picture, caption), Look.Premium, 170, 60).Named(name).WithSound().Off();
    }

    /// <summary>A source of eggs; used up for the day, it greys and shows its video, if it has one.</summary>
    private static Picture Source(
        string key,
        Widget picture,
        Widget line,
        Button play,
        Button? video,
        out Animator animator
    )
    {
        var done = Kit.Picture(Icon.Check, 54).On(Anchor.TopRight, -18, -18).Off();
        var card = Kit.Card(250, 160, Look.Plain)
            .Holding(
                Kit.Label(key, 22).Wide(230).Pin(Anchor.Top, 0, 8),
                picture.At(-64, 12),
                line.Wide(120).At(58, 12),
                Kit.Group("Buttons", 170, 60).Pin(Anchor.Bottom, 0, 8).Holding(video == null ? [play] : [play, video]),
                done
            );
        // Two parameters drive one animator: IsTaken shows the tick, and Force chooses between the
        // white and the grey card. Setting one doesn't bring the other, so a used source needs
        // both. Opening takes no time, while greying fades over 0.3 seconds.
        animator = card.Animator.ShowWhile(ControllerEaster2021.IsTaken, done.Owner);
        animator.Select(
            ControllerEaster2021.Force,
            new Clip("open", 0).Tint(card, Rgba.White, 0),
            new Clip("used", 0.3f).Tint(card, Rgba.Hex(0x8a8698), (0, 1))
        );
        return card;
    }

    /// <summary>What was just bought: an event car's egg, with the way to the incubator, or the crystals.</summary>
    private static ControllerRewardEaster2021 Reward(Box screen)
    {
        var pane = Kit.Window("easter2021_reward", 620, 400).In(screen).Overlaid(Order + 10);
        var reward = new ControllerRewardEaster2021
        {
            objGloabal = pane.Root,
            btnContinue = Kit.Button("CONTINUE", Look.Confirm).Named("Easter reward continue"),
            btnIncub = Kit.Button(Icon.Egg, "INCUBATOR", Look.Info).Named("Easter reward incubator"),
        };
        // The pictures by their names: the four cars' eggs in the window's order, and the crystals.
        var eggs = EasterCars.All.Select(car => EggTable.All.ElementAt(car.Egg).Picture).ToList();
        var pictures = Kit.Group("Pictures", 200, 160).Holding(Kit.Rays(240));
        var animator = pictures.Animator;
        // Five turns, for four eggs and the crystals: i from 0 to 3 gives egg_01 to egg_04, and i
        // = 4 is past the eggs and gives the crystals as egg_05. With a fifth car the last turn
        // would take its egg and the crystals would get no picture, so the 5 has to follow the
        // number of cars.
        for (var i = 0; i < 5; i++)
        {
            var shown =
                i < eggs.Count
                    ? (Widget)Kit.Picture(eggs[i], 130).Bob()
                    : Kit.Row(4, [.. Crystals.Select(color => Kit.Picture($"race/loot#crystal-{color}", 56))]);
            shown.Off().In(pictures);
            // Each picture starts off and follows a parameter of its own, so two set together
            // would show two pictures at once.
            animator.ShowWhile($"egg_0{i + 1}", shown.Owner);
        }
        reward.animReward = animator;
        pane.Lines(pictures).Buttons(reward.btnIncub, reward.btnContinue);
        // The controller goes on a separate group, not on the pane's root that it holds as
        // objGloabal, so switching that root off doesn't switch off the controller with it.
        Kit.Group("Easter reward").In(screen).Owner.Add(reward);
        return reward;
    }

    private static SpecialOfferEventEaster2021 OfferWindow(Box screen)
    {
        var pane = Kit.Window("easter2021_offer", 640, 420, SpecialOfferEventEaster2021.IsOn)
            .In(screen)
            .Overlaid(Order + 10);
        // Here, unlike in Reward, the controller sits on the window's own root.
        var offer = pane.Root.Add(
            new SpecialOfferEventEaster2021
            {
                animGlobal = pane.Animator,
                btnExit = pane.CloseButton().WithSound(),
                txtPrice = Kit.Text("", 30),
                txtOldPrice = Kit.Text("", 24).Tinted(Tint.Red),
                percent = 50,
            }
        );
        // Made after the initializer because the button is built round txtPrice, which the
        // initializer creates; the price is thus the button's caption.
        offer.btnBuy = Kit.Button(offer.txtPrice, Look.Confirm, 240).Named("Easter offer buy");
        pane.Lines(
                Kit.Group("Offer", 400, 170)
                    .Holding(
                        Kit.Rays(260),
                        Kit.Picture(Showpiece.Car(CarNumbers.Magmasaur), 250, 156).At(-40, 0),
                        Kit.Picture(DroneRoster.All[Drones.Cyclops].Picture, 110).At(130, 40).Bob()
                    ),
                Kit.Paragraph("easter2021_offer_about", 520),
                offer.txtOldPrice
            )
            .Buttons(offer.btnBuy);
        return offer;
    }
}
