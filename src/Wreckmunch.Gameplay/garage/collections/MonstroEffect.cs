namespace Wreckmunch.Gameplay;

/// <summary>Shows a marker while a rescued monster's reward has not been taken.</summary>
public sealed class MonstroEffect : Component
{
    [FilledByRecipe]
    public SceneObject MonstropediaMarker;

    protected override void OnFrame() =>
        MonstropediaMarker.Active = Progress
            .shop.MonstroLocks.Zip(Progress.shop.MonstroCanGetReward)
            .Contains((false, true));
}
