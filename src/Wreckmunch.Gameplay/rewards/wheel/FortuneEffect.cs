namespace Wreckmunch.Gameplay;

/// <summary>The wheel button of a results window: it turns and blinks while a ticket is left, and stands plain otherwise.</summary>
public sealed class FortuneEffect : Component
{
    private const float TurnSeconds = 0.6f;
    private const float RestSeconds = 1.5f;

    /// <summary>The turn that the button's wheel makes now and then: it moves while enabled and holds still while not.</summary>
    public ClipPlayer? Effect;

    [FilledByRecipe]
    public SceneObject animMarker,
        ButtonAnim,
        ButtonNoAnim;

    private bool isShow;
    private Routine? blink;

    /// <summary>Runs when the marker is enabled, and again whenever the button's window shows it anew.</summary>
    public void SetButton()
    {
        isShow = Progress.levels.tickets > 0;
        ButtonAnim.Active = isShow;
        ButtonNoAnim.Active = !isShow;
        // One blink at a time: the window's call and the enabling both ask for it.
        if (isShow && Owner.ActiveInTree && blink is not { IsRunning: true })
            blink = StartRoutine(Blink());
    }

    protected override void OnEnable() => SetButton();

    protected override void OnFrame() => animMarker.Active = Progress.levels.tickets > 0;

    private IEnumerator<Wait> Blink()
    {
        while (Owner.ActiveInTree)
        {
            if (Effect != null && isShow)
            {
                Effect.Enabled = true;
                yield return Wait.RealSeconds(TurnSeconds);
                Effect.Enabled = false;
                yield return Wait.RealSeconds(RestSeconds);
            }
            else if (Effect != null)
                Effect.Enabled = false;
            yield return Wait.Frame;
        }
    }
}
