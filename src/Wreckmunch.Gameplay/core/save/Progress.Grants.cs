namespace Wreckmunch.Gameplay;

// Handing out drones and cars. None of these saves.
public sealed partial class Progress
{
    private const int FireflyDrone = 2;
    private const int CyclopsDrone = 4;

    public static bool DroneBuyed(int idDrone) => idDrone is >= 0 and < Shop.DroneCount && shop.DroneBought(idDrone);

    public static void DroneBuy(int idDrone)
    {
        if (idDrone is < 0 or >= Shop.DroneCount)
            return;

        shop.DroneBought(idDrone) = true;
        if (idDrone == FireflyDrone)
            shop.dronFireEggBuy = shop.dronFireEvolFin = true;
        else if (idDrone == CyclopsDrone)
            shop.dronCyclopEggBuy = shop.dronCyclopEvolFin = true;
    }

    /// <summary>Raises a car's upgrades to a level and gives it the first car's equipment. It is not marked as owned.</summary>
    public static void ForByuCarLevelUPG(int id_Car, int levelUPG, bool needAnalit = false)
    {
        var car = shop.Cars[id_Car];
        if (levelUPG == Shop.CarInfo.TopLevel)
        {
            car.replaceLevelBack = true;
            car.healthLvBeforeUseCode = car.healthActLev;
            car.turboLvBeforeUseCode = car.turboActLev;
            car.engineLvBeforeUseCode = car.engineActLev;
            car.weaponLvBeforeUseCode = car.weaponActLev;
        }

        car.healthActLev = Math.Max(car.healthActLev, levelUPG);
        car.turboActLev = Math.Max(car.turboActLev, levelUPG);
        car.engineActLev = Math.Max(car.engineActLev, levelUPG);
        car.weaponActLev = Math.Max(car.weaponActLev, levelUPG);

        car.bombActLev = shop.Cars[0].bombActLev;
        car.CopyEquipment(shop.Cars[0], Shop.CarInfo.BombKinds);
    }

    /// <summary>Makes a car the player's for good, at a level that no rental's end takes back.</summary>
    public static void GrantCar(int carId, int level = 0)
    {
        var car = shop.Cars[carId];
        car.bought = car.equipped = true;
        ForByuCarLevelUPG(carId, level);
        if (level == Shop.CarInfo.TopLevel)
            car.replaceLevelBack = false;
    }

    /// <summary>Marks the cars whose rental still runs, and gives the others the levels they had before it.</summary>
    public static void SettleRentals()
    {
        foreach (var car in shop.Cars)
        {
            car.equippedTime = Moments.Until(ref car.Time, Shop.CarInfo.LongestRental, Clock.Now) > Clock.Now;
            if (car.equippedTime || !car.replaceLevelBack)
                continue;

            car.replaceLevelBack = false;
            car.healthActLev = car.healthLvBeforeUseCode;
            car.turboActLev = car.turboLvBeforeUseCode;
            car.engineActLev = car.engineLvBeforeUseCode;
            car.weaponActLev = car.weaponLvBeforeUseCode;
        }
    }
}
