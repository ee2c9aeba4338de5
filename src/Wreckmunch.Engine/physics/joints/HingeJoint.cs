using nkast.Aether.Physics2D.Dynamics.Joints;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Wreckmunch.Engine;

/// <summary>Keeps the two anchors together and lets the bodies turn about them.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>Counted from the angle at which the bodies were connected.</summary>
    public Limits? Limits { get; set; }

    public JointMotor? Motor { get; set; }

    private protected override Solver.Joints.Joint Connect(Solver.Body connected, Solver.Body own) =>
        new RevoluteJoint(connected, own, ScaledConnectedAnchor.Native, ScaledAnchor.Native);

    private protected override void Configure(Solver.Joints.Joint joint)
    {
        var hinge = (RevoluteJoint)joint;
        (hinge.LocalAnchorA, hinge.LocalAnchorB) = (ScaledConnectedAnchor.Native, ScaledAnchor.Native);
        hinge.LimitEnabled = Limits.HasValue;
        if (Limits is var (min, max))
            hinge.SetLimits(min * Maths.DegreesToRadians, max * Maths.DegreesToRadians);
        hinge.MotorEnabled = Motor.HasValue;
        if (Motor is var (speed, torque))
            (hinge.MotorSpeed, hinge.MaxMotorTorque) = (speed * Maths.DegreesToRadians, torque);
    }
}
