namespace Wreckmunch.Gameplay;

// The shown monster's run, its reward and its rest.
public sealed partial class ControllerMonstropedia
{
    private const int LargeReward = 500;

    public Payouts payouts;
    public Animator AnimatorGetReward;
    public Label RewardTxt;
    public Button GetRewardBut;

    /// <summary>Doubles the reward for a video.</summary>
    public Button x2Vip;
    public Picture x2VipIco;

    /// <summary>Celebrates a doubled reward.</summary>
    public SceneObject x2anim;

    public SceneObject objRaceMG;
    public Button btnRaceMG;
    public SceneObject objTimerMG;
    public Label txtTimerMg;

    private bool CanTakeReward => lastCar != None && Shown.IsRewardDue && !AnimatorGetReward.GetBool(Changing);

    public static void RefreshAllTimers(int index)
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
        entry.CageIfRested();
    }

    public void test() => GetReward(video: false);

    /// <summary>Pays only a reward that is due, in whole steps of its count-up.</summary>
    public void GetReward(bool video)
    {
        if (!CanTakeReward)
            return;

        Shown.MarkRewarded();
        GameCenter.OnSaveFriend();
        AnalyticsManager.LogBoth(EventCategoty.monstropedia, EventAction.monster_saved, $"enemy_{lastCar}");

        var amount = Shown.Info.Reward * (video ? 2 : 1);
        var step = amount >= LargeReward ? 100 : 10;
        payouts.Pay((amount + step - 1) / step * step, step, static (rubies, _) => Progress.shop.currency += rubies);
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
        (shop.CarFrendliId, shop.minigameIsfrendopedia, shop.Event2020.StartMiniGameEvent) = (Shown.Index, true, false);
        Log.Info($"id Car go to Mini Game ===>>>  {shop.CarFrendliId}");
        Game.NewLoadScene(SceneNames.IncubatorRunner);
    }

    private void ShowReward(MonsterEntry entry)
    {
        var isLiftUp = newCar == None;
        AnimatorGetReward.SetBool(Locked, entry.IsLocked);
        AnimatorGetReward.SetBool(RewardTaken, !entry.IsRewardDue);
        RewardTxt.Text = $"{entry.Info.Reward}";
        GetRewardBut.Interactable = x2Vip.Interactable = CanTakeReward;
        x2VipIco.Owner.Active = Game.vipStatus;
        objRaceMG.Active = isLiftUp && entry.IsRunOffered;
        objTimerMG.Active = isLiftUp && entry.IsResting;
        if (objTimerMG.Active)
            txtTimerMg.Text = Countdown.TotalHours(entry.RestLeft);
    }
}
