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

    /// <summary>What the events do besides when a level of the map is won: the gift hunt's boxes hide on the surface's levels.</summary>
    public static void MapLevelWon(int pack, int level)
    {
        if (Progress.CurrentWorld == WorldKind.Upper)
            ChristmasController2020.FindBox(Utilities.LevelNumberGlobal(level, pack));
    }
}
