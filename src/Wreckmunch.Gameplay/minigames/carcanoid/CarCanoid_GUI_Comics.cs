/*
 * Plays a comic strip on a timer. Show opens the window and starts the Turn routine, which fires
 * the animator's trigger after each wait and at the end calls Hide. The skip button goes to the
 * same Hide, so both ways out stop the routine and close the window.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A short strip that turns its own pages, <see cref="DelaySec"/> apart, and closes after the last; it can be skipped.</summary>
public sealed class CarCanoid_GUI_Comics : Component
{
    public const string NextPage = "is_NEXT";

    /// <summary>
    /// Where the countdown in Turn starts, not the number of waits.
    /// </summary>
    private const int Pages = 2;

    /// <summary>Seconds a picture.</summary>
    public float DelaySec = 2.5f;

    [FilledByRecipe]
    public SceneObject Window;

    [FilledByRecipe]
    public Button SkipBut;

    [FilledByRecipe]
    public Animator Anim;

    private Routine? _turning;

    public bool IsOpen => Window.Active;

    public void Show()
    {
        Window.Active = true;
        // Stops a strip already running, so two routines never turn the pages together.
        _turning?.Stop();
        _turning = StartRoutine(Turn());
    }

    public void SkipPress() => Hide();

    public void Hide()
    {
        _turning?.Stop();
        _turning = null;
        Window.Active = false;
    }

    protected override void OnEnable() => SkipBut.Clicked.SetListener(SkipPress);

    protected override void OnDisable() => SkipBut.Clicked.RemoveListeners();

    private IEnumerator<Wait> Turn()
    {
        // t runs 2, 1, 0, -1, which makes four waits and four triggers; at 2.5 seconds each the
        // window closes after 10 seconds.
        for (var t = Pages; ; t--)
        {
            yield return Wait.RealSeconds(DelaySec);
            Anim.SetTrigger(NextPage);
            if (t < 0)
            {
                Hide();
                yield break;
            }
        }
    }
}
