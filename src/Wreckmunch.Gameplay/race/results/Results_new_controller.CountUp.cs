/*
 * Pays what a win frees, counts the run up and handles the video that adds to it. Results_Suma
 * gives the boss's and the prize car's rewards at once, then starts Suma, which counts distances,
 * rubies and bonuses in turn and saves at the end. X2 asks for a video, whose success leads
 * through Sucses to suc. The two routines share tottal, the total of the payout, and tottalX2, the
 * video's extra.
 */
namespace Wreckmunch.Gameplay;

// The count-up, which ends in a save, and the video that adds to it.
public sealed partial class Results_new_controller
{
    [FilledByRecipe]
    public Animator BossUnlockCarAnim;
    public List<SceneObject> BossUnlockCars = [];

    [FilledByRecipe]
    public Button x2;

    [FilledByRecipe]
    public Animator animNewX2;

    private bool x2Show;
    /// <summary>
    /// The run's rubies before bonuses, and the base from which the video's extra is worked out.
    /// </summary>
    private int earned;
    private int tottal;
    /// <summary>
    /// Stays 0 until a video has been watched; Suma hands it to the board along with the payout.
    /// </summary>
    private int tottalX2;

    /// <summary>The offer stays closed after every win.</summary>
    public void ShowX2(int total)
    {
        earned = total;
        animNewX2.SetBool("is_ON", false);
    }

    public void Results_Suma(int rubyCollectble, int rubyDestroyEnemy, float percentForWin, int collectedBudges)
    {
        earned = rubyCollectble + rubyDestroyEnemy;
        buttons.Active = true;
        if (GameCenterWrapper.isLoggedIn)
            SyncCloud();
        // Both rewards are given before the count-up starts, so they do not depend on the player
        // waiting for it.
        RewardBoss();
        RewardPrizeCar();

        StartRoutine(Suma(rubyCollectble, rubyDestroyEnemy, new(earned, percentForWin, collectedBudges), ShowsBadges));
    }

    public void X2()
    {
        RaceAnalytics.VideoWatched("x2_lvl_win");
        // Locked while the video is requested, so it cannot be asked for twice. Each of the three
        // callbacks unlocks it again, the successful one at the end of suc.
        x2.Interactable = false;
        NewWrapperForAppodeal.instance.ShowVideo("level_complete", Sucses, NOvideo, NoSucses);
    }

    public void Sucses() => StartRoutine(suc());

    public void NoSucses() => x2.Interactable = true;

    public void NOvideo() => x2.Interactable = true;

    private static void SyncCloud()
    {
        // When progress has been found, the cloud's save is loaded and not overwritten by this
        // one.
        if (Progress.shop.foundProgress)
            GameCenterWrapper.LoadGameSaves(false);
        else
            GameCenterWrapper.SaveGameSave();
    }

    private void RewardBoss()
    {
        if (BossTable.Current is not { } boss)
            return;

        // IsRewarded lets the freed car be shown only for the first win, while the flags below are
        // brought up to date after every boss win.
        if (boss.Unlock is { } unlock && !boss.IsRewarded)
        {
            boss.IsRewarded = true;
            ShowFreedCar(unlock.Picture);
            Audio.Play("lose_screen");
        }
        // Or-ing keeps a flag that an earlier win has set, so beating another boss later cannot
        // take the key away.
        Progress.shop.BossDeath3Reward |= boss.OpensNewMap;
        Progress.shop.winKeyForNewMap |= Progress.shop.BossDeath3Reward;
    }

    /// <summary>A car that the win frees is given, and shown as the third picture from the last.</summary>
    private void RewardPrizeCar()
    {
        // Nothing happens when the kind has no prize, when its number lies outside the list of
        // cars, or when the car is already equipped, so a repeated win gives it only once.
        if (
            RaceMode.Kind.PrizeCar?.Invoke() is not { } car
            || Progress.shop.Cars.ElementAtOrDefault(car) is not { equipped: false } prize
        )
            return;

        ShowFreedCar(BossUnlockCars.Count - 3);
        prize.equipped = true;
        Progress.ForByuCarLevelUPG(car, 0, true);
    }

    private void ShowFreedCar(int picture)
    {
        // Only one picture can show. If a win frees a boss's car and a prize car, the prize stays,
        // as it is rewarded second.
        BossUnlockCars.ShowOnly(picture);
        BossUnlockCarAnim.SetBool("isUnlocked", true);
    }

    private IEnumerator<Wait> Suma(int collected, int kills, Payout payout, bool showsBadges)
    {
        var againstEvent = RaceMode.Kind.DistanceAgainstEventBest;
        // A kind measured against the event's best takes its distances from the event and always
        // counts them; for the others the results block decides.
        var (best, distance) = againstEvent
            ? (Progress.shop.ValentineMaxDistance, Progress.shop.ValentineDistance)
            : ArenaProgress.Distances;
        if (againstEvent || Block.CountsDistance(this))
            yield return StartRoutine(Board.CountDistances(best, distance));
        yield return StartRoutine(Board.CountRubies(collected, kills));
        tottal = payout.Total;

        // The tier is set before the bonuses are counted. Whether badges show was settled when
        // Results_Suma was called.
        if (showsBadges)
            Badges[(int)Progress.CurrentWorld].SetInt("old_difficulty", payout.Tier);
        yield return StartRoutine(Board.AddBonuses(payout, tottalX2));

        // Wins beyond the number needed for an offer are cut off, so they do not build up towards
        // further ones.
        Progress.levels.CounterForWinForX2 = Math.Min(Progress.levels.CounterForWinForX2, WinsPerOffer);
        GameCenter.OnBadgesCollect(Gameplay.Badges.Total());
        // Comes last, so that the save holds the capped counter too.
        Progress.Save();
    }

    private IEnumerator<Wait> suc()
    {
        x2Show = true;
        // Multiplied before the whole-number division, which drops the remainder: 50 percent of 35
        // is 1750 / 100 = 17.
        tottalX2 = DifficultyConfig.instance.PercentForX2 * earned / 100;
        Progress.levels.CounterForWinForX2 = 0;
        // A run banked in its event's currency is doubled there too, where it can be spent.
        RaceMode.Kind.Pays.PayTallied(tottalX2);
        yield return Wait.Frame;

        // Written straight to the board's total, so the extra shows even when the bonuses have
        // already been counted.
        Board.Total.Counter.count = $"{tottal + tottalX2}";
        animNewX2.SetBool("is_ON", false);
        x2.Interactable = true;
    }
}
