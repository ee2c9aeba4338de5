namespace Wreckmunch.Gameplay;

/// <summary>Freezes the first cage under a hint until the player taps.</summary>
public sealed class ForCageTutorial : Component
{
    [FilledByRecipe]
    public SceneObject shade;

    [FilledByRecipe]
    public Animator animClicProgress;

    public void showShade()
    {
        shade.Active = true;
        Clock.Scale = 0;
    }

    public void hideShade()
    {
        shade.Active = false;
        Clock.Scale = 1;
    }

    /// <summary>Coming back from the pause restarts time, which must not happen under the hint.</summary>
    protected override void OnFrame()
    {
        if (shade.Active)
            Clock.Scale = 0;
    }

    protected override void OnDisable() => shade.Active = false;
}
