namespace Wreckmunch.Gameplay;

/// <summary>Shows how a rig is bound to a car and a camera.</summary>
public sealed class CameraExample : FollowSystem
{
    protected override void OnStart()
    {
        if (Scenes.FindWithTag(Tags.CarMain).OrNull() is not { } car || Camera.Main.OrNull() is not { } camera)
            return;

        offset.Start(car, camera);
        zoom.Start(car, camera);
    }
}
