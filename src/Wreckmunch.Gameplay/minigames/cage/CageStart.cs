/*
 * Arms the cage once per enabling, on the car's touch or when the cage itself calls Arm.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The trigger that arms a cage and brings the camera close.</summary>
public sealed class CageStart : Component
{
    [FilledByRecipe]
    public CageMGScript scr;

    [FilledByRecipe]
    public SceneObject MissTriger;

    public void Arm()
    {
        scr.SetStart();
        // Being switched off also tells CageMGScript that the cage is already armed.
        Owner.Active = false;
        CarFollow.Instance.OrNull()?.StopCam();
        MissTriger.Active = true;
    }

    protected override void OnEnable() => MissTriger.Active = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.IsPlayerBody())
            Arm();
    }
}
