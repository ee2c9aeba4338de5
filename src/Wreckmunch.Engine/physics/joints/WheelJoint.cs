using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Wreckmunch.Engine;

/// <summary>Goes on a wheel: an axle that rides on a sprung line through the connected anchor.</summary>
public sealed class WheelJoint : Joint
{
    /// <summary>The line's direction in the connected body.</summary>
    public float Angle { get; init; } = 90;

    /// <inheritdoc cref="SpringJoint.Frequency"/>
    public float Frequency { get; set; } = 2;

    /// <inheritdoc cref="SpringJoint.Damping"/>
    public float Damping { get; set; } = 0.7f;

    public JointMotor? Motor { get; set; }

    private protected override Solver.Joints.Joint Connect(Solver.Body connected, Solver.Body own) =>
        new Solver.Joints.WheelJoint(
            connected,
            own,
            default,
            connected.GetWorldVector(Vector2.FromAngle(Angle).Native)
        );

    private protected override void Configure(Solver.Joints.Joint joint)
    {
        var wheel = (Solver.Joints.WheelJoint)joint;
        (wheel.LocalAnchorA, wheel.LocalAnchorB) = (ScaledConnectedAnchor.Native, ScaledAnchor.Native);
        (wheel.Frequency, wheel.DampingRatio) = (Frequency, Damping);
        wheel.MotorEnabled = Motor.HasValue;
        if (Motor is var (speed, torque))
            (wheel.MotorSpeed, wheel.MaxMotorTorque) = (speed * Maths.DegreesToRadians, torque);
    }
}
