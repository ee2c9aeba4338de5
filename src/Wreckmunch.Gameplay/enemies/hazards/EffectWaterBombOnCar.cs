namespace Wreckmunch.Gameplay;

/// <summary>Water that clings to a car, and takes a percentage of its health in every frame.</summary>
public sealed class EffectWaterBombOnCar : WaterEffect
{
    private const float NearlyDead = 0.05f;

    public EffectWaterBombOnCar() => damage = 1;

    public AiCar? Victim { get; set; }

    protected override void OnEnable() => StartRoutine(Cling());

    protected override void OnDisable() => Victim = null;

    private IEnumerator<Wait> Cling()
    {
        yield return StartRoutine(SetUpParticles());
        for (var time = 0f; time < lifeTime && !RaceFacts.IsWon && Soak(); time += Clock.Delta)
            yield return Wait.Frame;
        Owner.Active = false;
    }

    /// <returns>Whether there is any point in going on.</returns>
    private bool Soak()
    {
        if (Victim.OrNull() is not { } car)
            return true;

        Owner.Place(car.Owner.XY, car.Owner.Rotation);
        car.Drain(damage);
        return car.Owner.Active && car.HealthModule._Barrel.Value - damage >= NearlyDead;
    }
}
