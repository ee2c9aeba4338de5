namespace Wreckmunch.Engine;

/// <summary>
/// Puts its object under the laws of motion, with the colliders on and beneath it as its shape. Bodies may nest in the
/// tree and still move on their own. Angles are degrees, counter-clockwise.
/// </summary>
public sealed partial class Body : Component
{
    private Vector2 force;
    private float torque;
    private Vector2? goal;
    private float? goalRotation;

    /// <summary>A body that stops being dynamic also stops moving.</summary>
    public BodyType Type
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value != BodyType.Dynamic)
                Halt();
            MassChanged();
        }
    }

    public bool IsKinematic
    {
        get => Type == BodyType.Kinematic;
        set => Type = value ? BodyType.Kinematic : BodyType.Dynamic;
    }

    /// <summary>Off takes the body out of the world, with its colliders and joints.</summary>
    public bool IsSimulated
    {
        get => Enabled;
        set => Enabled = value;
    }

    /// <summary>Stays as it is set, whatever happens to the shapes.</summary>
    public float Mass
    {
        get;
        set
        {
            field = Math.Max(value, 0.0001f);
            MassChanged();
        }
    } = 1;

    /// <summary>In the object's own coordinates. Without it, the middle of the solid colliders.</summary>
    public Vector2? CentreOfMass
    {
        get;
        set
        {
            field = value;
            MassChanged();
        }
    }

    /// <summary>Stops the spin and keeps it stopped.</summary>
    public bool FixedRotation
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                AngularVelocity = 0;
            MassChanged();
        }
    }

    public float GravityScale { get; set; } = 1;

    public float LinearDrag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public Vector2 Velocity { get; set; }

    public float AngularVelocity { get; set; }

    public void AddForce(Vector2 amount, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Force)
            force += amount;
        else if (Type == BodyType.Dynamic)
            Velocity += amount / Mass;
    }

    /// <summary>Adds up until the next physics step and acts for that step.</summary>
    public void AddTorque(float amount) => torque += amount;

    /// <summary>Travels there in the next step, pushing what is in the way, and stops.</summary>
    public void MoveTo(Vector2 position) => goal = position;

    /// <summary>Turns to that angle in the next step, by the shorter way, and stops.</summary>
    public void TurnTo(float degrees) => goalRotation = degrees;

    protected override void OnEnable()
    {
        Invalidate();
        InvalidateColliders();
    }

    protected override void OnDisable()
    {
        Halt();
        Leave();
        InvalidateColliders();
    }

    private void Halt()
    {
        Velocity = force = Vector2.Zero;
        AngularVelocity = torque = 0;
        (goal, goalRotation) = (null, null);
    }

    private void InvalidateColliders()
    {
        foreach (var collider in Owner.GetAllInChildren<Collider>())
            collider.Invalidate();
    }
}
