namespace Wreckmunch.Gameplay;

/// <summary>The spider's body. Each touch costs the player a fixed share of the car's health.</summary>
public sealed class SpiderEnemyDamage : PlayerTrigger
{
    private const float TouchesToKill = 20;

    [FilledByRecipe]
    public SpiderEnemyController SEC;

    protected override void OnPlayerEnter()
    {
        SEC.Dmg = RaceCar.Current.Player.HealthModule._Barrel.MaxValue / TouchesToKill;
        RaceCar.Current.Hit(SEC.Dmg);
    }
}
