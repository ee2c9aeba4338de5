namespace Wreckmunch.Gameplay;

/// <summary>Holds the state while a video offer is shown, and closes it on the back key.</summary>
public sealed class CloseVideo : Component
{
    private const int FramesToFade = 3;

    [FilledByRecipe]
    public Animator an;

    private Game.gameState stateBefore;

    public void Close()
    {
        StartRoutine(FadeAway());
        Game.OnStateChange(stateBefore);
    }

    protected override void OnEnable()
    {
        stateBefore = Game.currentState;
        Game.OnStateChange(Game.gameState.OpenWindow);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            Close();
    }

    private IEnumerator<Wait> FadeAway()
    {
        an.SetBool("isON", false);
        yield return Wait.Frames(FramesToFade);
        Owner.Destroy();
    }
}
