/*
 * Runs the shared life of a computer-driven car on top of separate engine, health, suspension and
 * turbo modules. A subclass's Init builds the car; StartModules wires the modules to the wheels
 * and bodies found at that moment, and ApplyValues loads their figures. Damage goes through
 * SetDamage to the health module, which calls back HealthChanged: that tells the listeners,
 * updates the health bar and, at zero, calls the subclass's Death. Switching the object off
 * returns the health bar to the pool and clears the damage shown, so that the car can be used
 * again.
 */
namespace Wreckmunch.Gameplay;

/// <summary>What every computer-driven car has: its modules, its facing, its bite, its damage and its health bar.</summary>
public abstract partial class AiCar : Component
{
    public const float TurboUnits = 100;

    private const int Difficulty = 1;

    public float EatDamage = 1;
    public float eat_delay = 0.5f;
    public float InvisibleSpeed;
    public bool freeze;
    public bool IsCivic = true;
    public Routine? CorForLove;

    private bool isDriving;

    public delegate void DieDelegate();

    public delegate void ValueChangedDelegate(float fraction);

    public event DieDelegate? OnDie;

    public event ValueChangedDelegate? OnHeathChanged;

    public event ValueChangedDelegate? OnTurboChanged;

    /// <summary>
    /// These four properties add the module if the car has none, so even a read can change the
    /// object.
    /// </summary>
    public Car2DEngineModuleBase EngineModule => Owner.GetOrAdd<Car2DEngineModuleBase>();

    public Car2DHealthModuleBase HealthModule => Owner.GetOrAdd<Car2DHealthModuleBase>();

    public Car2DSuspensionModuleBase SuspensionModule => Owner.GetOrAdd<Car2DSuspensionModuleBase>();

    public Car2DPowerModuleBase TurboModule => Owner.GetOrAdd<Car2DPowerModuleBase>();

    [NotCopied]
    public Car2DConstructor constructor
    {
        // SetUpConstructor runs only when no usable constructor is kept, so the location it sets
        // is not refreshed on later reads.
        get => field = field.OrNull() ?? SetUpConstructor(Owner.GetOrAdd<Car2DConstructor>());
        set;
    }

    /// <summary>Whether the car drives and can be hurt. Otherwise it hangs where it is, still visible.</summary>
    public new bool Enabled
    {
        get => isDriving;
        set
        {
            isKinematic = !value;
            isDriving = value;
            TurboModule.moduleEnabled = value;
            HealthModule.moduleEnabled = value;
            EngineModule.moduleEnabled = value;
            SuspensionModule.moduleEnabled = value;
        }
    }

    [NotCopied]
    public bool isKinematic
    {
        get;
        set
        {
            field = value;
            // Reaches only the bodies found now; one added later keeps its own setting until this
            // is set again.
            foreach (var body in BodyRegitBodyes())
                body.IsKinematic = value;
        }
    }

    /// <summary>
    /// A wheel is a non-trigger circle collider with a body on the same object; colliders without
    /// one are dropped.
    /// </summary>
    public List<Body> WheelsRigitbodies =>
        [
            .. Owner
                .GetAllInChildren<CircleCollider>()
                .Where(static tyre => !tyre.IsTrigger)
                .Select(static tyre => tyre.Get<Body>())
                .OfType<Body>(),
        ];

    protected bool IsDead { get; private set; }

    protected float HealthFraction => HealthModule._Barrel.Fraction;

    public List<Body> BodyRegitBodyes() => Owner.GetAllInChildren<Body>();

    /// <summary>Builds or rebuilds the car and, given a target, sets it going.</summary>
    public abstract void Init(bool isciviks, SceneObject? target);

    public abstract void Death(bool withReward);

    /// <summary>Takes a percentage of the maximum health.</summary>
    public void SetDamage(float damage) => HealthModule.IncreaseHealth(-damage);

    public void Difficuld(int Engine, int Susp, int Power)
    {
        EngineModule.ChangeDifficult(Engine);
        SuspensionModule.ChangeDifficult(Susp);
        TurboModule.ChangeDifficult(Power);
    }

    /// <summary>The love bomb's drain: the engine stalls, and a percentage of the health goes every frame.</summary>
    public IEnumerator<Wait> ForBombLoveType(float Timer, float damage, SceneObject? objEffect)
    {
        yield return Wait.Frame;
        for (var time = 0f; time < Timer && Owner.Active; time += Clock.Delta)
        {
            // Cleared again every frame, so the engine stays stalled even if something readies it
            // meanwhile.
            EngineModule.moduleInited = false;
            if (objEffect != null)
                objEffect.Position = Owner.Position;
            // Charged per frame, not per second: 0.1 over 2 seconds at 60 frames a second takes
            // about 12 percent. In a pause both the timer and the drain stand still.
            Drain(damage);
            yield return Wait.Frame;
        }

        if (Owner.Active)
            EngineModule.moduleInited = true;
        else if (objEffect != null)
            objEffect.Active = false;
    }

    /// <summary>Damage that is dealt per frame, and so must rest in a pause, where frames go on.</summary>
    public void Drain(float percent)
    {
        if (Clock.Delta > 0)
            SetDamage(percent);
    }

    protected override void OnEnable()
    {
        // A routine still held from the car's last use must not run on into the next.
        CorForLove?.Stop();
        CorForLove = null;
    }

    protected override void OnDisable()
    {
        ReturnHealthLabel();
        BodySpritedamage.Reset();
        BodySpritedamageforward.Reset();
        PutWheelsOnAnchors();
    }

    protected override void OnDestroy() => (OnHeathChanged, OnTurboChanged) = (null, null);

    protected virtual Car2DConstructor SetUpConstructor(Car2DConstructor found)
    {
        found.location = Progress.levels.active_pack;
        return found;
    }

    protected bool IsNamed(params ReadOnlySpan<string> fragments) => Owner.NameHasAny(fragments);

    /// <summary>Builds the suspension on the wheels now shown, and readies every module.</summary>
    protected void StartModules(bool isConvoy)
    {
        // Cleared before the health module starts, since HealthChanged ignores an empty barrel
        // while this is set.
        IsDead = false;
        // The old hubs go first, so that a rebuild does not leave two sets on the car.
        RemoveHubs();
        var wheels = WheelsRigitbodies;
        SuspensionModule.InitAI(Require<Body>(), wheels, Difficulty);
        EngineModule.InitAI(wheels, Difficulty, isConvoy);
        HealthModule.Init(CheckBodyDetail, HealthChanged, false);
        TurboModule.InitAI(BodyRegitBodyes(), TurboChanged, Difficulty);
        SetDirections();
        EngineModule.Break(false);
    }

    protected void ApplyValues(AiCarValues values, float health)
    {
        // Health comes as its own argument because callers scale it; values.BaseValue is not read
        // here.
        HealthModule.UpdateModuleValue(health);

        var tank = TurboModule._Barrel;
        (TurboModule.Angle, TurboModule.Power) = (values.Angle, values.Power);
        // The figures count in full tanks of 100 units: a MaxValue of 1.5 gives 150.
        tank.MaxValue = values.MaxValue * TurboUnits;
        tank.Value = values.Value * TurboUnits;
        tank.UsageValue = values.UsageValue * TurboUnits;
        tank.Restore = values.RestoreTime > 0;
        if (tank.Restore)
            tank.RestoreTime = values.RestoreTime;

        var suspension = SuspensionModule;
        suspension.BodyMass = values.BodyMass;
        suspension.WheelMass = values.WheelMass;
        suspension.SpringMass = values.SpringMass;
        suspension.Distance = values.Distance;
        suspension.Frequency = values.Frequency;
        suspension.WheelsFriction = values.WheelsFriction;
        suspension.Damping = values.Damping;
        suspension.RotationAcceleration = values.RotationAcceleration;
        // Must follow the assignments, so that it works from the new figures.
        suspension.UpdateSettings();

        (EngineModule.MaxSpeed, EngineModule.Torque) = (values.MaxSpeed, values.Torque);
    }

    /// <summary>True once per life: one blow reports an empty health barrel more than once.</summary>
    protected bool BeginDeath()
    {
        if (IsDead)
            return false;

        IsDead = true;
        ReturnHealthLabel();
        return true;
    }

    private void HealthChanged()
    {
        // Read once, so the listeners and the death test judge the same value even if a listener
        // changes the health.
        var fraction = HealthFraction;
        OnHeathChanged?.Invoke(fraction);
        UpdateHealthLine();
        if (fraction <= 0 && !IsDead)
        {
            Death(true);
            // Raised after Death, so listeners find its work done.
            OnDie?.Invoke();
        }
    }

    private void TurboChanged() => OnTurboChanged?.Invoke(TurboModule._Barrel.Fraction);
}
