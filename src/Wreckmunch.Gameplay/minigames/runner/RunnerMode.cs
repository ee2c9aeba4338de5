namespace Wreckmunch.Gameplay;

/// <summary>Who sent the player to the runner.</summary>
public enum RunnerMode
{
    Incubator,
    Encyclopedia,
    EasterEvent,
}
