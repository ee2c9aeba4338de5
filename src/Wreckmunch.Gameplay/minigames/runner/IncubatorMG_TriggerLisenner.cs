namespace Wreckmunch.Gameplay;

/// <summary>Reports that the runner's car has touched a road object.</summary>
public sealed class IncubatorMG_TriggerLisenner : Component
{
    public IncubatorMG_InterectObj ControllerObjs;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.CarMain))
            ControllerObjs.controller.OnTrigerEnter(ControllerObjs);
    }
}
