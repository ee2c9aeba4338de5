using nkast.Aether.Physics2D.Dynamics.Joints;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Wreckmunch.Engine;

/// <summary>Lets its body slide along a line through the connected anchor, without turning against the other.</summary>
public sealed class SliderJoint : Joint
{
    [Copied]
    private float? angle;

    /// <summary>The line's direction in the connected body. Until it is set, that from anchor to anchor.</summary>
    public float Angle
    {
        get => angle ?? (WorldConnectedAnchor - WorldAnchor).Angle - ConnectedRotation;
        set
        {
            angle = value;
            Release();
        }
    }

    /// <summary>Switching this off keeps the angle that is measured now.</summary>
    public bool AutoAngle
    {
        get => angle is null;
        set => angle = value ? null : Angle;
    }

    /// <summary>The range of <see cref="Translation"/>, in world units whatever the scale.</summary>
    public Limits? Limits { get; set; }

    /// <summary>How far the connected anchor lies from the own one along the line: at -90°, negative when this body drops.</summary>
    public float Translation =>
        Vector2.Dot(WorldConnectedAnchor - WorldAnchor, Vector2.FromAngle(Angle + ConnectedRotation));

    private protected override Solver.Joints.Joint Connect(Solver.Body connected, Solver.Body own)
    {
        var axis = connected.GetWorldVector((-Vector2.FromAngle(Angle)).Native);
        return new PrismaticJoint(connected, own, ScaledConnectedAnchor.Native, ScaledAnchor.Native, axis);
    }

    private protected override void Configure(Solver.Joints.Joint joint)
    {
        var slider = (PrismaticJoint)joint;
        (slider.LocalAnchorA, slider.LocalAnchorB) = (ScaledConnectedAnchor.Native, ScaledAnchor.Native);
        slider.LimitEnabled = Limits.HasValue;
        if (Limits is var (min, max))
            slider.SetLimits(min, max);
    }
}
