namespace Wreckmunch.Gameplay;

/// <summary>A boss as the result windows know it.</summary>
/// <param name="Number">Its number in analytics; one less is its place among the pictures.</param>
/// <param name="Name">The text key of its name.</param>
/// <param name="Unlock">The car that the first win over it frees, and that car's place among the pictures.</param>
public sealed record BossEntry(
    WorldKind World,
    int Pack,
    int Number,
    string Name,
    (int Picture, int Car)? Unlock = null
)
{
    public static readonly IReadOnlyList<BossEntry> All =
    [
        new(WorldKind.Upper, 1, 1, "BOSS1", (1, 1)),
        new(WorldKind.Upper, 2, 2, "BOSS2", (2, 2)),
        new(WorldKind.Upper, 3, 3, "BOSS3"),
        new(WorldKind.Underground, 1, 4, "COCKCHAFER"),
        new(WorldKind.Underground, 2, 5, "TURTLE"),
        new(WorldKind.Upper, 4, 6, "SUBMARINE", (3, 17)),
        new(WorldKind.Upper, 5, 7, "SNOWBLOWER", (4, 18)),
        new(WorldKind.Upper, 6, 8, "ICEBERG", (6, 23)),
        new(WorldKind.Underground, 3, 9, "MAGMASAUR"),
        new(WorldKind.Underground, 4, 10, "BARRACUDA"),
        new(WorldKind.Space, 1, 11, "SHREDDER", (7, 37)),
    ];

    /// <summary>The boss of this race. Other worlds' maps keep a boss selected too, which must not count.</summary>
    public static BossEntry? Current
    {
        get
        {
            var levels = Progress.levels;
            var pack = RaceMode.ByWorld(
                levels.active_boss_pack_last_openned,
                levels.active_boss_pack_last_openned_undeground,
                levels.active_boss_pack_last_openned_space_world
            );
            return RaceMode.IsBoss
                ? All.FirstOrDefault(boss => boss.World == Progress.CurrentWorld && boss.Pack == pack)
                : null;
        }
    }

    /// <summary>This boss gives the key to the fourth pack instead of a car.</summary>
    public bool OpensNewMap => World == WorldKind.Upper && Pack == 3;

    public ref bool IsBeaten => ref Progress.shop.BossBeaten(World, Pack);
    public ref bool IsRewarded => ref Progress.shop.BossRewarded(World, Pack);
}
