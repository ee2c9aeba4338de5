namespace Wreckmunch.Gameplay;

public partial class Car2DController
{
    /// <summary>The car that has a single set of wheels for all engine levels.</summary>
    public const int OneWheelSetCar = CarNumbers.Hubert;

    /// <summary>The car whose wheels other than the front ones also depend on its weapon level.</summary>
    public const int WeaponWheelsCar = CarNumbers.Icebreaker;

    private const int FramesUntilHubsSettle = 20;

    /// <summary>Every wheel of every set. A name that contains "_1" to "_4" says for which engine level.</summary>
    public List<SceneObject> wheels = [];

    /// <summary>The wheels in use. Clear it to have them picked anew.</summary>
    public List<Body>? wheelsrigitbodyes;

    /// <summary>One strut for each hub, stretched by that hub's travel.</summary>
    public List<SceneObject> hover = [];
    public float Koef = 1;

    private HubComplect? savedHubs;

    public List<Body> WheelsRigitbodies =>
        wheelsrigitbodyes is [_, ..] ? wheelsrigitbodyes : wheelsrigitbodyes = PickWheels();

    public List<Body> BodyRegitBodyes => Owner.GetAllInChildren<Body>();

    public List<SceneObject> WheelsTransforms =>
        [
            .. from tyre in Owner.GetAllInChildren<CircleCollider>()
            where !tyre.IsTrigger && tyre.Get<Body>() != null
            select tyre.Owner,
        ];

    /// <summary>Takes the hubs off for a moment, so that they connect afresh where the car now stands.</summary>
    public IEnumerator<Wait> OnOFFLimits()
    {
        if (SuspensionModule.HubsClasses is [])
            yield break;

        SwitchHubs(false);
        yield return Wait.Seconds(0.05f);
        while (!WheelsRigitbodies[0].Owner.Active)
            yield return Wait.Frame;
        SwitchHubs(true);
    }

    private static bool IsOfLevel(SceneObject part, int level) => part.Name.Contains($"_{level + 1}");

    private List<Body> PickWheels()
    {
        var levels = Progress.shop.Car;
        List<Body> picked = [];
        foreach (var wheel in wheels)
        {
            if (animWheel.carnum != OneWheelSetCar && !IsOfLevel(wheel, levels.engineActLev))
                continue;

            wheel.Active = true;
            var isDriven =
                animWheel.carnum != WeaponWheelsCar
                || wheel.Name.Contains("Front")
                || IsOfLevel(wheel.Parent!, levels.weaponActLev);
            if (isDriven && wheel.GetInParents<Body>().OrNull() is { } body)
                picked.Add(body);
        }
        return picked;
    }

    private void SwitchHubs(bool on)
    {
        foreach (var hub in SuspensionModule.HubsClasses)
            hub.go.Active = hub.HingeJ.Enabled = on;
    }

    private void StretchStruts()
    {
        var hubs = SuspensionModule.HubsClasses;
        if (hubs.Count < hover.Count)
            return;

        for (var i = 0; i < hover.Count; i++)
            hover[i].LocalScale = new(hover[i].LocalScale.X, 1 - hubs[i].SliderJ.Translation * Koef, 0);
    }

    private IEnumerator<Wait> DelatToHubsQOX()
    {
        yield return Wait.Frames(FramesUntilHubsSettle);
        setPrevHubs();
    }

    /// <summary>Notes the hubs' rest points the first time, and puts them back every later time.</summary>
    private void setPrevHubs()
    {
        var hubs = SuspensionModule.HubsClasses.FindAll(hub => WheelsRigitbodies.Contains(hub.HingeJ.ConnectedBody!));
        savedHubs ??= new(hubs.ConvertAll(static hub => hub.SpringJ.ConnectedAnchor));
        foreach (var (hub, rest) in hubs.Zip(savedHubs.HUBs))
            hub.SpringJ.ConnectedAnchor = hub.SliderJ.ConnectedAnchor = rest;
    }

    private sealed record HubComplect(List<Vector2> HUBs);
}
