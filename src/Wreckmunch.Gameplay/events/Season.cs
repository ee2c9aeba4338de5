namespace Wreckmunch.Gameplay;

/// <summary>The time of year that an event belongs to, which its decoration and its enemies' faces show.</summary>
public enum Season
{
    Halloween,
    Easter,
    Winter,
}
