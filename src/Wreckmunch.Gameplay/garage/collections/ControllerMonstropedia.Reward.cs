namespace Wreckmunch.Gameplay;

// The shown monster's run, its reward and its rest.
public sealed partial class ControllerMonstropedia
{
    private const int LargeReward = 500;

    [FilledByRecipe]
    public Payouts payouts;

    [FilledByRecipe]
    public Animator AnimatorGetReward;

    [FilledByRecipe]
    public Label RewardTxt;

    [FilledByRecipe]
    public Button GetRewardBut;

    /// <summary>Doubles the reward for a video.</summary>
    [FilledByRecipe]
    public Button x2Vip;

    [FilledByRecipe]
    public Picture x2VipIco;

    /// <summary>Celebrates a doubled reward.</summary>
    [FilledByRecipe]
    public SceneObject x2anim;

    [FilledByRecipe]
    public SceneObject objRaceMG;

    [FilledByRecipe]
    public Button btnRaceMG;

    [FilledByRecipe]
    public SceneObject objTimerMG;

    [FilledByRecipe]
    public Label txtTimerMg;

    private Routine? TimerMg;

    private bool CanTakeReward => lastCar != None && Shown.IsRewardDue && !AnimatorGetReward.GetBool(Changing);

    /// <summary>One reading of a monster's rest: once rested it is caged again, and the panel shows its run or its rest.</summary>
    public void RefreshAllTimers(int index)
    {
        var entry = new MonsterEntry(index);
        (string Name, object Value)[] readings =
        [
            ("", entry.LastRewarded),
            (" REFRESH", entry.Info.timerRefresh),
            (" timeElapsed", Game.timeNow - entry.LastRewarded),
            (" timeLeft", entry.RestLeft.TotalSeconds),
        ];
        foreach (var (name, value) in readings)
            Log.Info($"!@# FRENDO TIMERS{name} ==>>> {value}  for index   ===>>> {index}");
        ShowRunOrRest(entry);
    }

    public void test() => GetReward(video: false);

    /// <summary>Pays only a reward that is due, in whole steps of its count-up.</summary>
    public void GetReward(bool video)
    {
        if (!CanTakeReward)
            return;

        var shown = Shown;
        shown.MarkRewarded();
        GameCenter.OnSaveFriend();
        AnalyticsManager.LogBoth(EventCategoty.monstropedia, EventAction.monster_saved, $"enemy_{lastCar}");
        AnimatorGate.SetBool(Locked, false);
        AnimatorGetReward.SetBool(RewardTaken, true);
        OfferDouble();

        var amount = shown.Info.Reward * (video ? 2 : 1);
        var step = amount >= LargeReward ? 100 : 10;
        payouts.Pay(
            (amount + step - 1) / step * step,
            step,
            static (rubies, _) => Counts.Add(ref Progress.shop.currency, rubies)
        );

        Buts[shown.Index].Show(shown);
        foreach (var mate in listAnimMates.Where(static mate => mate.Owner.Parent.OrNull() is { Active: true }))
            mate.SetBool(Free, true);
        RestartTimer();
    }

    public void x2Clic()
    {
        if (!CanTakeReward)
            return;

        AnalyticsManager.LogEvent(EventCategoty.video, EventAction.ads_watched, "x2_monstropedia");
        AnalyticsManager.LogEventFA("ad_watch_x2_monstropedia", "", "");
        NewWrapperForAppodeal.instance.ShowVideo("friendopedia", Sucses);
    }

    public void Sucses()
    {
        x2anim.Active = false;
        x2anim.Active = true;
        GetReward(video: true);
    }

    public void goToRaceMG()
    {
        var shop = Progress.shop;
        (shop.CarFrendliId, shop.minigameIsfrendopedia) = (Shown.Index, true);
        EasterQuestRaces.QuestOn = false;
        Log.Info($"id Car go to Mini Game ===>>>  {shop.CarFrendliId}");
        Game.NewLoadScene(SceneNames.IncubatorRunner);
    }

    /// <summary>How the reward panel opens on the first entry shown.</summary>
    private void ShowReward(MonsterEntry entry)
    {
        if (entry.IsRunWon)
        {
            OfferDouble();
            AnimatorGetReward.SetBool(RewardTaken, !entry.IsCaged);
            AnimatorGetReward.SetBool(Locked, entry.IsLocked);
            AnimatorGate.SetBool(Locked, entry.IsCaged);
            return;
        }

        // Told of the lock, the panel shows how to rescue a monster that is still locked; told that no reward is due,
        // it keeps the offer of one out of sight under the run or the rest.
        AnimatorGetReward.SetBool(Locked, entry.IsLocked);
        TellWhetherDue(entry);
        AnimatorGetReward.CrossFade(Unoffered, 1);
    }

    /// <summary>Lets the reward panel offer only the reward of a won run: an unwon one reads as taken, or as not yet due.</summary>
    private void TellWhetherDue(MonsterEntry entry)
    {
        AnimatorGetReward.SetBool(NextRewardTaken, entry.IsRunWon ? !entry.IsCaged : entry.IsCaged);
        if (!entry.IsRunWon)
            AnimatorGetReward.SetBool(RewardTaken, !entry.IsCaged);
    }

    /// <summary>The video that doubles a reward is offered only while that reward can be taken.</summary>
    private void OfferDouble() => x2Vip.Owner.Active = Shown.IsRewardDue;

    private void RestartTimer()
    {
        TimerMg?.Stop();
        TimerMg = StartRoutine(TimerForMg(lastCar - 1));
    }

    private IEnumerator<Wait> TimerForMg(int index)
    {
        while (true)
        {
            ShowRunOrRest(new(index));
            yield return Wait.Frame;
        }
    }

    /// <summary>A rested monster is caged again, and then offers its run; a monster that is resting shows for how long.</summary>
    private void ShowRunOrRest(MonsterEntry entry)
    {
        entry.CageIfRested();
        (objRaceMG.Active, objTimerMG.Active) = (entry.IsRunOffered, entry.IsResting);
        if (objTimerMG.Active)
            txtTimerMg.Text = Countdown.TotalHours(entry.RestLeft);
    }
}
