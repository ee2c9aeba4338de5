/*
 * Defines the records that the balance files are read into, and loads them all through
 * HashAllConfigs. StartData combines most of the small records below into a car's base values,
 * while Data holds the upgrades by level and uses TurboUp. Both loaders return at once when their
 * caches are filled, so HashAllConfigs can be called again at little cost.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The balance of every car, read once from its XML files. The records' field names are the files' element names.</summary>
public static partial class CarsValues
{
    public static void HashAllConfigs()
    {
        StartData.HashAllConfigsStartData();
        Data.HashAllConfigsStartData();
    }

    public sealed class Health
    {
        public float BaseValue;
    }

    /// <summary>Fuel is counted in tanks.</summary>
    public sealed class Turbo
    {
        public float Power;
        public float Angle;
        public float MaxValue;
        public float Value;
        public float UsageValue;
        public float RestoreTime;
    }

    public sealed class Engine
    {
        public float MaxSpeed;
        public float Torque;
    }

    public sealed class Suspansion
    {
        public float BodyMass;
        public float WheelMass;
        public float SpringMass;
        public float Distance;
        public float Frequency;
        public float Damping;
        public float WheelsFriction;
        public float RotationAcceleration;

        /// <summary>
        /// Copies the numbers into the module, so a later change to this record needs another call.
        /// A field added to the record must be added here as well to reach the module.
        /// </summary>
        public void ApplyTo(Car2DSuspensionModuleBase module)
        {
            (module.BodyMass, module.WheelMass, module.SpringMass) = (BodyMass, WheelMass, SpringMass);
            (module.Distance, module.Frequency, module.Damping) = (Distance, Frequency, Damping);
            (module.WheelsFriction, module.RotationAcceleration) = (WheelsFriction, RotationAcceleration);
        }
    }

    /// <summary>The bomb launcher.</summary>
    public sealed class Rockets
    {
        public float Distance;
        public float MaxValue;
        public float Value;
        public float StartPower;
        public float PauseTime;
    }

    /// <summary>
    /// Part of each StartData, a player's car's included, because both kinds of car are read as the
    /// same type.
    /// </summary>
    public sealed class AISettings
    {
        public float Reward;
        public float EatDamage;
        public float eat_delay;
        public float Explosive;
        public float InvisibleSpeed;
    }

    /// <summary>The bite.</summary>
    public sealed class RamDamage
    {
        public float Damage;
    }

    /// <summary>
    /// Both arrays are indexed like those in Data: level 3 is entry 2.
    /// </summary>
    public sealed class TurboUp
    {
        public float[] Value = new float[5];
        public float[] Power = new float[5];
    }
}
