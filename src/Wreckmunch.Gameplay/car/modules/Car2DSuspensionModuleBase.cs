namespace Wreckmunch.Gameplay;

/// <summary>Makes a sprung car of a body and some loose wheels. It also holds their masses and grip, and tilts the car.</summary>
public partial class Car2DSuspensionModuleBase : Car2DModuleBase
{
    public const float WheelBounce = 0.5f;

    private const float SpringLength = 0.005f;

    /// <summary>The sine of half the tilt, some 53 degrees, from which a computer-driven car rights itself.</summary>
    private const float ToppleLimit = 0.45f;

    public float BodyMass;

    /// <summary>Of all wheels together.</summary>
    public float WheelMass;

    /// <summary>Of all hubs together.</summary>
    public float SpringMass;

    /// <summary>How far a wheel may drop from its rest point.</summary>
    public float Distance;
    public float Frequency;

    /// <summary>The frequency that the springs really get. Only the player's car takes it from <see cref="Frequency"/>.</summary>
    public float MaxFriquency = 20;
    public float Damping;
    public float WheelsFriction = 0.5f;

    /// <summary>The rate of a tilt, in degrees a second.</summary>
    public float RotationAcceleration = 300;
    public Body? Body;
    public List<Body> Wheels = [];
    public Body? rearwheel;
    public Body? frontwheel;

    private float direction;
    private Routine? shaking;
    private bool isRising = true;
    private int difficulty = 1;
    private bool isConfigured;
    private bool isAI;

    public virtual void Init(Body body, List<Body> wheels)
    {
        MaxFriquency = Frequency;
        Assemble(body, wheels, friction: 1);
        StartShake();
    }

    public void InitAI(Body body, List<Body> wheels, int dif)
    {
        (isAI, difficulty) = (true, dif);
        foreach (var wheel in wheels)
        {
            if (rearwheel == null || wheel.Owner.X < rearwheel.Owner.X)
                rearwheel = wheel;
            if (frontwheel == null || wheel.Owner.X > frontwheel.Owner.X)
                frontwheel = wheel;
        }

        Assemble(body, wheels, WheelsFriction);
        StartAutopilot(AISuspension());
    }

    /// <summary>Hands the fields to the joints and bodies.</summary>
    public virtual void UpdateSettings()
    {
        if (!moduleInited || Body == null || !Body.Owner.Active)
            return;

        if (Springs.Exists(static spring => spring == null || !spring.Owner.Active))
        {
            FindSprings();
            return;
        }

        foreach (var spring in Springs)
            (spring.Damping, spring.Frequency, spring.Distance) = (Damping, MaxFriquency, SpringLength);
        foreach (var wheel in Wheels)
            wheel.Mass = WheelMass / Wheels.Count;
        Body.Mass = BodyMass;
        SetFrictionCoeficient(WheelsFriction, WheelBounce);
        foreach (var hub in Hubs)
            hub.Require<Body>().Mass = SpringMass / Wheels.Count;
    }

    /// <summary>Gives new tyres to the wheels, up to the first that is switched off.</summary>
    public virtual void SetFrictionCoeficient(float friction, float bounciness)
    {
        var rubber = new Surface(friction, bounciness, "InstanceWheelMaterilal");
        foreach (var wheel in Wheels.TakeWhile(static wheel => wheel.Owner.Active))
        {
            foreach (var tyre in wheel.Owner.GetAllInChildren<Collider>(includeInactive: true))
                (tyre.Surface, tyre.IsTrigger) = (rubber, false);
        }
    }

    /// <summary>1 turns the car counter-clockwise, -1 clockwise, and 0 leaves it to its momentum.</summary>
    public virtual void Rotate(float way) => direction = way;

    public virtual void ChangeDifficult(int dif)
    {
        RotationAcceleration = Harder(RotationAcceleration, dif);
        isConfigured = true;
    }

    /// <summary>Starts the idle bob, unless it is running.</summary>
    public void StartShake()
    {
        if (shaking is not { IsRunning: true })
            shaking = StartRoutine(Shake());
    }

    public IEnumerator<Wait> AISuspension()
    {
        if (!isConfigured)
            ChangeDifficult(difficulty);

        while (moduleEnabled)
        {
            var tilt = Body!.Owner.QuaternionZ;
            direction = MathF.Abs(tilt) > ToppleLimit ? -MathF.Sign(tilt) : 0;
            yield return Wait.Frame;
        }
    }

    protected override void onModuleEnable()
    {
        if (isAI)
            StartAutopilot(AISuspension());
    }

    protected override void OnStep()
    {
        if (IsWorking && direction != 0 && Body != null)
            Body.AngularVelocity = direction * RotationAcceleration;
    }

    private void Assemble(Body body, List<Body> wheels, float friction)
    {
        (Body, Wheels) = (body, wheels);
        AddHubs(wheels, body.Owner);
        moduleInited = true;
        SetFrictionCoeficient(friction, WheelBounce);
        UpdateSettings();
    }

    /// <summary>Runs the springs' anchors up to a random peak and down again, so that the body bobs.</summary>
    private IEnumerator<Wait> Shake()
    {
        while (moduleInited)
        {
            if (moduleEnabled)
            {
                var peak = Rng.Range(0.15f, 0.3f);
                foreach (var spring in Springs)
                    Bob(spring, peak);
            }
            yield return Wait.Step;
        }
    }

    private void Bob(SpringJoint spring, float peak)
    {
        const float RisePerStep = 0.015f;

        isRising &= spring.Anchor.Y < peak;
        if (isRising)
            spring.Anchor = new(0, spring.Anchor.Y + RisePerStep);

        isRising |= spring.Anchor.Y <= 0;
        if (!isRising)
            spring.Anchor = new(0, spring.Anchor.Y - RisePerStep);
    }
}
