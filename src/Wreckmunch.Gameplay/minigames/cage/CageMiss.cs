namespace Wreckmunch.Gameplay;

/// <summary>The trigger behind a cage, which frees the camera whether the car broke out or flew over.</summary>
public sealed class CageMiss : Component
{
    [FilledByRecipe]
    public CageMGScript scr;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.IsPlayerBody())
            return;

        if (RaceLogic.instance.follow.OrNull() is { } follow)
        {
            follow.StartFollow(RaceCar.Current.Player.Owner);
            follow.StartCam();
        }
        scr.BrokeCage(left: false);
        Owner.Active = false;
    }
}
