/*
 * Switches the incubator's panels to match the saved stage. PanelsStart hides the previous panels
 * and branches on Stage: 0 shows the hatch panel, 1 to 3 show either a running countdown or the
 * crystal steps, 4 the finished result, and None the chooser. InitEvoPanelCorut lays out the steps
 * and, when the needed crystal is owned, spends it; DelayToRubyMove then marks the step as placed
 * and reveals Play. StartCar shows the creature separately, so code that changes the egg or stage
 * on screen runs both.
 */
namespace Wreckmunch.Gameplay;

// What the screen shows at each stage: the chooser, the hatching egg, the stage's steps, or the finished creature.
public sealed partial class Incubator_Controller
{
    private const float TubeDelaySeconds = 3;
    private const float VortexSeconds = 2;
    private const float StepSettleSeconds = 0.1f;
    private const float CrystalFlightSeconds = 1;
    private const float DecrementSeconds = 0.5f;
    private const float SoundDelaySeconds = 3;
    private const float GetCarDelaySeconds = 0.5f;

    /// <summary>
    /// kliker asks for the pump panel during a stage's closing countdown; wisualCheng marks a
    /// change of stage on screen, which leaves the hatch panel up until the routine started below
    /// hides it.
    /// </summary>
    private void PanelsStart(bool kliker, bool wisualCheng)
    {
        ChooseEggBtnPane.Active = ChooseEggPane.Active = BotPineEvolutionObj.Active = BotPineGetCarObj.Active = false;
        ChooseEggPane_AllEggsObj.Active = ChooseEggPane_BanerObj.Active = ChooseEggPane_BanerObj_loc2.Active = false;
        if (!wisualCheng)
            BotPineHatchObj.Active = false;

        switch (Stage)
        {
            case 0:
                CarLampAnimator.SetBool(LampOn, true);
                BotPineAnimator.SetBool(IsOn, true);
                BotPineHatchObj.Active = true;
                break;
            // This case must stay above those for 1, 2 and 3, which would otherwise catch the
            // stage and show the steps during a countdown.
            case >= 1 and <= LastStage when kliker:
                StartRoutine(Utilities.RunAction(TubeDelaySeconds, () => CarTubeAnimator.SetBool(EvolutionOn, true)));
                StartRoutine(DelayToAnimInTube());
                BotPineAnimator.SetBool(IsOn, true);
                BotPineHatchObj.Active = true;
                break;
            case 1:
                CarLampAnimator.SetBool(LampOn, false);
                StartRoutine(InitEvoPanelCorut(wisualCheng));
                break;
            case 2 or LastStage:
                CarTubeAnimator.SetBool(EvolutionOn, false);
                StartRoutine(InitEvoPanelCorut(wisualCheng));
                break;
            case Finished:
                IBN.Active = false;
                StartRoutine(DelayNew());
                break;
            case None:
                ShowChooser();
                break;
        }
    }

    private void ShowChooser()
    {
        ChooseEggBtnPane.Active = true;
        foreach (var car in Cars)
            car.CarObj.Active = false;

        // Owned eggs are packed from slot 0 without gaps: owning eggs 1 and 4 fills slots 0 and 1
        // with icons 1 and 4, which EggIn later reads back. Eggs beyond the last slot are not
        // shown.
        var slot = 0;
        for (var egg = 0; egg < Shop.Incubator_Eggs.Count && slot < Eggs.Count; egg++)
        {
            if (!Shop.Incubator_Eggs[egg])
                continue;
            Eggs[slot].Icos.ShowOnly(egg);
            Eggs[slot++].Obj.Active = true;
        }
        for (var empty = slot; empty < Eggs.Count; empty++)
            Eggs[empty].Obj.Active = false;

        // With no egg to offer, a banner takes the place of the slots, and having both cars
        // equipped selects the second one.
        if (slot > 0)
            ChooseEggPane_AllEggsObj.Active = true;
        else if (Shop.Cars[CarNumbers.Scorpion].equipped && Shop.Cars[CarNumbers.Cockchafer].equipped)
            ChooseEggPane_BanerObj_loc2.Active = true;
        else
            ChooseEggPane_BanerObj.Active = true;
    }

    private IEnumerator<Wait> DelayToAnimInTube()
    {
        for (var left = VortexSeconds; left > 0; left -= Clock.Delta)
        {
            CarTubeEvoAnimatorFront.SetBool(VortexOn, true);
            CarTubeEvoAnimatorBack.SetBool(VortexOn, true);
            yield return Wait.Frame;
        }
    }

    /// <summary>Shows the creature of the current egg in the look of its stage.</summary>
    private void StartCar()
    {
        foreach (var each in Cars)
            each.CarObj.Active = false;
        // With no egg the number is -1, and every creature stays hidden.
        if (Shop.Incubator_CurrentEggNum < 0 || Shop.Incubator_CurrentEggNum >= Cars.Count)
            return;

        var car = Cars[Shop.Incubator_CurrentEggNum];
        car.CarObj.Active = car.Display.Active = true;
        car.Looks.SetActive(false);
        car.Looks.ShowOnly(Math.Clamp(Stage, 0, Finished));
        if (Stage is >= 1 and <= LastStage)
            StartRoutine(BabyCall());
        else if (Stage == Finished)
        {
            car.CarObj_Evo4Animator.SetBool(IsComplete, true);
            // These flags are only raised here, so another egg that finishes later leaves them
            // set.
            Shop.dronFireEvolFin |= Shop.Incubator_CurrentEggNum == Gameplay.Eggs.Firefly;
            Shop.dronCyclopEvolFin |= Shop.Incubator_CurrentEggNum == Gameplay.Eggs.Cyclops;
        }
    }

    private static IEnumerator<Wait> BabyCall()
    {
        yield return Wait.RealSeconds(SoundDelaySeconds);
        Audio.Play("baby_bug");
    }

    private IEnumerator<Wait> InitEvoPanelCorut(bool wisualCheng)
    {
        if (wisualCheng)
        {
            // On a change of stage BotPineAnimator is switched off for a second, and the panels
            // are swapped only after that wait.
            BotPineAnimator.SetBool(IsOn, false);
            yield return Wait.Seconds(1);
        }

        // Play waits for the step's crystal: shown any sooner, it would start a run for a step that nothing has paid.
        BotPineEvolution_PlayBut.Owner.Active = BotPineEvolution_ShopBut.Owner.Active = false;
        BotPineEvolution_PlayVideoObj.Active = false;
        BotPineAnimator.SetBool(IsOn, true);
        BotPineHatchObj.Active = false;
        BotPineEvolutionObj.Active = true;
        yield return Wait.Seconds(StepSettleSeconds);

        // ElementAtOrDefault below reads a step of -1, or one past the end of a list, as not
        // placed and not won.
        var (placed, won) = (Shop.Incubator_RubySetActive!, Shop.Incubator_RubySetCompleat!);
        foreach (var (step, slot) in RubyesProgress.Index())
        {
            slot.SetRuby(OrderRubyToUnlock.ElementAtOrDefault(step));
            if (won.ElementAtOrDefault(step))
                slot.CompleteAnim();
        }
        // Arrow 0 is complete from stage 2 and arrow 1 from stage 3: at stage 2, 2 > 1 holds but 2
        // > 2 does not.
        foreach (var (index, arrow) in ArrowProgress.Index())
            arrow.SetBool(IsComplete, Stage > index + 1);

        var current = RubyesProgress.ElementAtOrDefault(Step);
        var isPlaced = placed.ElementAtOrDefault(Step);
        if (current != null && isPlaced && !won.ElementAtOrDefault(Step))
            current.ActiveAnim();
        else if (current != null && !isPlaced)
            current.UnlockAnim();

        SetRubyCounters(dec: false);
        BotPineEvolution_ShopBut_ruby.ShowOnly(NeededColor - 1);

        // A step already placed was paid for earlier, so Play returns without taking another
        // crystal.
        if (isPlaced)
            ButsPlays();
        else if (Crystals(NeededColor) < 1)
            BotPineEvolution_ShopBut.Owner.Active = true;
        else
        {
            // Crystals returns a reference, so this lowers the saved count itself. The counters
            // were drawn just before, so their text drops only when DelayToRubyMove refreshes
            // them.
            Crystals(NeededColor)--;
            StartRoutine(DelayToRubyMove());
        }
    }

    private IEnumerator<Wait> DelayToRubyMove()
    {
        yield return Wait.Seconds(CrystalFlightSeconds);
        // Marked before SetRubyCounters, which would otherwise flag the colour as missing when the
        // crystal just spent was the last one.
        Shop.Incubator_RubySetActive![Step] = true;
        RubyesProgress[Step].ActiveAnim();
        SetRubyCounters(dec: true);
        ButsPlays();
        BotPineEvolution_ShopBut.Owner.Active = false;
    }

    private void SetRubyCounters(bool dec)
    {
        if (dec && NeededColor is >= 1 and <= 4)
            StartRoutine(DecAnimDelay(Decrements[NeededColor - 1]));

        for (var color = 1; color <= 4; color++)
        {
            var count = Crystals(color);
            Counters[color - 1].Text = count > 0 ? $"x{count}" : "";
            NoGems[color - 1].SetBool(IsZero, count <= 0);
            // The animator of an empty colour is activated only if the current step needs that
            // colour and has no crystal placed yet.
            NoGems[color - 1]
                .SetBool(
                    IsActive,
                    count <= 0 && color == NeededColor && !Shop.Incubator_RubySetActive!.ElementAtOrDefault(Step)
                );
        }
    }

    private static IEnumerator<Wait> DecAnimDelay(Animator decrement)
    {
        decrement.SetBool(IsOn, true);
        yield return Wait.Seconds(DecrementSeconds);
        decrement.SetBool(IsOn, false);
    }

    private void ButsPlays()
    {
        BotPineEvolution_PlayBut.Owner.Active = true;
        BotPineEvolution_PlayVideoObj.Active = false;
    }

    private IEnumerator<Wait> DelayNew()
    {
        var egg = Shop.Incubator_CurrentEggNum;
        if (egg is >= 1 and <= 10)
            AnalyticsManager.LogBoth(EventCategoty.incubator, EventAction.car_crafted, Gameplay.Eggs.Labels[egg]);
        BotPineAnimator.SetBool(IsOn, false);
        BotPineGetCarObj.Active = false;
        CarTubeAnimator.SetBool(EvolutionOn, false);
        yield return Wait.Seconds(GetCarDelaySeconds);
        Audio.Play("open_car");
        BotPineAnimator.SetBool(IsOn, true);
        BotPineGetCarObj.Active = true;
        // PanelsStart leaves the hatch panel up on a change of stage, so it is hidden here, once
        // the result has appeared.
        BotPineHatchObj.Active = BotPineEvolutionObj.Active = false;
    }
}
