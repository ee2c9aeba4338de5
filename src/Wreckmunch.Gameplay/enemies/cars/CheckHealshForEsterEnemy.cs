/*
 * Each frame picks two animators by the car's type and facing and writes the remaining health to
 * them as a percentage. Animators outside the chosen pair are not written to.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Tells the damage animators of an Easter enemy how much health it has left.</summary>
public sealed class CheckHealshForEsterEnemy : Component
{
    public const string Parameter = "hull_integrity";

    [FilledByRecipe]
    public Car2DAIController C2DAC;

    /// <summary>
    /// In these eight fields the last digit is the car type; the first is 1 or 2 for a car facing
    /// ahead, 3 or 4 otherwise.
    /// </summary>
    [FilledByRecipe]
    public Animator anim11;

    [FilledByRecipe]
    public Animator anim21;

    [FilledByRecipe]
    public Animator anim31;

    [FilledByRecipe]
    public Animator anim41;

    [FilledByRecipe]
    public Animator anim12;

    [FilledByRecipe]
    public Animator anim22;

    [FilledByRecipe]
    public Animator anim32;

    [FilledByRecipe]
    public Animator anim42;

    protected override void OnFrame()
    {
        var (first, second) = (C2DAC.constructor.carType, C2DAC.constructor.isAhead) switch
        {
            (1, true) => (anim11, anim21),
            (1, false) => (anim31, anim41),
            (2, true) => (anim12, anim22),
            (2, false) => (anim32, anim42),
            _ => (null, null),
        };
        var health = C2DAC.HealthModule._Barrel;
        var percent = health.Value / health.MaxValue * 100;
        // Types other than 1 and 2 yield nulls, which are skipped here.
        first.OrNull()?.SetFloat(Parameter, percent);
        second.OrNull()?.SetFloat(Parameter, percent);
    }
}
