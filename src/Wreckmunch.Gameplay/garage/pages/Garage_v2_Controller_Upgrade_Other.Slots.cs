/*
 * Fits and removes bombs, gadgets and drones, and keeps the count, the pictures and the offered
 * button in step with the save. Changes go through Attach and end in ShowFitted, which draws from
 * what is stored. Drones and gadgets have limited slots, while loading a bomb takes the place of
 * the last one. When the drone slots are full, Equip opens a panel instead, whose buttons free a
 * slot and call Equip again. The field kind, set by Init or SwitchTab, decides which equipment is
 * meant.
 */
namespace Wreckmunch.Gameplay;

// Fitting and removing equipment within its limits, and the displays of what is fitted.
public sealed partial class Garage_v2_Controller_Upgrade_Other
{
    /// <summary>The trigger that shakes the count when every slot is taken.</summary>
    public const string Tap = "tap";

    private const string FittingSound = "actor_gadget_shield_sn";

    [FilledByRecipe]
    public Animator animComponentInstaled;

    [FilledByRecipe]
    public Animator animComponentInstaledMax;

    [FilledByRecipe]
    public Button btnClear;

    [FilledByRecipe]
    public SceneObject objBtnClear;

    [FilledByRecipe]
    public SceneObject objBtnClearInactive;

    [FilledByRecipe]
    public Label txtCountHaveEqiped;

    [FilledByRecipe]
    public Label txtCountMaxEqiped;

    [FilledByRecipe]
    public Label txtCountMax;
    public Rgba collorMaxOn;
    public Rgba collorMaxOff;

    [FilledByRecipe]
    public Picture imgBombs;
    public List<Picture> imgDron = [];

    [FilledByRecipe]
    public Sprite sprDefaultBomb;

    [FilledByRecipe]
    public Sprite sprDefaultDron;

    [FilledByRecipe]
    public Animator animReplase;

    [FilledByRecipe]
    public Button btnKeepDrones;
    public List<ItemReplaseDrone> itemsReplase = [];

    /// <summary>Redraws the open list after its equipment was cleared.</summary>
    public Action? actionClear;

    private bool HasSlots => kind is GarageTab.Drones or GarageTab.Gadgets;

    /// <summary>
    /// Like SlotsTaken, this treats any kind but drones as gadgets, so HasSlots must be asked
    /// first.
    /// </summary>
    private int SlotCount => kind == GarageTab.Drones ? Config.countMaxDrones : Config.countMaxGadgets;

    private int SlotsTaken => kind == GarageTab.Drones ? CountDrones() : Progress.shop.GetGadgetsCountEqiped();

    public static void AttachDroneUsingId(int _idDrone, bool _equip) => Progress.shop.DroneActive(_idDrone) = _equip;

    /// <summary>
    /// Sets the gadget on all the cars in the save, not just the active one, so it stays fitted
    /// when the player changes cars.
    /// </summary>
    public static void AttachGadgetUsingId(int _idGadget, bool _equip) =>
        Array.ForEach(Progress.shop.Cars, car => car.GadgetEquipped(Gear.KindOfGadget(_idGadget)) = _equip);

    /// <summary>Takes the item off the page, and counts what is fitted of another kind.</summary>
    public void SwitchTab(GarageTab tab)
    {
        (kind, shownId) = (tab, null);
        // With shownId already cleared, the buttons bound through OnPage do nothing until Init
        // shows an item again.
        animComponentInstaled.SetBool(IsOn, HasSlots);
        if (HasSlots)
            RefreshTextAttachment(_needAnimMax: false);
    }

    public void ShowLoadedBomb() =>
        imgBombs.Sprite = Config.Bomb(Progress.shop.Car.bombActLev)?.spriteScreen ?? sprDefaultBomb;

    public void ActiveDroneInScreen()
    {
        var flying = Drones.Active.ToList();
        foreach (var (slot, picture) in imgDron.Index())
        {
            picture.Sprite = slot < flying.Count ? Config.Drons[flying[slot]].spriteScreen : sprDefaultDron;
            // Entries of itemsReplase match the pictures by position: the button at index 1 gives
            // up the second flying drone. An empty slot leaves its entry untouched.
            if (slot < flying.Count)
                (itemsReplase[slot].idDrone, itemsReplase[slot].sprIco.Sprite) = (flying[slot], picture.Sprite);
        }
    }

    /// <summary>Other screens switch drones on and off without counting them, so the saved count is never trusted.</summary>
    private static int CountDrones() => Progress.shop.dronsCountEqiped = Drones.Active.Count();

    private void AttachSlotButtons()
    {
        btnClear.Clicked.SetListener(ClearAttachments);
        btnKeepDrones.Clicked.SetListener(() => animReplase.SetBool(IsOn, false));
        // The id is read at the click, not here, so it follows what ActiveDroneInScreen last
        // wrote.
        foreach (var slot in itemsReplase)
            OnPage(slot.btnReplase, () => ReplaseBtnClic(slot.idDrone));
    }

    /// <summary>
    /// With a SlotCount of 3, two taken slots let the item in and three do not. A full set of
    /// gadgets then meets neither branch: nothing is fitted, and ShowFitted only shakes the count.
    /// </summary>
    private void Equip()
    {
        if (!HasSlots || SlotsTaken < SlotCount)
        {
            Audio.Play(FittingSound);
            Attach(_intId, true);
        }
        else if (kind == GarageTab.Drones)
        {
            animReplase.SetBool(IsOn, true);
        }

        ShowFitted(_needAnimMax: true);
    }

    private void Unequip()
    {
        Audio.Play(Audio.ButtonClick);
        if (kind != GarageTab.Drones)
            Audio.Play(FittingSound);
        Attach(_intId, false);
        ShowFitted(_needAnimMax: false);
    }

    private void ReplaseBtnClic(int _id)
    {
        // The first press clears this flag, so further presses while the panel closes cannot
        // remove a second drone.
        if (!animReplase.GetBool(IsOn))
            return;

        // The slot has to be freed before Equip, which would otherwise find no room and open the
        // panel again.
        Attach(_id, false);
        animReplase.SetBool(IsOn, false);
        Equip();
    }

    private void ClearAttachments()
    {
        if (!HasSlots)
            return;

        Audio.Play(Audio.ButtonClick);
        foreach (var id in kind == GarageTab.Drones ? Drones.All : Gear.GadgetIds)
            Attach(id, false);
        actionClear?.Invoke();
        ShowFitted(_needAnimMax: false);
    }

    private void Attach(int id, bool _equip)
    {
        // Removing a bomb means loading NoBomb, so the id is ignored in that case.
        if (kind == GarageTab.Bombs)
            Gear.LoadBomb(_equip ? id : Gear.NoBomb);
        else if (kind == GarageTab.Gadgets)
            AttachGadgetUsingId(id, _equip);
        else
            AttachDroneUsingId(id, _equip);
    }

    private void ShowFitted(bool _needAnimMax)
    {
        ShowLoadedBomb();
        ActiveDroneInScreen();
        if (HasSlots)
            RefreshTextAttachment(_needAnimMax);
        // FittingButton reads _intId, which throws when no item is shown.
        if (shownId is not null)
            Offer(FittingButton());
    }

    private void RefreshTextAttachment(bool _needAnimMax)
    {
        var taken = SlotsTaken;
        objBtnClear.Active = taken != 0;
        objBtnClearInactive.Active = taken == 0;
        txtCountHaveEqiped.Text = $"{taken}";
        txtCountMaxEqiped.Text = $"/{SlotCount}";
        txtCountMax.Color = taken >= SlotCount ? collorMaxOn : collorMaxOff;
        // Shakes only after an attempt to fit something. Filling the last slot counts too: with a
        // SlotCount of 3, fitting the third item makes taken 3.
        if (taken >= SlotCount && _needAnimMax)
            animComponentInstaledMax.SetTrigger(Tap);
    }

    /// <summary>A button of the panel that asks which flying drone should make room.</summary>
    public sealed class ItemReplaseDrone
    {
        public int idDrone;

        [FilledByRecipe]
        public Button btnReplase;

        [FilledByRecipe]
        public Picture sprIco;
    }
}
