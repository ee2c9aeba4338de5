/*
 * Runs a pooled bomb from launch to burst. TypeBomb and CreatingObjs have to be set before Init,
 * because Init reads the kind to choose between the life of a fragment and that of an ordinary
 * bomb. After that, contacts and triggers go through Touch, which arms, damages and counts hits,
 * while OnStep ends bombs that run out of time or lie still. Every ending goes through Deactivate,
 * which may make the carried objects through CreateForDeath, then clears kind, cargo and arming so
 * the object can be reused. Kinds that count in flight share CarCanoid_Controller.BombOnScene,
 * raised in Init and lowered in Deactivate.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// A pooled bomb or fragment. Unarmed it harms only the base; once it has bounced off the player's car it is armed and hurts every
/// car it hits. It wears out after a number of hits, and whatever it carries is made where it dies.
/// </summary>
public partial class CarCanoid_Bomb : Component
{
    public const int UnarmedLayer = PhysicsLayers.UnarmedBall;
    public const int ArmedLayer = PhysicsLayers.ArmedBall;

    private const int FirstDroppedKind = (int)Type.BombType1;
    private const float StillSpeed = 0.3f;
    private const int StillTicks = 30;
    private const int BorderHitsToDie = 2;

    [FilledByRecipe]
    public Body RigidBody;

    [FilledByRecipe]
    public SpriteRenderer Ico;
    public Trail? Trail;

    [FilledByRecipe]
    public SceneObject BombParticleObj;

    /// <summary>Shown when the next hit destroys the bomb.</summary>
    [FilledByRecipe]
    public SceneObject WarningObj;

    /// <summary>Degrees turned per tick.</summary>
    public float RotateSpeed = 4;

    public Type TypeBomb;
    public List<CreatingObj> CreatingObjs = [];

    private int _damage;
    /// <summary>
    /// Contacts in a row with something other than the player, a car or the base; touching any of
    /// those three sets it back to 0.
    /// </summary>
    private int _colissionOnBorder_Line;
    private int _lifeTime = 5;
    private int _hitsNumber;
    /// <summary>
    /// Steps left to live, or -1 for no timer. Init sets it for fragments only.
    /// </summary>
    private int _lifeTicks = -1;
    private int _timeStack;
    private bool _activate;
    private Action<CarCanoid_Bomb>? _deathEvent;

    public bool IsArmed => _activate;
    public int Hits => _hitsNumber;

    private bool IsFragment => TypeBomb is Type.Part or Type.Claster;

    /// <summary>
    /// Relies on the enum's order: every kind numbered from BombType1 upwards is counted.
    /// </summary>
    private bool CountsInFlight => (int)TypeBomb >= FirstDroppedKind;

    public void Init(
        Vector3 position,
        Vector2 force,
        int damage,
        int lifeTime,
        Sprite? sprite,
        Action<CarCanoid_Bomb>? death
    )
    {
        (_deathEvent, _damage) = (death, damage);
        _colissionOnBorder_Line = _hitsNumber = _timeStack = 0;
        _lifeTime = lifeTime;
        Arm(false);

        Owner.Position = position;
        // A null sprite leaves the one from the object's previous use.
        if (sprite != null)
            Ico.Sprite = sprite;
        Owner.Active = true;
        RigidBody.AddForce(force);
        WarningObj.Active = false;
        BombParticleObj.Active = true;

        if (IsFragment)
        {
            BombParticleObj.Active = false;
            Arm(true);
            // For a fragment the lifeTime argument means steps, not hits: 50 gives one hit on a
            // car or 50 steps, whichever comes first.
            _lifeTime = 1;
            _lifeTicks = lifeTime;
        }

        if (Trail != null)
            StartRoutine(TrailOn(Trail));
        if (CountsInFlight)
            CarCanoid_Controller.instance.BombOnScene++;
        Audio.Play("gfx_bomb_02_sn");
    }

    public void Deactivate(bool canSplash)
    {
        if (!Owner.Active)
            return;

        // Has to come before the clean-up below, which empties the list that CreateForDeath reads.
        if (canSplash)
            CreateForDeath(canSplash);

        var controller = CarCanoid_Controller.instance;
        // Tested while TypeBomb still holds the kind; the check above zero keeps the count from
        // going negative.
        if (CountsInFlight && controller.BombOnScene > 0)
        {
            controller.BombOnScene--;
            var death = _deathEvent;
            // Cleared before the call, so one Init leads to at most one call.
            _deathEvent = null;
            death?.Invoke(this);
        }

        TypeBomb = Type.none;
        _lifeTicks = -1;
        Arm(false);
        CreatingObjs.Clear();
        if (Trail != null)
            Trail.Seconds = 0;
        WarningObj.Active = false;
        Owner.Active = false;
        Audio.Play("exp_tnt_05_sn");
    }

    public void CreateForDeath(bool canSplash)
    {
        if (!canSplash)
            return;

        var pool = CarCanoid_Pool.instance;
        var at = Owner.Position;
        // Walks a copy, so a change to the list while objects are being made cannot break the
        // loop. When the pool gives nothing, that object is skipped.
        foreach (var made in CreatingObjs.ToList())
        {
            switch (made.Type)
            {
                case Type.Explosion:
                    pool.GetExplosion(CarCanoid_Explosion.Type.type1).OrNull()?.Init(at);
                    break;
                case Type.Splash:
                    pool.GetSplashDmg(made.Radius).OrNull()?.Init(at, made.Damage, -1, fire: false);
                    break;
                case Type.Fire:
                    pool.GetSplashDmg(made.Radius).OrNull()?.Init(at, made.Damage, made.LifeTime, fire: true);
                    break;
                case Type.Part:
                {
                    // The random side decides only the direction: with Speed 80, a side of 37
                    // gives 80 and -5 gives -80. The vertical force is the random value itself.
                    var (up, side) = (Rng.Range(-100f, 100f), Rng.Range(-100f, 100f));
                    if (pool.GetBomb().OrNull() is { } part)
                    {
                        part.TypeBomb = Type.Part;
                        part.Init(
                            at,
                            new(side > 0 ? made.Speed : -made.Speed, up),
                            made.Damage,
                            made.LifeTime,
                            made.PartSprite,
                            null
                        );
                    }
                    break;
                }
                case Type.Claster:
                {
                    // A cluster takes damage, life, sprite and cargo from BombType6, and only its
                    // sideways speed from the entry that made it. Without that config nothing is
                    // made.
                    if (CarCanoid_ConfigBombs.instance.GetBombInfo(Type.BombType6) is not { } six)
                        break;
                    var (up, side) = (Rng.Range(-six.Speed, six.Speed), Rng.Range(-six.Speed, six.Speed));
                    if (pool.GetBomb().OrNull() is { } cluster)
                    {
                        cluster.TypeBomb = Type.Claster;
                        // Copied into the bomb's own list, so clearing it on death leaves the
                        // config's list whole.
                        cluster.CreatingObjs.AddRange(six.CreatingObjs);
                        cluster.Init(
                            at,
                            new(side > 0 ? made.Speed : -made.Speed, up),
                            six.Damage,
                            six.LifeTime,
                            six.BombSprite,
                            null
                        );
                    }
                    break;
                }
            }
        }
    }

    protected override void OnStep()
    {
        // A timer of 3 goes 2, 1, 0 and ends the bomb on the third step. At -1 the first test
        // fails and nothing is counted.
        if (_lifeTicks >= 0 && --_lifeTicks == 0)
        {
            Deactivate(canSplash: true);
            return;
        }

        if (TypeBomb != Type.Part)
            Ico.Owner.LocalRotation += RotateSpeed;

        var velocity = RigidBody.Velocity;
        // Both axes must be slow, for 30 steps in a row. A velocity of (0.1, 0.5) counts as moving
        // and restarts the count.
        if (Math.Abs(velocity.X) < StillSpeed && Math.Abs(velocity.Y) < StillSpeed)
        {
            if (++_timeStack >= StillTicks)
                Deactivate(canSplash: true);
        }
        else
            _timeStack = 0;
    }

    protected override void OnContactEnter(Contact contact) => Touch(contact.OtherObject.Tag, contact.OtherObject);

    protected override void OnTriggerEnter(Collider other)
    {
        // Other triggers are ignored, so they neither count as hits nor lengthen the run of border
        // contacts.
        if (other.Owner.Tag == CarCanoid_Enemy.FinishZone)
            Touch(CarCanoid_Enemy.FinishZone, other.Owner);
    }

    private void Touch(string tag, SceneObject other)
    {
        if (!Owner.Active)
            return;

        var (isPlayer, isCar, isBase) = (
            tag == CarCanoid_Enemy.PlayerTag,
            tag == CarCanoid_Enemy.Tag,
            tag == CarCanoid_Enemy.FinishZone
        );
        // The bounce that arms the bomb harms nothing; damage starts with the next car it touches.
        if (_activate && isCar)
            other.Get<CarCanoid_Enemy>().OrNull()?.SetDamage(_damage);
        else if (!_activate && isPlayer)
            Arm(true);

        _colissionOnBorder_Line = isPlayer || isCar || isBase ? 0 : _colissionOnBorder_Line + 1;

        // Reaching the base ends an ordinary bomb without making its cargo. A fragment is not
        // stopped here and costs no heart.
        if (!IsFragment && isBase)
        {
            CarCanoid_Controller.instance.BaseDamage(_damage, Owner.X);
            Deactivate(canSplash: false);
            return;
        }

        _hitsNumber++;
        // Worn out is not enough: the last contact must be a car, or the third border contact in a
        // row. With a life of 5, the fourth hit shows the warning and a fifth on a car destroys
        // the bomb, but a fifth on the player never does.
        if (!isPlayer && _hitsNumber >= _lifeTime && (isCar || _colissionOnBorder_Line > BorderHitsToDie))
        {
            Deactivate(canSplash: true);
            return;
        }

        if (!IsFragment && _hitsNumber >= _lifeTime - 1)
            WarningObj.Active = true;
        Audio.Play("police_shot");
    }

    private void Arm(bool armed)
    {
        _activate = armed;
        // The layer follows the flag, so both change only together, here.
        Owner.Layer = armed ? ArmedLayer : UnarmedLayer;
    }

    /// <summary>
    /// Holds the trail back for two frames after the bomb has been placed, so that the jump from
    /// its old position is not drawn.
    /// </summary>
    private static IEnumerator<Wait> TrailOn(Trail trail)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        trail.Seconds = 1;
    }
}
