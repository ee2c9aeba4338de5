/*
 * Passes pickups and damage on to two helpers, a score and a car, each made with this race on the
 * first read of its property and kept from then on. Go through the properties, not the fields,
 * which stay null until that first read. Callers keep using the members here, while the state and
 * the rules live in the helpers.
 */
namespace Wreckmunch.Gameplay;

// What the player picks up, and what hurts the player, run by the race's score and car.
public sealed partial class RaceLogic
{
    private RaceScore? score;
    private RaceCar? playerCar;

    public delegate void RubinsCollect(int rubinsCount, bool saveShopProgress);

    public enum enItem
    {
        Rubin,
        Health,
        Nitro,
        Rocket,
        Flip,
        Cloud,
        Metor,
        Freeze,
        Enigma,
        Ticket,
        DamageX2,
        BombCar,
        Zeppelin,
        Copter,
        Police,
        ReduceDamage,
    }

    public enum enItemRuby
    {
        Rubin,
        none,
    }

    /// <summary>The run's pickups, wrecks and rubies.</summary>
    public RaceScore Score => score ??= new(this);

    /// <summary>
    /// Handlers are held by the score itself, so subscribing or unsubscribing creates it if nothing
    /// has used it yet.
    /// </summary>
    public event RubinsCollect? OnRubinsCollect
    {
        add => Score.RubiesCollected += value;
        remove => Score.RubiesCollected -= value;
    }

    public event RubinsCollect? OnRubinsAICollect
    {
        add => Score.WreckRubiesCollected += value;
        remove => Score.WreckRubiesCollected -= value;
    }

    public event RubinsCollect? OnRubinsBonusCollect
    {
        add => Score.BonusRubiesCollected += value;
        remove => Score.BonusRubiesCollected -= value;
    }

    public void Collect(enItem item, int amount) => Score.Collect(item, amount);

    /// <summary>
    /// The enum type of the argument picks the overload, so the two item sets reach separate
    /// methods of the score.
    /// </summary>
    public void Collect(enItemRuby item, int amount) => Score.Collect(item, amount);

    public void CollectTicket(int posX) => Score.CollectTicket(posX);

    /// <summary>The player's car, and what hurts it.</summary>
    public RaceCar PlayerCar => playerCar ??= new(this);

    public void EatMainCar(float damage) => PlayerCar.Eat(damage);

    public void HitMainCar(float damage) => PlayerCar.Hit(damage);

    public void OnBulletReachCar(Car2DGun.BulletType bulletType) => PlayerCar.Shot(bulletType);

    public void SetRegarger(bool active) => PlayerCar.SetRecharger(active);

    /// <summary>
    /// Reads the timer through the HUD, so it throws until Init has supplied one.
    /// </summary>
    public BoostTimer GetBoostersForCloud() => Hud.interface_BoostTimer;
}
