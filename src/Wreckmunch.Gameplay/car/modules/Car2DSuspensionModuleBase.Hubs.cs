namespace Wreckmunch.Gameplay;

// Each wheel turns on a hub, which slides down from its rest point in the body against a spring.
public partial class Car2DSuspensionModuleBase
{
    private const float StraightDown = -90;

    /// <summary>The hubs' rest points as built, in wheel order.</summary>
    public List<Vector3> _coordHubAhead = [];

    /// <summary>The same in reverse, for a car that has turned round.</summary>
    public List<Vector3> _coordHubIsNotAhead = [];
    public List<SpringJoint> Springs = [];
    public List<SceneObject> Hubs = [];
    public List<HubClass> HubsClasses = [];

    /// <summary>Forgets the hubs. The objects themselves stay.</summary>
    public void ClearHubsLists()
    {
        Springs.Clear();
        Hubs.Clear();
        HubsClasses.Clear();
    }

    /// <summary>Takes the hubs out of the world at once, and for good.</summary>
    public void RemoveHubs()
    {
        foreach (var hub in Hubs)
            hub.Off().Destroy();
        ClearHubsLists();
    }

    public void FindSprings()
    {
        Springs = Body!.Owner.GetAllInChildren<SpringJoint>();
        UpdateSettings();
    }

    /// <summary>Builds a whole new set. Whoever calls this again first removes the old one.</summary>
    public void AddHubs(List<Body> wheels, SceneObject chassis)
    {
        ClearHubsLists();
        foreach (var wheel in wheels)
        {
            var hub = BuildHub(wheel, chassis);
            Springs.Add(hub.SpringJ);
            Hubs.Add(hub.go);
            HubsClasses.Add(hub);
        }

        _coordHubAhead = HubsClasses.ConvertAll(static hub => hub.SliderJ.ConnectedAnchor.WithZ(0));
        _coordHubIsNotAhead = [.. Enumerable.Reverse(_coordHubAhead)];
    }

    private HubClass BuildHub(Body wheel, SceneObject chassis)
    {
        // It keeps a world scale of 1, so that the bob is as high on a large car as on a small one.
        var hub = new SceneObject("Hub") { Layer = PhysicsLayers.Hub, Position = wheel.Owner.Position };
        hub.SetParent(chassis);
        hub.LocalRotation = 0;
        hub.Add(new Body { Mass = SpringMass / Wheels.Count });

        var rest = RestPoint(hub.LocalXY, wheel.Owner.Name);
        return new(
            wheel.Owner,
            hub,
            HingeJ: hub.Add(new HingeJoint { ConnectedBody = wheel, ConnectedAnchor = Vector2.Zero }),
            SpringJ: hub.Add(
                new SpringJoint
                {
                    ConnectedBody = Body,
                    ConnectedAnchor = rest,
                    Distance = SpringLength,
                }
            ),
            SliderJ: hub.Add(
                new SliderJoint
                {
                    ConnectedBody = Body,
                    ConnectedAnchor = rest,
                    Angle = StraightDown,
                    Limits = new(-Distance, 0),
                }
            )
        );
    }

    /// <summary>Where the wheel is drawn, but for the few cars that have their own axle heights.</summary>
    private Vector2 RestPoint(Vector2 drawn, string wheelName)
    {
        var car = Owner.Name;
        if (car.Contains("Civilian_easter") && wheelName.Contains("RearWheel"))
            return new(2.2f, -0.83f);
        if (car.Contains("Civilian_easter") && wheelName.Contains("FrontWheel"))
            return new(-0.32f, -0.92f);
        if (car.Contains("Police_car_Boss_1") || car.Contains("Police_car_Boss_2"))
            return drawn.WithY(-1);
        return car.Contains("Police_car") || car.Contains("Enemy_pyro") ? drawn.WithY(0) : drawn;
    }

    /// <summary>One wheel's suspension: the wheel, its hub object and the hub's three joints.</summary>
    public sealed record HubClass(
        SceneObject wheel,
        SceneObject go,
        SpringJoint SpringJ,
        SliderJoint SliderJ,
        HingeJoint HingeJ
    );
}
