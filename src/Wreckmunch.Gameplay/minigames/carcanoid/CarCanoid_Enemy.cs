/*
 * Runs one enemy car from its set-up until its wreck is put away. Init prepares the car and leaves
 * it switched off, Activate switches it on, and OnEnable clears the state of the last run. Trigger
 * zones then move it between the _activeBeforeBase, _active and _toBase flags, while OnStep counts
 * the fire, the drive to the base and the end of the wreck. Fatal hits, the player's car and the
 * finish zone end in Death, which tells the controller, lets out the car hidden inside and sets
 * off the blast.
 */
namespace Wreckmunch.Gameplay;

/// <summary>
/// A car of a wave. It rides with its wave until the zones of the field send it on: inside "Start" it is in play and its turret may
/// fire, past "Missions" it drives to the base, at "Finish" it costs a heart, and the player's car wrecks it.
/// </summary>
public sealed class CarCanoid_Enemy : Component
{
    public const string Tag = "CarEnemy";
    public const string StartZone = "Start";
    public const string MissionsZone = "Missions";
    public const string FinishZone = "Finish";
    public const string PlayerTag = "Player";

    /// <summary>
    /// Drop per step at the start of the drive to the base. OnEnable goes back to it because OnStep
    /// keeps raising the running value.
    /// </summary>
    private const float FirstFallPerTick = 0.01f;

    /// <summary>A car hidden inside this one, let out when this one dies.</summary>
    public CarCanoid_Enemy? ForBox_Enemy;

    public CarCanoid_Turel? Turel;

    [FilledByRecipe]
    public CarCanoid_HPbar HPbar;

    [FilledByRecipe]
    public CarCanoid_Enemy_SkinDayNight SkinDayNight;

    /// <summary>Where a bonus drops from.</summary>
    [FilledByRecipe]
    public SceneObject GnrPoint;

    [FilledByRecipe]
    public SceneObject FireObj;

    /// <summary>The wreck's smoke and pieces; its parent is the wreck.</summary>
    [FilledByRecipe]
    public ParticleEmitter Scraps;

    [FilledByRecipe]
    public SceneObject BodyObj;
    public int Health = 1;

    /// <summary>Paid into the game's reward when the car leaves the game.</summary>
    public int Reward;

    /// <summary>0 none; 1 or 2, the size of the blast it makes when it dies.</summary>
    public int SplashDmgRadius;

    public int SplashDmg;

    private BoxCollider? _bodyBox;
    private bool _activeBeforeBase;
    private bool _active;
    private bool _scraps;
    private bool _toBase;
    private float _speedToBase_Current = FirstFallPerTick;
    /// <summary>
    /// Hits the fire still has to give, each worth one point of health; it is not the strength of a
    /// hit.
    /// </summary>
    private int _fireDmg;
    private int _fireTicks;
    private int _fireCounter;
    private bool _night;

    private SceneObject Wreck => Scraps.Owner.Parent!;

    /// <summary>
    /// A wreck keeps its owner active while it smokes, so the body is checked too. This keeps a
    /// wrecked car from taking damage or answering zones.
    /// </summary>
    public bool GetAlive() => Owner.ActiveInTree && BodyObj.Active;

    public bool GetActive() => _active && GetAlive();

    public bool GetActiveBeforeBase() => _activeBeforeBase && GetAlive();

    public bool IsDrivingToBase => _toBase;

    /// <summary>
    /// Health is read here, not set, so it must hold the starting value before the call. The
    /// collider is looked up here as well, so Init has to run before Activate can switch it back
    /// on.
    /// </summary>
    public void Init(bool night)
    {
        _night = night;
        SkinDayNight.SetSkin(!night);
        HPbar.Owner.Active = true;
        HPbar.Init(Health);
        if (Turel != null)
            Turel._spawnCounter = Rng.Range(Turel.SpawnCounter_Start_Min, Turel.SpawnCounter_Start_Max);
        Wreck.Active = false;
        BodyObj.Active = true;
        _bodyBox = Owner.Get<BoxCollider>();
        Owner.Active = false;
    }

    public void Activate()
    {
        Owner.Active = true;
        if (_bodyBox != null)
            _bodyBox.Enabled = true;
        if (ForBox_Enemy != null)
            StartRoutine(HideInside(ForBox_Enemy));
    }

    public void SetDamage(int dmg)
    {
        if (!GetAlive())
            return;

        Health -= dmg;
        if (Health <= 0)
            Death(boom: true);
        else
            HPbar.SetHp(Health);
    }

    /// <summary>
    /// A new fire replaces one still burning instead of adding to it. With dmg 3 and ticks 10 the
    /// car loses one point on steps 10, 20 and 30, and then the flame goes out.
    /// </summary>
    public void SetFire(int dmg, int ticks)
    {
        if (!GetAlive())
            return;

        _fireDmg = dmg;
        _fireTicks = _fireCounter = ticks;
        FireObj.Active = true;
    }

    /// <summary>
    /// Does not check GetAlive itself; SetDamage and OnTriggerEnter do so before they call it.
    /// </summary>
    public void Death(bool boom)
    {
        if (boom)
        {
            _scraps = true;
            Wreck.Active = true;
            BodyObj.Active = false;
            HPbar.Owner.Active = false;
            if (_bodyBox != null)
                _bodyBox.Enabled = false;
            Audio.Play("bang-explosion_sn");
        }

        Turel_CanShoot(false);
        FireObj.Active = false;
        // Also matters when the fire made the kill: OnStep carries on after SetDamage and takes
        // _fireDmg from 0 to -1, which its test for more than 0 then keeps out.
        _fireDmg = _fireTicks = _fireCounter = 0;
        _activeBeforeBase = _active = _toBase = false;
        CarCanoid_Controller.instance.EnemyDeath(GnrPoint.Position, Reward);
        // A wrecked car stays on until OnStep sees its particles end; one that leaves without a
        // wreck has nothing to wait for.
        if (!_scraps)
            Deactivate();

        if (ForBox_Enemy != null)
        {
            ForBox_Enemy.Init(_night);
            ForBox_Enemy.Activate();
            ForBox_Enemy = null;
        }

        if (SplashDmgRadius > 0)
            CarCanoid_Pool
                .instance.GetSplashDmg(SplashDmgRadius)
                .OrNull()
                ?.Init(Owner.Position, SplashDmg, -1, fire: false);
    }

    public void Turel_CanShoot(bool canShoot)
    {
        if (Turel != null)
            Turel.CanShoot = canShoot;
    }

    public void Deactivate()
    {
        Wreck.Active = false;
        BodyObj.Active = true;
        Owner.Active = false;
    }

    protected override void OnEnable()
    {
        _activeBeforeBase = _active = _scraps = _toBase = false;
        _speedToBase_Current = FirstFallPerTick;
        Turel_CanShoot(false);
    }

    protected override void OnStep()
    {
        if (_scraps)
        {
            if (!Scraps.IsPlaying)
                Deactivate();
            return;
        }

        if (_fireDmg > 0 && _fireCounter >= 0 && --_fireCounter == 0)
        {
            SetDamage(1);
            if (_fireDmg-- == 1)
                FireObj.Active = false;
            else
                _fireCounter = _fireTicks;
        }

        if (_toBase)
        {
            Owner.Y -= _speedToBase_Current;
            // Grows by a fifteenth each step: 0.01, then about 0.0107, and about 0.026 after 15
            // steps.
            _speedToBase_Current += _speedToBase_Current / 15;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!GetAlive())
            return;

        switch (other.Owner.Tag)
        {
            case MissionsZone:
                (_active, _toBase) = (false, true);
                Turel_CanShoot(false);
                break;
            case StartZone:
                (_activeBeforeBase, _active) = (false, true);
                Turel_CanShoot(true);
                break;
            case FinishZone:
                CarCanoid_Controller.instance.BaseDamage(1, Owner.X);
                Death(boom: false);
                break;
            case PlayerTag:
                Death(boom: true);
                break;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Only leaving "Start" counts, and _toBase is left alone, so a car already driving to the
        // base keeps driving.
        if (other.Owner.Tag != StartZone || !GetAlive())
            return;

        (_activeBeforeBase, _active) = (true, false);
        Turel_CanShoot(false);
    }

    /// <summary>
    /// The inner car is switched off two frames after the outer one starts, and waits like that
    /// until Death calls its Init and Activate.
    /// </summary>
    private static IEnumerator<Wait> HideInside(CarCanoid_Enemy inside)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        inside.Owner.Active = false;
    }
}
