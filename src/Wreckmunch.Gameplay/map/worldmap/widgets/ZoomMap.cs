namespace Wreckmunch.Gameplay;

/// <summary>Turns the zoom buttons and a pinch into steps of <see cref="CameraControllerZoom"/>.</summary>
public sealed class ZoomMap : Component
{
    [FilledByRecipe]
    public CameraControllerZoom CCZ;

    [FilledByRecipe]
    public ScrollView SR;

    /// <summary>The limits of the camera's size; 0 is none.</summary>
    public float min,
        max;

    /// <summary>The step of a button.</summary>
    public float speed;
    public float orthoZoomSpeed = 0.5f;

    private bool isPinching;

    public void zoomPlus() => Zoom(-speed);

    public void zoomMinus() => Zoom(speed);

    protected override void OnFrame()
    {
        // The view is only switched when a pinch begins or ends, since the hints switch it too.
        if (isPinching != Input.Touches.Length > 1)
        {
            isPinching = !isPinching;
            SR.Enabled = !isPinching;
        }

        if (Input.Touches is [var a, var b, ..])
            Zoom(
                Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta) - Vector2.Distance(a.Position, b.Position)
            );
    }

    private void Zoom(float amount) => CCZ.ZoomChange(SR, amount * orthoZoomSpeed, min, max);
}
