namespace Wreckmunch.Content;

/// <summary>
/// The Easter quest's pane in town: the key gate on the left, with its rings and slots; on the right the key pieces
/// won so far, the ten day eggs and the buttons of the day's mission, the incubator and the next day's wait.
/// </summary>
internal static class Easter2020Pane
{
    public const string Sheet = "events/easter2020";
    private const int Order = 150;
    private const float GateX = -262;
    private const float Ring1Radius = 175;
    private const float Ring2Radius = 108;
    private const float PieceSize = 50;
    private const float SlotScale = 0.78f;

    /// <summary>The rings' angles as the pane opens: half a degree past a step, so that two turns bring each home.</summary>
    private const float Ring1Start = 120.5f;
    private const float Ring2Start = 240.5f;

    public static EventEasterPane2020 Build(Box screen)
    {
        var pane = Kit.Window("easter2020_title", 1160, 640, EventEasterPane2020.Is_ON).In(screen).Overlaid(Order);
        var window = pane.Root.Add(
            new EventEasterPane2020
            {
                _animGloabal = pane.Animator,
                _btnExit = pane.CloseButton().WithSound(),
                speed = 120,
                TimeFOrRing = 1.2f,
                _StartOffset = 0.4f,
            }
        );
        pane.Holding(
            Kit.Picture($"{Sheet}#meadow", 1090, 535).At(0, -6),
            Gate(window, out var glow).At(GateX, -4),
            Side(window).At(282, -6),
            Tutorial(window, glow),
            Reveal(window).At(GateX, -4)
        );
        pane.Root.Off();
        return window;
    }

    /// <param name="glow">Lights the gate at its first look; it stands above the tutorial's shade.</param>
    private static Box Gate(EventEasterPane2020 window, out Picture glow)
    {
        var gate = Kit.Group("Gate", 480, 480);
        glow = Kit.Glow(620).Off();
        var ring1 = Kit.Picture($"{Sheet}#ring1").Turned(Ring1Start);
        var ring2 = Kit.Picture($"{Sheet}#ring2").Turned(Ring2Start);
        (window._objRing1, window._objRing2) = (ring1.Owner, ring2.Owner);
        gate.Holding(Kit.Picture($"{Sheet}#frame"), ring1, ring2, Kit.Picture($"{Sheet}#core"));

        // Six slots ride on the outer ring, three on the inner one, and one sits still in the middle.
        var places = new List<(Vector2 At, List<SceneObject>? Ring)>();
        for (var k = 0; k < 6; k++)
            places.Add((Vector2.FromAngle(60 * k) * Ring1Radius, window._listKeyRing1));
        foreach (var angle in new[] { 30f, 150f, 270f })
            places.Add((Vector2.FromAngle(angle) * Ring2Radius, window._listKeyRing2));
        places.Add((Vector2.Zero, null));
        foreach (var (i, (at, ring)) in places.Index())
        {
            var (slot, placed) = Slot(window, i);
            slot.At(at.X, at.Y).In(gate);
            ring?.Add(placed.Owner);
        }

        var hint = Kit.Tag("easter2020_drag", Look.Info, 420).On(Anchor.Bottom, 0, -6).Off();
        hint.In(gate);
        var animator = gate.Animator.ShowWhile(EventEasterPane2020.Is_ON, hint.Owner);
        animator.LoopWhile(
            EventEasterPane2020.Is_TUTORIAL,
            new Clip("tutorial", 1.2f).Show(glow.Owner).Scale(glow.Owner, [0.9f, 1.05f, 0.9f])
        );
        window._animGate = animator;

        window._btnRotateRing1 = RingButton("Turn outer ring", Icon.Restart, Look.Main).At(-200, -214).In(gate);
        window._btnRotateRing2 = RingButton("Turn inner ring", Icon.Restart, Look.Info).At(200, -214).In(gate);
        return gate;
    }

    /// <summary>A slot: the dashed outline of its piece until the piece is dropped in, and the piece after.</summary>
    private static (Box Slot, Picture Placed) Slot(EventEasterPane2020 window, int id)
    {
        var hint = Kit.Picture($"{Sheet}#hint{id}").Scaled(SlotScale);
        var placed = Kit.Picture($"{Sheet}#piece{id}").Scaled(SlotScale).Off();
        var box = Kit.Group($"Slot {id + 1}", 60, 72).Holding(hint, placed);
        var slot = box.Owner.Add(new SlotForItemDrag { Id = id, eventEasterPane2020 = window });
        slot.animator = box.Animator.ShowWhile(EventEasterPane2020.Is_ON, placed.Owner, hint.Owner);
        window._listKeysInCenter.Add(slot.animator);
        return (box, placed);
    }

    private static Button RingButton(string name, Sprite icon, Look look) =>
        Kit.RoundButton(icon, look, 84).WithSound().Named(name).Off();

    private static Widget Side(EventEasterPane2020 window)
    {
        window._txtTextTimer = Kit.Text("", 28).Tinted(Tint.Gold);
        var ends = Kit.Row(10, Kit.Picture(Icon.Clock, 38), Kit.Label("lobby_event_ends", 26), window._txtTextTimer);

        var pieces = Kit.Grid(5, 14);
        for (var i = 0; i < EasterConfig2020.DayCount; i++)
            pieces.Holding(Piece(window, i));
        var tray = Kit.Well(470, 186)
            .Holding(Kit.Label("easter2020_pieces", 22).Pin(Anchor.Top, 0, 6), pieces.At(0, -14));

        var days = Kit.Row(6);
        for (var i = 0; i < EasterConfig2020.DayCount; i++)
            days.Holding(DayEgg(window, i));

        return Kit.Column(12, ends, tray, days, Kit.Paragraph("easter2020_how", 440, 22).Inked(), Actions(window));
    }

    /// <summary>A won key piece on its own anchor, from where it can be dragged once all ten are won.</summary>
    private static Box Piece(EventEasterPane2020 window, int id)
    {
        var picture = Kit.Picture($"{Sheet}#piece{id}", PieceSize, PieceSize * 1.28f).Named($"Key piece {id + 1}");
        picture.Animator.LoopWhile(
            EventEasterPane2020.Is_ON,
            new Clip("won", 1.6f).Scale(picture.Owner, [1, 1.08f, 1]).Rotate(picture.Owner, [0, 4, 0, -4, 0])
        );
        var outline = Kit.Picture($"{Sheet}#hint{id}", PieceSize * 0.9f, PieceSize * 1.15f).Faded(0.5f);
        var anchor = Kit.Group($"Piece {id + 1}", PieceSize + 10, PieceSize * 1.28f + 6).Holding(outline);
        var drag = Kit.Group("Drag", PieceSize, PieceSize * 1.28f).In(anchor).Holding(picture);
        drag.With(new WidgetGroup(), new DragAndDropSystem { _Id = id });
        window._listKeyOnGate.Add(drag.Owner);
        return anchor;
    }

    private static Box DayEgg(EventEasterPane2020 window, int day)
    {
        var (off, on, done) = (
            Kit.Picture($"{Sheet}#day-off", 40, 50),
            Kit.Picture($"{Sheet}#day-on", 40, 50).Pulse(0.08f),
            Kit.Picture($"{Sheet}#day-done", 40, 50)
        );
        var egg = Kit.Group($"Day {day + 1}", 42, 52).Holding(off, on.Off(), done.Off());
        var animator = egg.Animator.ShowWhile(EventEasterPane2020.Is_ON, on.Owner, off.Owner);
        animator.ShowWhile(EventEasterPane2020.Is_COMPLETE, done.Owner);
        window._listGemsOnBotPane.Add(animator);
        return egg;
    }

    private static Widget Actions(EventEasterPane2020 window)
    {
        window._btnPlayEgg = Kit.Button(Icon.Play, "PLAY", Look.Main, 230).Keys(Key.Enter).Pulse().Named("Easter play");
        var play = Kit.Group("Play holder", 230, 72).Holding(window._btnPlayEgg);
        window._objPlayEgg = play.Owner;

        // The incubator and the video keep their places whatever the holders beside them do.
        window._btnPlayIncubator = Kit.Button(Icon.Egg, "INCUBATOR", Look.Info, 230).Named("Easter incubator");
        window._objPlayIncubator = Kit.Marker().On(Anchor.TopRight, -8, -8).In(window._btnPlayIncubator).Owner;

        window._txtTextBtnVideoRefresh = Kit.Text("", 26);
        window._btnVideoRefresh = Kit.Button(
                Kit.Row(8, Kit.Picture(Icon.Video, 40), window._txtTextBtnVideoRefresh),
                Look.Premium,
                200
            )
            .Named("Easter video");
        window._objVideoRefresh = Kit.Halo().In(window._btnVideoRefresh).Owner;
        window._txtTextBtnVideoRefreshTimer = Kit.Text(EventEasterPane2020.NoWait, 28).Tinted(Tint.Gold);
        var wait = Kit.Column(2, Kit.Label("easter2020_next_day", 22), window._txtTextBtnVideoRefreshTimer);

        return Kit.Column(22, Kit.Row(16, play, window._btnPlayIncubator), Kit.Row(16, wait, window._btnVideoRefresh));
    }

    /// <summary>The first look at the whole gate: the pane is dimmed, the gate glows, and a hand points at it until it is tapped.</summary>
    private static Widget Tutorial(EventEasterPane2020 window, Picture glow)
    {
        var shade = Kit.Shade().Blocking().Off();
        window._objTutorialRayCast = shade.Owner;
        glow.At(GateX, -4).In(shade);
        window._btnTutorialRingTap = Kit.TouchArea("Gate tutorial").Marked().Sized(480, 480).At(GateX, -4).In(shade);
        var bubble = Kit.Bubble(400, 150).Holding(Kit.Paragraph("easter2020_tutorial", 350, 24).Inked());
        var hint = Kit.Group("Tutorial hint", 0, 0).Holding(Kit.Hand().At(GateX + 190, -70), bubble.At(250, 60)).Off();
        hint.In(shade);
        window._objTutorialTap = hint.Owner;
        return shade;
    }

    /// <summary>What shows once the gate opens: light, the car in shadow, its tag, and then the car in colour.</summary>
    private static Widget Reveal(EventEasterPane2020 window)
    {
        var rays = Kit.Rays(560).Off();
        var shadow = Kit.Picture(Showpiece.Car(EventEasterPane2020.PrizeCar), 360, 220);
        shadow.Color = new Rgba(0.12f, 0.08f, 0.2f, 1);
        var car = Kit.Picture(Showpiece.Car(EventEasterPane2020.PrizeCar), 360, 220).Off();
        var cars = Kit.Group("Prize car", 360, 220).Holding(shadow, car).Off();
        window._animShowCar = cars.Animator.ShowWhile(EventEasterPane2020.Unlocked, car.Owner, shadow.Owner);
        var tag = Kit.Tag("results_new_car", Look.Danger, 220).At(0, -140).Pulse().Off();
        window._listObj =
        [
            new() { _obj = rays.Owner, _offset = 0.4f },
            new() { _obj = cars.Owner, _offset = 0.8f },
            new() { _obj = tag.Owner, _offset = 1 },
        ];
        return Kit.Group("Reveal", 480, 480).Holding(rays, cars, tag);
    }
}
