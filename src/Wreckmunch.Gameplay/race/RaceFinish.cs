namespace Wreckmunch.Gameplay;

/// <summary>
/// A won run: what it opens, what it pays, and the way to the win window. What it records is kept in
/// <see cref="RaceLogic"/>'s fields, and it keeps its older members for this as a front.
/// </summary>
public sealed class RaceFinish(RaceLogic race)
{
    private const float BossVictoryLapSeconds = 3;
    private const float CountUpDelaySeconds = 4;

    /// <summary>The finish of the race under way.</summary>
    public static RaceFinish Current => RaceLogic.instance.Finish;

    /// <summary>A boss or a convoy fell while the race was interrupted. Nothing would report it a second time.</summary>
    public bool IsWinDue { get; private set; }

    /// <summary>The boss of the road has fallen.</summary>
    public bool BossFallen
    {
        get => race.BossDeath;
        set => race.BossDeath = value;
    }

    private static RaceKind Kind => RaceMode.Kind;

    private static bool IsInterrupted =>
        Game.currentState is Game.gameState.Revive or Game.gameState.PausedRace or Game.gameState.OpenWindow;

    /// <summary>The finish line was crossed, or the convoy is wrecked.</summary>
    public void Crossed()
    {
        RaceLogic.SoundTurboOff();
        RaceLogic.StopSound(RaceLogic.HelicopterSound);
        Kind.Rules.Crossing(race);
        Win();
        race.Convoi = null;
        race.Mission.StopClock();
    }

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

    /// <summary>The run is won: a boss fell, the finish was crossed, or a fall while the race was interrupted is due.</summary>
    public void Win()
    {
        IsWinDue = IsInterrupted;
        if (Game.currentState != Game.gameState.Race)
            return;

        race.StopReviving();
        Audio.StopBackgroundMusic();
        Game.OnStateChange(Game.gameState.Finish);
        RaceLogic.StopSound(RaceLogic.HelicopterSound);
        race.Follower.Stop();
        race.CallLater(1, Result);
        Kind.Won?.Invoke();

        if (race.RacedLevel is not { } record)
            return;
        if (Kind.HasFinishLine && !record.firstPass)
            BookFirstPass(record);
        if (Kind.OpensNextLevel)
            OpenNextLevel(record);
        if (Kind.OpensNextLevel)
            EventRaceKinds.MapLevelWon(race.pack, race.level);
    }

    /// <summary>Tells the world's map to move its cursor on.</summary>
    private void BookFirstPass(Progress.PackInfo.LevelInfo record)
    {
        var levels = Progress.levels;
        var hasNext = race.level != Utilities.LevelsPerPack;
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
    public void KeepBestTier()
    {
        if (!Kind.BooksBadges || race.RacedLevel is not { } record)
            return;

        record.ticket = Math.Max(record.ticket, race.CurrentDifLevel);
        if (Kind.RaisesBestBadges)
            record.oldticket = Math.Max(record.oldticket, record.ticket);
    }

    private void Result()
    {
        RaceLogic.SoundTurboOff();
        race.CallLater(2, RaceLogic.SoundTurboOff);
        Progress.settings.FriendId = "";
        race.droveToTheFinish = true;
        KeepBestTier();
        Log.Info($"!!!!! CurrentDifLevelRESULTS CurrentDifLevel {race.CurrentDifLevel}");
        if (Game.currentState != Game.gameState.Finish)
            return;

        var drivesOn = Kind.DrivesOnAfterFinish;
        race.Player.HealthModule.AnDeath = drivesOn;
        if (!drivesOn)
            race.Player.Owner.Active = false;
        if (Kind.DrivesLapOfHonour)
            DriveLapOfHonour();
        if (Kind.Pays.IsEvents)
            race.BankInEventCurrency();
        ShowWin();
    }

    /// <summary>The win window, after the boxes that the kind picks, for a win or a loss that ends on it.</summary>
    public void ShowWin() => race.StartRoutine(res());

    /// <summary>The car drives on for a few seconds, then leaves the road.</summary>
    public void DriveLapOfHonour() => race.StartRoutine(DelayToOffCarBossLev());

    private IEnumerator<Wait> DelayToOffCarBossLev()
    {
        race.Player.HealthModule.Enabled = false;
        yield return Wait.Seconds(BossVictoryLapSeconds);
        race.Player.HealthModule.AnDeath = false;
        race.Player.Owner.Active = false;
    }

    private IEnumerator<Wait> res()
    {
        var results = race.Hud.interface_R_G_C;
        race.StartRoutine(RaceLogic.soundTurboOff());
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
        race.Hud.HideHUD();
        yield return Wait.Seconds(1);

        var window = race.Res_New_Contr = results.R_N_C;
        var tier = Kind.PaysBadgeBonus ? race.CurrentDifLevel : 0;
        results.Prepare();
        var paid = BankWin(tier);
        yield return Wait.Seconds(0.2f);

        race.Hud.Owner.Active = false;
        PostFurthestLevel();
        if (Kind.ShowsOwnWin is { } ownWin)
        {
            ownWin(results);
            yield break;
        }
        if (results.Older.OrNull() is { } older)
        {
            older.ShowWin(race.Track.Rubins, race.Track.RubinsAI, paid - race.Track.Earned);
            yield break;
        }

        results.StartWindow();
        window.Owner.Active = true;
        if (!Kind.Special)
            window.ChengBaidg();
        window.ShowX2(race.Track.Earned);
        LogTutorialWin();
        if (BossTable.Current is { OpensNewMap: true })
            Progress.shop.BossDeath3Reward = true;
        yield return Wait.Seconds(CountUpDelaySeconds);

        // An event's currency is banked without the wheel's ruby bonus, so the count-up must not show it either.
        var wheel = Kind.Pays.IsEvents ? 0 : Progress.fortune.SumPercentRuby;
        window.Results_Suma(race.Track.Rubins, race.Track.RubinsAI, wheel, tier);
    }

    /// <returns>What the run paid, in the race's currency.</returns>
    private int BankWin(int tier)
    {
        race.Score.IsSettled = true;
        var payout = new Payout(race.Track.Earned + race.Track.RubinsBonus, Progress.fortune.SumPercentRuby, tier);
        if (!Kind.Pays.IsEvents)
            Counts.Add(ref Progress.shop.currency, payout.Total);
        race.Score.AddBonus(payout.WheelShare);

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
