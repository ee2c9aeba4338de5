namespace Wreckmunch.Gameplay;

/// <summary>
/// Keeps the counters that achievements are measured on and reports to the leaderboard service. Nothing remembers what
/// was reported, so a report that was lost is made again at the next check.
/// </summary>
public static partial class GameCenter
{
    private const int CollectedCars = 3;
    private const int CollectedBombs = 5;
    private const int BossesForJudge = 8;

    private static readonly Ach[] BossAchievements = [Ach.Strong, Ach.Muscle, Ach.Iinvincible];

    public static bool isInited { get; private set; }

    public static void Init()
    {
        isInited = true;
        ScoreManager.Init();
        AchievementsManager.Instance.Connect();
    }

    public static void ShowAchievements() => InitedService().ShowAchievements();

    public static void ShowLeaderBoards() => InitedService().ShowLeaderboards();

    public static void SubmitScore(int scoreRuby, int scoreCivil, int scorePolice)
    {
        Services.Leaderboards.ReportScore("leaderboard_rubies", scoreRuby);
        Services.Leaderboards.ReportScore("leaderboard_civilians", scoreCivil);
        Services.Leaderboards.ReportScore("leaderboard_enemies", scorePolice);
    }

    public static void CheckAchievement(Ach ach, int Value)
    {
        if (achievements.FirstOrDefault(entry => entry.Name == ach) is { } achievement && Value >= achievement.Value)
            Services.Leaderboards.ReportProgress(achievement.Id, percent: 100);
    }

    public static void OnDestroyCivil() => CheckCivilians(++Progress.achievements.CivilHighscore);

    public static void OnDestroyEnemy() => CheckEnemies(++Progress.achievements.enemiesDestroyed);

    public static void OnSaveFriend() => CheckFriends(++Progress.achievements.SaveFriends);

    public static void OnBossDestroy(int bossNumber)
    {
        var bosses = Progress.achievements.bossesDestroyed;
        if (bossNumber >= 1 && bossNumber <= bosses.Length)
            bosses[bossNumber - 1]++;
        CheckBosses();
    }

    public static void OnPurchaseBombs() =>
        Check(Ach.Demolisher, Enumerable.Range(0, CollectedBombs).All(kind => Progress.shop.Cars[0].BombBought(kind)));

    public static void OnPurchaseGadgets() =>
        Check(Ach.Engineer, Enum.GetValues<GadgetKind>().All(gadget => Progress.shop.Cars[0].GadgetBought(gadget)));

    public static void OnPurchaseCars() =>
        Check(Ach.CarCollector, Progress.shop.Cars.Take(CollectedCars).All(car => car.equipped));

    public static void OnBadgesCollect(int value) => Check(value, Ach.Deputy, Ach.Sheriff, Ach.Marshal);

    public static void OnConnectFB(int value) => CheckAchievement(Ach.SOCIAL, value);

    /// <summary>Rating the game earns no achievement.</summary>
    public static void OnRateGame(int value) { }

    public static void On8BossDestroy() =>
        Check(Ach.Judge, BossRewardsTaken(WorldKind.Upper) + BossRewardsTaken(WorldKind.Underground) >= BossesForJudge);

    /// <summary>All but the badge and social achievements, whose measures only their callers know.</summary>
    public static void CheckAllAchievements()
    {
        var counters = Progress.achievements;
        OnPurchaseCars();
        OnPurchaseGadgets();
        OnPurchaseBombs();
        CheckFriends(counters.SaveFriends);
        CheckCivilians(counters.CivilHighscore);
        CheckEnemies(counters.enemiesDestroyed);
        CheckBosses();
        On8BossDestroy();
    }

    private static ILeaderboardService InitedService()
    {
        if (!isInited)
            Init();
        return Services.Leaderboards;
    }

    private static int BossRewardsTaken(WorldKind world) =>
        Enumerable.Range(1, Progress.Shop.BossCount(world)).Count(pack => Progress.shop.BossRewarded(world, pack));

    private static void CheckCivilians(int count) => Check(count, Ach.Hungry, Ach.Biting, Ach.Glutton);

    private static void CheckEnemies(int count) => Check(count, Ach.Megakill, Ach.Ultrakill, Ach.Monsterkill);

    private static void CheckFriends(int count) => Check(count, Ach.GoodSoul, Ach.Hero, Ach.BraveHeart);

    private static void CheckBosses()
    {
        foreach (var (ach, kills) in BossAchievements.Zip(Progress.achievements.bossesDestroyed))
            CheckAchievement(ach, kills);
    }

    private static void Check(Ach ach, bool isEarned) => CheckAchievement(ach, isEarned ? 1 : 0);

    private static void Check(int value, params ReadOnlySpan<Ach> tiers)
    {
        foreach (var ach in tiers)
            CheckAchievement(ach, value);
    }
}
