using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Wreckmunch.Engine;

// The body's counterpart in the solver. Changes only take note, and Simulation.Flush carries them over.
public sealed partial class Body
{
    private bool isInvalid;
    private bool massIsStale;
    private float thinnest;

    internal Solver.Body? Native { get; private set; }

    internal void MassChanged()
    {
        massIsStale = true;
        Invalidate();
    }

    /// <summary>Enters the world if need be, and follows a pose that game code wrote.</summary>
    internal void SyncPose()
    {
        if (!IsRunning)
            return;

        if (Native is null)
            Enter();
        else if (wasMoved)
            Teleport(Native);
        wasMoved = false;
    }

    /// <summary>Comes after the colliders have been brought up to date.</summary>
    internal void SyncMass()
    {
        isInvalid = false;
        if (!massIsStale || Native is not { } native)
            return;

        massIsStale = false;
        native.BodyType = Type switch
        {
            BodyType.Dynamic => Solver.BodyType.Dynamic,
            BodyType.Kinematic => Solver.BodyType.Kinematic,
            _ => Solver.BodyType.Static,
        };
        native.FixedRotation = FixedRotation;
        native.IgnoreCCD = Type == BodyType.Static;
        if (Type == BodyType.Dynamic)
            SpreadMass(native);
    }

    internal void BeforeStep(float seconds)
    {
        var native = Native!;
        previous = current;
        if (Type != BodyType.Static)
        {
            var velocity = goal is { } place ? (place - current.Position) / seconds : Velocity;
            var spin = goalRotation is { } angle
                ? Maths.SignedAngle(angle - current.Rotation) / seconds
                : AngularVelocity;
            native.LinearVelocity = velocity.Native;
            native.AngularVelocity = FixedRotation ? 0 : spin * Maths.DegreesToRadians;
            native.LinearDamping = LinearDrag;
            native.AngularDamping = AngularDrag;
            native.ApplyForce((force + Physics.Gravity * GravityScale * Mass).Native, native.WorldCenter);
            native.ApplyTorque(torque);
        }
        force = Vector2.Zero;
        torque = 0;
    }

    /// <summary>
    /// Sweeping is dear and ignores joints, so only a body that could jump through the ground in this step gets it:
    /// one that moves fast, or is tied to one that does and may be dragged as fast. The solver sweeps a pair when either
    /// body asks for it, a moving one as a bullet; a static one never asks. Comes after every body's velocity is set.
    /// </summary>
    internal void ChooseSweep(float seconds)
    {
        if (Type == BodyType.Static)
            return;

        var native = Native!;
        var speed = native.LinearVelocity.Length();
        for (var joint = native.JointList; joint is not null; joint = joint.Next)
        {
            var other = joint.Other;
            var arm = (native.WorldCenter - other.WorldCenter).Length();
            speed = Math.Max(speed, other.LinearVelocity.Length() + MathF.Abs(other.AngularVelocity) * arm);
        }
        var canTunnel = speed * seconds >= thinnest;
        native.IsBullet = canTunnel;
        native.IgnoreCCD = !canTunnel;
    }

    internal void AfterStep()
    {
        var native = Native!;
        current = new(native.Position.Plain, native.Rotation * Maths.RadiansToDegrees);
        Velocity = goal is null ? native.LinearVelocity.Plain : Vector2.Zero;
        AngularVelocity = goalRotation is null ? native.AngularVelocity * Maths.RadiansToDegrees : 0;
        (goal, goalRotation) = (null, null);
    }

    private void Invalidate()
    {
        if (isInvalid || !IsRunning)
            return;

        isInvalid = true;
        Simulation.Invalidate(this);
    }

    private void Enter()
    {
        previous = current = shown = OwnersPose;
        Native = Simulation.World.CreateBody(current.Position.Native, current.Rotation * Maths.DegreesToRadians);
        Native.SleepingAllowed = false;
        massIsStale = true;
        Simulation.Add(this);
    }

    private void Leave()
    {
        if (Native is null)
            return;

        Simulation.World.Remove(Native);
        Simulation.Bodies.Remove(this);
        Native = null;
    }

    /// <summary>Lets the shapes say how the mass is spread, but not how much there is.</summary>
    private void SpreadMass(Solver.Body native)
    {
        const float GyrationWithoutShape = 1;
        const float SafeShareOfWidth = 0.4f;

        native.ResetMassData();
        var gyration = native.Inertia / native.Mass - native.LocalCenter.LengthSquared();
        var centre = CentreOfMass is { } chosen ? chosen * Owner.WorldScale.XY : native.LocalCenter.Plain;
        native.Mass = Mass;
        native.LocalCenter = centre.Native;
        native.Inertia = Mass * ((gyration > 1e-4f ? gyration : GyrationWithoutShape) + centre.LengthSquared());

        float widest = 0;
        foreach (var fixture in native.FixtureList)
            widest = Math.Max(widest, Math.Min(fixture.Bounds.Width, fixture.Bounds.Height));
        thinnest = widest * SafeShareOfWidth;
    }
}
