namespace Wreckmunch.Content;

/// <summary>
/// The frame of a car template: wheels and bodies for each of its types, named and ordered as the constructor's search
/// needs them. A slot goes to the last object with its number in its name, so the wheels come first.
/// </summary>
internal sealed class Chassis
{
    private readonly List<Coachwork> bodies = [];
    private readonly List<Vehicle> bodyTypes = [];

    /// <param name="root">The template's root.</param>
    /// <param name="types">The car types, from <paramref name="firstType"/> on.</param>
    /// <param name="layer">What the shells and the wheels collide as.</param>
    /// <param name="isCivic">Whether the slots are numbered as a civilian's.</param>
    /// <param name="firstType">The number of the first type.</param>
    public Chassis(SceneObject root, IReadOnlyList<Vehicle> types, int layer, bool isCivic, int firstType = 1)
        : this(
            root,
            [new(firstType, types, isCivic && types.Count > 1 ? types.Count : Car2DConstructor.EnemyTypes)],
            types.Count,
            layer,
            isCivic
        ) { }

    /// <summary>A template that holds several sets of types, such as the civilians of several regions.</summary>
    /// <param name="typesPerFacing">What the constructor counts, where the car's location does not say.</param>
    public Chassis(SceneObject root, IReadOnlyList<TypeBlock> blocks, int typesPerFacing, int layer, bool isCivic)
    {
        var first = blocks[0].Types[0];
        (Root, Types, Layer) = (root.Scaled(first.Scale), [.. blocks.SelectMany(static block => block.Types)], layer);
        (root.Layer, root.Tag) = (layer, Tag);
        root.With(
            new Body
            {
                IsKinematic = true,
                CentreOfMass = new(0, first.Place("rear-wheel").Y - 0.1f),
                LinearDrag = 0.2f,
                AngularDrag = 3,
            },
            new SortingGroup { SortingLayer = SortingLayers.CarEnemy, SortingOrder = isCivic ? -1 : 0 },
            new Car2DSuspensionModuleBase { MaxFriquency = first.Values()._suspansion.Frequency }
        );
        Constructor = root.Add(
            new Car2DConstructor
            {
                carType = blocks[0].FirstType,
                numCarForLoc = typesPerFacing,
                IsCivic = isCivic,
                Scraps = first.Scraps,
            }
        );

        foreach (var block in blocks)
        {
            foreach (var (i, vehicle) in block.Types.Index())
            {
                var (number, isShown) = (block.FirstType + i, RearWheels.Count == 0);
                RearWheels.Add(AddWheel($"RearWheel{number:00}", vehicle, "rear-wheel", isShown));
                FrontWheels.Add(AddWheel($"FrontWheel{number:00}", vehicle, "front-wheel", isShown));
            }
        }

        BodyGroup = root.Child("bodies");
        foreach (var block in blocks)
        {
            AddBodies(block.Types, block.FirstType, facing: 1, isCivic);
            AddBodies(block.Types, block.FirstType + block.BackOffset, facing: -1, isCivic);
        }
        AddFlinch();
    }

    public SceneObject Root { get; }

    public IReadOnlyList<Vehicle> Types { get; }

    public Car2DConstructor Constructor { get; }

    public SceneObject BodyGroup { get; }

    public List<SceneObject> RearWheels { get; } = [];

    public List<SceneObject> FrontWheels { get; } = [];

    /// <summary>Those that face right, by type, and then those that face left.</summary>
    public IReadOnlyList<Coachwork> Bodies => bodies;

    private int Layer { get; }

    /// <summary>An ally is not the player's to bite.</summary>
    private string Tag => Layer == PhysicsLayers.ForBomb ? Tags.Untagged : Tags.CarEnemy;

    public Vehicle TypeOf(Coachwork body) => bodyTypes[bodies.IndexOf(body)];

    /// <summary>Shells without a body of their own: a blast hurts such a car through its wheels, and can shrink it.</summary>
    public Chassis WithShells()
    {
        bodies.ForEach(body => body.AddShell(body.Body.Child("shell"), Layer, Tag));
        return this;
    }

    /// <summary>One shell on the root, through which a blast deals its extra damage to bosses.</summary>
    public Chassis WithRootShell()
    {
        bodies[0].AddShell(Root, Layer, Tag);
        return this;
    }

    public Chassis WithJaws()
    {
        bodies.ForEach(static body => body.AddJaws());
        return this;
    }

    /// <summary>Bursts a car that no activator looks after, which would otherwise fall for ever off the road's end.</summary>
    public Chassis ExpiringAfter(float seconds)
    {
        Root.Add(
            ClipPlayer.Once(new Clip("expire", seconds).Call(1, Root, static car => car.Require<AiCar>().Death(false)))
        );
        return this;
    }

    private SceneObject AddWheel(string name, Vehicle vehicle, string piece, bool isShown)
    {
        var wheel = Root.Child(name, vehicle.Place(piece).X, vehicle.Place(piece).Y);
        (wheel.Layer, wheel.Active) = (Layer, isShown);
        wheel.AddSprite(vehicle.Path(piece), Coachwork.WheelOrder);
        return wheel.With(new Body { IsKinematic = true }, new CircleCollider { Radius = vehicle.WheelRadius(piece) });
    }

    private void AddBodies(IReadOnlyList<Vehicle> types, int firstSlot, int facing, bool isCivic)
    {
        foreach (var (i, vehicle) in types.Index())
        {
            var body = BodyGroup.Child(isCivic ? $"body{firstSlot + i:00}" : $"body{firstSlot + i}");
            body.Active = bodies.Count == 0;
            bodies.Add(new Coachwork(body, vehicle, facing));
            bodyTypes.Add(vehicle);
        }
    }

    private void AddFlinch()
    {
        var flinch = new Clip("flinch", 0.22f);
        foreach (var body in bodies)
        {
            flinch
                .Scale(body.Look, [1, 0.9f, 1.04f, 1], [1, 1.08f, 0.96f, 1])
                .Drive(body.Hull, (0.8f, 0, Ease.Out), static (hull, flash) => hull.Flash = flash);
        }
        Root.Add(new Flinch { player = Root.Add(new ClipPlayer(flinch)) });
    }
}
