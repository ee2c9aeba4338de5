using nkast.Aether.Physics2D.Collision.Shapes;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Wreckmunch.Engine;

/// <summary>A shape that follows its object's pose and scale. It belongs to the nearest body above, or else is static.</summary>
public abstract class Collider : Component, IPoseListener
{
    private static int lastIdentity;

    private readonly List<Solver.Fixture> fixtures = [];
    private HashSet<Collider>? ignored;
    private Solver.Body? ownStaticBody;
    private bool isInvalid;
    private bool shapeIsStale;

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    public Surface Surface
    {
        get;
        set => Change(ref field, value);
    } = Surface.Default;

    public Body? AttachedBody => Owner.GetInParents<Body>();

    /// <summary>The upright box around the shape, in the world.</summary>
    public virtual Rect Bounds => LocalBounds.Transformed(ShapeToWorld);

    internal SceneObject BodyOwner => AttachedBody.OrNull() is { } body ? body.Owner : Owner;

    /// <summary>The body that the fixtures were built on.</summary>
    internal Body? Carrier { get; private set; }

    /// <summary>New with every enabling, so that a pooled object's touches begin afresh.</summary>
    internal int Identity { get; private set; }

    internal List<Solver.Fixture> Fixtures => fixtures;

    private protected Matrix3x2 ShapeToWorld => Matrix3x2.CreateTranslation(Offset) * Owner.WorldMatrix;

    private protected abstract Rect LocalBounds { get; }

    void IPoseListener.OnPoseChanged(SceneObject source, PoseChange change)
    {
        if (!IsRunning)
            return;

        // The carrier is what the fixtures were built on, destroyed or not: only a true null means that they stand on a
        // static body of their own.
#pragma warning disable WM0001
        if (
            (change & (PoseChange.Scale | PoseChange.Parent)) != 0
            || Carrier is { } body && !body.Owner.IsWithin(source)
        )
            Invalidate();
        else if (Carrier is null)
            AwaitSync();
#pragma warning restore WM0001
    }

    void IPoseListener.OnLayerChanged() => Invalidate();

    internal bool Meets(Collider other) => Physics.LayersMeet(Owner.Layer, other.Owner.Layer) && !Ignores(other);

    internal bool Ignores(Collider other) => ignored?.Contains(other) == true;

    internal void Ignore(Collider other, bool ignore)
    {
        if (Ignores(other) == ignore)
            return;

        SetIgnored(other, ignore);
        other.SetIgnored(this, ignore);
        Invalidate();
    }

    /// <summary>Has the fixtures built anew, which also filters their contacts anew.</summary>
    internal void Invalidate()
    {
        shapeIsStale = true;
        AwaitSync();
    }

    internal void Sync()
    {
        isInvalid = false;
        if (!IsRunning)
            return;

        if (shapeIsStale)
            Rebuild();
        else
            ownStaticBody?.SetTransform(Owner.XY.Native, Owner.Rotation * Maths.DegreesToRadians);
        shapeIsStale = false;
        OnPlaced();
    }

    protected sealed override void OnEnable()
    {
        Identity = ++lastIdentity;
        Invalidate();
    }

    protected sealed override void OnDisable()
    {
        Dismantle();
        if (ignored is null)
            return;

        foreach (var other in ignored)
            other.SetIgnored(this, false);
        ignored.Clear();
    }

    /// <summary>The solver's shapes, given the way from this shape's coordinates to its body's.</summary>
    private protected abstract IEnumerable<Shape> Shapes(Matrix3x2 toBody);

    private protected virtual void OnPlaced() { }

    private protected virtual void OnDismantled() { }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate();
    }

    private void SetIgnored(Collider other, bool ignore)
    {
        if (ignore)
            (ignored ??= []).Add(other);
        else
            ignored?.Remove(other);
    }

    private void AwaitSync()
    {
        if (isInvalid || !IsRunning)
            return;

        isInvalid = true;
        Simulation.Invalidate(this);
    }

    private void Rebuild()
    {
        Dismantle();
        Carrier = AttachedBody;
        if (Carrier == null)
        {
            ownStaticBody = Simulation.World.CreateBody(Owner.XY.Native, Owner.Rotation * Maths.DegreesToRadians);
            ownStaticBody.IgnoreCCD = true;
        }
        if ((ownStaticBody ?? Carrier.OrNull()?.Native) is not { } native)
            return;

        var frame = Carrier.OrNull()?.Owner.OrNull() ?? Owner;
        var toBody =
            ShapeToWorld
            * Matrix3x2.CreateTranslation(-frame.XY)
            * Matrix3x2.CreateRotation(-frame.Rotation * Maths.DegreesToRadians);
        foreach (var shape in Shapes(toBody))
        {
            if (IsTrigger)
                shape.Density = 0;
            var fixture = new Solver.Fixture(shape)
            {
                Tag = this,
                Friction = Surface.Friction,
                Restitution = Surface.Bounce,
            };
            native.Add(fixture);
            fixtures.Add(fixture);
        }

        Carrier.OrNull()?.MassChanged();
        if (IsTrigger && fixtures.Count > 0)
            Simulation.Triggers.Add(this);
    }

    private void Dismantle()
    {
        if (fixtures.Count > 0)
            Simulation.Triggers.Remove(this);

        if (ownStaticBody is not null)
        {
            Simulation.World.Remove(ownStaticBody);
        }
        // The fixtures come off the body that they were built on, even one destroyed since.
#pragma warning disable WM0001
        else if (Carrier?.Native is { } native)
#pragma warning restore WM0001
        {
            foreach (var fixture in fixtures)
            {
                if (fixture.Body == native)
                    native.Remove(fixture);
            }
            Carrier.MassChanged();
        }

        fixtures.Clear();
        ownStaticBody = null;
        OnDismantled();
    }
}
