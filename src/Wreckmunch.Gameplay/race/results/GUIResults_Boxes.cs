/*
 * Runs the show of reward boxes from the offer to the pick. Show takes the race kind's own offer
 * or the level's saved rewards, resets the boxes and starts Play, which reveals the contents and
 * lets the player choose. A pressed box reports to PressBox, which sets chosen, and
 * LetPlayerChoose waits on that field before closing the show. For a level, rewards is the saved
 * list itself and not a copy, so shuffling it or removing from it changes the save's data.
 */
using Revard = Wreckmunch.Gameplay.ResultBoxesConfig.Revard;

namespace Wreckmunch.Gameplay;

/// <summary>After an underground win the level's remaining rewards are shown, boxed and shuffled, and one is picked.</summary>
public sealed class GUIResults_Boxes : Component
{
    [FilledByRecipe]
    public Animator GlobAnimator;

    [FilledByRecipe]
    public Animator ChooseTextAnim;
    public List<GUIResults_Boxes_Box> Boxes = [];

    /// <summary>The show is over, or there was nothing to show.</summary>
    public bool BoxesAnimHiden;

    private List<Revard> rewards = [];
    private GUIResults_Boxes_Box? chosen;
    private Routine? showing;

    /// <summary>The saved slot of the level that was won, or -1 outside the underground's packs.</summary>
    private static int SlotOfLevel
    {
        get
        {
            int pack = Progress.levels.active_pack;
            var level = BossTable.Current is not null
                ? ResultBoxesConfig.SlotsPerPack
                : Progress.levels.active_level_last_openned_under;
            // Pack 2, level 3 gives 13 + 3 - 1 = 15. The boss of pack 1 counts as level 13 and
            // gives 12, just before pack 2 begins at 13.
            return pack is >= 1 and <= ResultBoxesConfig.Packs && level >= 1
                ? (pack - 1) * ResultBoxesConfig.SlotsPerPack + level - 1
                : -1;
        }
    }

    public void Show()
    {
        // A showing still under way would otherwise go on driving the animators and set
        // BoxesAnimHiden in the middle of the new one.
        showing?.Stop();
        chosen = null;
        GlobAnimator.SetBool("is_ON", false);
        GlobAnimator.SetBool("is_mix", false);
        // A slot of -1, or one past the end of the saved list, finds no level and ends as an empty
        // list, so nothing is shown.
        rewards =
            (
                RaceMode.Kind.Boxes is { } own ? own.Offer() : ResultBoxesConfig.Saved().ElementAtOrDefault(SlotOfLevel)
            )?.Revards
            ?? [];
        GlobAnimator.SetInt("itm_count", rewards.Count);
        for (var i = 0; i < Boxes.Count; i++)
        {
            Boxes[i].BoxNum = i;
            Boxes[i].RefreshFunc();
        }

        BoxesAnimHiden = rewards.Count == 0;
        // The boxes in play are fixed in a list of their own here, because PressBox shortens
        // rewards while Play is still running.
        if (!BoxesAnimHiden)
            showing = StartRoutine(Play([.. Boxes.Take(rewards.Count)]));
    }

    /// <summary>Opens a box and takes its reward off the level for good. Only the first of a showing counts.</summary>
    public void PressBox(int num, Revard revard)
    {
        if (chosen != null)
            return;

        // Must be set before Grant, which plays the explosion on the chosen box, and it is also
        // what ends the wait in LetPlayerChoose.
        chosen = Boxes[num];
        Audio.Play("actor_gadget_shield_sn");
        ChooseTextAnim.SetBool("is_ON", false);
        Boxes.ForEach(static box => box.SetRemindOff());
        chosen.SetChoosen();
        Grant(revard);
        if (RaceMode.Kind.Boxes is not { } own)
            RemoveFromLevel(revard);
        else if (own.TakenBoxGoes())
            rewards.Remove(revard);
    }

    protected override void OnStart()
    {
        // Called only for its side effect of filling the saved boxes from the config; the result
        // is not needed.
        if (RaceMode.Kind.Boxes == null)
            ResultBoxesConfig.Saved();
    }

    private static int? CrystalOf(Revard reward) =>
        reward switch
        {
            Revard.White => 1,
            Revard.Blue => 2,
            Revard.Yellow => 3,
            Revard.Green => 4,
            _ => null,
        };

    /// <summary>
    /// The place of an egg in Incubator_Eggs. It does not follow the order of the enum (Egg_2 is 1,
    /// Egg_1 is 2), so it cannot be computed from the reward's value.
    /// </summary>
    private static int? EggOf(Revard reward) =>
        reward switch
        {
            Revard.Egg_2 => 1,
            Revard.Egg_1 => 2,
            Revard.Egg_5 => 4,
            Revard.Egg_6 => 5,
            Revard.Egg_Cyclop => 7,
            Revard.Egg_Magmazavr_Car_28 => 9,
            Revard.Egg_Barracuda => 10,
            _ => null,
        };

    private void Grant(Revard reward)
    {
        var shop = Progress.shop;
        if (CrystalOf(reward) is { } color)
            Counts.Add(ref shop.Crystals(color), 1);
        if (EggOf(reward) is { } egg)
        {
            // The list is grown with false up to the egg's place: for egg 7 and a list of 3, five
            // entries are added, making places 0 to 7.
            while (shop.Incubator_Eggs.Count <= egg)
                shop.Incubator_Eggs.Add(false);
            shop.Incubator_Eggs[egg] = true;
        }

        // These come on top of the above: Egg_Cyclop has already filled its place in the incubator
        // and sets its own flag here as well.
        switch (reward)
        {
            case Revard.Egg_Cyclop:
                shop.dronCyclopEggBuy = true;
                break;
            case Revard.Egg_event_good:
                shop.Event2020.EggsHave = RaceLogic.instance.EventTakeEgg2020 = true;
                break;
            case Revard.Egg_event_No_good:
                chosen!.AnimBoom.SetTrigger("boom");
                break;
            case Revard.Cristal_event:
                RaceLogic.instance.EventTakeCristal2020 = true;
                Counts.Add(ref shop.Event2020.Cristals, 1);
                break;
        }
    }

    /// <summary>Boxes that the map has added to an emptied level are one offer: taking any takes them all away.</summary>
    private void RemoveFromLevel(Revard reward)
    {
        var levels = Progress.levels;
        // Takes out one entry only, so a second reward of the same kind stays in the level.
        rewards.Remove(reward);
        if (levels.ResultBoxRev_Undeground1_Adds is not { } added || !added.ElementAtOrDefault(SlotOfLevel))
            return;

        added[SlotOfLevel] = false;
        rewards.Clear();
        levels.ResultBoxRev_Undeground1_LastGetTime = Clock.UtcNow;
    }

    private void Fill(List<GUIResults_Boxes_Box> inPlay)
    {
        // Zip stops at the shorter list, so a reward without a box is not shown.
        foreach (var (box, reward) in inPlay.Zip(rewards))
            box.SetContent(reward);
    }

    private IEnumerator<Wait> Play(List<GUIResults_Boxes_Box> inPlay)
    {
        Fill(inPlay);
        GlobAnimator.SetBool("is_ON", true);
        yield return Wait.Seconds(2);

        // With a single reward there is nothing to shuffle or choose, so the box is pressed by
        // code while its button is still locked.
        if (inPlay is [var only])
        {
            only.Press();
            yield return Wait.Seconds(5);
        }
        else
            yield return StartRoutine(LetPlayerChoose(inPlay));

        GlobAnimator.SetBool("is_ON", false);
        yield return Wait.Seconds(1);
        BoxesAnimHiden = true;
    }

    private IEnumerator<Wait> LetPlayerChoose(List<GUIResults_Boxes_Box> inPlay)
    {
        foreach (var box in inPlay)
        {
            box.SetHiglighted();
            yield return Wait.Seconds(0.5f);
        }
        yield return Wait.Seconds(4);

        GlobAnimator.SetBool("is_mix", true);
        yield return Wait.Seconds(0.2f);
        GlobAnimator.SetBool("is_mix", false);
        // Only the rewards change places, each swapped with a random one; the boxes keep their
        // numbers and get the new contents from the second Fill.
        for (var i = 0; i < rewards.Count; i++)
        {
            var other = Rng.Range(0, rewards.Count);
            (rewards[i], rewards[other]) = (rewards[other], rewards[i]);
        }
        Fill(inPlay);
        yield return Wait.Seconds(3);

        ChooseTextAnim.SetBool("is_ON", true);
        // The buttons unlock only now, so no box can be picked while its shown content is still
        // the one from before the shuffle.
        inPlay.ForEach(static box => box.SetReady());
        // There is no time limit: the show stays open until PressBox has set chosen.
        yield return Wait.Until(() => chosen != null);
        yield return Wait.Seconds(4);

        foreach (var box in inPlay.Where(box => box != chosen))
            box.SetEnd();
        yield return Wait.Seconds(3);
    }
}
