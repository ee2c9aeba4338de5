/*
 * Builds the sliding strip of bays and the shutters that close them. Strip makes one bay for each
 * panel, through DroneBay or CarBay, and passes drags on to the strip's controller. While they
 * build, CarBay appends to the garage's lists and DroneBay fills the drones' gate fields, so the
 * controllers can later reach each shutter's animator. Gate makes both kinds of shutter, which
 * differ in the flags that open them.
 */
namespace Wreckmunch.Content;

// The bays along the strip: two of drones, then one for each car, each behind a shutter while it is not the player's.
internal sealed partial class OlderGarageScene
{
    /// <summary>
    /// The distance between the middles of two bays. It leaves a gap of 105 between bays 700 wide,
    /// and panel 2 stands at 1610.
    /// </summary>
    public const float BaySpacing = 805;

    private const float BayWidth = 700;
    private const float BayHeight = 440;
    /// <summary>
    /// Also the shutter's height and, less 20, how far it rolls up, so these change together.
    /// </summary>
    private const float OpeningHeight = 330;
    private const float CarPixelsPerUnit = 92;
    private const float LampHeight = 400;
    private const float DronePictureSize = 190;

    /// <summary>The two drones of each drone panel, left and right.</summary>
    private static readonly (int Left, int Right)[] DronePanels =
    [
        (Drones.Cupidrone, Drones.Firefly),
        (Drones.Beeranha, Drones.Bomber),
    ];

    /// <summary>The strip and its bays. Only the bay in the middle and its neighbours are ever switched on.</summary>
    private Box Strip()
    {
        var bays = strip.panel = Kit.Group("Bays", 0, 0);
        for (var p = 0; p < ScrollRectSnapQOXTry.PanelCount; p++)
        {
            var car = p - ScrollRectSnapQOXTry.FirstCarPanel;
            // A negative car number means a drone panel, so DronePanels needs an entry for each
            // panel before FirstCarPanel. If that is 2, panel 0 gives car -2 and the first pair of
            // drones, and panel 2 gives car 0.
            var bay = car < 0 ? DroneBay(DronePanels[p]) : CarBay(car);
            // Bays are added in panel order, so a bay's index in bttn is its panel number, and its
            // place follows from the same number.
            strip.bttn.Add(bay.Named($"Bay {p}").At(p * BaySpacing, 20).In(bays).Clickable());
        }

        var view = Kit.Group("Strip").Holding(bays);
        // With inertia, elasticity and bounds off, the view adds no motion of its own when a drag
        // ends, which leaves the strip's resting place to its controller.
        var scroller = view.Owner.Add(
            new ScrollView
            {
                Content = bays,
                Vertical = false,
                Inertia = false,
                Elastic = false,
                Bounded = false,
            }
        );
        var drags = view.Owner.Add(new PointerEvents());
        drags.DragBegan.Bind(strip, static s => s.StartDrag());
        drags.DragEnded.Bind(strip, static s => s.EndDrag());
        strip.SR = scroller;
        // The centre belongs to the view and not to the bays, so it stays put as a fixed point
        // while they slide past.
        strip.center = Kit.Group("Centre", 0, 0).In(view);
        return view;
    }

    /// <summary>
    /// Each call appends one entry to controllers_Cars, lights, GoGate and AnimatorGate. Their
    /// indexes equal the car's number because Strip calls this once for each car, counting up from
    /// 0.
    /// </summary>
    private Box CarBay(int car)
    {
        var model = CarRig.ForShow(CarRoster.All[car]);
        // The search takes in inactive objects, so a rig that is partly switched off still yields
        // its controller. The rig must have one, or a null would enter the list.
        garage.controllers_Cars.Add(model.GetInChildren<Car2DController>(includeInactive: true)!);
        var lamps = Kit.Group("Lamps", 0, 0)
            .Holding(
                Workshop.Fitting("lamp").At(-BayWidth / 2 + 40, LampHeight).Turned(4).Sway(1.2f, 4),
                Workshop.Fitting("lamp").At(BayWidth / 2 - 40, LampHeight).Turned(-4).Sway(1.2f, 4, 0.4f)
            );
        garage.lights.Add(lamps.Owner);
        // The shutter is 640 wide, 20 less than the opening it hangs in.
        var gate = Gate($"Gate {car}", BayWidth - 60);
        garage.GoGate.Add(gate.Owner);
        garage.AnimatorGate.Add(gate.Animator);
        return Bay(
            Kit.Label(GarageConfigV2.instance.Cars[car].carDronName, 38).Wide(360).Tinted(Tint.Light),
            lamps.Off(),
            Kit.Group("Platform", 0, 0)
                .At(0, -OpeningHeight / 2 + 12)
                .Holding(
                    Workshop.Fitting("lift").Scaled(0.95f),
                    Workshop.Fitting("shadow").At(0, 22),
                    Kit.Prop(model, CarPixelsPerUnit).At(0, 22)
                ),
            gate
        );
    }

    /// <summary>
    /// Side places a drone at 171 to the left or right of the middle, with a shutter 310 wide. That
    /// leaves 32 between the two shutters, and their outer edges at 326 stay inside the opening's
    /// half width of 330.
    /// </summary>
    private Box DroneBay((int Left, int Right) pair)
    {
        return Bay(Kit.Label("DRONES", 38).Tinted(Tint.Light), Side(pair.Left, -1), Side(pair.Right, 1));

        Box Side(int drone, int side)
        {
            var gate = Gate($"Drone gate {drone}", BayWidth / 2 - 40, locked: true);
            // Each gate goes to the field of its own drone. Cupidrone has no case and is caught by
            // the default, so a further drone would need a case of its own to keep from replacing
            // that gate.
            switch (drone)
            {
                case Drones.Beeranha:
                    drones.gate1Bee = gate.Animator;
                    break;
                case Drones.Bomber:
                    drones.gate2Bomb = gate.Animator;
                    break;
                case Drones.Firefly:
                    drones.gate3Fly = gate.Animator;
                    break;
                default:
                    drones.gate4Cupi = gate.Animator;
                    break;
            }
            return Kit.Group($"Drone {drone}", BayWidth / 2 - 40, OpeningHeight)
                .At(side * (BayWidth / 4 - 4), -20)
                .Holding(
                    Workshop.Fitting("shadow").Scaled(0.45f).At(0, -OpeningHeight / 2 + 40),
                    Kit.Picture(DroneRoster.All[drone].Picture, DronePictureSize).Bob(8, 1.4f, side * 0.3f).At(0, 10),
                    gate
                );
        }
    }

    /// <summary>A bay of the workshop: its sign, the opening and what stands in it.</summary>
    private static Box Bay(Label name, params Widget[] inside) =>
        Kit.Group("Bay", BayWidth, BayHeight)
            .Holding(
                Kit.Group("Opening", BayWidth - 40, OpeningHeight).At(0, -20).Holding(inside),
                Kit.Group("Sign", 0, 0).At(0, BayHeight / 2 - 64).Holding(Workshop.Fitting("sign"), name.At(0, -6))
            );

    /// <summary>
    /// A roller shutter over a bay. It shakes while it changes, rolls up once it is told to open, and hangs a price tag
    /// while what is behind it is on sale. A drone's rolls up as soon as it is no longer locked.
    /// </summary>
    private static Box Gate(string name, float width, bool locked = false)
    {
        var shutter = Kit.Picture("garage/older#door", width, OpeningHeight).Named("Door");
        // Stretching lets one drawing fill both the wide car gate and the narrow drone gate.
        shutter.Fit = PictureFit.Stretch;
        var padlock = Kit.Picture(Icon.Lock, 84).At(0, 20);
        var sale = Kit.Plate(170, 60)
            .Named("On sale")
            .Holding(Kit.Amount(Icon.Ruby, Kit.Label("BUY", 26)))
            .At(0, 100)
            .Turned(-6)
            .Off();
        // The padlock and the price tag hang on the shutter, so they roll up and shake along with
        // it.
        shutter.Holding(padlock, sale);
        var drum = Kit.Picture("garage/older#drum", width + 8, 46).On(Anchor.Top, 0, -18);
        drum.Fit = PictureFit.Stretch;
        // The slot clips the shutter as it rises out of the opening, while the drum is outside the
        // slot and keeps its full shape.
        var gate = Kit.Group(name, width, OpeningHeight).Holding(Kit.Group("Slot").Clipped().Holding(shutter), drum);

        var animator = gate.Animator;
        var layer = animator.AddLayer();
        var shut = layer.Add("shut");
        // The shutter rises by 310 of its 330, so a strip of 20 stays in view at the top. The
        // sound is called at time 0, as the roll begins. No transition leads back to shut.
        var rolled = layer.Add(
            new Clip("rolled", 0.7f)
                .MoveY(shutter.Owner, (0, OpeningHeight - 20, Ease.InOut))
                .Call(0, gate, static _ => Audio.Play(OlderGaragePack.ShutterSound))
        );
        // A drone's gate has two separate transitions, so being unlocked or being in the shop is
        // enough to open it. A car's gate has one transition with both conditions: GateNextLocked
        // set and GateLocked not set.
        if (locked)
        {
            animator.StartWith(ControllerGarage.GateLocked, true);
            shut.GoTo(rolled, When.False(ControllerGarage.GateLocked));
            shut.GoTo(rolled, When.True(ControllerGarage.GateShop));
        }
        else
        {
            shut.GoTo(rolled, When.True(ControllerGarage.GateNextLocked), When.False(ControllerGarage.GateLocked));
            animator.ShowWhile(ControllerGarage.GateShop, sale.Owner);
        }
        // The swing starts and ends at 0 and peaks at 0.04 and 0.12 seconds, so it repeats without
        // a jerk.
        animator.LoopWhile(
            ControllerGarage.GateChange,
            new Clip("rattle", 0.16f).Rotate(shutter.Owner, Curve.Of((0, 0), (0.25f, 1.2f), (0.75f, -1.2f), (1, 0)))
        );
        return gate;
    }
}
