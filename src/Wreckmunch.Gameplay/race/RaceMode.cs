namespace Wreckmunch.Gameplay;

/// <summary>What kind of race the save says is being played, under the names that the race's rules use.</summary>
public static class RaceMode
{
    private const int ArenaCount = 3;

    public static bool IsTutorial => Progress.shop.Tutorial;
    public static bool IsBoss => Progress.shop.bossLevel;
    public static bool IsArena => Progress.shop.ArenaNew;
    public static bool IsEndless => Progress.shop.endlessLevel;
    public static bool IsEaster => Progress.shop.EsterLevelPlay;
    public static bool IsWinterMap => Progress.packInfoChristmas.StartLevel;
    public static bool IsLabyrinth => Progress.shop.Event2020.playLabirint;
    public static bool IsEggHunt => Progress.shop.Event2020.StartMiniGameEvent;
    public static bool IsEggHarvest => Progress.shop.StartEventEsater2021;

    /// <summary>A special mission of the map, as the result windows see it.</summary>
    public static bool IsMission => IsEndless && !IsBoss;

    /// <summary>
    /// The row of the race under way. It is read from the save's flags each time, so a race whose kind is changed
    /// in mid-run (a cheat, a test) is the new kind from then on.
    /// </summary>
    public static RaceKind Kind =>
        IsLabyrinth ? RaceKinds.Labyrinth
        : IsEggHunt ? RaceKinds.EggHunt
        : IsWinterMap ? RaceKinds.WinterMap
        : IsEaster ? RaceKinds.Event
        : IsEggHarvest ? RaceKinds.EggHarvest
        : IsBoss ? RaceKinds.Boss
        : IsArena ? RaceKinds.Arena
        : IsEndless ? RaceKinds.Mission
        : IsTutorial ? RaceKinds.Tutorial
        : RaceKinds.Level;

    /// <summary>The active pack's arena, or null when the pack has none.</summary>
    public static int? Arena =>
        Progress.levels.active_pack is >= 1 and <= ArenaCount ? Progress.levels.active_pack : null;

    /// <summary>The distance that wins an arena's key.</summary>
    public static int ArenaGoal(int arena)
    {
        var config = DifficultyConfig.instance;
        return Slot.At(arena - 1, ref config.MetrivForARENA1, ref config.MetrivForARENA2, ref config.MetrivForARENA3);
    }

    /// <summary>The current world's one of three variants.</summary>
    public static T ByWorld<T>(T upper, T underground, T space) =>
        Progress.CurrentWorld switch
        {
            WorldKind.Space => space,
            WorldKind.Underground => underground,
            _ => upper,
        };
}
