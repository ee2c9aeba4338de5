/*
 * Rebuilds the lobby from the step saved in the shop data and carries the player from one step to
 * the next. StartLobby switches the panels and cars off, lets ShowTombs restore the tombs, the
 * gate, the car and a running countdown, and calls init, which brings up the step's panel after a
 * pause. CollectKeys, EndEtap2, CollectCar and EndEtap4 save the finished step at once, while the
 * animations follow through CallLater. ShowPanel reads the saved step when it runs, not when init
 * is called.
 */
namespace Wreckmunch.Gameplay;

// Building the lobby from the saved step, and the steps' ends.
public sealed partial class ControllerLobbyHalloween2020
{
    private const float PanelSeconds = 1.5f;
    /// <summary>
    /// Serves two pauses: before ShowArrivals marks the keys, and before PartCheck first looks at
    /// the kills' panel.
    /// </summary>
    private const float KeySeconds = 0.5f;

    public void StartLobby()
    {
        Game.OnStateChange(Game.gameState.Levels);
        Shop.Is_first_Helloween_Event = true;
        StartRoutine(EventClock());

        objCarBuyNow.Active = !CarOf(0).equipped;
        // Owning the event's car, index 0 in TombCars, saves the finished step first, so what
        // reads State below builds the lobby as it is after the event.
        if (CarOf(0).equipped)
            HalloweenSteps.FinishAll();

        // On the left stand this lobby's labels, in the Zip the numbers from HalloweenSteps; they
        // are matched by index, so both must keep the same order.
        foreach (var (index, (made, needed)) in HalloweenSteps.KillsMade.Zip(HalloweenSteps.KillsNeeded).Index())
            (KillsMade[index].Text, KillsNeeded[index].Text) = ($"{made}", $"{needed}");
        // This can start before the panels are hidden below, because the routine waits half a
        // second before it looks at objEtap2.
        StartRoutine(PartCheck());
        var allKilled = HalloweenSteps.KindsDone.All(static done => done);
        btnCollectEtap2.Owner.Active = allKilled;
        btnPlayEtap2.Owner.Active = !allKilled;

        // Everything is switched off first, then ShowShop, ShowTombs and ShowPanel switch on what
        // the step needs; if ShowShop or ShowTombs ran earlier, this loop would undo their work.
        foreach (
            var panel in new[]
            {
                objEtap1,
                objEtap1Timer,
                objEtap2,
                objEtap2Timer,
                objEtap3,
                objEtapAfter3,
                objCarCarcula,
                objCarCarculaDestroyed,
                objEffectOpen,
                objCarGravediger,
                objCarCarbone,
            }
        )
            panel.Active = false;

        if (State == HalloweenSteps.Finished)
            ShowShop();
        Audio.Play("finish_cave");
        ShowTombs();
        init();
        // The preloader raised in OnEnable covers the building for one second. The step's panel
        // follows about half a second later, as init waits 1.5 seconds.
        CallLater(
            1,
            () =>
            {
                ccCountCundy.Show(Shop.CountCundyHallowen);
                objPreloader.Active = false;
            }
        );
    }

    /// <summary>After the event the first tomb is open and the other two sell their cars.</summary>
    private void ShowShop()
    {
        animTomb1.SetBool(IsCandy, true);
        animTomb1.SetBool(IsBuyed, true);
        animTomb2.SetBool(IsCandy, true);
        animTomb3.SetBool(IsCandy, true);
        objEtapAfter3.Active = true;
        // BuyCarAfterEvent charges these same two config values, so the price shown is the price
        // taken.
        txtCountCundyForCar2.Text = $"{HalloweenSteps.Config.PriceCarBone}";
        txtCountCundyForCar3.Text = $"{HalloweenSteps.Config.PriceGraveDigger}";
        ShowCandy();
        animTomb2.SetBool(IsBuyed, CarOf(1).equipped);
        animTomb3.SetBool(IsBuyed, CarOf(2).equipped);
    }

    /// <summary>
    /// Runs again after a purchase, once the price is taken off, so the counter and the label both
    /// show what is left.
    /// </summary>
    private void ShowCandy()
    {
        ccCountCundy.Show(Shop.CountCundyHallowen);
        txtCountCundy.Text = $"{Shop.CountCundyHallowen}";
    }

    /// <summary>The tombs as the saved step leaves them, and the wait that runs on.</summary>
    private void ShowTombs()
    {
        // A wait and the step after it look the same here; the wait also restarts its countdown.
        // The time left is worked out from the saved start, so time spent away counts, and a wait
        // that ran out meanwhile is found over on the first tick.
        switch (State)
        {
            case HalloweenSteps.Keys:
                objCarCarculaDestroyed.Active = true;
                break;
            case HalloweenSteps.FirstWait or HalloweenSteps.Kills:
                animTomb1.SetBool(IsDestroyed, true);
                objCarCarculaDestroyed.Active = true;
                HalloweenSteps.StandOn(animGate, IsOpen, GateOpened);
                if (State == HalloweenSteps.FirstWait)
                    StartCountdown(txtTimerAfterEtap1, EndEtap2);
                break;
            case HalloweenSteps.SecondWait or HalloweenSteps.LastRace:
                animTomb1.SetBool(IsDestroyed, true);
                animTomb2.SetBool(IsDestroyed, true);
                objCarCarcula.Active = true;
                HalloweenSteps.StandOn(animGate, IsOpen, GateOpened);
                if (State == HalloweenSteps.SecondWait)
                    StartCountdown(txtTimerAfterEtap2, EndEtap4);
                break;
            case HalloweenSteps.Finished:
                objCarCarcula.Active = true;
                // Hides the offer whatever StartLobby chose from the car's ownership.
                objCarBuyNow.Active = false;
                HalloweenSteps.StandOn(animGate, IsOpen, GateOpened);
                break;
        }
    }

    /// <summary>Shows the panel of the saved step, once the tombs have settled.</summary>
    public void init() => CallLater(PanelSeconds, ShowPanel);

    private void ShowPanel()
    {
        // How many tombs, from the first, are already open: at step 4 it is 2, so Tombs[0] and
        // Tombs[1] get the flag. After the event it is 0, as the tombs take the candy look
        // instead.
        var destroyed = State switch
        {
            HalloweenSteps.Keys => 0,
            HalloweenSteps.FirstWait or HalloweenSteps.Kills => 1,
            HalloweenSteps.SecondWait or HalloweenSteps.LastRace => 2,
            _ => 0,
        };
        for (var tomb = 0; tomb < destroyed; tomb++)
            Tombs[tomb].SetBool(IsDestroyed, true);
        switch (State)
        {
            case HalloweenSteps.Keys:
                animTomb1.SetBool(IsActive, true);
                objEtap1.Active = true;
                SetKey();
                break;
            case HalloweenSteps.FirstWait:
                objEtap1Timer.Active = true;
                break;
            case HalloweenSteps.Kills:
                animTomb2.SetBool(IsActive, true);
                objEtap2.Active = true;
                break;
            case HalloweenSteps.SecondWait:
                objEtap2Timer.Active = true;
                break;
            case HalloweenSteps.LastRace:
                animTomb3.SetBool(IsActive, true);
                objEtap3.Active = true;
                break;
            case HalloweenSteps.Finished:
                // Repeats what ShowShop set at the start; setting a bool to the value it has
                // changes nothing.
                foreach (var tomb in Tombs)
                    tomb.SetBool(IsCandy, true);
                objEtapAfter3.Active = true;
                break;
        }
    }

    /// <summary>The first step's keys: the button that collects them once all three are held, and each one's arrival.</summary>
    public void SetKey()
    {
        var allKeys = HalloweenSteps.KeysHeld.All(static key => key) && State == HalloweenSteps.Keys;
        btnCollectEtap1.Owner.Active = allKeys;
        btnPlayEtap1.Owner.Active = !allKeys;
        // Held means the player has the key, shown that its arrival has been played. With keys 1
        // and 2 held and only key 1 shown, is_first and is_second are set here; half a second
        // later ShowArrivals plays the sound for key 2 alone and marks it shown.
        var (held, shown) = (HalloweenSteps.KeysHeld, KeysShown);
        if (!shown[0])
            animKeys.SetBool(IsNone, true);
        if (held[0] && !shown[1])
            animKeys.SetBool(IsFirst, true);
        if (held[1] && !shown[2])
            animKeys.SetBool(IsSecond, true);
        if (shown[2])
            animKeys.SetBool(IsThird, true);
        CallLater(KeySeconds, ShowArrivals);
    }

    private static bool[] KeysShown => [Shop.Key1HelloweenShow, Shop.Key2HelloweenShow, Shop.Key3HelloweenShow];

    private void ShowArrivals()
    {
        string[] flags = [IsFirst, IsSecond, IsThird];
        var held = HalloweenSteps.KeysHeld;
        for (var key = 0; key < flags.Length; key++)
        {
            if (!held[key])
                continue;
            // Read before the mark below is written, so a key sounds only on its first arrival.
            if (!KeysShown[key])
                Audio.Play("key");
            KeyShown(key) = true;
            animKeys.SetBool(flags[key], true);
        }
    }

    /// <summary>
    /// Returns a reference, so assigning to the call writes the saved field itself. KeysShown
    /// builds a new array at each read, and a write to that would be lost.
    /// </summary>
    private static ref bool KeyShown(int key)
    {
        switch (key)
        {
            case 0:
                return ref Shop.Key1HelloweenShow;
            case 1:
                return ref Shop.Key2HelloweenShow;
            default:
                return ref Shop.Key3HelloweenShow;
        }
    }

    /// <summary>The keys open the first tomb, and the first wait begins.</summary>
    public void CollectKeys()
    {
        animKeys.SetBool(IsCollected, true);
        animTomb1.SetBool(IsDestroyed, true);
        CallLater(1.8f, () => animCloseEtap1.CrossFade(PanelGone));
        CallLater(
            2,
            () =>
            {
                objEtap1.Active = false;
                objEtap1Timer.Active = true;
                Audio.Play("door_closing");
                animGate.SetBool(IsOpen, true);
            }
        );
        // The step and the start of the wait are saved now, though the panels change two seconds
        // later, so a player who leaves in between comes back to the wait. StartWait must precede
        // StartCountdown, whose first tick would otherwise read an older start time.
        HalloweenSteps.Complete(HalloweenSteps.Keys);
        HalloweenSteps.StartWait();
        StartCountdown(txtTimerAfterEtap1, EndEtap2);
    }

    /// <summary>
    /// Run by the countdown when the first wait is over. The timer's panel goes after 0.3 seconds,
    /// and the kills' panel comes after 1.5, chosen by the step saved here.
    /// </summary>
    public void EndEtap2()
    {
        HalloweenSteps.Complete(HalloweenSteps.FirstWait);
        animCloseEtap2.CrossFade(PanelGone);
        CallLater(0.3f, () => objEtap1Timer.Active = false);
        init();
    }

    /// <summary>Lights each kind of the car's parts whose kills are made, once the kills' panel is up.</summary>
    private IEnumerator<Wait> PartCheck()
    {
        yield return Wait.Seconds(KeySeconds);
        // The panel may come up much later, when the first wait ends during this visit, so it is
        // checked once a frame, and KindsDone is read only after that.
        while (!objEtap2.Active)
            yield return Wait.Frame;
        foreach (var (part, done) in CarParts.Zip(HalloweenSteps.KindsDone))
        {
            if (done)
                part.SetBool(IsComplete, true);
        }
    }

    /// <summary>The kills free the car from the second tomb, and the second wait begins.</summary>
    public void CollectCar()
    {
        // Overwrites the first wait's start: both waits share one saved time, and only one of them
        // runs at a time.
        HalloweenSteps.StartWait();
        animTomb2.SetBool(IsDestroyed, true);
        animCarDestroyForEtap2.SetBool(IsCollected, true);
        animCarDestroy.SetBool(IsPartTaken, true);
        Audio.Play("policopedia2");
        // The delays count from the press: the panel fades at 1.8 seconds and is swapped for the
        // timer at 2, the effect starts at 3, and the whole car replaces the wrecked one at 4.
        CallLater(1.8f, () => animCloseEtap3.CrossFade(PanelGone));
        CallLater(
            2,
            () =>
            {
                objEtap2.Active = false;
                objEtap2Timer.Active = true;
            }
        );
        HalloweenSteps.Complete(HalloweenSteps.Kills);
        CallLater(3, () => objEffectOpen.Active = true);
        CallLater(
            4,
            () =>
            {
                objCarCarculaDestroyed.Active = false;
                objCarCarcula.Active = true;
            }
        );
        StartCountdown(txtTimerAfterEtap2, EndEtap4);
    }

    /// <summary>
    /// Saves step 5, so the panel that init brings up is the last race's, with the third tomb
    /// active.
    /// </summary>
    public void EndEtap4()
    {
        HalloweenSteps.Complete(HalloweenSteps.SecondWait);
        animCloseEtap4.CrossFade(PanelGone);
        CallLater(0.3f, () => objEtap2Timer.Active = false);
        init();
    }
}
