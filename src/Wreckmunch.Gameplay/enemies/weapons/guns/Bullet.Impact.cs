/*
 * Ends a bullet's flight and readies it for its next use. OnStep calls DestroyBullet on a hit or
 * at the end of its lifetime; the first call starts Explode, which deals the damage, hides the
 * bullet and switches it off shortly after.
 */
namespace Wreckmunch.Gameplay;

public sealed partial class Bullet
{
    private const float LingerSeconds = 0.1f;

    private bool firstBoom = true;

    protected override void OnEnable()
    {
        if (!RaceFacts.PoolsAreReady)
            return;

        firstBoom = true;
        SetVisible(true);
    }

    protected override void OnDisable()
    {
        // Clearing isInited keeps OnStep idle after reuse until Init has run again.
        if (particle != null)
            particle.Active = false;
        (particle, isInited) = (null, false);
    }

    private void DestroyBullet(bool withDamage)
    {
        // OnStep goes on while the bullet lingers and may call again. If the lifetime ends in the
        // same step as a hit, the call without damage comes first and wins.
        if (!firstBoom || !RaceFacts.HasStarted)
            return;

        firstBoom = false;
        StartRoutine(Explode(target!, withDamage));
    }

    private IEnumerator<Wait> Explode(SceneObject victim, bool withDamage)
    {
        if (withDamage)
            Hurt(victim);
        // The debuff branch of Hurt may already have switched the bullet off, and then no rocket
        // blast is shown.
        if (TimeZamozki == Rocket && Owner.Active)
            Pool.Animate(Pool.Explosion.exp26, victim.Position, SortingLayers.CarMain);

        SetVisible(false);
        yield return Wait.Frame;
        yield return Wait.Seconds(LingerSeconds);
        Owner.Active = false;
    }

    private void Hurt(SceneObject victim)
    {
        Audio.Play(Blast.Sound);
        // A target without an AI controller is taken to be the player's car.
        if (victim.Get<Car2DAIController>().OrNull() is not { } enemy)
        {
            RaceCar.Current.Hit(-damage);
            if (Owner.Name == "projectile_03")
                Pool.Animate(Pool.Explosion.exp26, Owner.Position);
        }
        else if (bulletType == Car2DGun.BulletType.Debuff)
        {
            // A debuff freezes for TimeZamozki seconds and takes no health here.
            enemy.ZS.zamorozka(TimeZamozki, 0, victim, enemy);
            Owner.Active = false;
        }
        else if (bulletType == Car2DGun.BulletType.Basic)
        {
            enemy.HealthModule.ChangeHealth(-damage);
        }
    }

    private void SetVisible(bool visible)
    {
        sprite.Enabled = visible;
        fire.OrNull()?.Enabled = visible;
    }
}
