namespace Wreckmunch.Gameplay;

/// <summary>The four things that a car can be upgraded in.</summary>
public enum CarStat
{
    Armor,
    Turbo,
    Speed,
    Weapon,
}
