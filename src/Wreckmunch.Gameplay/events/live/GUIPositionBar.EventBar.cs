namespace Wreckmunch.Gameplay;

// The live event's bar on the race's progress display, which its races show in place of the course.
public sealed partial class GUIPositionBar
{
    /// <summary>The event's distance, kills and keys (<see cref="RaceKind.ShowsKeysBar"/>).</summary>
    [FilledByRecipe]
    public GUIPositionBarChristmas Christmas;
}
