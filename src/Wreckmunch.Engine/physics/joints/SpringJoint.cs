using nkast.Aether.Physics2D.Dynamics.Joints;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Wreckmunch.Engine;

/// <summary>Pulls and pushes its two anchors towards a distance.</summary>
public sealed class SpringJoint : Joint
{
    private const float ShortestDistance = 0.005f;

    [Copied]
    private float? distance;

    /// <summary>In world units whatever the scale. Until it is set, that between the anchors on connecting.</summary>
    public float Distance
    {
        get => distance ?? Vector2.Distance(WorldAnchor, WorldConnectedAnchor);
        set => distance = value;
    }

    /// <summary>Switching this off keeps the distance that is measured now.</summary>
    public bool AutoDistance
    {
        get => distance is null;
        set => distance = value ? null : Distance;
    }

    /// <summary>Swings a second. 0 makes it a rigid rod.</summary>
    public float Frequency { get; set; } = 1;

    /// <summary>1 just stops the swinging.</summary>
    public float Damping { get; set; }

    private protected override Solver.Joints.Joint Connect(Solver.Body connected, Solver.Body own) =>
        new DistanceJoint(connected, own, ScaledConnectedAnchor.Native, ScaledAnchor.Native) { Length = Distance };

    private protected override void Configure(Solver.Joints.Joint joint)
    {
        var spring = (DistanceJoint)joint;
        (spring.LocalAnchorA, spring.LocalAnchorB) = (ScaledConnectedAnchor.Native, ScaledAnchor.Native);
        spring.Length = Math.Max(distance ?? spring.Length, ShortestDistance);
        (spring.Frequency, spring.DampingRatio) = (Frequency, Damping);
    }
}
