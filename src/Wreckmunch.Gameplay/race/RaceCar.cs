namespace Wreckmunch.Gameplay;

/// <summary>
/// The player's car in the race, and what hurts it: the road's objects, the enemies and their weapons call it here
/// (<see cref="Current"/>). The car itself is <see cref="RaceLogic"/>'s field, whose older members pass on to this.
/// </summary>
public sealed class RaceCar(RaceLogic race)
{
    /// <summary>The car of the race under way.</summary>
    public static RaceCar Current => RaceLogic.instance.PlayerCar;

    /// <summary>The car, or null before the race has one.</summary>
    public Car2DController? Car => race.car;

    /// <summary>The car, for whatever only runs once the race is set up.</summary>
    public Car2DController Player => race.Player;

    /// <summary>The car's object, or null before the race has one.</summary>
    public SceneObject? Body => race.car != null ? race.car.Owner : null;

    /// <summary>Takes health from the car, if there is one.</summary>
    public void Eat(float damage)
    {
        if (race.car != null)
            race.car.HealthModule.ChangeHealth(-damage);
    }

    /// <summary>Takes health from the car whatever the sign that the damage is given with.</summary>
    public void Hit(float damage) => Eat(MathF.Abs(damage));

    /// <summary>An enemy's bullet has reached the car.</summary>
    public void Shot(Car2DGun.BulletType bulletType)
    {
        if (race.car != null)
            race.car.OnEnemyBullet(bulletType, race.Hud);
    }

    /// <summary>Shows or hides the HUD's bomb recharger, which gives the car a bomb each time it fills.</summary>
    public void SetRecharger(bool active)
    {
        if (race.gui != null)
            race.gui.interface_CarInfoBars.SetActiveRecharger(active, () => Player.BombModule.Increase(1));
    }
}
