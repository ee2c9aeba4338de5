/*
 * Turns configuration rows and the player's save into Card records, then writes them onto the list
 * items of a tab. CardsOf chooses the builder for the tab, and FillList matches cards to items by
 * position and gives each its click action. Nothing is remembered between calls but the items, so
 * a list must be filled again after a purchase or a change of the active item.
 */
using static Wreckmunch.Gameplay.Garage_v2_Item_Car_Drone;

namespace Wreckmunch.Gameplay;

// What the cards of the four lists show.
public sealed partial class Garage_v2_Controller
{
    private const string LockedKey = "LOCKED";

    private static IEnumerable<Card> CardsOf(GarageTab tab) =>
        tab switch
        {
            GarageTab.Cars => Config.Cars.Select(CarCard),
            GarageTab.Drones => Config.Drons.Select(DroneCard),
            GarageTab.Gadgets => Config.Gadjets.Select(row =>
                GearCard(row, Gear.OwnsGadget(row.id), Gear.IsGadgetOn(row.id))
            ),
            _ => Config.Bombs.Select(row => GearCard(row, Gear.OwnsBomb(row.id), Gear.IsBombLoaded(row.id))),
        };

    private static Card CarCard(ForListGarage row)
    {
        var car = Save.Cars[row.id];
        // For a boss car, bought alone means only that it can be had for rubies; the car is owned
        // once equipped is set.
        var isOnSale = row.boss && car.bought;
        // The first match wins. A car lent for a time is drivable and so shows as owned or active,
        // even if it is premium.
        var status =
            IsDrivable(row.id) ? Possessed(row.id == Save.activeCar)
            : row.premium ? Status.Premium
            : isOnSale ? Status.Crystal
            : Status.Unlock;
        // An owned car is marked when an upgrade can be paid for. Any other is marked when it is
        // on sale and the rubies suffice, or when it is an arena car and all keys are held. A lent
        // car that is not owned follows the second rule.
        var isMarked = car.equipped
            ? CarUpgrades.IsAnyAffordable(row.id)
            : isOnSale && Rubies.Cover(row.priceRuby) || row.arena && Save.HasAllArenaKeys;
        return new(row.id, row.carDronName, row.sprite, Loc.Text(LockedKey), status, isMarked);
    }

    private static Card DroneCard(ForListGarage row)
    {
        var isFirefly = row.id == Drones.Firefly;
        // The firefly is tested before the earned and premium cases, so it is offered for rubies
        // whatever its row says.
        var status =
            Drones.IsOwned(row.id) ? Possessed(Save.DroneActive(row.id))
            : isFirefly ? Status.Crystal
            : row.IsEarned ? Status.Unlock
            : row.premium ? Status.Premium
            : Status.Crystal;
        var isMarked = isFirefly && Eggs.CanHatch && !Save.dronFireEvolFin && Rubies.Cover(row.priceRuby);
        return new(row.id, row.carDronName, row.sprite, Loc.Text(LockedKey), status, isMarked);
    }

    /// <summary>
    /// Gear shows its ruby price where cars and drones show the locked text, and is marked only
    /// while it is not owned and can be paid for.
    /// </summary>
    private static Card GearCard(ForListGadjetAndBomb row, bool isOwned, bool isInUse) =>
        new(
            row.id,
            row.name,
            row.sprite,
            Rubies.Text(row.price),
            isOwned ? Possessed(isInUse) : Status.Crystal,
            IsMarked: !isOwned && Rubies.Cover(row.price)
        );

    private static Status Possessed(bool isInUse) => isInUse ? Status.Active : Status.Owned;

    /// <summary>Brings a list up to date, making its cards the first time.</summary>
    private void FillList(GarageTab kind)
    {
        var tab = this[kind];
        foreach (var (index, card) in CardsOf(kind).Index())
        {
            // The first card uses the tab's own item, and later ones are copies placed under the
            // same parent. Later calls find the items there and only rewrite them.
            if (index == tab.Items.Count)
                tab.Items.Add(index == 0 ? tab.item : tab.item.Instantiate(tab.item.Owner.Parent));

            var item = tab.Items[index];
            // The card belongs to this turn of the loop, so each action keeps its own id.
            Action click = kind == GarageTab.Cars ? () => ClickCar(card.Id) : () => ClickEquipment(kind, card.Id);
            item.Owner.Name = $"{card.NameKey} card";
            item.title.Text = Loc.Text(card.NameKey);
            item.Init(card.Icon, card.Price, card.Status, click, card.IsMarked);
        }
    }

    private sealed record Card(int Id, string NameKey, Sprite? Icon, string Price, Status Status, bool IsMarked);
}
