/*
 * Lets the car bite what its EatSensor reports. Eating works out the damage, sends it to the
 * victim, has ThrowSpoils throw scrap and rubies, and starts EatDelay, which blocks further bites
 * for 0.3 seconds through can_eat. DamageAfterBonus must be set before the spoils are thrown,
 * because DropRubies counts rubies from it.
 */
namespace Wreckmunch.Gameplay;

public partial class Car2DController
{
    public const string DefaultBiteSound = "actor_bite_01";

    private const float SecondsBetweenBites = 0.3f;

    public EatSensor? Eat;
    public bool can_eat = true;
    public float Damage = 10;

    /// <summary>With the fortune wheel's bonus, but without a super bonus.</summary>
    public float DamageAfterBonus = 10;

    /// <summary>Bites on computer-driven cars, which fill the police car's cage.</summary>
    public float collCus;

    private Car2DController_Sound? soundModule;

    /// <summary>Damage that has not yet earned a ruby. It carries over from victim to victim.</summary>
    private float deltaHp;

    public void FindRam()
    {
        if (Eat == null)
            Eat = Owner.GetInChildren<EatSensor>();
        Eat.OrNull()?.Eating += Eating;
        can_eat = true;
    }

    public void Eating(SceneObject g)
    {
        if (!Owner.Active || HealthModule.AnDeath || g.Tag is not (CarEnemy or ObjectStr))
            return;

        // With Damage 10 and a bonus of 20 percent this gives 12. It is refreshed even when the
        // pause below stops the bite.
        DamageAfterBonus = Damage + Damage * 0.01f * Progress.fortune.SumPercentDamage;
        if (!can_eat)
            return;

        animWeapon.Damage();
        // The factor stays in this local, so it strengthens the bite without earning more rubies.
        var damage = DamageAfterBonus * DamageX2Script.Factor;
        g.SendUp(Messages.ChangeHealth, -damage);
        g.SendUp(Messages.OnHit, damage);
        ThrowSpoils(g);
        StartRoutine(EatDelay());

        // A null or empty name falls back to the default sound.
        var sound = soundModule.OrNull()?.GetWeaponSoundName() is { Length: > 0 } own ? own : DefaultBiteSound;
        Audio.PlayAsyncRandom(sound, sound);
    }

    private IEnumerator<Wait> EatDelay()
    {
        can_eat = false;
        yield return Wait.Seconds(SecondsBetweenBites);
        can_eat = true;
        animWeapon.OffDamage();
    }

    private void ThrowSpoils(SceneObject bitten)
    {
        if (bitten.GetInParents<Car2DAIController>().OrNull() is { } victim)
        {
            // Goes up with each bite, civic victim or not, whereas rubies below need a civic one.
            collCus++;
            var look = victim.constructor;
            int pack = Progress.levels.active_pack;
            Pool.ScrapEnemyNumNum(
                bitten.XY,
                pack,
                victim.IsCivic,
                pack,
                look.scrap1y,
                look.scrap2y,
                look.scrap3y,
                look.scrap4y,
                look.scrap5y,
                look._RGB
            );
            if (victim.IsCivic)
                DropRubies(bitten, victim.HealthModule._Barrel.MaxValue, victim.CollRubyForYkys);
        }

        if (bitten.GetInParents<Car2DControlerForBombCar>().OrNull() is { IsCivic: true } special)
            DropRubies(bitten, special.HealthModule._Barrel.MaxValue, special.constructor.CollRubyForYkys);
    }

    /// <summary>A civilian's rubies are spread evenly over its health.</summary>
    private void DropRubies(SceneObject bitten, float fullHealth, float rubies)
    {
        var damagePerRuby = fullHealth / rubies;
        // The negation also catches NaN, which 0 health over 0 rubies gives. The second test stops
        // 100 / 0, which is infinite.
        if (!(damagePerRuby > 0) || rubies <= 0)
            return;

        // With 100 health and 4 rubies, each ruby costs 25. A bite of 30 drops one and keeps 5;
        // the next counts 35, drops one and keeps 10.
        var damage = DamageAfterBonus + deltaHp;
        deltaHp = damage % damagePerRuby;
        for (var i = 0; i < (int)(damage / damagePerRuby); i++)
        {
            if (Pool.GameOBJECT(Pool.Bonus.ruby, bitten.Position + new Vector3(1, 1, 0)).OrNull() is not { } ruby)
                return;

            ruby.Get<CircleCollider>().OrNull()?.Enabled = true;
            ruby.Get<Body>().OrNull()?.AddForce(new(Rng.Range(20, 30), Rng.Range(10, 20)), ForceMode.Impulse);
            Pool.Launch(ruby, bitten.XY);
        }
    }
}
