/*
 * Runs the egg from the saved Quest.IncubatorState: -1 and 5 are timed incubations, 0 to 4 are the
 * crystal steps. StartVoid reads that state when the screen opens and either starts the countdown
 * or shows the steps' panel. When the countdown ends, the first incubation moves to step 0 and the
 * last one goes to keyShow, which wins a key piece and resets the egg. SepParams must have run
 * before the step lists are read, since a reset leaves them null. Much of the work is in routines
 * that overlap, so state is set before the routines and buttons that depend on it.
 */
namespace Wreckmunch.Gameplay;

// The egg's three phases: the incubation, the five crystal steps and the last incubation, which gives the key piece.
public sealed partial class EasterIncubatorController
{
    private const string Lamp = Incubator_Controller.LampOn;
    private const string IsOn = Incubator_Controller.IsOn;

    private IEnumerator<Wait> StartVoid()
    {
        yield return Wait.Seconds(1);
        SepParams();
        EGGSObj.Active = true;
        _txtCristalCounter.Text = $"{Quest.Cristals}";
        var main = _ControllerMain;
        main.BotPineAnimator.SetBool(IsOn, true);

        // A game left between the hatching and the drawing of its look draws it now.
        if (Quest.IncubatorState != Incubating && Quest.EggsId == None)
            Quest.EggsId = Rng.Range(0, EGGSObj_Evo.Count);

        if (Quest.IncubatorState is Incubating or FinalIncubation)
        {
            _ObjEventFunctional.Active = false;
            main.CarLampAnimator.SetBool(Lamp, true);
            main.BotPineHatchObj.Active = true;
            // DateTime.MinValue means that no incubation is under way, so the anchor is set only
            // then; a countdown already begun keeps its anchor, and time spent away counts.
            if (Quest.Incubator_Time == DateTime.MinValue)
                Quest.Incubator_Time = Clock.UtcNow;
            // None makes GetTimeIncubation count the seconds afresh from the anchor instead of
            // going on from an old value.
            _secsLeft = None;
            EGGSEvoAnimator.Owner.Active = Quest.IncubatorState == Incubating;
            StartRoutine(TimerIncubationCorutine());
            if (Quest.IncubatorState == FinalIncubation)
                ShowLook();
            yield break;
        }

        _ObjEventFunctional.Active = true;
        ShowLook();
        main.CarLampAnimator.SetBool(Lamp, false);
        main.BotPineHatchObj.Active = false;
        yield return Wait.Seconds(1);
        refreshBtn();
        cheackIncubator_Cristals();
    }

    private void ShowLook()
    {
        EGGSEvoAnimator.Owner.Active = false;
        EGGSObj_Evo.ShowOnly(Quest.EggsId);
    }

    private IEnumerator<Wait> TimerIncubationCorutine()
    {
        var main = _ControllerMain;
        while (true)
        {
            var left = GetTimeIncubation();
            var (minutes, seconds) = (left / 60, left % 60);
            // Long absences give a negative rest: -90 splits into -1 and -30, which ends the
            // countdown just as 0 does.
            if (minutes <= 0 && seconds <= 0)
            {
                if (Quest.IncubatorState == Incubating)
                {
                    // Set before refreshBtn, which does nothing outside the steps.
                    Quest.IncubatorState = 0;
                    StartRoutine(EggScarsDelay());
                    StartRoutine(showEventPane(withPanel: true));
                    refreshBtn();
                    // Two seconds outlast the 1.5 that showEventPane takes to swap the panels, so
                    // the crystal is placed in view.
                    StartRoutine(delayShowKristalSetActive(2));
                }
                else
                {
                    StartRoutine(showEventPane(withPanel: false));
                    keyShow();
                }
                // After keyShow both step lists are null; this makes them five open steps again.
                SepParams();
                // Clearing the anchor lets the next incubation start at its full length.
                Quest.Incubator_Time = DateTime.MinValue;
                yield break;
            }

            main.BotPineHatchTime.Text = $"{minutes:00}:{seconds:00}";
            // The share already elapsed: with 150 of 600 seconds left the bar stands at 0.75. The
            // cast keeps the division from being a whole-number one.
            main.BotPineHatchProgressBar.Fill = 1 - (float)(seconds + 60 * minutes) / (timing.IncubationTime * 60);
            // One counted second lasts 1 / _currentMultiplier seconds, so at x4 it takes about a
            // quarter. The multiplier is read each frame, and pumping takes effect within the
            // second.
            for (var tick = 1f; tick > 0; tick -= Clock.Delta * _currentMultiplier)
                yield return Wait.Frame;
            _secsLeft--;
        }
    }

    /// <summary>The shell bursts and the hatched egg's look is drawn.</summary>
    private IEnumerator<Wait> EggScarsDelay()
    {
        Audio.PlayAsync("baby_bug");
        CarEggEmiterObj.Active = true;
        EGGSEvoAnimator.Owner.Active = false;
        yield return Wait.Seconds(1);
        CarEggEmiterObj.Active = false;
        // Drawn a second after the state became 0; if the player leaves in between, StartVoid
        // makes the draw.
        Quest.EggsId = Rng.Range(0, EGGSObj_Evo.Count);
        ShowLook();
    }

    /// <summary>Closes the hatch panel, and opens the steps' panel in its place when asked.</summary>
    private IEnumerator<Wait> showEventPane(bool withPanel)
    {
        var main = _ControllerMain;
        main.CarLampAnimator.SetBool(Lamp, false);
        main.BotPineAnimator.SetBool(IsOn, false);
        yield return Wait.RealSeconds(1);
        main.BotPineHatchObj.Active = false;
        if (!withPanel)
            yield break;

        _ObjEventFunctional.Active = true;
        main.BotPineAnimator.SetBool(IsOn, true);
        yield return Wait.RealSeconds(0.5f);
        cheackIncubator_Cristals();
    }

    /// <summary>Places a held crystal in the current step, after a while.</summary>
    private IEnumerator<Wait> delayShowKristalSetActive(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        // Checked after the wait, as several callers may have started this routine: a step whose
        // crystal is already placed takes no second one. InStep comes first because Step is an
        // index into the list.
        if (!InStep || Quest.Cristals <= 0 || Quest.Incubator_RubySetActive![Step])
            yield break;

        Quest.Cristals--;
        _txtCristalCounter.Text = $"{Quest.Cristals}";
        Quest.Incubator_RubySetActive[Step] = true;
        _animCristalDecrementAnimator.SetBool(IsOn, true);
        yield return Wait.RealSeconds(0.5f);
        _animCristalDecrementAnimator.SetBool(IsOn, false);
        refreshBtn();
        cheackIncubator_Cristals();
    }

    private void refreshBtn()
    {
        if (!InStep)
            return;

        _btnGetCristalVideo.Owner.Active = !Quest.WatchFreeCristal;
        _ObjGetCristalVideoInactive.Active = Quest.WatchFreeCristal;
        // A missing or short list counts as not placed, so the run stays greyed.
        var placed = Quest.Incubator_RubySetActive?.ElementAtOrDefault(Step) == true;
        _btnEvolve.Owner.Active = placed;
        _ObjEvolveInactive.Active = !placed;
    }

    /// <summary>Won steps are complete; the first open one is lit, brighter once its crystal is placed.</summary>
    private void cheackIncubator_Cristals()
    {
        var (placed, won) = (Quest.Incubator_RubySetActive!, Quest.Incubator_RubySetCompleat!);
        for (var i = 0; i < incubator_Cristals.Count; i++)
        {
            if (won.ElementAtOrDefault(i))
            {
                incubator_Cristals[i].CompleteAnim();
                continue;
            }

            if (placed.ElementAtOrDefault(i))
                incubator_Cristals[i].ActiveAnim();
            else
                incubator_Cristals[i].UnlockAnim();
            // Stops at the first step not won, leaving later ones untouched: with two won, the
            // third is lit and the last two are skipped.
            break;
        }
    }

    /// <summary>The crystal hunt's wait; the video that ends it shows meanwhile.</summary>
    private void TimerBtn()
    {
        var wait = Settings.NextTimeGetCristal * 60.0;
        var elapsed = (Game.timeNow - Moments.Since(ref Quest.TimerForDelayDT, Game.timeNow)).TotalSeconds;
        var over = wait < elapsed;
        _btnGetCristalVideoRefresh.Owner.Parent!.Active = !over;
        _btnGetCristal.Owner.Active = over;
        if (!over)
            _txtCristalVideoRefresh.Text = Left(wait - elapsed);
    }

    /// <summary>The free crystal's wait, on the device's clock.</summary>
    private void TimerBtn2()
    {
        // The setting is in minutes. GetCristalVideo stamps the start with Clock.Now, so the
        // elapsed time must be taken from that clock too.
        var wait = Settings.NextTimeGetCristalVideo * 60.0;
        var elapsed = (Clock.Now - Moments.Since(ref Quest.TimerForDelayVideoDT, Clock.Now)).TotalSeconds;
        // OnFrame calls this only while the flag is set, so clearing it ends the calls; the
        // refreshBtn below then brings the video button back.
        if (wait < elapsed)
            Quest.WatchFreeCristal = false;
        else
            _txtVideoRefresh.Text = Left(wait - elapsed);
        refreshBtn();
    }

    /// <summary>"mm:ss"; the hours are not shown.</summary>
    private static string Left(double rest) =>
        $"{Countdown.TwoDigits((int)(rest % 3600) / 60)}:{Countdown.TwoDigits((int)(rest % 60))}";

    /// <summary>The last incubation is over: the first piece of the key not yet won is won, and the next day's wait begins.</summary>
    private void keyShow()
    {
        EGGSObj_Evo.SetActive(false);
        EGGSObj_Key.SetActive(false);
        EGGSObj_EvoKeyAnimator.Owner.Parent!.Active = true;

        var piece = Array.IndexOf(Quest.PartKey, false);
        // IndexOf gives -1 once all pieces are won; piece 0 is then shown again rather than
        // indexing out of range.
        piece = piece < 0 ? 0 : piece;
        Quest.PartKey[piece] = true;
        // The town pane's TimerBtn measures the wait for the next day from this moment.
        Quest.TimerForDelayLobbyDT = Game.timeNow;
        EGGSObj_Key[piece].Active = true;

        _ObjEventFunctional.Active = _ControllerMain.BotPineHatchObj.Active = false;
        _ControllerMain.BotPineAnimator.SetBool(IsOn, true);
        _ObjExportKey.Active = true;
        ResetIncubatorEvent();
    }

    /// <summary>
    /// Makes the save ready for another egg. With EggsHave false and the state at -1, HasEgg is
    /// false until a new egg is won. Quest.Cristals is left alone, so unspent crystals carry over.
    /// </summary>
    private static void ResetIncubatorEvent()
    {
        (Quest.IncubatorState, Quest.EggsId, Quest.EggsHave, Quest.WatchFreeCristal) = (Incubating, None, false, false);
        Quest.Incubator_LastPlay = Quest.Incubator_Time = DateTime.MinValue;
        Quest.Incubator_RubySetActive = Quest.Incubator_RubySetCompleat = null;
    }
}
