/*
 * Builds the car from data tables and readies it for a race. Init copies the start values into the
 * modules, wires their callbacks and then lays the upgrade levels over those values. SetCarParams
 * repeats the copying and upgrading on a car already wired, fills its barrels and switches it on.
 * GetModulesReferences must come before SetCarUpgrades, since a level of 0 writes nothing. Both
 * throw for an id that the tables lack.
 */
using CarInfo = Wreckmunch.Gameplay.Progress.Shop.CarInfo;

namespace Wreckmunch.Gameplay;

public partial class Car2DController
{
    private const int LastBombType = 9;

    /// <summary>The least health with which these cars start a race, by id.</summary>
    private static readonly Dictionary<int, float> LeastHealth = new() { [2] = 800, [7] = 700 };

    /// <summary>Puts the car together. It stays switched off until the race enables it.</summary>
    public void Init(CarInfo carParams)
    {
        GetModulesReferences(carParams.id);
        InitModules();
        FindMiniBombs();
        SetCarUpgrades(carParams);
        ChooseBomb();
        // In the shop the car gets no ram, layer check, least health or routine.
        if (Game.currentState == Game.gameState.Shop)
            return;

        FindRam();
        Require<CarRespawner>().CheckLayers();
        // Tested after the upgrades, and only raises: car 2 with a full barrel of 650 is refitted
        // to 800, while one of 900 is left alone.
        if (LeastHealth.TryGetValue(carParams.id, out var least) && HealthModule._Barrel.MaxValue < least)
            HealthModule._Barrel.Refit(least);
        StartRoutine(DelatToHubsQOX());
    }

    /// <summary>Copies a car's start values into the modules.</summary>
    public void GetModulesReferences(int car_id)
    {
        // Looked up before anything is written, so an unknown id leaves the modules as they were.
        var data = CarsValues.StartData.GetCarSettings(isAi: false, car_id) ?? throw UnknownCar(car_id);
        HealthModule.BaseValue = data._health.BaseValue;

        var fuel = TurboModule._Barrel;
        TurboModule.Angle = data._turbo.Angle;
        // The table counts fuel in tanks and the barrel in smaller units, so capacity, content and
        // use must all be converted alike.
        fuel.MaxValue = data._turbo.MaxValue * Car2DPowerModuleBase.FuelPerTank;
        fuel.Value = data._turbo.Value * Car2DPowerModuleBase.FuelPerTank;
        fuel.UsageValue = data._turbo.UsageValue * Car2DPowerModuleBase.FuelPerTank;
        TurboModule.Power = data._turbo.Power;

        data._suspansion.ApplyTo(SuspensionModule);
        (EngineModule.MaxSpeed, EngineModule.Torque) = (data._engine.MaxSpeed * gearing, data._engine.Torque);

        BombModule.Distance = data._rockets.Distance;
        BombModule._Barrel.MaxValue = data._rockets.MaxValue;
        BombModule._Barrel.Value = data._rockets.Value;
        (BombModule.StartPower, BombModule.PauseTime) = (data._rockets.StartPower, data._rockets.PauseTime);
        Damage = data._ramDamage.Damage;
    }

    /// <summary>Level 0 leaves the start value, and level L takes entry L - 1 of its array.</summary>
    public void SetCarUpgrades(CarInfo car)
    {
        var data = CarsValues.Data.GetCarSettings(car.id) ?? throw UnknownCar(car.id);
        if (car.healthActLev > 0)
            HealthModule.UpdateModuleValue(At(data.Health, car.healthActLev));
        if (car.engineActLev > 0)
        {
            // Replaces the start speed instead of adding to it, so gearing has to be applied
            // again. The engine's level also picks the friction of the wheels.
            EngineModule.MaxSpeed = At(data.Engine, car.engineActLev) * gearing;
            SuspensionModule.SetFrictionCoeficient(
                At(data.Wheels, car.engineActLev),
                Car2DSuspensionModuleBase.WheelBounce
            );
        }
        if (car.turboActLev > 0)
            TurboModule.UpdateModuleValue(
                At(data.TurboUp.Value, car.turboActLev),
                At(data.TurboUp.Power, car.turboActLev)
            );
        if (car.weaponActLev > 0)
            Damage = At(data.RamDamage, car.weaponActLev);

        var health = HealthModule._Barrel.MaxValue;
        Log.Info($"main car Hp max ==> {health}   main car HP ==> {health}  main car damage ==> {Damage}");
    }

    /// <summary>
    /// Level 3 reads entry 2, and a level beyond the array reads its last entry. Level 0 would ask
    /// for entry -1, hence the callers' checks.
    /// </summary>
    private static float At(float[] upgrades, int level) => upgrades[Math.Min(level, upgrades.Length) - 1];

    private static ArgumentOutOfRangeException UnknownCar(int id) => new(nameof(id), id, "There is no such car.");

    private void InitModules()
    {
        var (health, turbo, bombs) = (HealthModule, TurboModule, BombModule);
        SuspensionModule.Init(Require<Body>(), WheelsRigitbodies);
        EngineModule.Init(WheelsRigitbodies);
        health.Init(DamageHull, HealthChanged, isOwnCar: true);
        // The event is read at each call, so listeners may subscribe after Init.
        health.boosterCallback = () => OnBoostHealthChanged?.Invoke(health.HealthBoost / health._Barrel.MaxValue);
        turbo.Init(BodyRegitBodyes, () => OnTurboChanged?.Invoke(turbo._Barrel.Fraction));
        turbo.boosterCallback = () => OnBoostTurboChanged?.Invoke(turbo.TurboBoost / turbo._Barrel.MaxValue);
        turbo._Barrel.Value = turbo._Barrel.MaxValue;
        bombs.Init(Owner, () => OnWeaponChanged?.Invoke(bombs._Barrel.Value), WhenBompIsDropped, WhenMiniBompIsDropped);
    }

    /// <summary>
    /// Reads Progress.shop.Car, not the car passed to Init. Levels outside the range are clamped:
    /// 12 becomes bomb 9, and -2 becomes 0.
    /// </summary>
    private void ChooseBomb() => bombType = Math.Clamp(Progress.shop.Car.bombActLev, 0, LastBombType);

    /// <summary>Makes the car as good as new, and sets it going.</summary>
    private void SetCarParams(CarInfo car)
    {
        rotationUse = 0;
        GetModulesReferences(car.id);
        SetCarUpgrades(car);
        Audio.Stop(TurboSound);
        HealthModule.HealthBoost = TurboModule.TurboBoost = 0;
        // Filled after the upgrades, which may have changed both capacities.
        TurboModule._Barrel.Value = TurboModule._Barrel.MaxValue;
        HealthModule._Barrel.Value = HealthModule._Barrel.MaxValue;
        ChooseBomb();
        FindRam();
        foreach (var body in BodyRegitBodyes)
            body.Velocity = Vector2.Zero;
        Enabled = true;
        // Clears the flag and hands the same false to Turbo.
        Turbo(turboUse = false);
        SuspensionModule.StartShake();
    }
}
