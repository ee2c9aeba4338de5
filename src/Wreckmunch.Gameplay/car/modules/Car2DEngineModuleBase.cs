namespace Wreckmunch.Gameplay;

/// <summary>Drives a car by adding torque to its wheels in every frame, and brakes it by locking them.</summary>
public class Car2DEngineModuleBase : Car2DModuleBase
{
    private const float TorqueUnit = 100;
    private const float ConvoyStartBoost = 1.5f;
    private const float ConvoyStartSpeed = 300;

    /// <summary>The first wheel's spin at the last <see cref="Move"/>, in degrees a second.</summary>
    public float Speed;

    /// <summary>The spin beyond which a wheel gets no more torque.</summary>
    public float MaxSpeed;
    public float Torque;
    public bool IsConvoi;
    public List<Body> Wheels = [];

    /// <summary>Where a computer-driven car heads: 1 to the right, -1 to the left.</summary>
    public int Dir = 1;

    private int difficulty = 1;
    private bool isConfigured;
    private bool isAI;

    public virtual void Init(List<Body> wheels)
    {
        Wheels = wheels;
        moduleInited = true;
    }

    public void InitAI(List<Body> wheels, int diff, bool isConvoi)
    {
        (isAI, difficulty, IsConvoi) = (true, diff, isConvoi);
        Init(wheels);
    }

    public virtual void UpdateModuleValue(float coefficient) => MaxSpeed = coefficient;

    /// <summary>Locks or frees the wheels, even while the module is off.</summary>
    public virtual void Break(bool onoff)
    {
        if (!moduleInited)
            return;

        foreach (var wheel in Wheels)
            wheel.FixedRotation = onoff;
    }

    public virtual void Move(float direction, float multipler)
    {
        if (!IsWorking || Wheels is [])
            return;

        Speed = MathF.Abs(Wheels[0].AngularVelocity);

        // Torque waits for the next physics step, so what a pause added up would come as one kick.
        if (Clock.Scale == 0)
            return;

        var boost = IsConvoi && Speed < ConvoyStartSpeed ? ConvoyStartBoost : 1;
        foreach (var wheel in Wheels)
        {
            if (direction != 0 && -MathF.Sign(direction) * wheel.AngularVelocity < MaxSpeed)
                wheel.AddTorque(boost * Torque * -direction * TorqueUnit * multipler);
        }
    }

    public virtual void ChangeDifficult(int dif)
    {
        MaxSpeed = Harder(MaxSpeed, dif);
        Torque = Harder(Torque, dif);
        isConfigured = true;
    }

    public IEnumerator<Wait> AIEngine()
    {
        if (!isConfigured)
            ChangeDifficult(difficulty);

        while (moduleEnabled)
        {
            Move(Dir, 1);
            yield return Wait.Frame;
        }
    }

    protected override void onModuleEnable()
    {
        if (isAI)
            StartAutopilot(AIEngine());
    }

    protected override void onModuleInited() => onModuleEnable();
}
