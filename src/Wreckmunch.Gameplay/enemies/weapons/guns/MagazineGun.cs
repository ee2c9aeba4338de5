/*
 * Keeps the rounds and timers of a gun, while a derived class decides when to shoot. That class
 * calls SendOff for the bullet and SpendRound for the round, advances shootDelayTimer itself, and
 * calls Rearm over the frames of an empty magazine. Both ammo and rearmTimer start at 0, so a gun
 * that is not filled otherwise waits RearmTime before its first shot.
 */
namespace Wreckmunch.Gameplay;

/// <summary>What the player's and the enemies' guns have in common: a range, a magazine, and the bullets they send off.</summary>
public abstract class MagazineGun : Component
{
    public float ShootDistanceMin;
    public float ShootDistanceMax;
    public float RearmTime;
    public int MaxAmmo;
    public float ShootDelay;

    [FilledByRecipe]
    public SceneObject ShootPoint;
    public ClipPlayer? ShootAnim;
    public string? ShootAnimClipName;

    public Pool.Bombs BulletPrefab;
    public bool IsHoming = true;
    public bool HasParticles;
    public float BulletDamage;
    public float BulletMoveSpeed;
    public float BulletAngularSpeed;
    public float BulletLifeTime;
    public int BulletLayerMask;
    public Car2DGun.BulletType BulletDamageType;
    public Pool.Explosion ParticleFly;

    protected int ammo;
    protected float shootDelayTimer;

    private float rearmTimer;

    public abstract bool IsAhead { get; }

    /// <summary>Gives an empty magazine this frame's share of its refilling time.</summary>
    public void Rearm()
    {
        if (ammo > 0)
            return;

        // With RearmTime 2 and frames of 0.5 seconds, the fourth call fills the magazine.
        rearmTimer += Clock.Delta;
        if (rearmTimer >= RearmTime)
            ammo = MaxAmmo;
    }

    protected bool Reaches(float distance) => distance >= ShootDistanceMin && distance <= ShootDistanceMax;

    protected void SpendRound()
    {
        shootDelayTimer = 0;
        // Needs a round in the magazine. Rearm leaves its timer at RearmTime or above, so without
        // this reset the next empty magazine would fill on the first call.
        if (--ammo == 0)
            rearmTimer = 0;
    }

    protected Bullet SendOff(SceneObject shot, SceneObject target, float carVelocity, float startPower, bool drone)
    {
        var bullet = shot.Require<Bullet>();
        bullet.Init(
            IsAhead,
            IsHoming,
            HasParticles,
            Owner.LocalRotation,
            target,
            BulletDamage,
            BulletMoveSpeed,
            BulletAngularSpeed,
            BulletLifeTime,
            BulletLayerMask,
            BulletDamageType,
            ParticleFly,
            carVelocity,
            startPower,
            ShootPoint,
            drone
        );
        return bullet;
    }
}
