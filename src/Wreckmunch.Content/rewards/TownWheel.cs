/*
 * Builds the wheel of fortune's screen as one switched-off overlay and fills a FortuneModel with
 * references to its parts. Build creates the model first, then Wheel, Roads and Sides each add
 * their widgets and store them in it. Wheel must come before Sides, which writes to the Fortune
 * component that Wheel made. The sector table, the weights and the prizes are matched by index, so
 * they must keep the same length and order. The roads and the wheel are built off their resting
 * places, ready to be moved in.
 */
using static Wreckmunch.Content.RaceKit;
using Color = Wreckmunch.Gameplay.FortuneSector.SectorColor;
using Kind = Wreckmunch.Gameplay.FortuneSector.SectorType;

namespace Wreckmunch.Content;

/// <summary>The screen of the town's wheel: roads that slide in, a wheel that rolls in on its gears, and the buttons around it.</summary>
internal static class TownWheel
{
    private const int Order = 170;
    private const string Drawing = "wheel/fortune#";
    private const float Scale = 0.72f;
    private const float GearRadius = 80;
    /// <summary>
    /// Subtracted from the resting offset of both roads and of what lies on them, so that they
    /// start equally far out. A part with another distance would not arrive together with its road.
    /// </summary>
    private const float RoadTravel = 300;
    private const int Lamps = 12;
    private const float HintWidth = 880;

    /// <summary>Where the roads end inside the screen once they have slid in.</summary>
    private const float RoadInside = 140;

    /// <summary>What the wheel needs between the roads, from the pointer's cap to the foot of its stand.</summary>
    private static readonly Vector2 MachineSize = new(700, 610);

    /// <summary>How far above the middle of that the wheel's hub stands, its stand being longer than its cap.</summary>
    private const float HubAbove = 40;

    /// <summary>Round the wheel from the top sector clockwise. A ruby sector pays its prize, scaled by the world pack.</summary>
    private static readonly (Kind Kind, int Prize, Color Color)[] Sectors =
    [
        (Kind.rubins, 50, Color.color_1),
        (Kind.health, 0, Color.color_3),
        (Kind.rubins, 100, Color.color_5),
        (Kind.rubins, 25, Color.color_2),
        (Kind.turbo, 0, Color.color_6),
        (Kind.rubins, 200, Color.color_4),
        (Kind.rubins, 75, Color.color_2),
        (Kind.rubins, 500, Color.color_3),
    ];

    /// <summary>The chances of each sector in the first four packs: the further the player is, the richer the wheel.</summary>
    private static readonly int[][] Weights =
    [
        [18, 12, 12, 20, 12, 8, 14, 3],
        [17, 12, 13, 18, 12, 9, 15, 4],
        [16, 12, 14, 16, 12, 10, 15, 5],
        [15, 12, 15, 14, 12, 11, 15, 6],
    ];

    /// <summary>
    /// Packs count from 1, so pack 1 reads the first row and pack 4 the last; any other number
    /// throws. The caller gets the table's own row behind a read-only type, not a copy. Column i
    /// belongs to sector i: from pack 1 to pack 4 the 500 rubies rise from 3 to 6, and the 25
    /// rubies fall from 20 to 14.
    /// </summary>
    public static IReadOnlyList<int> WeightsOfPack(int pack) => Weights[pack - 1];

    /// <summary>
    /// Children are added from back to front: the dusk, the wheel, the roads, the buttons, the
    /// confetti, then the clear blocker and the prizes. Moving a line here changes what covers
    /// what.
    /// </summary>
    public static SceneObject Build()
    {
        var root = Kit.Overlay("Fortune", Order);
        var content = Kit.Group("Cont").In(root);
        // The model goes on the root before anything else exists, since the steps below hand over
        // their parts by writing to its fields.
        var model = root.Owner.Add(new FortuneModel { ObjCont = content.Owner, qwe = root.Owner.Require<Canvas>() });
        var dusk = Rgba.Hex(0x2b1f4f);
        model.transperent = Kit.Solid(dusk).Tinted(dusk, 0.82f).Blocking().In(content).Off().Owner;
        // The wheel with its gears shrinks where the window is too short for its cap and its stand to show between the roads.
        var stage = Kit.Group("Stage").Stretch(0, RoadInside, 0, RoadInside).In(content);
        // Built before it is put in its fitted group, which has the size of the machine and may
        // scale it by 1 at most, so a large window does not enlarge the wheel.
        var fortune = Wheel(model);
        Kit.Group("Fitted", MachineSize.X, MachineSize.Y)
            .With(new AspectFitter { Covers = false, Largest = 1 })
            .Holding(fortune)
            .In(stage);
        // The component sits on the disc, deep inside the box that Wheel returns, so it is looked
        // up among the children. Sides reads this field and would fail on null if it ran earlier.
        model.fortune = fortune.Owner.GetInChildren<Fortune>(includeInactive: true)!;

        Roads(model, content);
        Sides(model, content);

        model.particleWin = new ParticleEmitter
        {
            Sprites = [Icon.Star, Icon.Ruby, Icon.Coin],
            Burst = 40,
            Rate = 25,
            Duration = 1.2f,
            Radius = 1,
            Speed = (4, 8),
            Gravity = 6,
            Size = (0.3f, 0.6f),
            Spin = (-300, 300),
            Lifetime = (0.8f, 1.2f),
        };
        // The player runs it on the real clock and switches it off when it is done.
        var confetti = new SceneObject("Confetti").With(
            model.particleWin,
            new FortuneParticleDeactivate { particle = model.particleWin }
        );
        Kit.Prop(confetti).At(0, 40).In(content);
        confetti.Active = false;

        // Clear but blocking, it lets the picture show while it stops taps on the wheel and the
        // buttons under it. The prizes come after it and so are drawn above.
        model.transperentTopLevel = Kit.Solid(Rgba.Clear).Blocking().In(content).Off().Owner;
        model.prizeLayer = Kit.Group("Prizes").In(content).Owner;
        model.prizeCaption = Kit.Text("", 40).Tinted(Tint.Gold);
        // Under the wheel, which it rolls in with.
        Kit.Well(360, 64).Named("Prize").Holding(model.prizeCaption.Wide(330)).At(0, -210).In(fortune).Off();
        // The finished screen is returned switched off, so it stays hidden until its owner turns
        // it on.
        root.Owner.Active = false;
        return root.Owner;
    }

    /// <summary>
    /// Puts together the turning disc, its lamps, pointer and touch area, and the gears, and
    /// returns the box that rolls in as a whole. On the way it fills the model's wheel fields, but
    /// model.fortune is set by the caller.
    /// </summary>
    private static Box Wheel(FortuneModel model)
    {
        // Only the disc is given to Fortune as the wheel to turn. The sectors are its children and
        // turn with it, while lamps, hub and pointer are its siblings and stay put.
        var disc = Spot("Disc");
        var fortune = disc.Owner.Add(
            new Fortune
            {
                wheelTransform = disc.Owner,
                ZeroSectorAngle = 0,
                omission = 0.7f,
                minTouchRadius = 60,
                maxTouchRadius = 300,
                // Steady at first, the speed that the free turning had, then slowing to a stop on the chosen sector.
                SpinCurve = Curve.Of((0, 0), (0.6f, 0.7f), (1, 1, Ease.Out)),
                weight = [.. Weights[0]],
                weight1 = [.. Weights[0]],
                weight2 = [.. Weights[1]],
                weight3 = [.. Weights[2]],
                weight4 = [.. Weights[3]],
                Prizes = [.. Sectors.Select(sector => sector.Prize)],
            }
        );

        // Added in table order, so that fortune.sectors[i], Prizes[i] and column i of the weights
        // mean the same sector. Skipping or sorting one would pay out the wrong prize.
        for (var i = 0; i < Sectors.Length; i++)
            fortune.sectors.Add(Sector(i).In(disc).Owner.Require<FortuneSector>());

        var lamps = Spot("Lamps");
        // Twelve lamps at 30 degrees make the full 360, so lamp 3 stands at -90. A change of the
        // number needs a change of the step too.
        for (var i = 0; i < Lamps; i++)
        {
            var light = Piece(Drawing + "lamp").Tinted(FortuneLamp.Rest.WithAlpha(1), FortuneLamp.Rest.A);
            // The flash fades and scales the inner light, while the turn is on the holder around
            // it. The two do not disturb each other.
            var flash = new Clip("flash", 0.45f).Fade(light.Owner, (1, 0)).Scale(light.Owner, [1.5f, 1]);
            var lamp = Spot("Lamp", light.With(new ClipPlayer(flash))).Turned(-30 * i).In(lamps);
            fortune.lamps.Add(
                lamp.Owner.Add(new FortuneLamp { sprite = light, lightAnimation = light.Owner.Require<ClipPlayer>() })
            );
        }

        var pointer = Piece(Drawing + "pointer");
        fortune.arrow = pointer.Owner;
        // The face is 600 across, a radius of 300, which is the maxTouchRadius given to Fortune
        // above. Keep the two together when resizing.
        var face = Kit.TouchArea("Wheel face").Sized(600, 600);
        model.pushButton = face.Owner.Require<Button>();
        var frame = Kit.Group("Frame", 640, 640).Holding(face);
        fortune.wheelCamera = frame;

        model.blocker = Kit.Group("No tickets", 0, 0)
            .Holding(Kit.Picture(Skin.Effect("glow"), 420).Tinted(Rgba.Ink, 0.55f))
            .Off()
            .Owner;

        var hand = Kit.Hand();
        hand.Owner.Add(
            new FortuneHandTutorial
            {
                Start_pos = new(150, 170),
                Mid_pos = new(250, 20),
                End_pos = new(150, -140),
                hand = hand.Owner.GetInChildren<Picture>()!,
            }
        );
        model.tutor_hand = Spot("Hand hint", hand).Off().Owner;

        // Listed from back to front: the disc lies over stand and tyre, the hub and pointer over
        // the disc, and the darkening glow and the hand over everything else. The whole stack is
        // scaled by 0.72, so sizes inside it are those of the unscaled drawing.
        var machine = Spot(
                "Machine",
                Piece(Drawing + "stand"),
                Piece(Drawing + "tyre"),
                disc,
                lamps,
                Piece(Drawing + "hub"),
                pointer,
                frame,
                model.blocker.Box,
                model.tutor_hand.Box
            )
            .Scaled(Scale);

        var gears = Gears(model);
        // The start lies two gear circumferences to the left: 4 × π × 80 is about 1005. A gear of
        // that radius rolling to the middle without slipping turns exactly twice and ends upright.
        // The model gets the same radius below; another value there would make the gears seem to
        // slide.
        var wheel = Spot("All wheel", gears, machine).At(-4 * MathF.PI * GearRadius, HubAbove);
        model.allWheel = wheel.Owner;
        model.gearRadius = GearRadius;
        return wheel;
    }

    /// <summary>
    /// Makes one slice with its icon and label, drawn at the top and then turned into place. Eight
    /// sectors of 45 degrees fill the circle, so index 2, at -90, points to the right.
    /// </summary>
    private static Box Sector(int index)
    {
        var (kind, prize, color) = Sectors[index];
        // The icon follows the size of the prize: 500 shows the chest, 100 and 200 the pile, and
        // 25, 50 and 75 the few rubies. The larger bound has to be tested first, or 500 would show
        // the pile.
        var icon = kind switch
        {
            Kind.health => Icon.Heart,
            Kind.turbo => Icon.Bolt,
            _ => prize >= 500 ? Icon.RubyChest
            : prize >= 100 ? Icon.RubyPile
            : Icon.Rubies,
        };
        var wedge = Piece(Drawing + "sector").Tinted(FortuneSector.getColor(color));
        var picture = Kit.Picture(icon, 84).At(0, 150);
        var label = Kit.Text("", 38).At(0, 212);
        var sector = Spot($"Sector {index}", wedge, Piece(Drawing + "shine"), picture, label).Turned(-45 * index);
        // Ruby sectors have no text key, only an amount, and health and turbo the reverse: a key
        // and an amount of 0. The label starts empty, and the amount is the unscaled prize from
        // the table.
        sector.Owner.Add(
            new FortuneSector
            {
                prizeKey = kind switch
                {
                    Kind.health => "wheel_health",
                    Kind.turbo => "wheel_turbo",
                    _ => null,
                },
                staticPart = wedge.Owner,
                sprite = wedge,
                prizeSprite = picture,
                prizeLabel = label,
                sectorType = kind,
                amount = prize,
            }
        );
        return sector;
    }

    /// <summary>
    /// The two large gears go into fields of their own and take their radius from the model's
    /// gearRadius; the small ones carry theirs in the list. All stay outside the scaled machine, so
    /// their radii hold in the same units as the distance rolled.
    /// </summary>
    private static Box Gears(FortuneModel model)
    {
        Picture Cog(float x, float y, float size) => Kit.Picture("race/flourish#cog", size).At(x, y);
        var top = Cog(-250, 190, 2 * GearRadius);
        var bottom = Cog(250, -200, 2 * GearRadius);
        var small = Cog(-300, -150, 90);
        var smaller = Cog(310, 150, 70);
        (model.TopGear, model.BotGear) = (top.Owner, bottom.Owner);
        model.gears =
        [
            new()
            {
                // Half of the 90 that the picture is drawn at, as 35 is half of 70 for the next
                // one. Resize a cog and its radius together, or its turning will not fit its rim.
                go = small.Owner,
                radius = 45,
                right = true,
            },
            new()
            {
                go = smaller.Owner,
                radius = 35,
                right = false,
            },
        ];
        return Spot("Gears", top, bottom, small, smaller);
    }

    private static void Roads(FortuneModel model, Box content)
    {
        // Each stands beyond its edge of the screen until the screen slides it in.
        model.upRoad = Kit.Picture(Drawing + "road", 2400, 130).Pin(Anchor.Top, 0, 10 - RoadTravel).In(content);
        // At rest the offset is 10, and with the road's height of 130 that gives the 140 of
        // RoadInside, which the stage keeps free at top and bottom.
        model.downRoad = Kit.Picture(Drawing + "road", 2400, 130).Pin(Anchor.Bottom, 0, 10 - RoadTravel).In(content);

        model.ticketsSprite = Kit.Text("0", 34);
        model.rubinsSprite = Kit.Text("0", 34);
        var counters = Kit.Row(
                40,
                Kit.Counter(Icon.Ticket, model.ticketsSprite, 170),
                Kit.Label("wheel_town_title", 46).Tinted(Tint.Gold),
                Kit.Counter(Icon.Ruby, model.rubinsSprite, 210)
            )
            .Pin(Anchor.Top, 0, 42 - RoadTravel)
            .In(content);
        // On a well of its own, so that the road's dashes do not run through it.
        var hint = Kit.Well(HintWidth + 40, 48)
            .Holding(Kit.Label("wheel_town_hint", 26).Wide(HintWidth))
            .Pin(Anchor.Bottom, 0, 58 - RoadTravel)
            .In(content);
        // The counters and the hint are not children of the roads, so they are listed for the
        // model to move along with them. Anything new on a road has to join the list for its edge.
        model.interfaceTop = [counters.Owner];
        model.interfaceBottom = [hint.Owner];
    }

    private static void Sides(FortuneModel model, Box content)
    {
        model.InButton = Kit.Text("", 28);
        model.FreeSpinClic = Kit.Button(Kit.Row(8, Kit.Picture(Icon.Video, 40), model.InButton), Look.Premium, 250, 76)
            .Named("Free spin");
        // The two shades over the free spin button look alike, but only the second blocks: under
        // the first the button can still be pressed.
        model.tint = Kit.Solid(Rgba.Ink).Tinted(Rgba.Ink, 0.45f).In(model.FreeSpinClic).Off().Owner;
        model.tintForStart = Kit.Solid(Rgba.Ink).Tinted(Rgba.Ink, 0.45f).Blocking().In(model.FreeSpinClic).Off().Owner;
        var free = Kit.Column(
                14,
                Kit.Picture(Icon.Ticket, 110).Sway(),
                Kit.Paragraph("wheel_free_ticket", 260, 24),
                model.FreeSpinClic
            )
            .At(-470, -10)
            .In(content);

        // Start, Stop and Exit stand on one spot and all answer to Enter. Only Start is left on
        // here, and no two should be on together, or one press could reach both.
        model.Start = Kit.Button(Icon.Play, "START", Look.Confirm, 230).Keys(Key.Enter);
        model.Stop = Kit.Button(Icon.Pause, "STOP", Look.Danger, 230).Keys(Key.Enter, Key.Space);
        model.Exit = Kit.Button(Icon.Back, "CONTINUE", Look.Plain, 230).Keys(Key.Enter);
        // The same button under a second field, so switching either one switches both.
        model.continueButton = model.Exit;
        model.contimueBlocker = Kit.Solid(Rgba.Ink).Tinted(Rgba.Ink, 0.4f).Blocking().In(model.Exit).Off().Owner;

        var cost = Kit.Text("", 28);
        // The price is drawn on the buy button, but Fortune holds the text, since the cost is its
        // to write.
        model.fortune.giftCostText = cost;
        model.buyButton = Kit.Button(Kit.Amount(Icon.Ruby, cost), Look.Main, 230).Named("Buy ticket");
        model.buyBlocker = Kit.Solid(Rgba.Ink).Tinted(Rgba.Ink, 0.4f).In(model.buyButton).Off().Owner;

        var noTickets = Kit.Label("wheel_no_tickets", 34).Tinted(Tint.Gold).Wide(260).At(0, 190).Off();
        model.noTicketsNote = noTickets.Owner;
        Spot("Controls", model.Start, model.Stop.Off(), model.Exit.Off(), model.buyButton.At(0, 100).Off(), noTickets)
            .At(470, -200)
            .In(content);

        model.Start.OnClick(model, static m => m.DoSpin());
        model.Stop.OnClick(model, static m => m.STOPSPIN());
        model.Exit.OnClick(model, static m => m.HideWheel());
        model.buyButton.OnClick(model, static m => m.BuyTicket());
    }
}
