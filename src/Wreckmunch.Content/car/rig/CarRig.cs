/*
 * Assembles a car as a tree of scene objects, with the bodywork and the wheels side by side under
 * the car. The private constructor builds what the race and the garage share: figure, wheels,
 * animated parts, gadgets and controller. ForRace then adds the physics, while ForShow places the
 * car on a parent object and gives it an idle bob. The steps of the constructor depend on one
 * another, so their order matters.
 */
namespace Wreckmunch.Content;

/// <summary>Makes a car's race template, and its physics-free model, from its drawing and its row.</summary>
internal sealed partial class CarRig
{
    /// <summary>What the race scales a car to.</summary>
    public const float RaceScale = 3;

    /// <summary>
    /// Lower orders are drawn further back. The gadget rack takes this order too and puts its halos
    /// one above it, at -9.
    /// </summary>
    private const int BehindHull = -10;

    private readonly CarRow row;
    private readonly Drawing drawing;
    private readonly SceneObject car;
    /// <summary>
    /// Holds the figure but not the wheels, so it can move on its springs while the wheels stay on
    /// the road.
    /// </summary>
    private readonly SceneObject bodywork;
    private readonly Puppet puppet;
    private readonly Car2DController controller;
    /// <summary>
    /// In the order of the drawing's wheels; AddPhysics pairs the two lists by position.
    /// </summary>
    private readonly List<SceneObject> wheels;
    private readonly bool isForShow;

    private CarRig(CarRow row, SceneObject car, bool isForShow)
    {
        (this.row, this.car, this.isForShow) = (row, car, isForShow);
        drawing = Drawing.Of(row.Picture);
        car.Add(new SortingGroup { SortingLayer = isForShow ? SortingLayers.Default : SortingLayers.CarMain });
        bodywork = car.Child("bodywork");
        puppet = new Puppet(drawing, bodywork.Child("figure"));
        // Filled before the controller is made, because AnimateWheels reads it.
        wheels = [.. drawing.Wheels.Select(AddWheel)];

        var centre = car.Child("effects", 0, 0.5f);
        // The initialiser runs before car.Add, so the part components join the car ahead of the
        // controller. The controller field is still null meanwhile, and the methods called here
        // must not use it.
        controller = car.Add(
            new Car2DController
            {
                animHull = AddHull(),
                animTurbo = AddTurbo(),
                animWeapon = AddTeeth(),
                animEngine = AddEngine(),
                animWheel = AnimateWheels(),
                animGadgets = new GadgetRack(car, drawing.Part("rack").Position, BehindHull, isForShow).Build(),
                gearing = new CarBalance(row).Gearing,
                ConectorEff = centre,
                x2damageeff = Aura(centre, "double damage", Rgba.Hex(0xff5a3c), direction: 90),
                redusedamageeff = Aura(centre, "half damage", Rgba.Hex(0x8fa6d8), direction: -90),
            }
        );
        AddExtra();
    }

    public static SceneObject ForRace(CarRow row)
    {
        var rig = new CarRig(
            row,
            new SceneObject(row.Template) { Tag = Tags.CarMain, Layer = PhysicsLayers.Car },
            isForShow: false
        );
        rig.AddPhysics();
        return rig.car;
    }

    /// <summary>The controller sits on a child, because the garage removes a model by destroying the controller's parent.</summary>
    public static SceneObject ForShow(CarRow row)
    {
        var model = new SceneObject(row.Model);
        // Finds the lowest point of the wheels, so that the car can be raised to stand at height
        // 0. A wheel at -0.6 with a radius of 0.45 reaches down to -1.05, and the car goes up by
        // 1.05. Min throws if the drawing has no wheels.
        var wheelsBottom = Drawing.Of(row.Picture).Wheels.Min(static wheel => wheel.Position.Y - wheel.WheelRadius);
        var rig = new CarRig(row, model.Child("car", 0, -wheelsBottom), isForShow: true);
        rig.car.Add(new Animator()).Loop(new Clip("idle", 0.7f).MoveY(rig.bodywork, [0, -0.035f, 0]));
        return model;
    }

    /// <summary>Arrows that stream up or down the car while a super bonus changes its damage.</summary>
    private SceneObject Aura(SceneObject centre, string name, Rgba color, float direction)
    {
        var aura = centre.Child(name).Off();
        // Twice the order puts the glow at -20, behind the exhaust smoke at -10, while the arrows
        // fly in front of the car.
        var glow = aura.Child("glow").Scaled(5, 3.6f).AddSprite(GadgetRack.Picture("glow"), 2 * BehindHull);
        glow.Color = color;
        return aura.With(
            ClipPlayer.Loop(new Clip("pulse", 0.5f).Fade(glow, [0.6f, 1, 0.6f])),
            new ParticleEmitter
            {
                Sprite = Art.Sprite(GadgetRack.Picture("chevron")),
                SortingOrder = puppet.Front + 1,
                Color = color,
                Rate = 9,
                Loops = true,
                FollowsOwner = true,
                Area = new(2.8f, 1),
                Direction = direction,
                Rotation = direction - 90,
                Spread = 0,
                Speed = (1.4f, 2.2f),
                Size = (0.3f, 0.45f),
                Lifetime = 0.6f,
            }
        );
    }
}
