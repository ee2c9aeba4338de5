namespace Wreckmunch.Gameplay;

/// <summary>Zooms a map by shifting its canvas between fitting the window's width (near) and its height (far).</summary>
public sealed class CameraControllerZoom : Component
{
    [FilledByRecipe]
    public Camera cam;

    [FilledByRecipe]
    public CanvasScaler CS;

    /// <summary>The map's upper corners.</summary>
    [FilledByRecipe]
    public SceneObject leftUP,
        rightUP;

    private bool ShowsWholeWidth => leftUP.X >= cam.View.Left && rightUP.X <= cam.View.Right;

    /// <summary>One step; above 0 it leads further away. A limit of 0 on the camera's size is none.</summary>
    public void ZoomChange(ScrollView sr, float koef, float minSize, float maxSize)
    {
        if (koef >= 0 && ShowsWholeWidth)
            return;

        CS.Match = Maths.Clamp01(CS.Match + koef);
        cam.HalfHeight = Math.Clamp(cam.HalfHeight, minSize, maxSize == 0 ? float.MaxValue : maxSize);
        sr.KeepWithinEnds();
    }
}
