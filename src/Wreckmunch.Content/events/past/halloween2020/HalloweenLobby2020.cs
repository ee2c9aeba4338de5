/*
 * Builds the widgets of the Halloween 2020 lobby and hands them to one controller, which is the
 * only state that the methods here share. Build makes that controller first; Crypts, Gate, Cars
 * and Panels then each return a widget for the screen and, on the way, fill the controller's
 * fields with the buttons, labels and animators that it drives. The controller joins the scene
 * last, when those fields are set. What changes on the page is tied to animator parameters named
 * by the controller's constants, so both sides meet through those names alone.
 */
using Lobby2020 = Wreckmunch.Gameplay.ControllerLobbyHalloween2020;

namespace Wreckmunch.Content;

/// <summary>
/// The Halloween 2020 lobby: three crypts behind the cemetery's gate, the freed car in front of them, and under it the
/// panel of the step in hand.
/// </summary>
internal static class HalloweenLobby2020
{
    /// <summary>
    /// Both the Panels group and each plate in it take this size, so one step's panel replaces
    /// another without the layout moving.
    /// </summary>
    private const float PanelWidth = 720;
    private const float PanelHeight = 200;
    /// <summary>
    /// The distance between the centres of two neighbouring crypts; the row is given three of them,
    /// 3 * 330 = 990.
    /// </summary>
    private const float CryptGap = 330;

    /// <summary>
    /// Fills an empty stage. The screen's helper also gives back the label of the time left, which
    /// the controller receives as its global timer.
    /// </summary>
    public static void Build(SceneObject stage)
    {
        var screen = HalloweenKit.Screen(stage, "halloween2020_title", out var endsIn);
        // The controller must exist before the helpers run, since they write into it. The candy
        // label made here is not placed until AfterPanel, so it has to be set before Panels is
        // called.
        var lobby = new Lobby2020
        {
            txtGlobalTimer = endsIn,
            btnExit = Kit.BackButton().Named("Halloween back").WithSound(),
            ccCountCundy = Digits.Row(6, 30),
            txtCountCundy = Kit.Text("", 26),
        };
        // Arguments are evaluated from left to right, so by the end of this call the four helpers
        // have run and filled their fields.
        screen.Holding(
            lobby.btnExit,
            Kit.Counter(Art.Sprite($"{HalloweenKit.Sheet}#candy"), lobby.ccCountCundy.Owner.Box, 220)
                .Pin(Anchor.TopLeft, 130, 20),
            Crypts(lobby).At(0, 110),
            Gate(lobby).At(0, 40),
            Cars(lobby).At(0, -70),
            Panels(lobby).Pin(Anchor.Bottom, 0, 14)
        );
        lobby.btnBuyNow = Kit.Button(Icon.Cart, "winter_buy_now", Look.Premium, 240, 64).Named("Halloween buy now");
        // The controller gets the group as well as the button inside it, so the offer can be
        // hidden as a whole.
        lobby.objCarBuyNow = Kit.Group("Buy now", 240, 64)
            .Holding(lobby.btnBuyNow)
            .Pin(Anchor.TopRight, 24, 80)
            .In(screen)
            .Owner;
        // The cover blocks touches while it is shown, and the controller holds its root object, so
        // that one switch removes the backdrop, the candy and the spinner together.
        lobby.objPreloader = Kit.Group("Cover")
            .Holding(
                Kit.Solid(Tint.Ink).Blocking(),
                HalloweenKit.Piece("candy", 120).Spin(90),
                Kit.Spinner().Pin(Anchor.Bottom, 0, 50)
            )
            .Covering(100)
            .In(screen)
            .Owner;
        // Added after the last field is set; a new control should be assigned above this line, so
        // that the controller enters the scene complete.
        screen.Owner.Add(lobby);
    }

    /// <summary>The gate, whose leaves swing aside once the first crypt is open.</summary>
    private static Widget Gate(Lobby2020 lobby)
    {
        // One picture serves both leaves: the right one is mirrored and stands at 130 where the
        // left stands at -130.
        var (left, right) = (
            HalloweenKit.Piece("gate-leaf", 260).At(-130, -20),
            HalloweenKit.Piece("gate-leaf", 260).Mirrored().At(130, -20)
        );
        var gate = Kit.Group("Gate", 560, 360).Holding(HalloweenKit.Piece("gate-arch", 560), left, right);
        // The two curves are mirror images, 0 to -250 and 0 to 250 over 0.9 s. The clip bears the
        // controller's own constant as its name, so it must not be replaced by a literal.
        lobby.animGate = gate.Animator.Switch(
            Lobby2020.IsOpen,
            new Clip(Lobby2020.GateOpened, 0.9f)
                .MoveX(left.Owner, (0, -250, Ease.Out))
                .MoveX(right.Owner, (0, 250, Ease.Out))
        );
        return gate;
    }

    /// <summary>A crypt a step: lit while its step is in hand, its door fallen once it is done, and after the event its car's price.</summary>
    private static Widget Crypts(Lobby2020 lobby)
    {
        var crypts = new List<Box>();
        for (var tomb = 0; tomb < 3; tomb++)
        {
            // The marker of the crypt in hand goes with its door.
            var marker = Kit.Arrow(110).At(0, 200).Off();
            var door = HalloweenKit.Piece("crypt-door", 100).At(0, -50).Holding(marker);
            // Rubble, price, tag and marker all start off; the animator below brings each in when
            // its parameter is set.
            var rubble = HalloweenKit.Piece("crypt-rubble", 130).At(0, -100).Off();
            var price = Kit.Plate(170, 54).At(0, -150).Off();
            var owned = Kit.Tag("halloween2020_owned", Look.Confirm, 150).At(0, -150).Turned(-6).Off();
            // Tomb 0 stands at (0 - 1) * 330 = -330, tomb 1 at 0 and tomb 2 at 330. Scaled by
            // 0.62, a crypt 280 wide takes about 174, which leaves some 156 between neighbours.
            var crypt = Kit.Group($"Crypt {tomb + 1}", 280, 300)
                .At((tomb - 1) * CryptGap, 0)
                .Holding(HalloweenKit.Piece("crypt", 280), door, rubble, price, owned)
                .Scaled(0.62f);
            // IsDestroyed fades the door, and the marker it holds, while the rubble drops in.
            // IsOver is only declared: no widget or clip here is tied to it.
            var animator = crypt
                .Animator.ShowWhile(Lobby2020.IsActive, marker.Owner)
                .Switch(
                    Lobby2020.IsDestroyed,
                    new Clip("falling", 0.6f).Fade(door.Owner, (1, 0)).Enter(rubble, Entrance.FromTop)
                )
                .ShowWhile(Lobby2020.IsCandy, price.Owner)
                .ShowWhile(Lobby2020.IsBuyed, owned.Owner)
                .Declare(Lobby2020.IsOver);
            // The first crypt's car is not sold for candy, so its plate carries a fixed word. The
            // other two get an empty cost label for the controller to fill.
            if (tomb > 0)
            {
                var cost = Kit.Text("", 26);
                price.Holding(Kit.Amount(Art.Sprite($"{HalloweenKit.Sheet}#candy"), cost));
                // The loop counts from 0 and the controller's fields from 1, so tomb 1 gives the
                // label for car 2 and tomb 2 the one for car 3.
                if (tomb == 1)
                    lobby.txtCountCundyForCar2 = cost;
                else
                    lobby.txtCountCundyForCar3 = cost;
            }
            else
                price.Holding(Kit.Label("halloween2020_owned", 24));
            switch (tomb)
            {
                case 0:
                    lobby.animTomb1 = animator;
                    break;
                case 1:
                    lobby.animTomb2 = animator;
                    break;
                default:
                    lobby.animTomb3 = animator;
                    break;
            }
            crypts.Add(crypt);
        }
        return Kit.Group("Crypts", 3 * CryptGap, 240).Holding(crypts);
    }

    /// <summary>The cars shown in front: the event's car in pieces and whole, and the two that candy buys.</summary>
    private static Widget Cars(Lobby2020 lobby)
    {
        // Each call makes a new picture, which lets the event's car appear twice, once whole and
        // once broken.
        static Picture Car(int id) => Kit.Picture(Showpiece.Car(id), 300, 170);
        var whole = Car(Lobby2020.TombCars[0]).Bob();
        // The broken car is the same picture darkened with ink and tilted, with a wrench beside
        // it, so it needs no art of its own.
        var broken = Kit.Group("Broken", 320, 180)
            .Holding(
                Car(Lobby2020.TombCars[0]).Tinted(Tint.Ink, 0.85f).Turned(-8),
                Kit.Picture(Icon.Wrench, 60).At(120, 60)
            );
        var effect = Kit.Rays(420).Tinted(Tint.Gold).Spin(30);
        // The cars share one spot and none is switched off here; which of them is seen is decided
        // through these fields.
        lobby.objCarCarcula = whole.Owner;
        lobby.objCarCarculaDestroyed = broken.Owner;
        lobby.objCarCarbone = Car(Lobby2020.TombCars[1]).Bob().Owner;
        lobby.objCarGravediger = Car(Lobby2020.TombCars[2]).Bob().Owner;
        lobby.objEffectOpen = effect.Owner;
        // An empty group of no size, there only to carry an animator. It declares IsCollected and
        // has no clip to play.
        var parts = Kit.Group("Parts", 0, 0);
        // Taking a part swells the broken car from 1 to 1.15 of its size in half a second.
        lobby.animCarDestroy = broken.Animator.Switch(
            Lobby2020.IsPartTaken,
            new Clip("taken", 0.5f).Scale(broken.Owner, (1, 1.15f))
        );
        lobby.animCarDestroyForEtap2 = parts.Animator.Declare(Lobby2020.IsCollected);
        // The controller's fields keep scene objects, so the two candy cars are turned back into
        // widgets through Box to be placed.
        return Kit.Group("Showcase", 420, 200)
            .Holding(effect, broken, whole, lobby.objCarCarbone.Box, lobby.objCarGravediger.Box, parts);
    }

    private static Widget Panels(Lobby2020 lobby)
    {
        // One panel for each stage, in the order of the steps. The first four hand their closing
        // animator to the controller; the last two discard it, so those panels have no closing
        // clip within its reach.
        var panels = Kit.Group("Panels", PanelWidth, PanelHeight);
        lobby.objEtap1 = Panel(panels, KeysPanel(lobby), out lobby.animCloseEtap1);
        lobby.objEtap1Timer = Panel(panels, TimerPanel(lobby, first: true), out lobby.animCloseEtap2);
        lobby.objEtap2 = Panel(panels, KillsPanel(lobby), out lobby.animCloseEtap3);
        lobby.objEtap2Timer = Panel(panels, TimerPanel(lobby, first: false), out lobby.animCloseEtap4);
        lobby.objEtap3 = Panel(panels, LastRacePanel(lobby), out _);
        lobby.objEtapAfter3 = Panel(panels, AfterPanel(lobby), out _);
        return panels;
    }

    /// <summary>A panel on a plate, with the clip that fades it away as its step ends.</summary>
    private static SceneObject Panel(Box panels, Widget content, out Animator closing)
    {
        var plate = Kit.Plate(PanelWidth, PanelHeight).In(panels).Holding(content);
        // No transition leads from "shown" to the fading clip, so the fade must be started by its
        // name, PanelGone, on the animator given out. The name is common to the panels, but each
        // has an animator of its own.
        var layer = plate.Animator.AddLayer();
        layer.Add("shown");
        layer.Add(new Clip(Lobby2020.PanelGone, 0.4f).Fade(plate.Owner, (1, 0)));
        closing = plate.Animator;
        return plate.Owner;
    }

    private static Widget KeysPanel(Lobby2020 lobby)
    {
        var keys = Kit.Row(10);
        var found = new List<Picture>();
        for (var i = 0; i < 3; i++)
        {
            // Each well holds a pale key that stays and a solid one that starts off, so an empty
            // place still shows what is missing.
            var key = Kit.Picture(Icon.Key, 66).Off();
            Kit.Well(84, 84).Holding(Kit.Picture(Icon.Key, 66).Tinted(Rgba.White, 0.25f), key).In(keys);
            found.Add(key);
        }
        // Each key has a parameter of its own: with IsFirst and IsSecond set, two solid keys show
        // and the third stays pale.
        lobby.animKeys = keys
            .Animator.Declare(Lobby2020.IsNone, Lobby2020.IsCollected)
            .ShowWhile(Lobby2020.IsFirst, found[0].Owner)
            .ShowWhile(Lobby2020.IsSecond, found[1].Owner)
            .ShowWhile(Lobby2020.IsThird, found[2].Owner);
        lobby.btnPlayEtap1 = HalloweenKit.RaceButton("Halloween race keys");
        lobby.btnCollectEtap1 = HalloweenKit.TakeButton(Icon.Unlock, "halloween2020_open", 260, "Halloween open");
        // The race and open buttons lie in one group of 260 by 72, so only one of them should be
        // on at a time.
        return Kit.Row(
            24,
            Kit.Column(6, Kit.Label("halloween2019_keys", 28), keys),
            Kit.Group("Keys controls", 260, 72).Holding(lobby.btnPlayEtap1, lobby.btnCollectEtap1)
        );
    }

    /// <summary>
    /// Serves both waits; first picks the words, the button's name and the set of fields to fill.
    /// </summary>
    private static Widget TimerPanel(Lobby2020 lobby, bool first)
    {
        var time = Kit.Text("00:00:00", 44).Tinted(Tint.Gold);
        var skip = Kit.Button(Kit.Row(8, Kit.Picture(Icon.Video, 40), Kit.Label("TAKE", 28)), Look.Premium, 200, 60)
            .Named(first ? "Halloween skip 1" : "Halloween skip 2")
            .Off();
        // The clip turns this group rather than the row, so the dial spins back a full circle and
        // the digits beside it stay upright.
        var clock = Kit.Group("Clock", 0, 0);
        var animator = clock.Animator.OneShot(
            Lobby2020.IsRewived,
            new Clip("rewound", 0.6f).Rotate(clock.Owner, (0, -360))
        );
        clock.Holding(Kit.Picture(Icon.Clock, 64));
        // The skip button's field is numbered one higher than the label's: the first wait fills
        // txtTimerAfterEtap1 but btnSkipEtapAfter2.
        if (first)
            (lobby.txtTimerAfterEtap1, lobby.btnSkipEtapAfter2, lobby.animTimer1) = (time, skip, animator);
        else
            (lobby.txtTimerAfterEtap2, lobby.btnSkipEtapAfter3, lobby.animTimer2) = (time, skip, animator);
        return Kit.Row(
            24,
            Kit.Label(first ? "halloween2019_opening" : "halloween2019_waking", 28).Wide(300),
            clock,
            time,
            skip
        );
    }

    private static Widget KillsPanel(Lobby2020 lobby)
    {
        // The NeedCar labels show the kills made and the MaxCar labels the kills wanted, whatever
        // their names suggest.
        Label Made() => Kit.Text("0", 22);
        Label Needed() => Kit.Text("0", 22).Tinted(Tint.Gold);
        (lobby.txtEtap2NeedCar1, lobby.txtEtap2NeedCar2, lobby.txtEtap2NeedCar3, lobby.txtEtap2NeedCar4) = (
            Made(),
            Made(),
            Made(),
            Made()
        );
        (lobby.txtEtap2MaxCar1, lobby.txtEtap2MaxCar2, lobby.txtEtap2MaxCar3, lobby.txtEtap2MaxCar4) = (
            Needed(),
            Needed(),
            Needed(),
            Needed()
        );
        Label[] made = [lobby.txtEtap2NeedCar1, lobby.txtEtap2NeedCar2, lobby.txtEtap2NeedCar3, lobby.txtEtap2NeedCar4];
        Label[] needed = [lobby.txtEtap2MaxCar1, lobby.txtEtap2MaxCar2, lobby.txtEtap2MaxCar3, lobby.txtEtap2MaxCar4];
        var counts = Kit.Row(8);
        var animators = new List<Animator>();
        // The position in Kinds joins an enemy to its labels and animator. Kinds must have exactly
        // four entries: a fifth would run past the label arrays, and with three the reading of
        // animators[3] below would fail.
        foreach (var (i, kind) in HalloweenKit.Kinds.Index())
        {
            var count = HalloweenKit.KillCount(kind, made[i], needed[i]).Scaled(0.9f).In(counts);
            var tick = Kit.Picture(Icon.Check, 40).On(Anchor.TopRight, -8, -8).Off();
            count.Holding(tick);
            animators.Add(count.Animator.ShowWhile(Lobby2020.IsComplete, tick.Owner));
        }
        (lobby.animCar1Part2, lobby.animCar2Part2, lobby.animCar3Part2, lobby.animCar4Part2) = (
            animators[0],
            animators[1],
            animators[2],
            animators[3]
        );
        lobby.btnPlayEtap2 = HalloweenKit.RaceButton("Halloween race kills");
        lobby.btnCollectEtap2 = HalloweenKit.TakeButton(Icon.Wrench, "halloween2020_collect", 240, "Halloween collect");
        return Kit.Row(
            16,
            counts,
            Kit.Group("Kills controls", 240, 72).Holding(lobby.btnPlayEtap2, lobby.btnCollectEtap2)
        );
    }

    private static Widget LastRacePanel(Lobby2020 lobby)
    {
        lobby.btnPlayEtap3 = HalloweenKit.RaceButton("Halloween race car");
        lobby.btnGarageEtap3 = Kit.Button(Icon.Wrench, "GARAGE", Look.Confirm, 220).Named("Halloween garage");
        // Here the garage and race buttons stand side by side, not in one shared place, so both
        // can be on together.
        return Kit.Row(20, Kit.Paragraph("halloween2020_last_hint", 300, 24), lobby.btnGarageEtap3, lobby.btnPlayEtap3);
    }

    /// <summary>After the event: a button a crypt to show its car, the two cars' prices and garages, and a race.</summary>
    private static Widget AfterPanel(Lobby2020 lobby)
    {
        // These numbers, 1 to 3, only make the widget names distinct; the ids in TombCars are
        // indexed from 0.
        Button Select(int tomb) => Kit.RoundButton(Icon.Car, Look.Info, 64).Named($"Halloween car {tomb}");
        Button Garage(int tomb) => Kit.Button(Icon.Wrench, Look.Main, 64).Named($"Halloween garage {tomb}");
        (lobby.btnSelectCar1, lobby.btnSelectCar2, lobby.btnSelectCar3) = (Select(1), Select(2), Select(3));
        (lobby.btnGarageAfterEtap3Car1, lobby.btnGarageAfterEtap3Car2, lobby.btnGarageAfterEtap3Car3) = (
            Garage(1),
            Garage(2),
            Garage(3)
        );
        lobby.btnBuyCar2 = Kit.Button(Icon.Cart, Look.Confirm, 64).Named("Halloween buy 2");
        lobby.btnBuyCar3 = Kit.Button(Icon.Cart, Look.Confirm, 64).Named("Halloween buy 3");
        lobby.btnPlayAfterEtap3 = HalloweenKit.RaceButton("Halloween race again");
        // Puts a car's select button over a row of its other buttons. The first car passes no buy
        // button, as candy does not buy it.
        Widget Column(Button select, params Widget[] buttons) => Kit.Column(6, select, Kit.Row(6, buttons));
        return Kit.Row(
            18,
            Column(lobby.btnSelectCar1, lobby.btnGarageAfterEtap3Car1),
            Column(lobby.btnSelectCar2, lobby.btnBuyCar2, lobby.btnGarageAfterEtap3Car2),
            Column(lobby.btnSelectCar3, lobby.btnBuyCar3, lobby.btnGarageAfterEtap3Car3),
            Kit.Column(
                4,
                Kit.Amount(Art.Sprite($"{HalloweenKit.Sheet}#candy"), lobby.txtCountCundy),
                lobby.btnPlayAfterEtap3
            )
        );
    }
}
