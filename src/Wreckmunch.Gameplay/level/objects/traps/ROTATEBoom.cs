namespace Wreckmunch.Gameplay;

/// <summary>Spins its object fast, either way, as a blast would.</summary>
public sealed class ROTATEBoom : Component
{
    private const float DegreesPerSpeed = 10;

    public float speeds;

    protected override void OnStart() => speeds = Rng.Value < 0.5f ? Rng.Range(70, 100) : Rng.Range(-100, -70);

    protected override void OnFrame() => Owner.LocalRotation += Clock.Delta * speeds * DegreesPerSpeed;
}
