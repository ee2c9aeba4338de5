namespace Wreckmunch.Gameplay;

/// <summary>The badges that a world's levels have earned, and how many its bosses and arenas ask for.</summary>
public static class Badges
{
    public const int PerLevel = 3;

    /// <summary>In the current world.</summary>
    public static int Total() => Total(Progress.CurrentWorld);

    public static int Total(WorldKind world) =>
        Enumerable
            .Range(1, MapProgress.PackCount(world))
            .Sum(pack => MapProgress.PackOf(world, pack).Levels().Sum(level => level.ticket));

    /// <summary>-1 for a pack that has no boss.</summary>
    public static int ForBoss(int pack)
    {
        var table = DifficultyConfig.instance;
        var row = Row(
            pack,
            table.BudgesBoss1,
            table.BudgesBoss2,
            table.BudgesBoss3,
            table.BudgesBoss4,
            table.BudgesBoss5,
            table.BudgesBoss6
        );
        return row >= 0 ? row : PackRows.Of(Progress.CurrentWorld, pack)?.Difficulty?.BossBadges ?? -1;
    }

    /// <summary>The value for a number that counts from 1, or -1 when there is none.</summary>
    internal static int Row(int number, params ReadOnlySpan<int> values) =>
        number >= 1 && number <= values.Length ? values[number - 1] : -1;
}
