namespace Wreckmunch.Gameplay;

/// <summary>A car's jaws: a trigger that reports, in every physics step, whatever is between them.</summary>
public sealed class EatSensor : Component
{
    private const float GateDamage = 25;

    public delegate void eDelegate(SceneObject bitten);

    /// <summary>Loses its listeners whenever the sensor is switched off.</summary>
    public event eDelegate? Eating;

    protected override void OnTriggerStay(Collider other)
    {
        Eating?.Invoke(other.Owner);
        other.Get<PitGate>().OrNull()?.SetDmg(GateDamage);
    }

    protected override void OnDisable() => Eating = null;
}
