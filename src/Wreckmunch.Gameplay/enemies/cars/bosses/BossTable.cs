namespace Wreckmunch.Gameplay;

/// <summary>Every boss of every world. The rules and the save's tables read it.</summary>
public static class BossTable
{
    public static IReadOnlyList<BossRow> Rows { get; } =
    [
        new(
            WorldKind.Upper,
            1,
            1,
            "BOSS1",
            Pool.Bonus.boss1,
            static shop => ref shop.BossDeath1,
            static shop => ref shop.BossDeath1Reward,
            static shop => ref shop.Boss1UniqueStart
        )
        {
            Captive = 1,
            CaptivePicture = 1,
            CaptiveShown = static shop => ref shop.showOpenGateCar2,
        },
        new(
            WorldKind.Upper,
            2,
            2,
            "BOSS2",
            Pool.Bonus.boss2,
            static shop => ref shop.BossDeath2,
            static shop => ref shop.BossDeath2Reward,
            static shop => ref shop.Boss2UniqueStart
        )
        {
            Captive = 2,
            CaptivePicture = 2,
            CaptiveShown = static shop => ref shop.showOpenGateCar3,
        },
        new(
            WorldKind.Upper,
            3,
            3,
            "BOSS3",
            Pool.Bonus.boss3,
            static shop => ref shop.BossDeath3,
            static shop => ref shop.BossDeath3Reward,
            static shop => ref shop.Boss3UniqueStart
        )
        {
            Ending = BossEnding.HandsKey,
        },
        new(
            WorldKind.Upper,
            4,
            6,
            "SUBMARINE",
            Pool.Bonus.boss4,
            static shop => ref shop.BossDeath4,
            static shop => ref shop.BossDeath4Reward,
            static shop => ref shop.Boss4UniqueStart
        )
        {
            Captive = 17,
            CaptivePicture = 3,
            CaptiveShown = static shop => ref shop.showOpenGateCar17,
        },
        new(
            WorldKind.Upper,
            5,
            7,
            "SNOWBLOWER",
            Pool.Bonus.boss5,
            static shop => ref shop.BossDeath5,
            static shop => ref shop.BossDeath5Reward,
            static shop => ref shop.Boss5UniqueStart
        )
        {
            Captive = 18,
            CaptivePicture = 4,
            CaptiveShown = static shop => ref shop.showOpenGateCar18,
        },
        new(
            WorldKind.Upper,
            6,
            8,
            "ICEBERG",
            Pool.Bonus.boss6,
            static shop => ref shop.BossDeath6,
            static shop => ref shop.BossDeath6Reward,
            static shop => ref shop.Boss6UniqueStart
        )
        {
            Captive = 23,
            CaptivePicture = 6,
            CaptiveShown = static shop => ref shop.showOpenGateCar23,
        },
        new(
            WorldKind.Underground,
            1,
            4,
            "COCKCHAFER",
            Pool.Bonus.boss1Undeground,
            static shop => ref shop.BossDeath1Undeground,
            static shop => ref shop.BossDeath1RewardUndeground,
            static shop => ref shop.Boss1UniqueStartUndeground
        )
        {
            Ending = BossEnding.Beats,
            Reward = BossReward.AtOnce,
        },
        new(
            WorldKind.Underground,
            2,
            5,
            "TURTLE",
            Pool.Bonus.boss2Undeground,
            static shop => ref shop.BossDeath2Undeground,
            static shop => ref shop.BossDeath2RewardUndeground,
            static shop => ref shop.Boss2UniqueStartUndeground
        )
        {
            Ending = BossEnding.Beats,
            Reward = BossReward.AtOnce,
        },
        new(
            WorldKind.Underground,
            3,
            9,
            "MAGMASAUR",
            Pool.Bonus.boss3Undeground,
            static shop => ref shop.BossDeath3Undeground,
            static shop => ref shop.BossDeath3RewardUndeground,
            static shop => ref shop.Boss3UniqueStartUndeground
        )
        {
            Ending = BossEnding.Beats,
            Reward = BossReward.AtOnce,
        },
        new(
            WorldKind.Underground,
            4,
            10,
            "BARRACUDA",
            Pool.Bonus.boss4Undeground,
            static shop => ref shop.BossDeath4Undeground,
            static shop => ref shop.BossDeath4RewardUndeground,
            static shop => ref shop.Boss4UniqueStartUndeground
        )
        {
            Ending = BossEnding.Beats,
            Reward = BossReward.None,
        },
        new(
            WorldKind.Space,
            1,
            11,
            "SHREDDER",
            Pool.Bonus.boss1Space,
            static shop => ref shop.BossDeath1SpaceWorld,
            static shop => ref shop.BossDeath1RewardSpaceWorld,
            static shop => ref shop.Boss1UniqueStartSpace
        )
        {
            Captive = 37,
            CaptivePicture = 7,
            CaptiveShown = static shop => ref shop.showOpenGateCar37,
        },
    ];

    /// <summary>The boss of this race. Other worlds' maps keep a boss selected too, which must not count.</summary>
    public static BossRow? Current
    {
        get
        {
            var levels = Progress.levels;
            var pack = RaceMode.ByWorld(
                levels.active_boss_pack_last_openned,
                levels.active_boss_pack_last_openned_undeground,
                levels.active_boss_pack_last_openned_space_world
            );
            return RaceMode.Kind.Boss ? Of(Progress.CurrentWorld, pack) : null;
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
