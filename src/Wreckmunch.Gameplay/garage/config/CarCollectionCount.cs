namespace Wreckmunch.Gameplay;

/// <summary>Shows how many cars there are to collect.</summary>
public sealed class CarCollectionCount : Component
{
    [FilledByRecipe]
    public Label txt;

    protected override void OnEnable() => txt.Text = $"({GarageConfigV2.instance.Cars.Count})";
}
