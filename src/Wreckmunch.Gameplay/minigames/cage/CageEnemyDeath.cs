namespace Wreckmunch.Gameplay;

/// <summary>Wrecks the enemies that get into a cage, so that the player is alone in it.</summary>
public sealed class CageEnemyDeath : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.CarEnemy))
            return;

        var bomb = other.Owner.GetInChildren<FuelCarBomb>();
        OtherCars.Wreck(other, aiPays: true);
        bomb.OrNull()?.Owner.Parent.OrNull()?.Active = false;
    }
}
