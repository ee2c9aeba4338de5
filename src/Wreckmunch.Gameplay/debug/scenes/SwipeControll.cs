namespace Wreckmunch.Gameplay;

/// <summary>Drags the main camera with one finger, so that the point of the world under it stays under it.</summary>
public sealed class SwipeControll : Component
{
    private const float DragShare = 0.2f;

    public Vector2 worldStartPoint;

    /// <summary>Kept from the drag's design; nothing reads it.</summary>
    private float dragDistance;

    protected override void OnStart() => dragDistance = DragShare * Screen.Height;

    protected override void OnFrame()
    {
        if (Input.Wheel != 0)
            Log.Info(Input.Wheel > 0 ? " scroll up" : " scroll down");

        if (Input.Touches is not [var touch] || Camera.Main.OrNull() is not { } camera)
            return;

        if (touch.Phase == TouchPhase.Began)
            worldStartPoint = camera.ScreenToWorld(touch.Position);
        else if (touch.Phase == TouchPhase.Moved)
            camera.Owner.XY -= camera.ScreenToWorld(touch.Position) - worldStartPoint;
    }
}
