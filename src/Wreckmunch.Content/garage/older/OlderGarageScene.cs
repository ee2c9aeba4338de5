namespace Wreckmunch.Content;

/// <summary>
/// The older garage: a row of bays down the workshop, one car or two drones in each, that the player drags past; the
/// car in the middle bay has its tabs, or the controls that unlock it, along the bottom.
/// </summary>
internal sealed partial class OlderGarageScene
{
    /// <summary>The strip's world origin lies this far left of the screen's middle, so that its flicks measure from there.</summary>
    public const float StripOrigin = 480;

    private const int CoverOrder = 50;
    private const int LessonShadeOrder = GarageScene.TutorialOrder - 1;

    private readonly ControllerGarage garage;
    private readonly ScrollRectSnapQOXTry strip;
    private readonly ControllerGarageDrones drones;
    private readonly Box screen;
    private readonly Box switches;
    private Box carControls = null!;
    private Box droneControls = null!;
    private Box arrows = null!;
    private Box tabRow = null!;
    private Box dock = null!;

    private OlderGarageScene(SceneObject stage)
    {
        screen = Kit.Screen(stage);
        screen.Owner.Parent!.FindChild("Main Camera")!.X = StripOrigin;
        var root = Kit.Group("Garage");
        garage = root.Owner.Add(new ControllerGarage { canva = screen.Owner, animator = root.Animator });
        drones = root.Owner.Add(new ControllerGarageDrones { CG = garage });
        strip = root.Owner.Add(
            new ScrollRectSnapQOXTry
            {
                CG = garage,
                CGD = drones,
                zaderjka = 0.3f,
                Larping = 15,
            }
        );
        drones.scroll = strip;
        switches = Kit.Group("Switches");
        garage.switches = switches.Owner;
    }

    public static void Build(SceneObject stage) => new OlderGarageScene(stage).Assemble();

    private void Assemble()
    {
        var bays = Strip();
        var room = Room();
        screen.Holding(
            room,
            bays,
            garage.Owner.Box.Holding(
                switches.Holding(Footer(), Pages(), droneControls = DroneControls(), arrows = Arrows()),
                TopBar(),
                Expiry()
            )
        );
        garage.Owner.Box.In(screen);
        garage.ShopCanvasTransparent = Kit.Shade().Named("Shop shade").Off().In(screen).Owner;
        Lesson();
        garage.preloader = Cover().In(screen).Owner;
        GarageAnimator();
    }

    /// <summary>The workshop's far wall, which slides slower than the bays, and the light that falls through it.</summary>
    private Box Room()
    {
        var wall = Kit.Group("Far wall", 0, 0)
            .Holding(
                Enumerable.Range(-1, 10).Select(i => Wall(i).At(i * Art.Sprite("garage/workshop").PixelSize.X, 40))
            );
        var rays = Kit.Group("Rays", 0, 0)
            .Holding(
                Enumerable
                    .Range(0, 12)
                    .Select(i => Workshop.Fitting("lamp").At(i * 900 - 300, 470).Faded(0.55f).Sway(1, 5, i * 0.3f))
            );
        return Kit.Group("Room")
            .Holding(Kit.Solid(Rgba.Hex(0x2a2340)), wall, rays)
            .With(
                new GarageParalaxAndGodrays
                {
                    content = strip.panel,
                    Paralax = wall,
                    GodRays = rays,
                    speedPar = 0.35f,
                    speedGR = 0.6f,
                }
            );
    }

    /// <summary>
    /// The garage's animator: it brings the controls in and takes them away when the garage is left, shows the drones'
    /// buttons or the car's, dims them while the strip moves, and gives an open tab the room of the others.
    /// </summary>
    private void GarageAnimator()
    {
        var animator = garage.animator;
        animator.StartWith(ControllerGarage.GarageOn, true);
        animator.Switch(
            ControllerGarage.GarageOn,
            new Clip("garage_ON", Entrances.Seconds).Enter(switches, Entrance.FromBottom),
            new Clip("garage_OFF", Entrances.Seconds)
                .Fade(switches.Owner, Curve.Of((0, 1), (1, 0)))
                .MoveY(switches.Owner, (0, -120, Ease.In))
                .Hide(switches.Owner, 0.95f, 1)
        );
        animator.ShowWhile(ControllerGarage.ShowsDrones, droneControls.Owner, carControls.Owner);
        animator.Switch(
            ControllerGarage.Scrolled,
            new Clip("scrolling", 0.2f).Fade(carControls.Owner, Curve.Of((0, 1), (1, 0.3f))),
            off: "still"
        );
        animator.ShowWhile(ControllerGarage.CarUnlocked, Kit.Rays(420).Faded(0.3f).Loose().Behind().In(dock).Owner);
        animator.Declare(ControllerGarage.NextDrone);

        var tabs = animator.AddLayer();
        var closed = tabs.Add(new Clip("tabs", 0).Show(tabRow.Owner).Show(arrows.Owner).Hide(garage.Back.Owner));
        var open = tabs.Add(new Clip("tab open", 0).Hide(tabRow.Owner).Hide(arrows.Owner).Show(garage.Back.Owner));
        foreach (var flag in ControllerGarage.CategoryFlags)
            closed.GoTo(open, When.True(flag));
        open.GoTo(closed, [.. ControllerGarage.CategoryFlags.Select(When.False)]);

        var news = animator.AddLayer();
        var calm = news.Add("calm");
        news.Add(new Clip("tuvik_garage_Unlocked_ON", 0.5f).Scale(dock.Owner, Curve.Of((0, 1), (0.4f, 1.08f), (1, 1))))
            .GoTo(calm, When.Ended);
    }

    private Box Cover() =>
        Kit.Overlay("Cover", CoverOrder)
            .Holding(
                Kit.Backdrop("ui/backdrop").Blocking(),
                Kit.Spinner(150),
                Kit.Picture(Icon.Wrench, 76).Sway(20, 0.8f),
                Kit.Label("LOADING").At(0, -120)
            );

    private Box TopBar()
    {
        garage.exit = Kit.BackButton().Named("Exit");
        garage.coinsLabel = Digits.Row(7, 28);
        garage.FueLabel = Digits.Row(4, 28);
        garage.FuelInfinytyIcon = Kit.Picture(Icon.Infinity, 44).Off();
        garage.shop = Kit.RoundButton(Icon.Plus, Look.Confirm, 50).Named("Shop").On(Anchor.Right, -18);
        var fuel = Kit.Counter(Icon.Fuel, garage.FueLabel.Owner.Box, 160).Holding(garage.FuelInfinytyIcon);
        garage.FueLabel.Owner.At(0, 0);
        // Says on arrival that the rubies reach something of the car on show.
        var affordable = Kit.Marker().Off();
        var rubies = Kit.Counter(Icon.Ruby, garage.coinsLabel.Owner.Box, 220)
            .Holding(garage.shop, affordable.On(Anchor.TopLeft, 4, -4))
            .With(new ForMarkerGarage { marker = affordable.Owner });
        garage.coinsLabel.Owner.At(0, 0);
        return Kit.Group("Top")
            .Holding(garage.exit, Kit.Row(44, fuel, rubies).Named("Status").Pin(Anchor.TopRight, 22, 24));
    }

    /// <summary>How long the rented car stays, on a tag over its bay.</summary>
    private Box Expiry()
    {
        var timer = Kit.Text("00:00:00", 24).Tinted(Tint.Light);
        var tag = Kit.Tag(timer, Look.Premium, 190).Holding(Kit.Picture(Icon.Clock, 40).On(Anchor.Left, 4));
        var expires = garage.carExpires = strip.carExpires = tag.Owner.Add(new CarExpires { timer = timer });
        expires.anim = tag.Animator;
        tag.ShownBy(tag.Animator, CarExpires.IsOn);
        return tag.At(300, 112).Turned(-6).Box;
    }

    /// <summary>The arrows, with the badges that point at a car that is new.</summary>
    private Box Arrows()
    {
        strip.left = Kit.RoundButton(Icon.Left, Look.Info, 92).Named("Previous");
        strip.right = Kit.RoundButton(Icon.Right, Look.Info, 92).Named("Next");
        var left = Kit.Marker();
        var right = Kit.Marker();
        strip.left.Holding(left.Off());
        strip.right.Holding(right.Off());
        var hint = Kit.Text("", 26).Tinted(Tint.Gold).Wide(360);
        strip.MNC = garage.Owner.Add(
            new MarkerNewCar
            {
                leftBadge = left.Owner,
                rightBadge = right.Owner,
                discr = hint,
                scroll = strip,
            }
        );
        return Kit.Group("Arrows")
            .Holding(strip.left.Pin(Anchor.Left, 24, -20), strip.right.Pin(Anchor.Right, 24, -20), hint.At(0, -104));
    }

    /// <summary>The bottom row: the tabs of a car that is the player's, or the controls that unlock one that is not.</summary>
    private Box Footer()
    {
        var tabs = Tabs();
        var unlocks = UnlockDock();
        carControls = Kit.Group("Car controls").Holding(tabs, unlocks);
        garage.animator.ShowWhile(ControllerGarage.CarActivated, tabs.Owner, unlocks.Owner);
        return carControls;
    }

    /// <summary>Every other stretch of the wall is mirrored, so that it runs on without a seam.</summary>
    private static Picture Wall(int i)
    {
        var wall = Kit.Picture("garage/workshop").Named($"Wall {i}");
        return i % 2 == 0 ? wall : wall.Mirrored();
    }
}
