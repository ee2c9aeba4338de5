/*
 * Closes a round and leads out of it. ResultsOpen freezes the clock and shows what was won; from
 * there the player either takes the reward, which pays out, resets the round's state and returns
 * to the start screen, or revives once and plays on with the same rewards and catches. Pausing
 * uses the same two switches, startGame and Clock.Scale, and also moves timeStart, from which the
 * spawner works out its speed. An event round shows its own windows instead, and leaves through
 * PauseLeave.
 */
namespace Wreckmunch.Gameplay;

// The end of a round: what was won, the one revive, the reward, and the pause.
public sealed partial class GlobalControllerMiniGameEggCatch
{
    private const string VideoPlacement = "egg_game";
    private const float LeaveSeconds = 2;
    private const float DoubleSeconds = 1;

    /// <summary>The crystal that each reward slot adds to, by slot - 1.</summary>
    private static readonly int[] CrystalColors = [1, 3, 4, 2];

    /// <summary>
    /// Pays first and resets afterwards, since the reset clears GlobalHave. The rewards list is
    /// left as it is here and emptied by PlayMG when the next round starts.
    /// </summary>
    public void ResultsGetReward()
    {
        foreach (var slot in rewards)
        {
            if (slot == KeySlot)
            {
                if (!Shop.winKeyForNewMap)
                {
                    Shop.winKeyForNewMap = true;
                    AnalyticsManager.LogBoth(EventCategoty.ruby_hunt, EventAction.ruby_hunt, "map_won");
                }
            }
            else if (slot is >= 1 and <= Crystals)
            {
                // The slot is not the crystal's own number: slot 2 reads CrystalColors[1], which
                // is 3, and so adds to crystal 3.
                Counts.Add(ref Incubator_Controller.Crystals(CrystalColors[slot - 1]), 1);
                AnalyticsManager.LogBoth(EventCategoty.ruby_hunt, EventAction.ruby_hunt, "cristal_won");
            }
        }

        // GlobalHave is not reset at each goal as CountHave is, so the payout covers the catches
        // of all goals and of a revived round. With doubling on, 12 event eggs pay 24.
        if (IsEvent)
            Counts.Add(ref Shop.EsterEggsBalance, GlobalHave * (Shop.EsterX2TimeActivate ? 2 : 1));
        else
            Counts.Add(ref Shop.currency, GlobalHave);

        if (Shop.winKeyForNewMap && !Shop.ShowKeyForNewMap)
            LeaveMap();

        foreach (var spawned in GetObjectsSpawns)
        {
            if (spawned != null)
                spawned.Destroy();
        }
        GetObjectsSpawns.Clear();

        ResultsHide();
        // Has to come after ResultsHide, which sets startGame to true; left on, a loss of focus
        // would open the pause over the start screen.
        startGame = false;
        GlobalHave = 0;
        HaveHeats = Hearts3;
        foreach (var heart in Hearts)
            heart.SetBool(HeartOn, true);
        BasketCar.Position = new(0, BasketCar.Position.Y, 0);
        // Comes last because it reads the key flag set above to choose between the key's goal and
        // a crystal spin.
        SceneStart();
    }

    public void ResultsRevive()
    {
        AnalyticsManager.LogEvent(EventCategoty.video, EventAction.ads_watched, "revive_egg_hunt");
        AnalyticsManager.LogEventFA("ad_watch_revive_egg_hunt", "", "");
        _revive.Interactable = false;
        // Only the first callback revives; the other two just make the button usable again.
        NewWrapperForAppodeal.instance.ShowVideo(
            VideoPlacement,
            Revived,
            () => _revive.Interactable = true,
            () => _revive.Interactable = true
        );
    }

    public void PlayNowMG()
    {
        AnalyticsManager.LogEvent(EventCategoty.video, EventAction.ads_watched, "play_now_egg_hunt");
        AnalyticsManager.LogEventFA("ad_watch_play_now_egg_hunt", "", "");
        NewWrapperForAppodeal.instance.ShowVideo(
            VideoPlacement,
            () =>
            {
                // PlayMG also resets the free round's timer, so a round started by video counts as
                // the free one does.
                PlayMG();
                _playNow.Interactable = true;
            },
            () => _playNow.Interactable = true,
            () => _playNow.Interactable = true
        );
    }

    public void RefreshRevardMG()
    {
        AnalyticsManager.LogEvent(EventCategoty.video, EventAction.ads_watched, "refresh_revard_egg_hunt");
        AnalyticsManager.LogEventFA("ad_watch_refresh_reward_egg_hunt", "", "");
        NewWrapperForAppodeal.instance.ShowVideo(
            VideoPlacement,
            () =>
            {
                _refresh.Interactable = true;
                // Draws another goal only; slots already in rewards stay won.
                Spin();
            },
            () => _refresh.Interactable = true,
            () => _refresh.Interactable = true
        );
    }

    /// <summary>
    /// Clearing startGame idles the spawner and silences the bombs, while the zero clock scale
    /// holds what is already falling.
    /// </summary>
    public void PauseOpen()
    {
        startGame = false;
        _timeStop = Game.timeNow;
        Clock.Scale = 0;
        PauseObj.Active = true;
        Audio.Stop();
    }

    public void PauseResume()
    {
        Clock.Scale = 1;
        PauseObj.Active = false;
        // Leaves the pause out of the minutes played. A round begun at 10:00 and paused from 10:02
        // to 10:05 gets a start of 10:03, so it resumes at two minutes and the falls don't speed
        // up.
        timeStart += Game.timeNow - _timeStop;
        startGame = true;
    }

    public void PauseLeave()
    {
        Audio.StopBackgroundMusic();
        // The pause and the results both leave the scale at 0, which must not carry over into the
        // next scene.
        Clock.Scale = 1;
        Game.NewLoadScene(SceneNames.Lobby, Game.PreloaderState.GarageAndMaps, LeaveSeconds);
    }

    /// <summary>Reloads the game from its start.</summary>
    public void Restart() => Game.NewLoadScene(SceneNames.EggCatch, Game.PreloaderState.GarageAndMaps, LeaveSeconds);

    private void ResultsOpen(bool showRevive, bool eventWin)
    {
        // UseRevive holds the round to one revive. Both revive buttons run the same handler; this
        // one is offered and the other hidden, and VIP status only adds the crown.
        _reviveVip.Owner.Active = showRevive && !UseRevive;
        _revive.Owner.Active = false;
        _reviveVipImg.Active = Game.vipStatus;

        if (IsEvent)
            easter.ShowResults(PauseLeave, eventWin);
        Audio.Stop(ControllerItemCollectible.BombSound);
        Audio.Play("fortuneWin");
        startGame = false;
        Clock.Scale = 0;
        if (IsEvent)
            return;

        ResultsObj.Active = true;
        foreach (var icon in revardsIcons)
        {
            if (icon != null)
                icon.Destroy();
        }
        revardsIcons.Clear();

        ItemMapWinResultsObj.Active = rewards.Contains(KeySlot);
        // One icon stands for each kind won: rewards of 2, 2 and 4 give an x2 for slot 2 and an x1
        // for slot 4.
        for (var slot = 1; slot <= Crystals; slot++)
        {
            var count = rewards.Count(won => won == slot);
            if (count == 0)
                continue;

            var icon = ItemCristalWinResultsObj.Instantiate(ItemCristalWinResultsObj.Parent);
            icon.Active = true;
            var gem = icon.Require<ControllerItemGem>();
            gem.Select(slot);
            gem.count.Text = $"x{count}";
            revardsIcons.Add(icon);
            // The list already holds this icon, so the first gets index 2 and the next 3.
            icon.SiblingIndex = revardsIcons.Count + 1;
        }

        // The payout is what is shown: a doubling belongs to the event's eggs, not to the rubies.
        AnimX2Results.Active = false;
        TextCountCurrencyWin.Text = $"{GlobalHave}";
    }

    /// <summary>
    /// Sets the round running again, so a caller that wants the start screen must clear startGame
    /// afterwards.
    /// </summary>
    private void ResultsHide()
    {
        Clock.Scale = 1;
        startGame = true;
        ResultsObj.Active = easter.ResultsWindow.Active = easter.ResultsLoseWindow.Active = false;
    }

    private void Revived()
    {
        // Restored before StartRound, whose loop ends as soon as no heart is left.
        HaveHeats = Hearts3;
        foreach (var heart in Hearts)
        {
            heart.SetBool(HeartOn, true);
            heart.CrossFade(HeartShown);
        }
        UseRevive = true;
        _revive.Interactable = true;
        foreach (var spawned in GetObjectsSpawns)
        {
            // Caught and landed things are not taken off the list when they are destroyed, so an
            // entry may be gone by now.
            if (spawned == null)
                continue;
            CreateObj(spawned, spawned.Require<ControllerItemCollectible>().Type);
            spawned.Destroy();
        }
        GetObjectsSpawns.Clear();

        // Falls start again at the pace of the first minute.
        timeStart = Game.timeNow;
        (RaceObj.Active, PreRaceObj.Active) = (true, false);
        ResultsHide();
        StartRound();
    }

    private static void LeaveMap()
    {
        Audio.StopBackgroundMusic();
        Progress.levels.InSpaceWorld = Progress.levels.InUndeground = false;
        Game.NewLoadScene(SceneNames.Map, Game.PreloaderState.GarageAndMaps, LeaveSeconds);
    }
}
