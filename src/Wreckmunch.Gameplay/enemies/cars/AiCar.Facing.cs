using HubClass = Wreckmunch.Gameplay.Car2DSuspensionModuleBase.HubClass;

namespace Wreckmunch.Gameplay;

public abstract partial class AiCar
{
    /// <summary>The car drives toward -x. The constructor's flag of the same name means the opposite.</summary>
    public bool isAhead;

    /// <summary>The least seconds between two turns.</summary>
    public float returntime = 1;

    private float timeleft;

    public HubClass? firstHub => OutermostHub(rightmost: isAhead);

    public HubClass? secondHub => OutermostHub(rightmost: !isAhead);

    protected SceneObject? Target { get; set; }

    /// <summary>Turns toward the target, or away from it if the car is a civilian.</summary>
    protected void LookAtTarget()
    {
        timeleft -= Clock.Delta;
        if (Target == null || timeleft > 0)
            return;

        var lead = Target.X - Owner.X;
        if (isAhead == (IsCivic ? lead > 0 : lead < 0))
            return;

        isAhead = FacingAfterTurn(lead);
        constructor.Turn(!isAhead);
        SetHealthLabel();
        if (BodySpritedamageforward.IsEmpty)
            BodySpritedamageforward.Collect(DamageStageRoot());
        SetDirections();
        OnTurned();
        timeleft = returntime;
    }

    /// <param name="lead">How far the target is to the right.</param>
    protected virtual bool FacingAfterTurn(float lead) => !isAhead;

    protected abstract void OnTurned();

    /// <summary>Mirrors the wheels within their own span, to match the mirrored body.</summary>
    /// <param name="lift">Raises the wheel that goes from right to left, clear of the ground.</param>
    protected void WheelsSwap(float lift)
    {
        if (OutermostHub(rightmost: false) is not { } left || OutermostHub(rightmost: true) is not { } right)
            return;

        var span = left.SpringJ.ConnectedAnchor.X + right.SpringJ.ConnectedAnchor.X;
        var (leftPlace, rightPlace) = (left.go.XY, right.go.XY);
        foreach (var hub in SuspensionModule.HubsClasses)
        {
            var anchor = hub.SpringJ.ConnectedAnchor.WithX(span - hub.SpringJ.ConnectedAnchor.X);
            var place =
                hub == left ? rightPlace
                : hub == right ? leftPlace + new Vector2(0, lift)
                : Owner.ToWorld(anchor);
            Reseat(hub, anchor, place);
        }
    }

    /// <summary>The hub goes with its wheel, or the joints would wrench the car while they drag it across.</summary>
    protected static void Reseat(HubClass hub, Vector2 anchor, Vector2 place)
    {
        hub.SpringJ.ConnectedAnchor = hub.SliderJ.ConnectedAnchor = anchor;
        hub.go.XY = hub.wheel.XY = place;
    }

    protected void RemoveHubs()
    {
        foreach (var hub in SuspensionModule.Hubs)
            hub.Off().Destroy();
        SuspensionModule.ClearHubsLists();
    }

    private void SetDirections() => EngineModule.Dir = TurboModule.Dir = isAhead ? -1 : 1;

    private void PutWheelsOnAnchors()
    {
        foreach (var hub in Get<Car2DSuspensionModuleBase>().OrNull()?.HubsClasses ?? [])
            hub.wheel.LocalPosition = hub.SpringJ.ConnectedAnchor.WithZ(0);
    }

    private HubClass? OutermostHub(bool rightmost) =>
        SuspensionModule.HubsClasses.MinBy(hub => rightmost ? -hub.go.X : hub.go.X);
}
