/*
 * Feeds the inherited tier display with the weapon's animator and saved level; Damage sets the
 * biting bool, which then stays set until OffDamage clears it.
 */
namespace Wreckmunch.Gameplay;

/// <summary>The look of a car's teeth, and its bite.</summary>
public sealed class Car2DWeapons1Controller_Animator : CarPartAnimator
{
    public const string Biting = "is_attack";

    [FilledByRecipe]
    public Animator Weapon;

    protected override Animator Part => Weapon;

    public void Damage() => Weapon.SetBool(Biting, true);

    public void OffDamage() => Weapon.SetBool(Biting, false);

    protected override int LevelOf(Progress.Shop.CarInfo car) => car.weaponActLev;
}
