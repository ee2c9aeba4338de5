namespace Wreckmunch.Gameplay;

/// <summary>The spider's body. Each touch costs the player a fixed share of the car's health.</summary>
public sealed class SpiderEnemyDamage : Component
{
    private const float TouchesToKill = 20;

    public SpiderEnemyController SEC;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.IsPlayerBody())
            return;

        SEC.Dmg = RaceLogic.instance.car.HealthModule._Barrel.MaxValue / TouchesToKill;
        RaceLogic.instance.HitMainCar(SEC.Dmg);
    }
}
