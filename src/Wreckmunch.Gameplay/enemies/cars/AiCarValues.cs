/*
 * Carries one car's tuning figures as plain data: From copies them out of a balance record, and
 * AiCar.ApplyValues hands them to the modules. ApplyValues leaves out BaseValue and Reward, which
 * its caller handles itself.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The health, turbo, suspension and engine of a computer-driven car.</summary>
public class AiCarValues
{
    /// <summary>
    /// Health before the difficulty is added.
    /// </summary>
    public float BaseValue;

    public float Angle;
    /// <summary>
    /// MaxValue, Value and UsageValue are in full tanks; ApplyValues multiplies them by 100.
    /// </summary>
    public float MaxValue;
    public float Value;
    public float UsageValue;
    public float Power;
    /// <summary>
    /// Zero or less means that the turbo does not refill.
    /// </summary>
    public float RestoreTime;

    public float BodyMass;
    public float WheelMass;
    public float SpringMass;
    public float Distance;
    public float Frequency;
    public float WheelsFriction;
    public float Damping;
    public float RotationAcceleration;

    public float MaxSpeed;
    public float Torque;

    /// <summary>
    /// Holds whole numbers only: From cuts off a fraction, so 12.7 would become 12.
    /// </summary>
    public int Reward;

    /// <summary>The values of a balance record, in a block of the wanted kind.</summary>
    public static TBlock From<TBlock>(CarsValues.StartData data)
        where TBlock : AiCarValues, new() =>
        new()
        {
            // Only the shared figures are filled; fields that a derived block adds keep their own
            // defaults.
            BaseValue = data._health.BaseValue,
            Angle = data._turbo.Angle,
            MaxValue = data._turbo.MaxValue,
            Value = data._turbo.Value,
            UsageValue = data._turbo.UsageValue,
            Power = data._turbo.Power,
            RestoreTime = data._turbo.RestoreTime,
            BodyMass = data._suspansion.BodyMass,
            WheelMass = data._suspansion.WheelMass,
            SpringMass = data._suspansion.SpringMass,
            Distance = data._suspansion.Distance,
            Frequency = data._suspansion.Frequency,
            WheelsFriction = data._suspansion.WheelsFriction,
            Damping = data._suspansion.Damping,
            RotationAcceleration = data._suspansion.RotationAcceleration,
            MaxSpeed = data._engine.MaxSpeed,
            Torque = data._engine.Torque,
            Reward = (int)data._ai.Reward,
        };
}
