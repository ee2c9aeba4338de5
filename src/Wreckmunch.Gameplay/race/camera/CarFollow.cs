namespace Wreckmunch.Gameplay;

/// <summary>Moves the race camera, which carries it, after everything else in the frame.</summary>
public sealed class CarFollow : FollowSystem
{
    /// <summary>Nearer the middle than usual, so that the boss on the car's tail is seen whole.</summary>
    private const float PlaceBeforeBoss = 0.85f;

    private static CarFollow? current;

    private Routine? blend;

    public static CarFollow? Instance => current != null ? current : current = Scenes.Find<CarFollow>();

    public void StartFollow(SceneObject target)
    {
        var camera = Require<Camera>();
        offset = new();
        if (BossTable.Current is not null)
            offset.xOffsetMax = PlaceBeforeBoss;
        offset.Start(target, camera);
        zoom.Start(target, camera);
    }

    /// <summary>Closes in on the car over a second.</summary>
    public void StopCam()
    {
        Blend(offset.stopCam());
        zoom.OnCageZoom = true;
        zoom.OnCageZoomIter = 0;
    }

    /// <summary>Gives the camera its freedom back over a second.</summary>
    public void StartCam()
    {
        Blend(offset.startCam());
        zoom.OnCageZoom = false;
    }

    /// <summary>Leaves the camera where it is until the next <see cref="StartFollow"/>.</summary>
    public void Stop() => offset.Enabled = zoom.Enabled = false;

    protected override void OnEnable() => current = this;

    protected override void OnLateFrame()
    {
        if (Clock.Scale == 0)
            return;

        zoom.ZoomTool();
        offset.OffsetTool();
    }

    private void Blend(IEnumerator<Wait> steps)
    {
        blend?.Stop();
        blend = StartRoutine(steps);
    }
}
