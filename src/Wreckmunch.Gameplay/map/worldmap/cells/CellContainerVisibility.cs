namespace Wreckmunch.Gameplay;

/// <summary>Hides a cell's content, its first child, while it is well off the screen.</summary>
public sealed class CellContainerVisibility : Component
{
    /// <summary>The share of the screen by which the view is grown on each side.</summary>
    private const float Margin = 0.1f;
    private const int FramesBeforeHiding = 2;

    public static CellContainerVisibility Create(SceneObject toAdd) => toAdd.Add<CellContainerVisibility>();

    protected override void OnStart() =>
        StartRoutine(Watch(Owner.Children[0], Owner.GetInParents<Canvas>().OrNull()?.Camera));

    private static IEnumerator<Wait> Watch(SceneObject content, Camera? camera)
    {
        yield return Wait.Frames(FramesBeforeHiding);
        while (camera != null)
        {
            var view = camera.View;
            content.Active = Rect.Around(view.Centre, view.Size * (1 + 2 * Margin)).Contains(content.XY);
            yield return Wait.Frame;
        }
    }
}
