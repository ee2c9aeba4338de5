namespace Wreckmunch.Gameplay;

/// <summary>The arrow that reminds an idle player of the play button.</summary>
public sealed class ControllerForMapAnimArrow : Component
{
    public const string IsOn = "is_ON";

    private const float SecondsHidden = 15;
    private const float SecondsShown = 3;

    [FilledByRecipe]
    public Animator anim;

    private Routine? cycle;

    /// <summary>Hides the arrow and starts the wait afresh.</summary>
    public void StartDelay()
    {
        cycle?.Stop();
        cycle = StartRoutine(Cycle());
    }

    protected override void OnEnable() => StartDelay();

    private IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            anim.SetBool(IsOn, false);
            yield return Wait.RealSeconds(SecondsHidden);
            anim.SetBool(IsOn, Game.currentState != Game.gameState.OpenWindow);
            yield return Wait.RealSeconds(SecondsShown);
        }
    }
}
