namespace Wreckmunch.Gameplay;

/// <summary>A gun that lobs a projectile at fixed intervals while the race runs.</summary>
public sealed class BossGun : Component
{
    public Animator? animShoot;
    public AnimatorParametersType animatorParametersType;
    public string shootAnimParameterName = "";
    public Pool.Bombs bulletPrefab;

    [FilledByRecipe]
    public SceneObject shootPoint;
    public float shootDelay;
    public float bulletDamage;
    public float bulletStartPower;

    /// <summary>The launch direction, which the muzzle's own direction scales axis by axis.</summary>
    public Vector2 angle;

    private float _shootDelayTimer;

    public enum AnimatorParametersType
    {
        Bool,
        Trigger,
    }

    public bool CanShoot => _shootDelayTimer >= shootDelay;

    public void Shoot()
    {
        if (animatorParametersType == AnimatorParametersType.Trigger)
            animShoot.OrNull()?.SetTrigger(shootAnimParameterName);
        else
            animShoot.OrNull()?.SetBool(shootAnimParameterName, true);
        StartRoutine(FireNextFrame());
    }

    /// <summary>Its first shot comes a whole delay after it is switched on, as its animator starts afresh then too.</summary>
    protected override void OnEnable() => _shootDelayTimer = 0;

    protected override void OnFrame()
    {
        if (!Progress.fortune.GOGOGOGOGOGO || GuiContainer.Current.interface_Boosters.startRace)
            return;

        _shootDelayTimer += Clock.Delta;
        if (!CanShoot)
            return;

        _shootDelayTimer = 0;
        Shoot();
    }

    private IEnumerator<Wait> FireNextFrame()
    {
        yield return Wait.Frame;
        Audio.Play("bang-explosion_sn");
        var shot = Pool.Animate(bulletPrefab, shootPoint.Position, SortingLayers.CarEnemy);
        shot.OrNull()?.Require<BulletBossGun>().Init(bulletDamage, bulletStartPower, angle * shootPoint.Right);
    }
}
