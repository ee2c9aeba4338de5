namespace Wreckmunch.Gameplay;

/// <summary>Stars that only the three cars that come fully upgraded show.</summary>
public sealed class starsLocCar : Component
{
    public List<SceneObject> stars = [];

    protected override void OnFrame()
    {
        var shown = Progress.shop.activeCar is 3 or 4 or 5;
        foreach (var star in stars)
            star.Active = shown;
    }
}
