namespace Wreckmunch.Gameplay;

/// <summary>An enemy's gun. It empties its magazine at the player while in range, and then rearms.</summary>
public sealed class Car2DGun : Component
{
    /// <summary>When set, each shot is a fresh copy of this instead of a pooled <see cref="BulletPrefab"/>.</summary>
    public SceneObject? bulletPrefab;
    public Pool.Bombs BulletPrefab;
    public Car2DAIController aiController;
    public float ShootDistanceMin;
    public float ShootDistanceMax;
    public float RearmTime;
    public int MaxAmmo;
    public float ShootDelay;
    public SceneObject ShootPoint;
    public ClipPlayer? ShootAnim;
    public string ShootAnimClipName = "";
    public string SoundGunName = "";
    public bool IsHoming = true;
    public bool HasParticles;
    public float BulletDamage;
    public float BulletMoveSpeed;
    public float BulletAngularSpeed;
    public float BulletLifeTime;
    public int BulletLayerMask;
    public BulletType BulletDamageType;
    public Pool.Explosion ParticleFly;

    private int ammo;
    private float shootDelayTimer;
    private float rearmTimer;

    public enum BulletType
    {
        Basic,
        Slow,
        Debuff,
    }

    public SceneObject? Target { get; set; }

    public bool CanShoot => ammo > 0 && shootDelayTimer > ShootDelay;

    public bool IsAhead => aiController.constructor.isAhead;

    public bool InRange() =>
        Target != null
        && Vector2.Distance(Target.XY, Owner.XY) is var distance
        && distance >= ShootDistanceMin
        && distance <= ShootDistanceMax;

    public void Rearm()
    {
        rearmTimer += Clock.Delta;
        if (rearmTimer >= RearmTime)
            ammo = MaxAmmo;
    }

    public void Shoot()
    {
        if (SoundGunName != "")
            Audio.Play(SoundGunName);
        ShootAnim?.Play(ShootAnimClipName);

        var shot = bulletPrefab?.Instantiate(ShootPoint.Position) ?? Pool.GameOBJECT(BulletPrefab, ShootPoint.Position);
        if (shot != null && Target != null)
        {
            shot.Active = true;
            shot.Require<Bullet>()
                .Init(
                    IsAhead,
                    IsHoming,
                    HasParticles,
                    Owner.LocalRotation,
                    Target,
                    BulletDamage,
                    BulletMoveSpeed,
                    BulletAngularSpeed,
                    BulletLifeTime,
                    BulletLayerMask,
                    BulletDamageType,
                    ParticleFly,
                    Bullet.NoCarVelocity,
                    0,
                    ShootPoint,
                    drone: false
                );
        }

        shootDelayTimer = 0;
        if (--ammo == 0)
            rearmTimer = 0;
    }

    protected override void OnFrame()
    {
        Target = RaceFacts.Player;
        if (Target == null)
            return;

        if (CanShoot && InRange())
        {
            Shoot();
            return;
        }

        if (ammo == 0)
            Rearm();
        shootDelayTimer += Clock.Delta;
    }
}
