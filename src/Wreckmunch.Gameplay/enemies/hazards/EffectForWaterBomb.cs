namespace Wreckmunch.Gameplay;

/// <summary>The water bomb's puddle. It hurts all but the player in every physics step, and soaks cars that enter.</summary>
public sealed class EffectForWaterBomb : WaterEffect
{
    protected override void OnEnable() => StartRoutine(SetUpParticles());

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsSpared(other) || other.Owner.GetInParents<AiCar>().OrNull() is not { } car)
            return;

        var splash = Pool.Animate(Pool.Bombs.water_bomb_effect_on_car, car.Owner.Position);
        splash.OrNull()?.Require<EffectWaterBombOnCar>().Victim = car;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (IsSpared(other) || RaceFacts.IsWon)
            return;

        other.Owner.SendUp(Messages.ChangeHealth, -damage);
        other.Owner.SendUp(Messages.OnHit, damage);
    }

    private static bool IsSpared(Collider other) =>
        other.IsPlayerPart() || other.HasTag(Tags.Untagged) || other.HasTag(Tags.Magnet);
}
