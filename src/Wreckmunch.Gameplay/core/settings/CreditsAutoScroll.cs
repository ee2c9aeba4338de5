/*
 * Starts the scroll position at 1 on each enabling and lowers it a step per frame until it reaches
 * 0, pausing while a pointer is down.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Rolls the credits from their top, except while the player holds them.</summary>
public sealed class CreditsAutoScroll : Component, IPressHandler
{
    /// <summary>
    /// Counted per frame, not per second: the whole way takes about 1000 frames.
    /// </summary>
    private const float SharePerFrame = 0.001f;

    [FilledByRecipe]
    public ScrollView scroll;

    private bool isTouched;

    public void OnPointerDown(Pointer pointer) => isTouched = true;

    public void OnPointerUp(Pointer pointer) => isTouched = false;

    protected override void OnEnable() => scroll.VerticalPosition = 1;

    protected override void OnFrame()
    {
        if (!isTouched && scroll.VerticalPosition > 0)
            scroll.VerticalPosition -= SharePerFrame;
    }
}
