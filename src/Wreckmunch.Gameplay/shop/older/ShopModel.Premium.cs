/*
 * Decides which of the player's premium items are owned and worn, and turns that into the car,
 * turret and gadgets on show. The flags live in slot 0's state, whichever car is out. A grant goes
 * through BuyPremiumItem, which sets the flags and then lets SetPremiumItem apply them. The tank
 * and harvester paths first change CurrentCar, then Show brings out that car, and last the built
 * gadgets are put on it.
 */
namespace Wreckmunch.Gameplay;

// The premium items: granted when every arena is won, then switched on and off on the panel.
public sealed partial class ShopModel
{
    /// <summary>
    /// These numbers index the bought and worn flags, here and in the save, so renumbering would
    /// mix up saved items. The bundle's four parts must stay just below GodMode, since loops run
    /// from 0 up to it, and Harvester stays last because loading and saving stop one entry short.
    /// </summary>
    public const int Tank = 0;
    public const int AntiGravity = 1;
    public const int MegaTurbo = 2;
    public const int Supergun = 3;
    public const int GodMode = 4;
    public const int Harvester = 5;

    private CarState.Premium Premiums => Car(0).premium;

    private bool AllFourBought => Enumerable.Range(0, GodMode).All(i => Premiums.bougth[i]);

    public void ShowPremiumPanel()
    {
        shopView.ShowPremiumPanel();
        RefreshPremiumPanel(0);
        // Opening on the gadgets panel may have started the building countdowns; HidePremiumPanel
        // starts them again.
        shopView.StopAllCuruts();
    }

    /// <summary>Follows the bundle from the four items it holds, and dresses the button for item <paramref name="i"/>.</summary>
    public void RefreshPremiumPanel(int i)
    {
        if (AllFourBought)
            Premiums.bougth[GodMode] = true;
        // The bundle counts as worn only while all its parts are: with items 0 to 2 worn and 3
        // not, entry 4 becomes false.
        if (Premiums.bougth[GodMode])
            Premiums.equipped[GodMode] = Enumerable.Range(0, GodMode).All(item => Premiums.equipped[item]);
        shopView.SetPremiumButton(Premiums.bougth[i], Premiums.equipped[i]);
        if (i == Tank)
            RefreshPanzerButton();
    }

    /// <summary>Grants an item once, and wears it.</summary>
    public void BuyPremiumItem(int current)
    {
        if (!Premiums.bougth[current])
        {
            Audio.Play("shop_purchase");
            (Premiums.bougth[current], Premiums.equipped[current]) = (true, true);
            // The flags must be set before this call, because the tank path reads them when it
            // dresses the car it brings out.
            SetPremiumItem(current, true);
            shopView.SetPremiumButton(bought: true, equipped: true);
        }
        Progress.review.atLeastOnePurchase = true;
    }

    public void BuyAllPremiums()
    {
        for (var i = 0; i <= GodMode; i++)
            BuyPremiumItem(i);
    }

    /// <summary>Only the bundle answers: it wears all its items, or takes them all off.</summary>
    public void BuyPremiumItemForRealMoney(int current)
    {
        if (current == GodMode)
            BuyAllPremiumsForRealMoney();
    }

    public void BuyAllPremiumsForRealMoney()
    {
        if (!Premiums.bougth[GodMode])
            return;

        // The bundle's own flag decides for all five entries: if it is worn, everything comes off
        // and slot 0 is chosen; if not, everything goes on and the tank is chosen.
        var wear = !Premiums.equipped[GodMode];
        for (var i = 0; i <= GodMode; i++)
        {
            Premiums.equipped[i] = wear;
            shopView.SetPremiumButton(Premiums.bougth[i], wear);
        }
        CurrentCar = wear ? TankSlot : 0;
    }

    /// <summary>
    /// Only the turret follows the activate argument. Tank and harvester toggle by CurrentCar, so
    /// from slot 0 a second call undoes the first.
    /// </summary>
    public void SetPremiumItem(int current, bool activate)
    {
        switch (current)
        {
            case Harvester:
                SwitchHarvester();
                break;
            case Tank:
                SwitchTank();
                break;
            case Supergun:
                ShowTurret(activate);
                break;
        }
    }

    /// <summary>
    /// Derives the tank's flags from the car that is out, overwriting what was stored. The panel
    /// has one button, so the last Mark of a branch decides its look.
    /// </summary>
    private void RefreshPanzerButton()
    {
        switch (CurrentCar)
        {
            case 0:
                Mark(Tank, Car(TankSlot).bought, false);
                break;
            case TankSlot:
                Mark(Tank, true, true);
                break;
            case HarvesterSlot:
                Mark(Harvester, true, true);
                Mark(Tank, false, false);
                break;
            default:
                if (Premiums.bougth[Harvester])
                    Mark(Harvester, true, false);
                break;
        }

        void Mark(int item, bool bought, bool equipped)
        {
            (Premiums.bougth[item], Premiums.equipped[item]) = (bought, equipped);
            shopView.SetPremiumButton(bought, equipped);
        }
    }

    private void SwitchHarvester()
    {
        if (CurrentCar != HarvesterSlot)
        {
            Record.carForGarage = CurrentCar;
            CurrentCar = HarvesterSlot;
            Car(HarvesterSlot).bought = true;
            Show(bombIcon: ShopView.TopBombIcon);
        }
        else
        {
            Record.carForGarage = 0;
            CurrentCar = 0;
            Show(bombIcon: Car(0).getUpgrade(4).activeLevel);
        }
        RestartGadgets(switchOff: true);
    }

    private void SwitchTank()
    {
        if (CurrentCar != TankSlot)
        {
            CurrentCar = TankSlot;
            Car(TankSlot).bought = true;
        }
        else
            CurrentCar = 0;
        Show(bombIcon: CurrentCar == TankSlot ? ShopView.TopBombIcon : Car(0).getUpgrade(4).activeLevel);
        // Only the supergun has a case in SetPremiumItem, and none of the three is a car, so this
        // cannot toggle the car again.
        foreach (var item in (int[])[MegaTurbo, Supergun, GodMode])
            SetPremiumItem(item, Premiums.equipped[item]);
        RestartGadgets(switchOff: false);
    }

    /// <summary>Brings out the car of the current slot, with the turret as the supergun says.</summary>
    private void Show(int bombIcon)
    {
        Record.NowSelectCarNeedForMe = CurrentCar;
        // ShownCar reads the fields that CheckForSpawn fills, so the turret can only be set after
        // it.
        CheckForSpawn(CurrentCar);
        ShowTurret(Premiums.equipped[Supergun]);
        shopView.ShowBombIcon(bombIcon);
    }

    private void ShowTurret(bool shown)
    {
        if (ShownCar.OrNull() is not { } car)
            return;

        if (shown)
            car.ShowTurel();
        else
            car.HideTurel();
    }

    /// <summary>Puts the player's built gadgets on the car shown.</summary>
    private void RestartGadgets(bool switchOff)
    {
        for (var g = 0; g < CarState.GadgetCount; g++)
        {
            // Built gadgets are kept in slot 0, which is therefore asked even when the tank or
            // harvester is out.
            if (!Car(0).IsBuilt(g))
                continue;

            if (switchOff)
                ShowGadget(g, false);
            ShowGadget(g, true);
        }
    }
}
