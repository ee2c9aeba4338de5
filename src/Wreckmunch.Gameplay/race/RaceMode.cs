namespace Wreckmunch.Gameplay;

/// <summary>The race under way, as its rules ask about it.</summary>
public static class RaceMode
{
    private const int ArenaCount = 3;

    /// <summary>The row of the race under way, as it was made from the save when the race was entered.</summary>
    public static RaceKind Kind => RaceStart.Current.Kind;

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
