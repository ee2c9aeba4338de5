namespace Wreckmunch.Gameplay;

/// <summary>A heart of the tutorial that stays lit for 650 ticks and goes out for 100, over and over.</summary>
public sealed class tuvik_carcanoid_tutorial_heartSwitcher : Component
{
    private const int LitTicks = 650;
    private const int CycleTicks = 750;

    [FilledByRecipe]
    public Animator heartController;

    [FilledByRecipe]
    public SceneObject gameController;

    private int f_counter;

    protected override void OnStart()
    {
        heartController.SetBool("is_ON", true);
        gameController.Active = true;
    }

    protected override void OnStep()
    {
        f_counter++;
        if (f_counter == LitTicks)
            heartController.SetBool("is_ON", false);
        else if (f_counter == CycleTicks)
        {
            f_counter = 0;
            heartController.SetBool("is_ON", true);
        }
    }
}
