/*
 * Scales its object from two sides, the pointer events and an idle routine, both working from the
 * size recorded at enabling. Hold applies a factor and clears isLeftAlone, which ends the idle
 * pass under way. LetGo restores the recorded size and lets a later pass start from the curve's
 * beginning.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Scales a button under the pointer and when pressed, and may animate it while it is left alone.</summary>
public sealed class ButtonAnimatorController : Component, IPressHandler, IHoverHandler
{
    private const float SecondsBetweenPasses = 0.1f;

    public float scaleCoofOver = 1.05f;
    public float scaleCoofClick = 0.95f;
    public bool isAnimation;
    public float timeAnimation = 1;

    /// <summary>The idle scale factor over the seconds of one pass.</summary>
    public Curve Curve = 1;

    private Vector3 basicScale;
    private bool isLeftAlone = true;
    private Routine? idle;

    public void OnPointerDown(Pointer pointer) => Hold(scaleCoofClick);

    public void OnPointerEnter(Pointer pointer) => Hold(scaleCoofOver);

    public void OnPointerUp(Pointer pointer) => LetGo();

    public void OnPointerExit(Pointer pointer) => LetGo();

    protected override void OnEnable()
    {
        basicScale = Owner.LocalScale;
        if (isAnimation)
            idle = StartRoutine(Idle());
    }

    protected override void OnDisable()
    {
        idle?.Stop();
        // The next enabling records whatever size it finds, so the resting one must be back by
        // then: left at 0.95, a press would go to 0.9025.
        LetGo();
    }

    private void Hold(float factor) => (isLeftAlone, Owner.LocalScale) = (false, basicScale * factor);

    private void LetGo() => (isLeftAlone, Owner.LocalScale) = (true, basicScale);

    private IEnumerator<Wait> Idle()
    {
        while (true)
        {
            // Tested again after each frame's wait, so a hold made meanwhile keeps its scale.
            for (var time = 0f; isLeftAlone && time < timeAnimation; )
            {
                time += Clock.Delta;
                Owner.LocalScale = basicScale * Curve.Evaluate(time);
                yield return Wait.Frame;
            }
            yield return Wait.Seconds(SecondsBetweenPasses);
        }
    }
}
