namespace Wreckmunch.Gameplay;

/// <summary>What the older garage's markers ask of a car: which of its bombs, gadgets and upgrades the rubies cover.</summary>
public static class OlderGear
{
    /// <summary>The gadgets in the order of the gadget tab's slots, with the number of each one's price.</summary>
    public static readonly IReadOnlyList<(GadgetKind Kind, int Price)> GadgetSlots =
    [
        (GadgetKind.Missile, 3),
        (GadgetKind.FreezeRay, 2),
        (GadgetKind.Magnet, 0),
        (GadgetKind.Recharger, 4),
        (GadgetKind.Emp, 1),
    ];

    private static ShopManagerPrice.@price Prices => ShopManagerPrice.instance.Price;

    public static bool Covers(int price) => Progress.shop.currency >= price;

    public static int BombPrice(int bomb) => Prices.Bomb[bomb].price;

    public static int GadgetPrice(int slot) => Prices.Gadget[GadgetSlots[slot].Price].price;

    public static bool CanBuyBomb(Progress.Shop.CarInfo car, int bomb) =>
        !car.BombBought(bomb) && Covers(BombPrice(bomb));

    public static bool CanBuyGadget(Progress.Shop.CarInfo car, int slot) =>
        !car.GadgetBought(GadgetSlots[slot].Kind) && Covers(GadgetPrice(slot));

    public static bool CanUpgrade(int car, CarStat stat) =>
        ControllerBtnUpgrate.PriceAt(car, stat, ControllerBtnUpgrate.LevelOf(Progress.shop.Cars[car], stat))
            is { } price
        && Covers(price);

    /// <summary>Whether anything at all of the car is within reach.</summary>
    public static bool AnyAffordable(int car)
    {
        var record = Progress.shop.Cars[car];
        return Enumerable.Range(0, ShopManagerPrice.BombSlots).Any(bomb => CanBuyBomb(record, bomb))
            || Enumerable.Range(0, GadgetSlots.Count).Any(slot => CanBuyGadget(record, slot))
            || Enum.GetValues<CarStat>().Any(stat => CanUpgrade(car, stat));
    }
}
