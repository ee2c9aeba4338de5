namespace Wreckmunch.Gameplay;

/// <summary>The look of a car's engine.</summary>
public sealed class Car2DEngineController_Animator : CarPartAnimator
{
    public Animator? Engine;

    protected override Animator? Part => Engine;

    protected override int LevelOf(Progress.Shop.CarInfo car) => car.engineActLev;
}
