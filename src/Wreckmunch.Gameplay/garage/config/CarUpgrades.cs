using CarInfo = Wreckmunch.Gameplay.Progress.Shop.CarInfo;

namespace Wreckmunch.Gameplay;

/// <summary>What a car's next upgrades cost, and whether the player can pay for them.</summary>
public static class CarUpgrades
{
    public static readonly IReadOnlyList<CarStat> Stats = Enum.GetValues<CarStat>();

    public static ref int Level(this CarInfo car, CarStat stat) =>
        ref Slot.At((int)stat, ref car.healthActLev, ref car.turboActLev, ref car.engineActLev, ref car.weaponActLev);

    /// <summary>Null at the top level.</summary>
    public static int? NextPrice(int carId, CarStat stat) =>
        Progress.shop.Cars[carId].Level(stat) is var level and < CarInfo.TopLevel
            ? ShopManagerPrice.instance.Price.Car[carId].Of(stat)[level].price
            : null;

    /// <summary>Whether the car is owned and the rubies reach for its next level of a stat.</summary>
    public static bool IsAffordable(int carId, CarStat stat) =>
        Progress.shop.Cars[carId].equipped && NextPrice(carId, stat) <= Progress.shop.currency;

    public static bool IsAnyAffordable(int carId) => Stats.Any(stat => IsAffordable(carId, stat));

    /// <summary>Whether any upgrade of any owned car can be paid for.</summary>
    public static bool IsAnyAffordable() => GarageConfigV2.instance.Cars.Exists(row => IsAnyAffordable(row.id));
}
