namespace Wreckmunch.Gameplay;

/// <summary>Which boss a level has, what its death pays, and whether that ends the level or the jail does.</summary>
internal static class BossRules
{
    private static Progress.Shop Shop => Progress.shop;

    /// <summary>The template of the level's boss, if its pack has one.</summary>
    public static string? BossOfLevel() => BossTable.Of(Progress.CurrentWorld, Progress.levels.active_pack)?.Template;

    /// <summary>Whether the one-time reward is due. Above ground it is the results screen that notes it as taken.</summary>
    public static bool ClaimReward()
    {
        var levels = Progress.levels;
        var world = Progress.CurrentWorld;
        var pack = world switch
        {
            WorldKind.Space => levels.active_boss_pack_last_openned_space_world,
            WorldKind.Underground => levels.active_boss_pack_last_openned_undeground,
            _ => levels.active_boss_pack_last_openned,
        };
        return BossTable.Of(world, pack) is { } boss
            && boss.Reward switch
            {
                BossReward.OnResults => !boss.Rewarded(Shop),
                BossReward.AtOnce => Take(ref boss.Rewarded(Shop)),
                _ => false,
            };
    }

    /// <summary>Ends the level at once, unless this boss still holds a captive whose cage lies ahead.</summary>
    public static void Conclude(string template)
    {
        if (BossTable.Named(template) is not { } boss)
            return;

        var endsLevel = boss.Ending switch
        {
            BossEnding.IfBeatenBefore => boss.Beaten(Shop),
            _ => true,
        };
        if (boss.Ending == BossEnding.Beats)
            boss.Beaten(Shop) = true;
        if (endsLevel)
            FinishLevel();
        if (boss.Ending == BossEnding.HandsKey)
            boss.Beaten(Shop) = Shop.winKeyForNewMap = true;
    }

    private static bool Take(ref bool taken)
    {
        var isDue = !taken;
        taken = true;
        return isDue;
    }

    private static void FinishLevel()
    {
        RaceFinish.Current.BossFallen = false;
        foreach (var car in RaceFacts.ActiveCars)
            car.Death(false);
        RaceCar.Current.Player.EngineModule.Break(true);
        RaceFinish.Current.Win();
    }
}
