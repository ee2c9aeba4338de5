namespace Wreckmunch.Gameplay;

/// <summary>The world map's button into the ruby hunt: pressed, it lights up and the hunt loads a moment later.</summary>
public sealed class MiniGameGO : Component
{
    public const string IsActive = "isActive";
    public const string IsLocked = "isLocked";

    private const float PressSeconds = 1.5f;
    private const float OverlaySeconds = 1;

    [FilledByRecipe]
    public Animator active;

    /// <summary>The button's faces: the hunt's ruby, and the eggs that an event hunt would count.</summary>
    [FilledByRecipe]
    public SceneObject ruby,
        eggs;

    [FilledByRecipe]
    public Button _btn;

    protected override void OnStart()
    {
        active.SetBool(IsLocked, false);
        _btn.Clicked.SetListener(Go);
        (ruby.Active, eggs.Active) = (true, false);
    }

    private void Go()
    {
        if (active.GetBool(IsActive))
            return;

        active.SetBool(IsActive, true);
        StartRoutine(
            Utilities.RunAction(
                PressSeconds,
                static () => Game.NewLoadScene(SceneNames.EggCatch, Game.PreloaderState.GarageAndMaps, OverlaySeconds)
            )
        );
    }
}
