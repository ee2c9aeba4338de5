namespace Wreckmunch.Gameplay;

/// <summary>
/// What race is run: its kind, the world and the pack and level of its road, and the car. It is made once, from the
/// save, by <see cref="RaceFlags"/>, and everything in the race reads the kind from here.
/// </summary>
public sealed record RaceStart(RaceKind Kind, WorldKind World, int Pack, int Level, int Car)
{
    /// <summary>The race being started or run, as the save last said.</summary>
    public static RaceStart Current { get; internal set; } = new(RaceKinds.Level, WorldKind.Upper, 1, 1, 0);
}
