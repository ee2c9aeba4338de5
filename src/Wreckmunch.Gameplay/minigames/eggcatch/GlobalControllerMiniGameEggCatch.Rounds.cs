/*
 * Runs the game from the start screen to the end of a round. SceneStart sets the goal and the
 * layout, PlayMG begins a new round, and StartRound runs the loop that watches the hearts and the
 * catches while SpawnLogic drops things beside it. Basket and ground only change the controller's
 * counts; the loop acts on them a frame later. Spin, round and spawner each keep their routine in
 * a field and stop the old one before starting another, so no two of a kind compete.
 */
namespace Wreckmunch.Gameplay;

// Before a round, and the round itself: the goal, the spin that draws a crystal, the falling things and the hearts.
public sealed partial class GlobalControllerMiniGameEggCatch
{
    private const int Crystals = 4;
    private const float SpinBudget = 0.5f;
    private const float ResultsDelaySeconds = 1;
    private const float IdleSeconds = 1;

    public void PagesTutorial(int page)
    {
        // The second page is shown only while the key is still to be won; otherwise the first page
        // ends the tutorial. Pages other than 0 and 1 do nothing.
        if (page == 0)
        {
            TutorialPage1.Active = false;
            if (!Shop.winKeyForNewMap)
            {
                TutorialPage2.Active = true;
                return;
            }
        }
        else if (page != 1)
            return;

        TutorialObj.Active = false;
        Shop.TutorialEggCatch = true;
    }

    /// <summary>
    /// Empties the rewards and allows a new revive, which is why Revived calls StartRound directly
    /// instead. Hearts and counts are not reset here but by ResultsGetReward and SceneStart.
    /// </summary>
    public void PlayMG()
    {
        AnalyticsManager.LogBoth(EventCategoty.ruby_hunt, EventAction.ruby_hunt, "start");
        rewards.Clear();
        UseRevive = false;
        Shop.TimerForMiniGameEggCatchDT = DateTime.MinValue;
        timeStart = Game.timeNow;
        (PreRaceObj.Active, RaceObj.Active) = (false, true);
        StartRound();
    }

    /// <summary>A ruby reached the ground.</summary>
    public void LoseHeart()
    {
        // With 3 hearts before, the test is heart >= 1, so the first goes out; with 1 before, it
        // is heart >= 3 and all are out. A ruby landing after a bomb takes the count below 0,
        // which the round loop treats like 0.
        var before = HaveHeats--;
        for (var heart = 0; heart < Hearts3; heart++)
            Hearts[heart].SetBool(HeartOn, heart >= Hearts3 - before + 1);
    }

    /// <summary>A burst where something landed or blew up.</summary>
    public void CreateObj(SceneObject obj, ControllerItemCollectible.Types kind)
    {
        var isBomb = kind == ControllerItemCollectible.Types.bomb;
        Audio.PlayAsync(isBomb ? "exp_tnt_05_sn" : "crash_snow_01");
        // Placed beside the object and not under it, so the burst outlives an object destroyed
        // right after this call.
        var copy = (isBomb ? BomdEffect : RubyEffect).Instantiate(obj.Parent);
        copy.Active = true;
        copy.Position = obj.Position;
        copy.Require<Effrect_MiniGame_Eggs>().StartDelayDestroy();
    }

    private void SceneStart()
    {
        easter.StartWindow.Active = easter.ResultsWindow.Active = easter.ResultsLoseWindow.Active = false;
        (RaceObj.Active, PreRaceObj.Active) = (false, true);
        if (!IsEvent)
        {
            TutorialObj.Active = !Shop.TutorialEggCatch;
            if (TutorialObj.Active)
            {
                (TutorialPage1.Active, TutorialPage2.Active) = (true, false);
                (ItemTutorialEggs.Active, ItemTutorialRuby.Active) = (IsEvent, !IsEvent);
            }
        }

        _refresh.Owner.Active = false;
        // A new draw is offered only once the goal is a crystal, as the key's goal is fixed.
        _refreshVip.Owner.Active = Shop.winKeyForNewMap;
        // Without the crown, its row closes up round the words.
        _refreshVipImg.Active = Game.vipStatus;

        if (Shop.winKeyForNewMap)
            Spin();
        else
            SetCristal(KeySlot);

        (IcoResourseRubySliderProgres.Active, IcoResourseEventSliderProgres.Active) = (true, false);
        (IcoResourseEventResultsObj.Active, IcoResourseRubyResultsObj.Active) = (IsEvent, !IsEvent);
        // One layout serves the whole round; the spawner picks its points from it.
        currentLine = Rng.Range(0, Lines.Count);
        Lines.Select(static line => line.line).ShowOnly(currentLine);
        CountHave = 0;

        if (IsEvent)
        {
            PreRaceObj.Active = false;
            easter.ShowStart(PlayMG);
        }
    }

    private void SetCristal(int id)
    {
        if (IsEvent)
        {
            // The event has a single goal and leaves ID alone, since its catches win no slot.
            ShowGoal(EventGoalIcon, ConfigEaster2021.instance.needTakeElementsInYaycelow);
            return;
        }

        ID = id;
        ShowGoal(id, Config.configs.ElementAtOrDefault(id)?.needTakeElements ?? 0);
    }

    private void ShowGoal(int icon, int goal)
    {
        ListIcoGoalSliderProgres.ShowOnly(icon);
        (SliderProgress.Min, SliderProgress.Max) = (0, goal);
        TextCountHaveToWin.Text = TextCountHaveToWinUp.Text = "0";
        TextCountNeedToWin.Text = TextCountNeedToWinUp.Text = $"{goal}";
    }

    private void Spin()
    {
        // A spin still running would land later and overwrite the goal of the new one.
        spin?.Stop();
        spin = StartRoutine(Refresh());
    }

    /// <summary>Flickers through the crystals, ever slower, and lands on the one drawn before it began.</summary>
    private IEnumerator<Wait> Refresh()
    {
        // Drawn from 1 to 4, so the key's slot can't come up. The flicker below changes only the
        // icon; ID and the goal stay until SetCristal.
        var id = Rng.Range(1, Crystals + 1);
        foreach (var interval in new[] { coef1, coef2, coef3, coef4 })
        {
            // Each phase lasts about half a second: an interval of 0.2 takes the budget through
            // 0.5, 0.3 and 0.1, three steps. An interval must be above 0, or the phase would not
            // end.
            for (var budget = SpinBudget; budget > 0; budget -= interval)
            {
                yield return Wait.Seconds(interval);
                ListIcoGoalSliderProgres.ShowOnly(Rng.Range(1, Crystals + 1));
            }
        }

        yield return Wait.Seconds(coef4);
        SetCristal(id);
    }

    private void StartRound()
    {
        round?.Stop();
        round = StartRoutine(StartGame());
    }

    private IEnumerator<Wait> StartGame()
    {
        yield return Wait.Frame;
        // Set before the spawner starts, which would otherwise idle for a second before the first
        // fall.
        startGame = true;
        spawning?.Stop();
        spawning = StartRoutine(SpawnLogic());
        Shop.CountWinEggsInYaycelov = 0;
        TextCountEventEggs.Owner.Parent!.Active = false;

        while (HaveHeats > 0)
        {
            yield return Wait.Frame;
            // Tested before the hearts, so a goal reached in the same frame as the last heart is
            // lost still counts.
            if (CountHave >= SliderProgress.Max && ReachGoal())
                yield break;
        }

        yield return Wait.Seconds(ResultsDelaySeconds);
        spawning?.Stop();
        ResultsOpen(showRevive: !IsEvent, eventWin: IsEvent);
    }

    /// <returns>Whether the round ends with it.</returns>
    private bool ReachGoal()
    {
        if (IsEvent)
        {
            // An event round goes on past its goals, counting them until the hearts are gone.
            Shop.CountWinEggsInYaycelov++;
            Audio.Play("fortuneWin");
            CountHave = 0;
            TextCountEventEggs.Owner.Parent!.Active = true;
            TextCountEventEggs.Text = $"{Shop.CountWinEggsInYaycelov}";
            return false;
        }

        rewards.Add(ID);
        if (!Shop.winKeyForNewMap)
        {
            // The key's round ends at its goal, and has no revive.
            spawning?.Stop();
            UseRevive = true;
            ResultsOpen(showRevive: false, eventWin: false);
            return true;
        }

        CountHave = 0;
        // The spin takes seconds to land. Until then ShowWon puts back the goal of the crystal
        // just won, and catches count towards that.
        var won = ID;
        Spin();
        StartRoutine(ShowWon(won));
        return false;
    }

    private IEnumerator<Wait> ShowWon(int won)
    {
        yield return Wait.Frame;
        SetCristal(won);
    }

    /// <summary>The spawner, of which one runs at a time: it waits while no round runs, and drops things faster the longer one lasts.</summary>
    private IEnumerator<Wait> SpawnLogic()
    {
        // Has no end of its own: the round loop, or the next round's start, stops it.
        while (true)
        {
            if (!startGame || Lines.Count == 0)
            {
                // Waits in real time, since a pause sets the clock's scale to 0.
                yield return Wait.RealSeconds(IdleSeconds);
                continue;
            }

            var item = ItemCollectible.Instantiate(ItemCollectiblesParent);
            var falling = item.Require<ControllerItemCollectible>();
            falling.GetEggCatch = this;
            item.Active = true;
            Audio.PlayAsync("drop");
            // currentLine is -1 until SceneStart has chosen a layout.
            var point = Rng.Pick(Lines[Math.Max(currentLine, 0)].spawns);
            item.Position = point.Position;
            GetObjectsSpawns.Add(item);

            var minutes = (float)(Game.timeNow - timeStart).TotalMinutes;
            // Gravity grows with the root of the minutes: 1 at the start, 3 after four minutes.
            // The clamp keeps a start time ahead of the clock from giving the root of a negative
            // number.
            falling.body.GravityScale = MathF.Sqrt(Math.Max(minutes, 0)) + 1;
            var first = Rng.Range(Config.startSpeed1Minute.X, Config.startSpeed1Minute.Y);
            var later = Rng.Range(Config.startSpeed.X, Config.startSpeed.Y);
            // After four minutes a roll of 2 seconds is halved to 1.
            yield return Wait.Seconds(minutes >= 1 ? later / MathF.Sqrt(minutes) : first);
        }
    }
}
