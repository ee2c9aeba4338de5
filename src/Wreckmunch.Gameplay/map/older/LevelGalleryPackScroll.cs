namespace Wreckmunch.Gameplay;

/// <summary>Tells, once per drag, that a drag across a fifth of the screen asks for the next or the previous pack.</summary>
public sealed class LevelGalleryPackScroll : Component
{
    private const float ShareOfScreen = 0.2f;

    public delegate void DelOnScroll(bool left);

    public event DelOnScroll OnNeedToScroll = static _ => { };

    /// <summary>Where drags begin.</summary>
    [FilledByRecipe]
    public PointerEvents area;

    /// <summary>Where the pointer that is held went down on the area.</summary>
    private Vector2? pointer;

    protected override void OnEnable()
    {
        area.Pressed.SetListener(() => pointer = Input.PointerPosition);
        area.Released.SetListener(() => pointer = null);
    }

    protected override void OnFrame()
    {
        if (pointer is not { } pressedAt || !Input.PointerHeld)
            return;

        var moved = Input.PointerPosition.X - pressedAt.X;
        if (MathF.Abs(moved) <= ShareOfScreen * Screen.Width)
            return;
        OnNeedToScroll(moved > 0);
        pointer = null;
    }
}
