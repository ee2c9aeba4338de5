namespace Wreckmunch.Gameplay;

/// <summary>Shows a canvas through the interface camera of whichever scene it finds itself in.</summary>
public sealed class Canva : Component
{
    [FilledByRecipe]
    public Canvas canvaNeedForCamera;

    protected override void OnEnable()
    {
        if (
            Scenes.FindAll<Camera>().FindLast(camera => camera.Owner.Name is "Camera_GUI" or "CameraUI").OrNull() is
            { } found
        )
            canvaNeedForCamera.Camera = found;
    }
}
