namespace Wreckmunch.Gameplay;

// A won run: what it opens, what it pays, and the way to the win window.
public sealed partial class RaceLogic
{
    private const string TurboSound = "gfx_turbo_01_sn";
    private const string HelicopterSound = "helicopter";
    private const float BossVictoryLapSeconds = 3;
    private const float CountUpDelaySeconds = 4;

    public bool droveToTheFinish;
    public Results_new_controller? Res_New_Contr;

    /// <summary>A reward box of the egg hunt held the egg.</summary>
    public bool EventTakeEgg2020;

    /// <summary>A reward box of the egg hunt held a crystal.</summary>
    public bool EventTakeCristal2020;

    /// <summary>A boss or a convoy fell while the race was interrupted. Nothing would report it a second time.</summary>
    private bool isWinDue;

    private static bool IsInterrupted =>
        Game.currentState is Game.gameState.Revive or Game.gameState.PausedRace or Game.gameState.OpenWindow;

    /// <summary>Cuts the turbo's roar, which outlives a car that is switched off in mid-boost.</summary>
    public static IEnumerator<Wait> soundTurboOff()
    {
        while (Audio.IsSoundPlaying(TurboSound))
        {
            Audio.ForceStop(TurboSound);
            yield return Wait.Frame;
        }
    }

    public Results_new_controller? GetResultController() => Res_New_Contr;

    /// <summary>The finish line was crossed, or the convoy is wrecked.</summary>
    public void OnFinish1()
    {
        SoundTurboOff();
        StopSound(HelicopterSound);
        if (Kind.Chase && Convoi != null)
        {
            Log.Info("Convoi finish");
            SetVulnerable(false);
        }
        OnFinish();
        Convoi = null;
        Mission.StopClock();
    }

    public void OnBossFinish() => OnFinish();

    public void CheatWin() => OnFinish();

    /// <summary>While the car is not vulnerable, its health takes no change at all.</summary>
    public void SetVulnerable(bool vulnerable)
    {
        var health = Player.HealthModule._Barrel;
        health.Enable = health.Enabled = vulnerable;
    }

    private static void SoundTurboOff() => StopSound(TurboSound);

    private static void LogTutorialWin()
    {
        var settings = Progress.settings;
        switch (Progress.levels.active_level_last_openned)
        {
            case 3 when settings.TutorialLevel3:
                settings.TutorialLevel3 = false;
                RaceAnalytics.TutorialStepOnce("level3_finish", ref settings.EventLevel3Finish);
                break;
            case 2 when settings.TutorialLevel2Go3:
                RaceAnalytics.TutorialStepOnce("level2_finish", ref settings.EventLevel2Finish);
                break;
            case 1 when settings.TutorialLevel2Go3:
                RaceAnalytics.TutorialStep("level1_finish");
                break;
        }
    }

    private void OnFinish()
    {
        isWinDue = IsInterrupted;
        if (Game.currentState != Game.gameState.Race)
            return;

        StopReviving();
        Audio.StopBackgroundMusic();
        Game.OnStateChange(Game.gameState.Finish);
        StopSound(HelicopterSound);
        Follower.Stop();
        CallLater(1, Result);
        Kind.Won?.Invoke();

        if (RacedLevel is not { } record)
            return;
        if (Kind.HasFinishLine && !record.firstPass)
            BookFirstPass(record);
        if (Kind.OpensNextLevel)
            OpenNextLevel(record);
        if (Kind.OpensNextLevel)
            EventRaceKinds.MapLevelWon(pack, level);
    }

    /// <summary>Tells the world's map to move its cursor on.</summary>
    private void BookFirstPass(Progress.PackInfo.LevelInfo record)
    {
        var levels = Progress.levels;
        var hasNext = level != Utilities.LevelsPerPack;
        record.firstPass = true;
        levels.NeedGoToNextSellSpace |= Progress.CurrentWorld == WorldKind.Space && hasNext;
        levels.NeedGoToNextSellUnder |= Progress.CurrentWorld == WorldKind.Underground && hasNext;
        levels.NeddGoToNextSellMainMap |= Progress.CurrentWorld == WorldKind.Upper;
    }

    private static void OpenNextLevel(Progress.PackInfo.LevelInfo record)
    {
        if (!record.rewarded)
        {
            record.rewarded = Progress.levels.NeddGoToNextSell = true;
            Progress.OpenNextLevel();
        }
        Progress.SetNextLevel();
    }

    /// <summary>A mission borrows an ordinary level's number, and must leave that level's badges alone.</summary>
    private void KeepBestTier()
    {
        if (!Kind.BooksBadges || RacedLevel is not { } record)
            return;

        record.ticket = Math.Max(record.ticket, CurrentDifLevel);
        if (Kind.RaisesBestBadges)
            record.oldticket = Math.Max(record.oldticket, record.ticket);
    }

    private void Result()
    {
        SoundTurboOff();
        CallLater(2, SoundTurboOff);
        Progress.settings.FriendId = "";
        droveToTheFinish = true;
        KeepBestTier();
        Log.Info($"!!!!! CurrentDifLevelRESULTS CurrentDifLevel {CurrentDifLevel}");
        if (Game.currentState != Game.gameState.Finish)
            return;

        var drivesOn = Kind.DrivesOnAfterFinish;
        Player.HealthModule.AnDeath = drivesOn;
        if (!drivesOn)
            Player.Owner.Active = false;
        if (Kind.Boss)
            StartRoutine(DelayToOffCarBossLev());
        if (Kind.Pays == RaceCurrency.EggsHalloween2023)
            BankEggs();
        StartRoutine(res());
    }

    private IEnumerator<Wait> DelayToOffCarBossLev()
    {
        Player.HealthModule.Enabled = false;
        yield return Wait.Seconds(BossVictoryLapSeconds);
        Player.HealthModule.AnDeath = false;
        Player.Owner.Active = false;
    }

    private IEnumerator<Wait> res()
    {
        var results = Hud.interface_R_G_C;
        StartRoutine(soundTurboOff());
        if (Kind.OffersBoxes && (Progress.shop.TestFor9 || Progress.levels.InUndeground))
        {
            results.BoxesShow();
            while (!results.BoxesController.BoxesAnimHiden)
                yield return Wait.Frame;
        }
        if (Kind.PicksBoxes is { } pickBoxes)
        {
            using var picking = pickBoxes(results);
            while (picking.MoveNext())
                yield return picking.Current;
        }

        if (Kind.CountsTowardsDoubling)
            Progress.levels.CounterForWinForX2++;
        Hud.HideHUD();
        yield return Wait.Seconds(1);

        var window = Res_New_Contr = results.R_N_C;
        var tier = Kind.PaysBadgeBonus ? CurrentDifLevel : 0;
        results.Prepare();
        var paid = BankWin(tier);
        yield return Wait.Seconds(0.2f);

        Hud.Owner.Active = false;
        PostFurthestLevel();
        if (Kind.Results == ResultsBlock.EasterQuest)
        {
            results.Event_2020.ShowEnd(boxGain: EventTakeEgg2020 || EventTakeCristal2020);
            yield break;
        }
        if (results.Older.OrNull() is { } older)
        {
            older.ShowWin(Track.Rubins, Track.RubinsAI, paid - Track.Earned);
            yield break;
        }

        results.StartWindow();
        window.Owner.Active = true;
        if (!Kind.Special)
            window.ChengBaidg();
        window.ShowX2(Track.Earned);
        LogTutorialWin();
        if (BossTable.Current is { OpensNewMap: true })
            Progress.shop.BossDeath3Reward = true;
        yield return Wait.Seconds(CountUpDelaySeconds);

        // Eggs are banked without the wheel's ruby bonus, so the count-up must not show it either.
        var wheel = Kind.Pays == RaceCurrency.Rubies ? Progress.fortune.SumPercentRuby : 0;
        window.Results_Suma(Track.Rubins, Track.RubinsAI, wheel, tier);
    }

    /// <returns>What the run paid, in the race's currency.</returns>
    private int BankWin(int tier)
    {
        Score.IsSettled = true;
        var payout = new Payout(Track.Earned + Track.RubinsBonus, Progress.fortune.SumPercentRuby, tier);
        if (Kind.Pays == RaceCurrency.Rubies)
            Counts.Add(ref Progress.shop.currency, payout.Total);
        Score.AddBonus(payout.WheelShare);

        var scores = Progress.achievements;
        Counts.Add(ref scores.rubiesHighscore, payout.Rubies);
        GameCenter.SubmitScore(scores.rubiesHighscore, scores.CivilHighscore, scores.enemiesDestroyed);
        GameCenter.CheckAllAchievements();
        return payout.Total;
    }

    private static void PostFurthestLevel()
    {
        var levels = Progress.levels;
        if (FBLeaderboard.IsUserLoggedIn && long.TryParse(FBLeaderboard.CurrentUser?.userID, out var user))
            WRM3Score
                .GetInstance()
                .PostScore(user, Utilities.LevelNumberGlobal(levels.Max_Active_Level, levels.Max_Active_Pack));
    }
}
