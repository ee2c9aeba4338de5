namespace Wreckmunch.Gameplay;

/// <summary>What a car had before it was locked in ice, with one hit point and no bite.</summary>
internal readonly record struct FrozenState(Car2DAIController Car, float Health, float EatDamage)
{
    public const string Sound = "gfx_freeze_02_sn";

    public static FrozenState Lock(Car2DAIController car)
    {
        var before = new FrozenState(car, car.HealthModule._Barrel.Value, car.EatDamage);
        car.HealthModule._Barrel.Value = 1;
        car.EatDamage = 0;
        car.EngineModule.Break(true);
        return before;
    }

    public void Restore()
    {
        Car.HealthModule._Barrel.Value = Health;
        Car.EatDamage = EatDamage;
    }
}
