namespace Wreckmunch.Gameplay;

/// <summary>One marker that says the car on show has something within the rubies' reach.</summary>
public sealed class ForMarkerGarage : Component
{
    [FilledByRecipe]
    public SceneObject marker;

    public static bool CheckPrices() => OlderGear.AnyAffordable(Math.Max(Progress.shop.activeCar, 0));

    protected override void OnEnable() => marker.Active = CheckPrices();
}
