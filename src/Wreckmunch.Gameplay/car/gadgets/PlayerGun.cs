/*
 * Fires by itself on a race car and on command elsewhere. OnFrame sets the gun's angle and, once
 * CanShoot finds ammo, an elapsed delay and a target in reach, calls Shoot. That starts
 * WaitForShoot, which raises the gadget, waits out the charge or animation and calls Release to
 * launch the bullet and spend a round. The isShooting flag spans that routine and holds back
 * further shots, rearming and the delay timer. Subclasses can replace Target and hook in after the
 * launch and at the end of the routine.
 */
namespace Wreckmunch.Gameplay;

/// <summary>A gun that shoots at the nearest enemy by itself: the missile launcher, the ice beam and a drone's bow.</summary>
public class PlayerGun : MagazineGun
{
    private const float Upright = 90;
    private const float FreezeChargeSeconds = 1;
    private const float LauncherAimSeconds = 0.5f;

    public bool OnlyShootInFront;
    public ClipPlayer? ReloadAnim;
    public string? ReloadAnimClipName;
    public bool SpawnAfterAnimation;
    public bool NeedReloadAnimation;

    /// <summary>Only for a shot that a drone commands.</summary>
    public string SoundGunShot = "";
    public float StartPower;

    /// <summary>Raises the gadget before a shot.</summary>
    public Animator? animatorsssss;

    /// <summary>On a show car the gun aims at <see cref="ShopTarget"/> and releases nothing.</summary>
    public bool IsShop;
    public SceneObject? ShopTarget;
    public Action<SceneObject?>? LauncherGadgetCallback;

    private bool isShooting;

    /// <summary>The nearest enemy in range, or none at all while a civilian is in the way.</summary>
    public virtual SceneObject? Target
    {
        // Keeps the closest car within ShootDistanceMax. A civilian closer than the best so far
        // ends the search with null, even one behind the gun, because isBehind is never true for
        // civilians. With an enemy found at 10, a civilian met next at 5 stops the shot, while one
        // at 12 is skipped.
        get
        {
            if (IsShop)
                return ShopTarget;
            if (RaceEnemies.Current.OnRoad is not { } cars)
                return null;

            SceneObject? nearest = null;
            var best = float.MaxValue;
            foreach (var car in cars)
            {
                var distance = Vector3.Distance(Owner.Position, car.Owner.Position);
                var isBehind = OnlyShootInFront && car.Owner.X < Owner.X && !car.IsCivic;
                if (isBehind || distance >= best || distance > ShootDistanceMax)
                    continue;
                if (car.IsCivic)
                    return null;

                (nearest, best) = (car.Owner, distance);
            }
            return nearest;
        }
    }

    public override bool IsAhead => true;

    public bool TargetIsInFront => true;

    private bool LaunchesUpright => BulletPrefab is not (Pool.Bombs.freezeRay or Pool.Bombs.cupidronArow);

    /// <summary>
    /// Not a pure check: when the gun is ready but has no target, it also turns the gun to 0,
    /// overriding the angle OnFrame has just set.
    /// </summary>
    public bool CanShoot()
    {
        if (ammo <= 0 || shootDelayTimer < ShootDelay)
            return false;

        var target = Target;
        if (target == null)
            Owner.Rotation = 0;
        return InRange(target);
    }

    public bool InRange(SceneObject? target)
    {
        if (target == null)
            return false;

        var distance = Vector3.Distance(Owner.Position, target.Position);
        // A show car's target counts at any distance.
        return IsShop || Reaches(distance);
    }

    /// <summary>
    /// Checks neither ammo, delay nor a shot in progress, so the caller must. OnFrame does so
    /// through isShooting and CanShoot.
    /// </summary>
    public void Shoot(bool ForDron)
    {
        ShootAnim.OrNull()?.Play(ShootAnimClipName);
        StartRoutine(WaitForShoot(ForDron));
    }

    protected virtual void DoSomethingWithBullet(Bullet bullet) { }

    protected virtual void AfterReload() { }

    /// <summary>
    /// Only these two prefabs take values from the config. For any other, such as the drone's
    /// arrow, the fields stay as they were set.
    /// </summary>
    protected override void OnEnable()
    {
        var config = ConfigForGadget.instance.Gadget;
        if (BulletPrefab == Pool.Bombs.freezeRay)
            RearmTime = config.FreezeReload;
        else if (BulletPrefab == Pool.Bombs.bullet)
            (RearmTime, BulletDamage) = (config.MissleReload, config.MissleDamage);
    }

    /// <summary>
    /// If disabling cuts WaitForShoot short, nothing else clears the flag, and OnFrame would not
    /// shoot or rearm again.
    /// </summary>
    protected override void OnDisable() => isShooting = false;

    protected override void OnFrame()
    {
        // Basic guns hold a fixed world angle however the car tilts. The others keep a local angle
        // of 0 and tilt with their parent.
        if (BulletDamageType == Car2DGun.BulletType.Basic)
            Owner.Rotation = LaunchesUpright ? Upright : 0;
        else
            Owner.LocalRotation = 0;

        if (!IsShop)
        {
            if (!isShooting && CanShoot())
                Shoot(ForDron: false);
            if (isShooting)
                return;

            Rearm();
        }
        shootDelayTimer += Clock.Delta;
    }

    private IEnumerator<Wait> WaitForShoot(bool forDron)
    {
        isShooting = true;
        // Chosen before the waits, so the shot goes to this enemy even if another is nearer by the
        // time of release.
        var target = Target;
        Raise(true);
        if (BulletDamageType == Car2DGun.BulletType.Debuff)
            yield return Wait.Seconds(FreezeChargeSeconds);
        else if (BulletDamageType == Car2DGun.BulletType.Basic && animatorsssss != null)
            yield return Wait.Seconds(LauncherAimSeconds);
        while (SpawnAfterAnimation && ShootAnim.OrNull() is { IsPlaying: true })
            yield return Wait.Frame;

        // Without a target no round is spent, but the gadget is still lowered and AfterReload
        // still runs.
        if (IsShop || target != null)
            Release(target, forDron);
        isShooting = false;
        Raise(false);
        AfterReload();
    }

    private void Raise(bool isUp)
    {
        if (BulletDamageType == Car2DGun.BulletType.Debuff)
            animatorsssss.OrNull()?.SetBool(Car2DGadgetlogic.FreezeRayOn, isUp);
        else if (BulletDamageType == Car2DGun.BulletType.Basic)
            animatorsssss.OrNull()?.SetBool(Car2DGadgetlogic.LauncherOn, isUp);
    }

    private void Release(SceneObject? target, bool forDron)
    {
        // The target can be null only on a show car, and there Launch is not called. The callback
        // and SpendRound run in both cases.
        var bullet = IsShop ? null : Launch(target!, forDron);
        if (forDron)
            Audio.Play(SoundGunShot);
        LauncherGadgetCallback?.Invoke(target);

        SpendRound();
        if (bullet != null)
            DoSomethingWithBullet(bullet);
        if (NeedReloadAnimation)
            ReloadAnim.OrNull()?.Play(ReloadAnimClipName);
    }

    private Bullet? Launch(SceneObject target, bool forDron)
    {
        if (Pool.Animate(BulletPrefab, ShootPoint.Position, SortingLayers.CarMain).OrNull() is not { } shot)
            return null;

        if (LaunchesUpright)
            shot.Rotation = Upright;
        return SendOff(shot, target, carVelocity: 0, StartPower, forDron);
    }
}
