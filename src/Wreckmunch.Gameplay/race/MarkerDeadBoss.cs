namespace Wreckmunch.Gameplay;

/// <summary>Once the boss is dead, shows how far it still is to the jail that ends the level.</summary>
public sealed class MarkerDeadBoss : Component
{
    private const int NearDistance = 25;

    [FilledByRecipe]
    public SceneObject marker;

    [FilledByRecipe]
    public Label text;

    private float jailX;

    protected override void OnEnable() => jailX = 0;

    protected override void OnFrame()
    {
        if (
            !RaceFinish.Current.BossFallen
            || !RaceMode.Kind.OpensBossJail
            || RaceCar.Current.Body.OrNull() is not { } car
        )
        {
            marker.Active = false;
            return;
        }

        TESTS(car.X);
        var distance = Math.Abs((int)(jailX - car.X));
        marker.Active = distance > NearDistance;
        text.Text = $"{distance}";
    }

    private void TESTS(float carX)
    {
        if (jailX != 0 || LevelBuilder.instance.OrNull()?.constructionsActivator.OrNull() is not { } constructions)
            return;

        // A site that came into view while the boss still lived stays empty.
        jailX = constructions
            .TEstList.Where(static site => site is { IsBossCage: true, isAlive: true })
            .Select(static site => site.node.X)
            .FirstOrDefault(x => x - carX > NearDistance);
    }
}
