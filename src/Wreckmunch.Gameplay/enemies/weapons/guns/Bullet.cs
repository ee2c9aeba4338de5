namespace Wreckmunch.Gameplay;

/// <summary>A shot that flies straight or homes in. Whatever stops it, the damage goes to its target.</summary>
public sealed partial class Bullet : Component
{
    /// <summary>As <see cref="TimeZamozki"/>: a rocket, which is kicked out and coasts before it steers.</summary>
    public const float Rocket = 0;

    /// <summary>As <see cref="TimeZamozki"/>: a plain bullet.</summary>
    public const float Plain = -1;

    /// <summary>As a car's velocity: none to add.</summary>
    public const float NoCarVelocity = -1;

    /// <summary>Where the flying particle effect follows.</summary>
    [FilledByRecipe]
    public SceneObject dum;

    [FilledByRecipe]
    public SpriteRenderer sprite;
    public SpriteRenderer? fire;

    /// <summary><see cref="Rocket"/>, <see cref="Plain"/>, or the seconds for which it freezes an enemy.</summary>
    public float TimeZamozki;
    public float force_for_mee = 400;
    public Vector2 vector_for_mee = new(1.5f, 0);
    public float delay_for_mee = 0.5f;

    /// <summary>Within this distance a homing bullet turns three times as fast.</summary>
    public float firstZone = 2;

    /// <summary>Within this distance a homing bullet turns twice as fast.</summary>
    public float secondZone = 4;

    private SceneObject? target;
    private SceneObject? particle;
    private Car2DGun.BulletType bulletType;
    private int layerMask;
    private float moveSpeed;
    private float damage;
    private float angularSpeed;
    private float startingAngularSpeed;
    private float lifeTime;
    private float currentLifeTime;
    private Vector2 previosPosition;
    private Vector2 moveVector;
    private bool isHoming;
    private bool isInited;

    /// <summary>Arms a bullet that is already active and at its muzzle.</summary>
    public void Init(
        bool isAhead,
        bool isHoming,
        bool hasParticles,
        float rotation,
        SceneObject target,
        float damage,
        float moveSpeed,
        float angularSpeed,
        float lifeTime,
        int layerMask,
        Car2DGun.BulletType bulletType,
        Pool.Explosion particleFly,
        float carVelocity,
        float StartPower,
        SceneObject? positionStart,
        bool drone
    )
    {
        (this.target, this.damage, this.bulletType, this.layerMask) = (target, damage, bulletType, layerMask);
        (this.isHoming, this.angularSpeed, startingAngularSpeed) = (isHoming, angularSpeed, angularSpeed);
        (this.lifeTime, currentLifeTime) = (lifeTime, 0);
        this.moveSpeed = moveSpeed + (carVelocity == NoCarVelocity ? 0 : carVelocity);
        (previosPosition, moveVector) = (Owner.XY, target.XY - Owner.XY);
        Owner.Rotation = TimeZamozki switch
        {
            Rocket => 90,
            Plain => drone ? 0 : 180,
            _ => isHoming ? rotation : moveVector.Angle,
        };

        if (hasParticles)
            particle = Pool.Animate(particleFly, dum.Position, SortingLayers.CarMain);
        StartRoutine(initer());
    }

    protected override void OnStep()
    {
        if (!isInited)
            return;

        if (particle != null)
            particle.Position = dum.Position;
        if (target == null || !target.Active || RaceFacts.IsOver)
        {
            Owner.Active = false;
            return;
        }

        currentLifeTime += Clock.StepLength;
        if (currentLifeTime >= lifeTime)
            DestroyBullet(withDamage: false);

        var heading = isHoming ? SteerTowards(target) : moveVector.Normalized;
        Owner.XY += heading * moveSpeed * Clock.StepLength;
        TestForHit();
    }

    private IEnumerator<Wait> initer()
    {
        isInited = false;
        if (TimeZamozki == Rocket)
        {
            Audio.Play("gfx_rocket_01_sn", 0.5f);
            var body = Require<Body>();
            body.AddForce((Vector2.UnitY + vector_for_mee) * force_for_mee * body.Mass);
            yield return Wait.Seconds(delay_for_mee);
        }
        isInited = true;
    }

    private Vector2 SteerTowards(SceneObject goal)
    {
        var way = goal.XY - Owner.XY;
        if (way.Length() < firstZone)
            angularSpeed = startingAngularSpeed * 3;
        else if (way.Length() < secondZone)
            angularSpeed = startingAngularSpeed * 2;

        Owner.Rotation = Maths.LerpAngle(Owner.Rotation, way.Angle, Clock.StepLength * angularSpeed);
        return Owner.Right;
    }

    private void TestForHit()
    {
        var hit = Physics.Linecast(previosPosition, Owner.XY, layerMask);
        previosPosition = Owner.XY;
        if (!hit.Found)
            return;

        if (hit.Collider.Owner.IsPlayerPart())
            RaceCar.Current.Shot(bulletType);
        DestroyBullet(withDamage: true);
    }
}
