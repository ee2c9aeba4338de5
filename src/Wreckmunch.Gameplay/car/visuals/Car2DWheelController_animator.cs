namespace Wreckmunch.Gameplay;

/// <summary>The look of a car's wheels. In a race their animator soon stops, and leaves them to the physics.</summary>
public sealed class Car2DWheelController_animator : CarPartAnimator
{
    private const int CarWithAnimatedWheels = CarNumbers.Cyclone;

    [FilledByRecipe]
    public Animator Wheels;

    protected override Animator Part => Wheels;

    protected override int ShowcaseTier => 0;

    protected override bool StacksInGarage => true;

    protected override bool StacksInChange => true;

    public IEnumerator<Wait> test()
    {
        yield return Wait.Seconds(1);
        if (!Garage)
            Wheels.Enabled = false;
    }

    protected override int LevelOf(Progress.Shop.CarInfo car) => car.engineActLev;

    protected override void OnEnable()
    {
        Wheels.Enabled = true;
        base.OnEnable();
        if (Progress.shop.activeCar != CarWithAnimatedWheels)
            StartRoutine(test());
    }
}
