namespace Wreckmunch.Gameplay;

/// <summary>Which boss a level has, what its death pays, and whether that ends the level or the jail does.</summary>
internal static class BossRules
{
    private static readonly Pool.Bonus[] UpperBosses =
    [
        Pool.Bonus.boss1,
        Pool.Bonus.boss2,
        Pool.Bonus.boss3,
        Pool.Bonus.boss4,
        Pool.Bonus.boss5,
        Pool.Bonus.boss6,
    ];

    private static Progress.Shop Shop => Progress.shop;

    public static Pool.Bonus BossOfLevel() =>
        Progress.levels switch
        {
            { InSpaceWorld: true, active_pack: 1 } => Pool.Bonus.boss1Space,
            { InSpaceWorld: true } => Pool.Bonus.none,
            { InUndeground: true, active_pack: 3 } => Pool.Bonus.boss3Undeground,
            { InUndeground: true, active_pack: 4 } => Pool.Bonus.boss4Undeground,
            { InUndeground: true } => Shop.Undeground2 ? Pool.Bonus.boss2Undeground : Pool.Bonus.boss1Undeground,
            var upper => UpperBosses.ElementAtOrDefault(upper.active_pack - 1),
        };

    /// <summary>Whether the one-time reward is due. Above ground it is the results screen that notes it as taken.</summary>
    public static bool ClaimReward()
    {
        var levels = Progress.levels;
        if (levels.InSpaceWorld)
            return levels.active_boss_pack_last_openned_space_world == 1 && !Shop.BossDeath1RewardSpaceWorld;

        if (levels.InUndeground)
        {
            return levels.active_boss_pack_last_openned_undeground switch
            {
                1 => Take(ref Shop.BossDeath1RewardUndeground),
                2 => Take(ref Shop.BossDeath2RewardUndeground),
                3 => Take(ref Shop.BossDeath3RewardUndeground),
                _ => false,
            };
        }

        return levels.active_boss_pack_last_openned switch
        {
            1 => !Shop.BossDeath1Reward,
            2 => !Shop.BossDeath2Reward,
            3 => !Shop.BossDeath3Reward,
            4 => !Shop.BossDeath4Reward,
            5 => !Shop.BossDeath5Reward,
            6 => !Shop.BossDeath6Reward,
            _ => false,
        };
    }

    /// <summary>Ends the level at once, unless this boss still holds a captive whose jail lies ahead.</summary>
    public static void Conclude(string boss)
    {
        const string KeyHolder = "Police_car_Boss_3";
        var endsLevel = boss switch
        {
            "Police_car_Boss_1" => Shop.BossDeath1,
            "Police_car_Boss_2" => Shop.BossDeath2,
            KeyHolder => true,
            "SeaLocation2019_Boss" => Shop.BossDeath4,
            "WinterLocation_Boss" => Shop.BossDeath5,
            "Winter_2020_Boss" => Shop.BossDeath6,
            "Alien_2023_Boss" => Shop.BossDeath1SpaceWorld,
            "Undergound_car_boss" => Beat(out Shop.BossDeath1Undeground),
            "Undergound2_car_boss" => Beat(out Shop.BossDeath2Undeground),
            "Hell_2020_Boss" => Beat(out Shop.BossDeath3Undeground),
            "Boss_underwater_2021" => Beat(out Shop.BossDeath4Undeground),
            _ => false,
        };
        if (endsLevel)
            FinishLevel();
        if (boss == KeyHolder)
            Shop.BossDeath3 = Shop.winKeyForNewMap = true;
    }

    private static bool Beat(out bool beaten) => beaten = true;

    private static bool Take(ref bool taken)
    {
        var isDue = !taken;
        taken = true;
        return isDue;
    }

    private static void FinishLevel()
    {
        var race = RaceLogic.instance;
        race.BossDeath = false;
        foreach (var car in RaceFacts.ActiveCars)
            car.Death(false);
        race.Player.EngineModule.Break(true);
        race.OnBossFinish();
    }
}
