/*
 * Turns a press on one of the buying buttons into an item the player has. BuyCristal charges
 * rubies for a bomb, a gadget or the Firefly egg; BuyUsd sends a drone to the store, and BuyDrone
 * completes that purchase as its callback. Bombs, gadgets and drones go straight on to Equip, but
 * an egg is not fitted, because it is not yet a drone.
 */
namespace Wreckmunch.Gameplay;

// The ways to come by the item on the page.
public sealed partial class Garage_v2_Controller_Upgrade_Other
{
    private const string PurchaseSound = "boosters_purchase";

    private static void LogEquipment(string label)
    {
        AnalyticsManager.LogEvent(EventCategoty.bomb, EventAction.bomb, label);
        AnalyticsManager.LogEventFA("equipment", "equipment", label);
    }

    private void BuyCristal()
    {
        Audio.Play(Audio.ButtonClick);
        // Checked before the payment, so that no rubies go on an egg that could not be hatched.
        if (kind == GarageTab.Drones && !Eggs.CanHatch)
        {
            CarPage.Routes.ShowNoIncubator();
            return;
        }

        if (!Rubies.TrySpend(kind == GarageTab.Drones ? Drone.priceRuby : GearRow.price))
        {
            garageController.NoMoney();
            return;
        }

        Audio.Play(PurchaseSound);
        if (kind == GarageTab.Bombs)
            TakeBomb();
        else if (kind == GarageTab.Gadgets)
            TakeGadget();
        else
            TakeFireflyEgg();
        Progress.Save();
        garageController.NotifiMainBtn();
    }

    private void TakeBomb()
    {
        Gear.GiveBomb(_intId);
        LogEquipment(Gear.LabelOfBomb(_intId));
        Equip();
        GameCenter.OnPurchaseBombs();
    }

    private void TakeGadget()
    {
        Gear.GiveGadget(_intId);
        LogEquipment(Gear.LabelOfGadget(_intId));
        GameCenter.OnPurchaseGadgets();
        Equip();
    }

    private void TakeFireflyEgg()
    {
        Eggs.Give(Eggs.Firefly);
        Progress.shop.dronFireEggBuy = true;
        LogDrone();
        // With the egg now held, the redraw offers btnBuyUnlock in place of btnBuyCystal.
        Init(_intId, kind, _dayTemp);
    }

    private void BuyUsd()
    {
        Audio.Play(Audio.ButtonClick);
        if (Product != "")
            Purchaser.BuyProductID(Product, BuyDrone);
    }

    private void BuyDrone()
    {
        Progress.shop.BuyForRealMoney = true;
        Audio.Play(PurchaseSound);
        LogDrone();
        // Ownership has to be recorded before Equip, which ends by choosing the button from
        // Drones.IsOwned.
        Progress.DroneBuy(_intId);
        Equip();
        Init(_intId, kind, _dayTemp);
        garageController.NotifiMainBtn();
    }

    private void BuyUnlock()
    {
        Audio.Play(Audio.ButtonClick);
        CarPage.Routes.GoForDrone(_intId);
    }

    private void LogDrone() =>
        AnalyticsManager.LogBoth(EventCategoty.drones_owned, EventAction.drones_owned, Drone.AnalyticsName);
}
