namespace Wreckmunch.Gameplay;

/// <summary>An enemy's gun. It empties its magazine at the player while in range, and then rearms.</summary>
public sealed class Car2DGun : MagazineGun
{
    /// <summary>When set, each shot is a fresh copy of this instead of a pooled <see cref="MagazineGun.BulletPrefab"/>.</summary>
    public SceneObject? bulletPrefab;

    [FilledByRecipe]
    public Car2DAIController aiController;
    public string SoundGunName = "";

    public enum BulletType
    {
        Basic,
        Slow,
        Debuff,
    }

    public SceneObject? Target { get; set; }

    public bool CanShoot => ammo > 0 && shootDelayTimer > ShootDelay;

    public override bool IsAhead => aiController.constructor.isAhead;

    public bool InRange() => Target != null && Reaches(Vector2.Distance(Target.XY, Owner.XY));

    public void Shoot()
    {
        if (SoundGunName != "")
            Audio.Play(SoundGunName);
        ShootAnim.OrNull()?.Play(ShootAnimClipName);

        var shot =
            bulletPrefab.OrNull()?.Instantiate(ShootPoint.Position).OrNull()
            ?? Pool.GameOBJECT(BulletPrefab, ShootPoint.Position);
        if (shot != null && Target != null)
        {
            shot.Active = true;
            SendOff(shot, Target, Bullet.NoCarVelocity, startPower: 0, drone: false);
        }

        SpendRound();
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

        Rearm();
        shootDelayTimer += Clock.Delta;
    }
}
