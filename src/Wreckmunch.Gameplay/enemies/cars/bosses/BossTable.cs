namespace Wreckmunch.Gameplay;

/// <summary>Every boss of every world. The rules and the save's tables read it.</summary>
public static class BossTable
{
    /// <summary>Each region's boss, as its pack's row declares it (<see cref="PackRow.Boss"/>).</summary>
    public static IReadOnlyList<BossRow> Rows => PackRows.Bosses;

    /// <summary>The boss of this race, if its road has one (<see cref="RaceKind.RoadBoss"/>).</summary>
    public static BossRow? Current => RaceMode.Kind.RoadBoss();

    /// <summary>The boss of the race that the save has chosen, if its road has one.</summary>
    public static BossRow? OfChosenRace => RaceFlags.Chosen.RoadBoss();

    /// <summary>The boss selected on the current world's map. Other worlds' maps keep a boss selected too, which does not count.</summary>
    public static BossRow? Chosen
    {
        get
        {
            var levels = Progress.levels;
            var pack = RaceMode.ByWorld(
                levels.active_boss_pack_last_openned,
                levels.active_boss_pack_last_openned_undeground,
                levels.active_boss_pack_last_openned_space_world
            );
            return Of(Progress.CurrentWorld, pack);
        }
    }

    /// <summary>In the order of their numbers, which is that of the result window's pictures.</summary>
    public static IEnumerable<BossRow> ByNumber => Rows.OrderBy(static row => row.Number);

    public static BossRow? Of(WorldKind world, int pack) =>
        Rows.FirstOrDefault(row => row.World == world && row.Pack == pack);

    /// <summary>The boss whose template this is.</summary>
    public static BossRow? Named(string template) => Rows.FirstOrDefault(row => row.Template == template);

    public static int CountIn(WorldKind world) => Rows.Count(row => row.World == world);

    /// <exception cref="ArgumentOutOfRangeException">The world has no such boss.</exception>
    public static BossRow Require(WorldKind world, int pack) =>
        Of(world, pack) ?? throw new ArgumentOutOfRangeException(nameof(pack), $"{world} pack {pack} has no boss");
}
