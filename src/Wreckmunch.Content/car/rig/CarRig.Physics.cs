namespace Wreckmunch.Content;

// What only the race template has.
internal sealed partial class CarRig
{
    private const float StrutLength = 0.5f;
    private const int ScrapCount = 8;

    /// <summary>Slippery, so that a car that lands on its nose slides on instead of digging in.</summary>
    private static readonly Surface Paintwork = new(0.05f);

    private float Nose => drawing.Outline.Max(static point => point.X);

    private void AddPhysics()
    {
        // The weight hangs low, between the axles: that is what keeps the car on its wheels.
        var body = car.Add(
            new Body
            {
                CentreOfMass = new(wheels.Average(static wheel => wheel.X) + 0.05f, -0.3f),
                LinearDrag = 0.15f,
                AngularDrag = 5.5f,
            }
        );
        var hull = car.Add(new PolygonCollider { Points = drawing.Outline, Surface = Paintwork });
        var jaws = AddJaws();
        AddBumper();
        AddTailSkid();
        foreach (var (wheel, drawn) in wheels.Zip(drawing.Wheels))
            MakeDriven(wheel, drawn);
        for (var i = 0; i < wheels.Count; i += 2)
            car.Add(new WheelFIX { wheel1 = wheels[i], wheel2 = wheels[(i + 1) % wheels.Count] });

        controller.Koef = 1 / (StrutLength * RaceScale);
        controller.scraps = Scraps();
        car.With(
            new CarRespawner(),
            new CarObserver(),
            new CarsColiders
            {
                poligon = [hull],
                box = [jaws],
                circle = [.. wheels.Select(static wheel => wheel.Require<CircleCollider>())],
            },
            new SparkOnCollisionPlayerCar { Saw = car.Child("Saw") },
            new ChassisSquat
            {
                body = body,
                bodywork = bodywork,
                frequency = row.Build.Frequency / 2.4f,
                damping = 0.3f,
                travel = 0.2f,
                pitch = 9,
                fullJolt = 20,
            },
            new Car2DController_Sound
            {
                _carNum = row.Id,
                _weaponSounds = [new(2, CarSounds.SteelBite), new(3, CarSounds.GoldBite)],
            }
        );
        AddRaceExtra(body);
    }

    /// <summary>They reach a little beyond the nose and down to the road, so that low props are bitten too.</summary>
    private BoxCollider AddJaws()
    {
        var jaws = car.Child("jaws", Nose - 0.1f, 0.15f).With(new EatSensor());
        jaws.Layer = PhysicsLayers.Car;
        return jaws.Add(new BoxCollider { Size = new(1, 1.8f), IsTrigger = true });
    }

    /// <summary>Holds a victim squarely in the jaws. Without it the front wheel would climb the victim and lift them off.</summary>
    private void AddBumper()
    {
        var bumper = car.Child("bumper", Nose - 0.3f, 0.15f)
            .With(new BoxCollider { Size = new(0.6f, 1.6f), Surface = new(0) });
        (bumper.Tag, bumper.Layer) = (Tags.CarMainChild, PhysicsLayers.Bumper);
    }

    /// <summary>Meets only the ground, before the car is upright enough to balance on its tail and stay there.</summary>
    private void AddTailSkid()
    {
        var tail = drawing.Wheels.Min(static wheel => wheel.Position.X - wheel.WheelRadius);
        car.Child("skid", tail - 0.35f, 0.55f).With(new CircleCollider { Radius = 0.15f, Surface = Paintwork }).Layer =
            PhysicsLayers.Debris;
    }

    private void MakeDriven(SceneObject wheel, DrawnPart drawn)
    {
        (wheel.Tag, wheel.Layer) = (Tags.Wheels, PhysicsLayers.Wheel);

        // Rolling drag rather than air drag holds the turbo in check, so that jumps keep their length.
        wheel.With(new Body { AngularDrag = 2.5f }, new CircleCollider { Radius = drawn.WheelRadius / drawn.Scale.X });
        controller.wheels.AddRange(row.Id == Car2DController.OneWheelSetCar ? [wheel] : wheel.Children);

        var strut = car.Child("strut", wheel.X, wheel.Y + StrutLength);
        strut.Child("spring", 0, -StrutLength).AddSprite(Parts + "strut", BehindHull);
        controller.hover.Add(strut);

        if (drawn.Name.StartsWith("hover"))
        {
            var holder = wheel.Child("downwash").With(new FloaterScript { GO = bodywork });
            holder.Child("glow", 0, -0.35f).Scaled(1.6f, 0.6f).AddSprite(GadgetRack.Picture("glow"), BehindHull).Color =
                Rgba.Hex(0x5fe0ff);
        }
    }

    /// <summary>The car's own jaw, eye and other moving pieces, and then nuts and bolts.</summary>
    private string[] Scraps()
    {
        var wheel = $"cars/wheels#{drawing.Wheels.First().Name}-0";
        string[] stock =
        [
            wheel,
            wheel,
            Parts + "engine-0",
            Parts + "exhaust-0",
            Parts + "strut",
            Parts + "armour-0",
            Parts + "teeth-0",
        ];
        var own = drawing.Parts.Where(static part =>
            part.IsPiece && (part.Name == "eye" || (part.Motion("bite") ?? part.Motion("sway")) is not null)
        );
        return
        [
            .. own.Take(ScrapCount / 2).Select(part => $"{row.Picture}#{part.Name}").Concat(stock).Take(ScrapCount),
        ];
    }
}
