namespace Wreckmunch.Gameplay;

/// <summary>The four kinds of thing that the garage lists.</summary>
public enum GarageTab
{
    Cars,
    Drones,
    Gadgets,
    Bombs,
}
