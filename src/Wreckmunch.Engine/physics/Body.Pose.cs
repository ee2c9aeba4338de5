using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Wreckmunch.Engine;

// Between steps the object shows a blend of the last two, so it runs a little behind the solver.
public sealed partial class Body : IPoseListener
{
    private const float LongestNudge = 1;
    private const float WidestNudge = 30;

    private Pose previous;
    private Pose current;
    private Pose shown;
    private bool wasMoved;
    private bool wasCarriedOff;

    /// <summary>How many objects stand above this one. Outer bodies are shown first.</summary>
    internal int Depth
    {
        get
        {
            var depth = 0;
            for (var above = Owner.Parent; above != null; above = above.Parent)
                depth++;
            return depth;
        }
    }

    private Pose OwnersPose => new(Owner.XY, Owner.Rotation);

    void IPoseListener.OnPoseChanged(SceneObject source, PoseChange change)
    {
        if (Simulation.IsShowing && (Type == BodyType.Dynamic || ReferenceEquals(source, Owner)))
        {
            wasCarriedOff = true;
            return;
        }

        wasMoved = true;
        if ((change & PoseChange.Parent) != 0)
            Simulation.NestingChanged();
        if ((change & PoseChange.Scale) != 0)
            massIsStale = true;
        Invalidate();
    }

    /// <summary>Puts the object between the last step's start (0) and its end (1).</summary>
    internal void Show(float blend)
    {
        var pose = new Pose(
            Vector2.Lerp(previous.Position, current.Position, blend),
            float.Lerp(previous.Rotation, current.Rotation, blend)
        );
        if (wasMoved || !wasCarriedOff && pose == shown)
            return;

        Owner.Place(pose.Position, pose.Rotation);
        shown = pose;
        wasCarriedOff = false;
    }

    /// <summary>
    /// A long jump lands exactly where it is sent. A small correction shifts the solver's pose by as much: it was made
    /// on the pose that runs behind, and taking it at its word in every frame would hold the body back.
    /// </summary>
    private void Teleport(Solver.Body native)
    {
        var written = OwnersPose;
        var shift = written.Position - shown.Position;
        var turn = Maths.SignedAngle(written.Rotation - shown.Rotation);
        shown = new(written.Position, shown.Rotation + turn);

        Pose Follow(Pose pose) =>
            new(
                shift.Length() > LongestNudge ? shown.Position : pose.Position + shift,
                MathF.Abs(turn) > WidestNudge ? shown.Rotation : pose.Rotation + turn
            );

        (previous, current) = (Follow(previous), Follow(current));
        native.SetTransform(current.Position.Native, current.Rotation * Maths.DegreesToRadians);
    }

    /// <summary>The rotation counts whole turns, so that it can be blended.</summary>
    private readonly record struct Pose(Vector2 Position, float Rotation);
}
