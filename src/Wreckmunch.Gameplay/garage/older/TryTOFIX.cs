namespace Wreckmunch.Gameplay;

/// <summary>Hides the upgrade buttons of the first three cars while they are not on sale.</summary>
public sealed class TryTOFIX : Component
{
    [FilledByRecipe]
    public SceneObject armor;

    [FilledByRecipe]
    public SceneObject speed;

    [FilledByRecipe]
    public SceneObject turbo;

    [FilledByRecipe]
    public SceneObject weapon;

    protected override void OnFrame()
    {
        var car = Progress.shop.activeCar;
        var shown = car >= 3 || Progress.shop.Cars[Math.Max(car, 0)].bought;
        armor.Active = speed.Active = turbo.Active = weapon.Active = shown;
    }
}
