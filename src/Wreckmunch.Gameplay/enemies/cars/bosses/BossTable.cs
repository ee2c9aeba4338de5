namespace Wreckmunch.Gameplay;

/// <summary>Every boss of every world. The rules and the save's tables read it.</summary>
public static class BossTable
{
    public static IReadOnlyList<BossRow> Rows { get; } =
    [
        new(
            WorldKind.Upper,
            1,
            Pool.Bonus.boss1,
            static shop => ref shop.BossDeath1,
            static shop => ref shop.BossDeath1Reward,
            static shop => ref shop.Boss1UniqueStart
        )
        {
            Captive = 1,
        },
        new(
            WorldKind.Upper,
            2,
            Pool.Bonus.boss2,
            static shop => ref shop.BossDeath2,
            static shop => ref shop.BossDeath2Reward,
            static shop => ref shop.Boss2UniqueStart
        )
        {
            Captive = 2,
        },
        new(
            WorldKind.Upper,
            3,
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
            Pool.Bonus.boss4,
            static shop => ref shop.BossDeath4,
            static shop => ref shop.BossDeath4Reward,
            static shop => ref shop.Boss4UniqueStart
        )
        {
            Captive = 17,
        },
        new(
            WorldKind.Upper,
            5,
            Pool.Bonus.boss5,
            static shop => ref shop.BossDeath5,
            static shop => ref shop.BossDeath5Reward,
            static shop => ref shop.Boss5UniqueStart
        )
        {
            Captive = 18,
        },
        new(
            WorldKind.Upper,
            6,
            Pool.Bonus.boss6,
            static shop => ref shop.BossDeath6,
            static shop => ref shop.BossDeath6Reward,
            static shop => ref shop.Boss6UniqueStart
        )
        {
            Captive = 23,
        },
        new(
            WorldKind.Underground,
            1,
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
            Pool.Bonus.boss1Space,
            static shop => ref shop.BossDeath1SpaceWorld,
            static shop => ref shop.BossDeath1RewardSpaceWorld,
            static shop => ref shop.Boss1UniqueStartSpace
        )
        {
            Captive = 37,
        },
    ];

    public static BossRow? Of(WorldKind world, int pack) =>
        Rows.FirstOrDefault(row => row.World == world && row.Pack == pack);

    /// <summary>The boss whose template this is.</summary>
    public static BossRow? Named(string template) => Rows.FirstOrDefault(row => row.Template == template);

    public static int CountIn(WorldKind world) => Rows.Count(row => row.World == world);

    /// <exception cref="ArgumentOutOfRangeException">The world has no such boss.</exception>
    public static BossRow Require(WorldKind world, int pack) =>
        Of(world, pack) ?? throw new ArgumentOutOfRangeException(nameof(pack), $"{world} pack {pack} has no boss");
}
