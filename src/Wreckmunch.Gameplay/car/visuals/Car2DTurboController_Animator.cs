/*
 * Feeds the inherited tier display with the turbo's animator and saved level; On and Off change
 * just the burning bool, leaving the tier bools alone.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The look of a car's exhaust, and its flame.</summary>
public sealed class Car2DTurboController_Animator : CarPartAnimator
{
    public const string Burning = "turbo_on";

    [FilledByRecipe]
    public Animator Turbo;

    protected override Animator Part => Turbo;

    public void On() => Turbo.SetBool(Burning, true);

    public void Off() => Turbo.SetBool(Burning, false);

    protected override int LevelOf(Progress.Shop.CarInfo car) => car.turboActLev;
}
