namespace Wreckmunch.Gameplay;

/// <summary>
/// The older garage's gadget tab. A gadget is bought for every car at once and counts as carried from then on; the
/// chosen slot raises its gadget on the model of the car on show.
/// </summary>
public sealed class ControllerGadget : EquipmentTab
{
    private const float SecondsBeforeFirstChoice = 0.1f;
    private const string ChosenSound = "actor_gadget_shield_sn";

    protected override void OnEnable()
    {
        AddListeners();
        StartRoutine(fuck2());
    }

    /// <summary>Shows what is bought, then chooses the first slot whose gadget is still to be had.</summary>
    public IEnumerator<Wait> fuck2()
    {
        while (!btn.IsInitialized)
            yield return Wait.Frame;
        SetButton(true, true);
        for (var slot = 0; slot < SlotCount; slot++)
            Slots[slot].SetBool(IsChosen, false);
        yield return Wait.Frame;

        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (!Current.GadgetBought(OlderGear.GadgetSlots[slot].Kind))
            {
                Slots[slot].SetBool(IsBought, false);
                continue;
            }

            Slots[slot].SetBool(IsBought, true);
            Slots[slot].SetBool(IsEquipped, true);
            while (!btn.IsInitialized)
                yield return Wait.Frame;
            SetButton(true, true);
        }
        yield return Wait.Seconds(SecondsBeforeFirstChoice);

        Press(FirstToChoose());
    }

    protected override void Press(int slot)
    {
        MG.Gadgets[slot].Active = false;
        price.Text = $"{OlderGear.GadgetPrice(slot)}";
        var wasChosen = Slots[slot].GetBool(IsChosen);
        ShowPressed(slot);
        Audio.Play(wasChosen ? Audio.ButtonClick : ChosenSound);
        if (CG.ModelOf(Save.activeCar).OrNull() is { } model)
        {
            for (var k = 0; k < SlotCount; k++)
                model.animGadgets.Show(OlderGear.GadgetSlots[k].Kind, k == slot);
        }
    }

    /// <summary>Buys each chosen gadget that is not bought, for every car, while the rubies cover it.</summary>
    public override void buy()
    {
        BuyChosen(
            OlderGear.GadgetPrice,
            static (car, slot) => car.GadgetBought(OlderGear.GadgetSlots[slot].Kind) = true,
            oneAtMost: false
        );
        GameCenter.OnPurchaseGadgets();
    }

    /// <summary>Folds away the gadgets of the car on show and its neighbours' models.</summary>
    public void GadgetsAnimatorsOff()
    {
        var car = Save.activeCar;
        if (car - 1 >= 0)
            ControllerGarage.GadgetsOff(CG.ModelOf(car - 1));
        if (car >= 0)
            ControllerGarage.GadgetsOff(CG.ModelOf(car));
        if (car >= -1)
            ControllerGarage.GadgetsOff(CG.ModelOf(car + 1));
    }

    private static int FirstToChoose()
    {
        var car = Current;
        if (!car.Gadget_MISSLLE_bounght || !car.Gadget_LEDOLUCH_bounght)
            return 0;
        if (!car.Gadget_Magnet_bounght)
            return 1;
        if (!car.Gadget_RECHARGER_bounght)
            return 2;
        return car.Gadget_EMP_bounght ? 4 : 3;
    }
}
