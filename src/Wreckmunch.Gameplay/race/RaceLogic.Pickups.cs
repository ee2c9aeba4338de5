namespace Wreckmunch.Gameplay;

// What the player picks up, and what hurts the player.
public sealed partial class RaceLogic
{
    private RaceScore? score;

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

    public void Collect(enItemRuby item, int amount) => Score.Collect(item, amount);

    public void CollectTicket(int posX) => Score.CollectTicket(posX);

    public void EatMainCar(float damage)
    {
        if (car != null)
            car.HealthModule.ChangeHealth(-damage);
    }

    public void HitMainCar(float damage) => EatMainCar(MathF.Abs(damage));

    public void OnBulletReachCar(Car2DGun.BulletType bulletType)
    {
        if (car != null)
            car.OnEnemyBullet(bulletType, Hud);
    }

    public void SetRegarger(bool active)
    {
        if (gui != null)
            gui.interface_CarInfoBars.SetActiveRecharger(active, () => Player.BombModule.Increase(1));
    }

    public BoostTimer GetBoostersForCloud() => Hud.interface_BoostTimer;
}
