namespace Wreckmunch.Gameplay;

/// <summary>What a drone does once it has reached its target.</summary>
public enum DroneKind
{
    Bomber = 1,
    Biter = 2,
    Scorcher = 3,
    Gunner = 4,
    Beam = 5,

    /// <summary>Only flies there and back.</summary>
    Scout = 6,
    EggBomber = 7,
}
