namespace Wreckmunch.Gameplay;

/// <summary>The gadgets that a car can own.</summary>
public enum GadgetKind
{
    Magnet,
    Emp,
    Missile,
    FreezeRay,
    Recharger,
}
