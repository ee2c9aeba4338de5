namespace Wreckmunch.Gameplay;

/// <summary>
/// The older garage's bomb tab. A bomb bought is bought and carried by every car at once; choosing another of the
/// bought ones changes only the car on show.
/// </summary>
public sealed class ControllerBomb : EquipmentTab
{
    /// <summary>The bomb that each slot puts in a car, by the slot.</summary>
    public static readonly IReadOnlyList<int> BombIds = [5, 1, 2, 3, 4];

    /// <summary>Chooses the slot of the equipped bomb, or the first slot when the car has none of them.</summary>
    protected override void OnEnable()
    {
        btn.SetBool(IsBought, false);
        var car = Current;
        if (!Enumerable.Range(0, SlotCount).Any(slot => car.BombBought(slot)))
            Press(0);

        for (var slot = 0; slot < SlotCount; slot++)
        {
            var bought = car.BombBought(slot);
            Slots[slot].SetBool(IsBought, bought);
            if (bought)
                btn.SetBool(IsBought, true);
        }
        for (var slot = 0; slot < SlotCount; slot++)
        {
            var equipped = car.bombActLev == BombIds[slot];
            Slots[slot].SetBool(IsEquipped, equipped);
            if (!equipped)
                continue;
            Slots[slot].SetBool(IsChosen, true);
            btn.SetBool(IsEquipped, true);
        }

        AddListeners();
        Equip.Clicked.SetListener(equip);
    }

    protected override void Press(int slot)
    {
        MG.Bombs[slot].Active = false;
        Audio.Play(Audio.ButtonClick);
        var shown = Slots[slot];
        if (slot == 0 || !shown.GetBool(IsBought) && !shown.GetBool(IsEquipped))
            price.Text = $"{OlderGear.BombPrice(slot)}";
        ShowPressed(slot);
    }

    /// <summary>The chosen bomb of the bought ones goes into the car on show.</summary>
    public void equip()
    {
        Audio.Play(Audio.ButtonClick);
        for (var slot = 0; slot < SlotCount; slot++)
        {
            var shown = Slots[slot];
            if (!shown.GetBool(IsBought) || shown.GetBool(IsEquipped) || !shown.GetBool(IsChosen))
                continue;

            Current.bombActLev = BombIds[slot];
            for (var other = 0; other < SlotCount; other++)
            {
                Slots[other].SetBool(IsEquipped, other == slot);
                Slots[other].SetBool(IsChosen, other == slot);
            }
            shown.SetBool(IsBought, true);
            btn.SetBool(IsEquipped, true);
            return;
        }
    }

    /// <summary>Buys the first chosen bomb that is not bought and that the rubies cover, for every car.</summary>
    public override void buy()
    {
        BuyChosen(
            OlderGear.BombPrice,
            static (car, slot) => (car.BombBought(slot), car.bombActLev) = (true, BombIds[slot]),
            oneAtMost: true
        );
        GameCenter.OnPurchaseBombs();
    }
}
