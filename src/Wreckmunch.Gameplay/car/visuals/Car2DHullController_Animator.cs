namespace Wreckmunch.Gameplay;

/// <summary>The look of a car's armour, and of the damage that it has taken.</summary>
public sealed class Car2DHullController_Animator : CarPartAnimator
{
    public const string Integrity = "hull_integrity";

    [FilledByRecipe]
    public Animator HullAnimator;

    /// <summary>In per cent.</summary>
    public float healt = 100;

    protected override Animator Part => HullAnimator;

    protected override bool StacksInChange => true;

    protected override int LevelOf(Progress.Shop.CarInfo car) => car.healthActLev;

    protected override void OnFrame()
    {
        HullAnimator.SetFloat(Integrity, healt);
        base.OnFrame();
    }
}
