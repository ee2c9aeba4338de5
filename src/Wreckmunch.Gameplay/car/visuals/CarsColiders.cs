/*
 * Enables the listed colliders, on its own enabling if the pools are ready by then, otherwise when
 * ON is called.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Switches a car's colliders on once the race's pools are ready.</summary>
public sealed class CarsColiders : Component
{
    public List<CircleCollider> circle = [];
    public List<BoxCollider> box = [];
    public List<PolygonCollider> poligon = [];

    public void ON()
    {
        Collider[] colliders = [.. circle, .. box, .. poligon];
        // Skips null entries, so one missing collider does not stop the rest.
        foreach (var collider in colliders.Where(static collider => collider != null))
            collider.Enabled = true;
    }

    protected override void OnEnable()
    {
        if (RaceLaunch.Current.PoolsReady)
            ON();
    }
}
