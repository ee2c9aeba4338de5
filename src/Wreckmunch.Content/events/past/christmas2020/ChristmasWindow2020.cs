/*
 * Builds the winter event's screens and hands their widgets to the controllers that drive them.
 * Build creates the main pane and its controller first, because TopLine, CarCard and Day then fill
 * that controller's fields while they lay out their own parts. The box-pick screen, the car window
 * and the no-connection pane go straight into the same screen, layered over the main pane. Texts
 * start empty or at 0 and the panes start switched off, so what the player sees depends on the
 * values and switches set through those fields.
 */
namespace Wreckmunch.Content;

/// <summary>
/// The winter box event's window: the three cars that its cards build, the day's five hidden boxes, the video box
/// and the extra box, with its box-pick screen, its car window and its no-connection pane.
/// </summary>
internal static class ChristmasWindow2020
{
    private const string Sheet = "events/christmas2020";
    /// <summary>
    /// The base layer for the event's screens, which the others count from: the main pane is at
    /// 150, the no-connection pane at 170, the box-pick screen at 180 and the car window at 190. A
    /// new screen needs a number that keeps this stacking.
    /// </summary>
    private const int Order = 150;
    /// <summary>
    /// Width of a car card, from which its bar (190), buttons (200) and name (206) are cut. Three
    /// cards with two gaps of 14 take 718 of the window's 1160, and the day's column has to fit in
    /// what is left.
    /// </summary>
    private const float PaneWidth = 230;
    /// <summary>
    /// Serves both as the animator parameter that keeps the bounce looping and as the id given to
    /// the component beside it, so the two must stay the same string.
    /// </summary>
    private const string Dancing = "is_dancing";

    public static ChristmasController2020 Build(Box screen)
    {
        var pane = Kit.Window("christmas2020_title", 1160, 620, ChristmasController2020.IsOpen, off: "OFF")
            .In(screen)
            .Overlaid(Order);
        // The window is built around IsOpen alone, so the animator learns of IsShut through this
        // separate declaration.
        pane.Animator.Declare(ChristmasController2020.IsShut);
        // The controller lives on a group of its own, not inside the pane, so switching the pane
        // off does not switch the controller's object off with it.
        var root = Kit.Group("Christmas 2020").In(screen);
        var window = root.Owner.Add(
            new ChristmasController2020
            {
                objGlobalPane = pane.Root,
                animGlobalController = pane.Animator,
                btnClose = pane.CloseButton().WithSound(),
                btnExit = Kit.TouchArea("Christmas 2020 outside"),
            }
        );
        // The controller must exist before this call, since the arguments write into it as they
        // are evaluated: TopLine and Day assign its fields, and CarCard fills a car's pane through
        // an out reference.
        pane.Holding(
            Kit.Picture($"{Sheet}#snownight", 1110, 585).At(0, -12),
            TopLine(window).Pin(Anchor.Top, 0, 6),
            Kit.Row(
                    14,
                    CarCard(CarNumbers.Blizzard, "BLIZZARD", out window.blizzard),
                    CarCard(CarNumbers.Santank, "SANTANK", out window.newCar),
                    CarCard(CarNumbers.Treenosaur, "TREENOSAUR", out window.treenosaur)
                )
                .At(-190, -14),
            Day(window).At(395, -20)
        );

        window.scrBoxController = GiftBoxes.Build(screen, Order + 30);
        window.scrOpenCarWindow = CarWindow(screen);
        (window.objNoInternet, window.animNoInternet, window.btnRefresh) = NoConnection(screen);
        // The controller's object and the pane are separate, so each is switched off by itself,
        // once the building is done.
        root.Owner.Active = false;
        pane.Root.Off();
        return window;
    }

    private static Widget TopLine(ChristmasController2020 window)
    {
        // The same text is kept in the field and placed in the row, so writing to the field
        // changes what the row shows.
        window.txtTimerGlobalTimeToEndEvent = Kit.Text("", 30).Tinted(Tint.Gold);
        return Kit.Row(
            12,
            Kit.Picture(Icon.Snowflake, 40).Spin(30),
            Kit.Picture(Icon.Clock, 40),
            Kit.Label("lobby_event_ends", 26),
            window.txtTimerGlobalTimeToEndEvent
        );
    }

    /// <summary>An event car's card: its picture, its stack of cards and progress, and the ways to it.</summary>
    private static Widget CarCard(int car, string name, out ChristmasController2020.CarEventPane pane)
    {
        var bar = Kit.Bar(Look.Confirm, PaneWidth - 40, 30);
        // Two texts with a fixed slash between them, so the held count can change without
        // rewriting the needed one.
        var (held, needed) = (Kit.Text("0", 28), Kit.Text("0", 28));
        var stack = GiftBoxes.Card(car, 84).Clickable().Named($"Cards {name}");
        var buy = Kit.Button(Icon.Cart, "christmas2020_buy", Look.Premium, PaneWidth - 30, 64).Named($"Buy {name}");
        // Shares its place with the buy button, at (0, -170), and so starts off. The animator
        // brings it in with is_garage, while the buy button is reached through btnBuyNow.
        var garage = Kit.Button(Icon.Wrench, "GARAGE", Look.Main, PaneWidth - 30, 64).Named($"Garage {name}").Off();
        var ready = Kit.Tag("christmas2020_ready", Look.Confirm, 150).At(0, 40).Pulse().Off();
        var owned = Kit.Picture(Icon.Check, 70).At(70, 110).Off();
        var card = Kit.Card(PaneWidth, 470, Look.Info)
            .Named($"Event car {name}")
            .Holding(
                Kit.Label(name, 30).Wide(PaneWidth - 24).Pin(Anchor.Top, 0, 14),
                Kit.Glow(190).At(0, 110),
                Dancer(car).At(0, 110),
                owned,
                Kit.Row(10, stack, Kit.Row(2, held, Kit.Text("/", 28), needed)).At(0, -10),
                ready,
                bar.At(0, -100),
                buy.At(0, -170),
                garage.At(0, -170)
            );
        // is_garage brings in the garage button and the check mark together, and is_collected the
        // ready tag. A refusal shakes the card stack: the curve's times are shares of 0.45 s, so
        // it is at -12 after 0.09 s, at 12 after 0.18 s, and back at 0 by the end.
        var animator = card
            .Animator.ShowWhile("is_garage", garage.Owner)
            .ShowWhile("is_garage", owned.Owner)
            .ShowWhile("is_collected", ready.Owner)
            .OneShot(
                "is_denied",
                new Clip("denied", 0.45f).MoveX(
                    stack.Owner,
                    Curve.Of((0, 0), (0.2f, -12), (0.4f, 12), (0.6f, -8), (0.8f, 6), (1, 0))
                )
            );
        pane = new()
        {
            btnCard = stack,
            btnBuyNow = buy,
            btnGarage = garage,
            animProgress = animator,
            imgFillProgress = bar.Filling!,
            txtProgressCurrent = held,
            txtProgressMax = needed,
        };
        return card;
    }

    /// <summary>An event car in its pane, which starts bouncing on its wheels whenever the pane shows.</summary>
    private static Picture Dancer(int car)
    {
        var picture = Kit.Picture(Showpiece.Car(car), 190, 118);
        // Both curves begin and end on 0, so the loop joins without a jump. In 1.2 s the car hops
        // to 8 at 0.3 s and to 4 at 0.9 s, tilting 2 one way and then 2 the other.
        var bounce = new Clip("bounce", 1.2f)
            .MoveY(picture.Owner, Curve.Of((0, 0), (0.25f, 8), (0.5f, 0), (0.75f, 4), (1, 0)))
            .Rotate(picture.Owner, Curve.Of((0, 0), (0.25f, 2), (0.5f, 0), (0.75f, -2), (1, 0)));
        var dance = picture.Animator.LoopWhile(Dancing, bounce);
        return picture.With(new ChristmasControllerForCarInEventPane { id = Dancing, anim = dance });
    }

    /// <summary>The day: its five boxes, the way to the map to find them, its countdown, the video box and the extra one.</summary>
    private static Widget Day(ChristmasController2020 window)
    {
        var lights = Kit.Row(2);
        // Each pass adds one entry to txtBoxLevels and one to listObjFill, so the same index in
        // both lists means the same box: index 0 is Bauble 1.
        for (var i = 0; i < ChristmasController2020.BoxesADay; i++)
        {
            // Laid over the unlit bauble in the same place, so lighting a box only takes switching
            // this one on.
            var lit = Kit.Picture($"{Sheet}#bauble-on", 52);
            var level = Kit.Text("", 22).Tinted(Tint.Gold);
            window.txtBoxLevels.Add(level);
            Kit.Group($"Bauble {i + 1}", 54, 84)
                .Holding(Kit.Picture($"{Sheet}#bauble-off", 52).At(0, 10), lit.At(0, 10), level.At(0, -32))
                .In(lights);
            window.listObjFill.Add(lit.Off().Owner);
        }

        window.btnFind = Kit.Button(Icon.Map, "christmas2020_find", Look.Main, 300)
            .Keys(Key.Enter)
            .Pulse()
            .Named("Find boxes");
        // The locked twin of the button above, with the same label and size but without the Enter
        // key or the pulse. It starts off, and the two are meant to trade places.
        window.btnFindInactive = Kit.Button(Icon.Map, "christmas2020_find", Look.Locked, 300)
            .Named("Find boxes done")
            .Off();
        window.objTextFoundDay = Kit.Paragraph("christmas2020_hidden", 300, 24).Owner;

        window.txtTimerToNextDay = Kit.Text("", 30).Tinted(Tint.Gold);
        window.objTimerForNextDay = Kit.Picture(Icon.Clock, 40);
        // Holds the label, the clock and the time, and is switched off as a whole, though the
        // clock and the time also have fields of their own.
        window.objTextTimerForNextDay = Kit.Column(
                2,
                Kit.Label("christmas2020_next_day", 24),
                Kit.Row(8, window.objTimerForNextDay, window.txtTimerToNextDay)
            )
            .Off()
            .Owner;
        window.btnSkipGlobalTimer = Kit.Button(Icon.Video, "christmas2020_sooner", Look.Info, 260, 64)
            .Named("Day sooner")
            .Off();
        window.btnAdditionBox = Kit.Button(Icon.Gift, "christmas2020_extra", Look.Confirm, 300)
            .Pulse()
            .Named("Extra box");
        // The extra button itself is left on, and its group is what starts off, so showing the
        // offer goes through this group.
        window.objAdditionRewardTimerForNextDay = Kit.Group("Extra", 300, 80)
            .Holding(window.btnAdditionBox)
            .Off()
            .Owner;

        window.btnWatchVideo = Kit.Button(
                Kit.Row(8, Kit.Picture(Icon.Video, 40), Kit.Label("TAKE", 30)),
                Look.Premium,
                200,
                70
            )
            .Named("Video box");
        // The button and its countdown share one holder in the well below. The button starts on
        // and the countdown off, so a free box is offered until that is switched.
        window.objWatchVideo = window.btnWatchVideo.Owner;
        window.txtTimerToNextWatchWideo = Kit.Text("", 28).Tinted(Tint.Gold);
        window.objWatchVideoTimer = Kit.Row(8, Kit.Picture(Icon.Clock, 36), window.txtTimerToNextWatchWideo)
            .Off()
            .Owner;
        var videoBox = Kit.Well(330, 150)
            .Holding(
                Kit.Picture("events/gifts#purple-base", 80, 60).At(-100, -4),
                Kit.Picture("events/gifts#purple-lid", 80, 40).At(-100, 44),
                Kit.Label("christmas2020_free_box", 24).Wide(190).At(50, 40),
                Kit.Group("Video box holder", 200, 70)
                    .At(50, -24)
                    .Holding(window.btnWatchVideo, window.objWatchVideoTimer.Box)
            );

        // Fields that hold scene objects go back into the layout through their Box, while buttons
        // are placed as they are.
        return Kit.Column(
            10,
            Kit.Label("christmas2020_found", 26),
            Kit.Label("christmas2020_levels", 20),
            lights,
            window.btnFind,
            window.btnFindInactive,
            Kit.Gap(4),
            window.objTextFoundDay.Box,
            window.objTextTimerForNextDay.Box,
            window.objAdditionRewardTimerForNextDay.Box,
            window.btnSkipGlobalTimer,
            videoBox
        );
    }

    private static ChristmasNewCarWindow2020 CarWindow(Box screen)
    {
        var pane = Kit.Window("christmas2020_new_car", 720, 480).In(screen).Overlaid(Order + 40);
        // The order matters, as the pictures are handed out by index below: 0 Blizzard, 1 Santank,
        // 2 Treenosaur. ToList is needed too, because a lazy query would build new pictures each
        // time it was read, and the fields would not point at the ones on screen.
        var pictures = new[] { CarNumbers.Blizzard, CarNumbers.Santank, CarNumbers.Treenosaur }
            .Select(car => Kit.Picture(Showpiece.Car(car), 330, 200).Bob().Off())
            .ToList();
        var name = Kit.Text("", 44).Tinted(Tint.Gold);
        var garage = Kit.Button(Icon.Wrench, "GARAGE", Look.Main, 280)
            .Keys(Key.Enter)
            .Named("New car garage")
            .WithSound();
        // Unlike the main controller, this one sits on the pane's own root, so it goes off and on
        // together with its window.
        var carWindow = pane.Root.Add(
            new ChristmasNewCarWindow2020
            {
                objPane = pane.Root,
                txtNameCar = name,
                objBlizzard = pictures[0].Owner,
                objNewCar = pictures[1].Owner,
                objTreenosaur = pictures[2].Owner,
                btnGarage = garage,
            }
        );
        // Closes by switching the root off directly, with no animator parameter involved.
        pane.CloseButton().WithSound().OnClick(pane.Root, static o => o.Active = false);
        pane.Lines(Kit.Group("Car", 600, 220).Holding([Kit.Rays(320), .. pictures]), name).Buttons(garage);
        pane.Root.Off();
        return carWindow;
    }

    private static (SceneObject Pane, Animator Animator, Button Retry) NoConnection(Box screen)
    {
        // This window is built around a closing parameter instead of an opening one, so its close
        // button sets IsClosed to true and leaves the root's own switch alone.
        var pane = Kit.WindowClosedBy("lobby_event_offline", ChristmasController2020.IsClosed, 640, 360)
            .In(screen)
            .Overlaid(Order + 20);
        var retry = Kit.Button(Icon.Restart, "TRY AGAIN", Look.Confirm, 260).WithSound().Named("Reconnect");
        pane.CloseButton()
            .WithSound()
            .OnClick(pane.Animator, static a => a.SetBool(ChristmasController2020.IsClosed, true));
        pane.Lines(Kit.Picture(Icon.Globe, 120).Sway(), Kit.Paragraph("lobby_event_offline_about", 520)).Buttons(retry);
        pane.Root.Off();
        // The order must match the three fields that Build unpacks this into.
        return (pane.Root, pane.Animator, retry);
    }
}
