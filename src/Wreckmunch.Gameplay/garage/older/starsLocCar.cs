namespace Wreckmunch.Gameplay;

/// <summary>Stars that only the three cars that come fully upgraded show.</summary>
public sealed class starsLocCar : Component
{
    public List<SceneObject> stars = [];

    protected override void OnFrame()
    {
        var shown = CarNumbers.ComesUpgraded(Progress.shop.activeCar);
        foreach (var star in stars)
            star.Active = shown;
    }
}
