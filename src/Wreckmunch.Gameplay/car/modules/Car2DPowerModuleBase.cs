namespace Wreckmunch.Gameplay;

/// <summary>A car's turbo: while it burns fuel it pushes all of the car's bodies alike.</summary>
public class Car2DPowerModuleBase : Car2DBarrelModule
{
    /// <summary>The balance files count fuel in tanks.</summary>
    public const float FuelPerTank = 100;

    private const float DegreesPerAngleUnit = 30;

    /// <summary>Up to this raise of the nose, the push goes diagonally up instead of along the car.</summary>
    private const float SteepestLift = 70;

    public ForceMode _forceMode;
    public float Power;

    /// <summary>In units of 30 degrees from the car's roof; 3 is straight ahead.</summary>
    public float Angle;
    public int Dir = 1;
    public bool isUsed;

    private List<Body>? bodies;
    private Body? leadBody;
    private int difficulty = 1;
    private bool isConfigured;
    private bool isAI;

    public float _angle => Angle * DegreesPerAngleUnit;

    /// <summary>Follows the body tagged as the player's. A car without one gets no push.</summary>
    public Vector2 PowerDirection
    {
        get
        {
            if (leadBody == null)
                leadBody = bodies?.FindLast(static body => body != null && body.HasTag(Tags.CarMain));
            if (leadBody == null || bodies![0] == null)
                return Vector2.Zero;

            var tilt = leadBody.Owner.Rotation;
            Vector2 push = tilt > SteepestLift ? new(Maths.Sin(_angle - tilt), Maths.Cos(_angle - tilt)) : new(_angle);
            return push.Normalized * Dir;
        }
    }

    public virtual void Init(List<Body> pushed, Action? callback)
    {
        bodies = pushed;
        _Barrel.callback = callback;
        moduleInited = true;
        leadBody = null;
    }

    public void InitAI(List<Body> pushed, Action? callback, int dif)
    {
        (isAI, difficulty) = (true, dif);
        Init(pushed, callback);
        StartAutopilot(BurnInBursts());
    }

    public virtual void UpdateModuleValue(float tanks, float power)
    {
        _Barrel.Refit(tanks * FuelPerTank);
        Power = power;
    }

    public virtual void UsePower(bool use)
    {
        if (!IsWorking)
            return;

        isUsed = false;
        if (!use)
            return;

        if (bodies is null)
            Log.Warning($"{GetType().Name} no rigidBody!");
        else if (MathF.Abs(_Barrel.Value) < Dregs)
            _Barrel.Value = 0;
        else
            isUsed = true;
    }

    public virtual void UsePowerImmediately()
    {
        if (Clock.Scale == 0 || bodies is null)
            return;

        var push = PowerDirection * Power * Clock.Delta;
        foreach (var body in bodies)
        {
            if (body.IsRunning)
                body.AddForce(push * body.Mass, _forceMode);
        }
    }

    public virtual void Increase(float percent) => _Barrel.Increase(percent);

    public virtual void ChangeDifficult(int dif)
    {
        const float QuickerRefill = 0.8f;

        var fuel = _Barrel;
        Power = Harder(Power, dif);
        fuel.MaxValue = Harder(fuel.MaxValue, dif);
        if (dif == 1)
            fuel.UsageValue = Math.Min(fuel.UsageValue, fuel.MaxValue);
        if (dif is 1 or 2 && fuel.Restore)
            fuel.RestoreTime *= QuickerRefill;
        isConfigured = true;
    }

    protected override void onModuleEnable()
    {
        if (isAI)
            StartAutopilot(BurnInBursts());
        base.onModuleEnable();
    }

    protected override void OnFrame()
    {
        if (isUsed)
            UsePowerImmediately();
        _Barrel.Use(isUsed);
    }

    /// <summary>Burns from a full barrel down to one second's worth, then waits for the refill.</summary>
    private IEnumerator<Wait> BurnInBursts()
    {
        if (!isConfigured)
            ChangeDifficult(difficulty);

        var fuel = _Barrel;
        var inBurst = false;
        while (moduleEnabled)
        {
            var burns = inBurst ? fuel.Value > fuel.UsageValue : fuel.Value >= fuel.MaxValue;
            if (fuel.Value != 0 && (burns || fuel.Value < fuel.UsageValue))
                UsePower(inBurst = burns);
            yield return Wait.Step;
        }
    }
}
