namespace Wreckmunch.Gameplay;

/// <summary>Reports that a runner's car has touched a road object.</summary>
public abstract class RoadTrigger : Component
{
    [FilledByRecipe]
    public RoadObject ControllerObjs;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.CarMain))
            ControllerObjs.controller.OnTrigerEnter(ControllerObjs);
    }
}
