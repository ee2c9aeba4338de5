namespace Wreckmunch.Gameplay;

/// <summary>Near a level's end, holds the camera and the background still while the car drives out of the picture.</summary>
public sealed class StopFolow : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.IsPlayerBody())
            return;

        RaceLogic.instance.follow.OrNull()?.Stop();
        Scenes.Find<ParallaxSystem>().OrNull()?.Enabled = false;
    }
}
