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

    /// <summary>The service's own screen, where it has one, and the window of the achievements as the save has them.</summary>
    public static void ShowAchievements()
    {
        InitedService().ShowAchievements();
        AchievementsWindow.Open();
    }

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

    public static void OnPurchaseBombs() => Check(Ach.Demolisher);

    public static void OnPurchaseGadgets() => Check(Ach.Engineer);

    public static void OnPurchaseCars() => Check(Ach.CarCollector);

    public static void OnBadgesCollect(int value) => Check(value, Ach.Deputy, Ach.Sheriff, Ach.Marshal);

    public static void OnConnectFB(int value) => CheckAchievement(Ach.SOCIAL, value);

    /// <summary>Rating the game earns no achievement.</summary>
    public static void OnRateGame(int value) { }

    public static void On8BossDestroy() => Check(Ach.Judge);

    /// <summary>
    /// What an achievement is measured on, as the save has it. The badges are those of the world that has most, since
    /// each world's total is reported in its own races; following the game counts once on any network.
    /// </summary>
    public static int Measure(Ach ach)
    {
        var (counters, shop, settings) = (Progress.achievements, Progress.shop, Progress.settings);
        return ach switch
        {
            Ach.Hungry or Ach.Biting or Ach.Glutton => counters.CivilHighscore,
            Ach.Megakill or Ach.Ultrakill or Ach.Monsterkill => counters.enemiesDestroyed,
            Ach.Strong or Ach.Muscle or Ach.Iinvincible => counters.bossesDestroyed.ElementAtOrDefault(
                Array.IndexOf(BossAchievements, ach)
            ),
            Ach.GoodSoul or Ach.Hero or Ach.BraveHeart => counters.SaveFriends,
            Ach.Demolisher => Flag(Enumerable.Range(0, CollectedBombs).All(kind => shop.Cars[0].BombBought(kind))),
            Ach.Engineer => Flag(Enum.GetValues<GadgetKind>().All(gadget => shop.Cars[0].GadgetBought(gadget))),
            Ach.CarCollector => Flag(shop.Cars.Take(CollectedCars).All(car => car.equipped)),
            Ach.Deputy or Ach.Sheriff or Ach.Marshal => Enum.GetValues<WorldKind>().Max(Badges.Total),
            Ach.SOCIAL => Flag(settings.SubsYouTube || settings.SubsFaceBook || settings.SubsInstagram),
            Ach.Judge => Flag(
                BossRewardsTaken(WorldKind.Upper) + BossRewardsTaken(WorldKind.Underground) >= BossesForJudge
            ),
            _ => 0,
        };
    }

    public static bool IsEarned(Achievement achievement) => Measure(achievement.Name) >= achievement.Value;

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

    private static void Check(Ach ach) => CheckAchievement(ach, Measure(ach));

    private static int Flag(bool isSet) => isSet ? 1 : 0;

    private static void Check(int value, params ReadOnlySpan<Ach> tiers)
    {
        foreach (var ach in tiers)
            CheckAchievement(ach, value);
    }
}
