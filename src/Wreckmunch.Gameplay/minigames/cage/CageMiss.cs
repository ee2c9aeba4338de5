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

        var race = RaceLogic.instance;
        race.follow.OrNull()?.StartFollow(race.Player.Owner);
        race.follow.OrNull()?.StartCam();
        scr.BrokeCage(left: false);
        Owner.Active = false;
    }
}
