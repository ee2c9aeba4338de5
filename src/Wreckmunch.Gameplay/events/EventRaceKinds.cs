namespace Wreckmunch.Gameplay;

/// <summary>
/// The events' kinds of race, each in its event's folder. The save holds each under a flag of its own, and they are
/// asked for in this order, before the map's own kinds (<see cref="RaceKinds.All"/>).
/// </summary>
public static class EventRaceKinds
{
    public static readonly IReadOnlyList<RaceKind> All =
    [
        EasterQuestRaces.Labyrinth,
        EasterQuestRaces.EggHunt,
        ChristmasMapRace.Kind,
        LiveEventRace.Kind,
        EggHarvestRace.Kind,
    ];
}
