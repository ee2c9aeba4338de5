using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Wreckmunch.Engine;

/// <summary>
/// Ties the body of its own object to another, or to the world. It holds while both are in the world, whichever comes
/// first, and its anchors follow their objects' scale.
/// </summary>
public abstract class Joint : Component
{
    [Copied]
    private Vector2? connectedAnchor;

    [Copied]
    private bool autoAnchor = true;

    private Solver.Joints.Joint? native;

    /// <summary>Null ties the body to the world.</summary>
    public Body? ConnectedBody
    {
        get;
        set
        {
            field = value;
            Release();
        }
    }

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool CollidesWithConnected
    {
        get;
        set
        {
            field = value;
            Release();
        }
    }

    /// <summary>In this object's coordinates.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>In the connected object's coordinates, or the world's. Setting it ends <see cref="AutoAnchor"/>.</summary>
    public Vector2 ConnectedAnchor
    {
        get => connectedAnchor ?? InConnected(WorldAnchor);
        set => (connectedAnchor, autoAnchor) = (value, false);
    }

    /// <summary>On connecting, the connected anchor goes where the own one is. Switching this off keeps it there.</summary>
    public bool AutoAnchor
    {
        get => autoAnchor;
        set => (connectedAnchor, autoAnchor) = (value ? null : ConnectedAnchor, value);
    }

    private protected Vector2 WorldAnchor => Owner.ToWorld(Anchor);

    private protected Vector2 WorldConnectedAnchor =>
        ConnectedBody.OrNull()?.Owner.ToWorld(ConnectedAnchor) ?? ConnectedAnchor;

    private protected float ConnectedRotation => ConnectedBody.OrNull()?.Owner.Rotation ?? 0;

    private protected Vector2 ScaledAnchor => Anchor * Owner.WorldScale.XY;

    private protected Vector2 ScaledConnectedAnchor =>
        ConnectedAnchor * (ConnectedBody.OrNull()?.Owner.WorldScale.XY ?? Vector2.One);

    internal void Sync()
    {
        var own = Get<Body>().OrNull()?.Native;
        var connected = ConnectedBody == null ? Simulation.Bedrock : ConnectedBody.Native;
        if (native is not null && (native.BodyA != connected || native.BodyB != own))
            Release();
        if (own is null || connected is null || own == connected)
            return;

        if (native is null)
        {
            connectedAnchor = ConnectedAnchor;
            native = Connect(connected, own);
            native.CollideConnected = CollidesWithConnected;
            Simulation.World.Add(native);
        }
        Configure(native);
    }

    protected sealed override void OnEnable() => Simulation.Joints.Add(this);

    protected sealed override void OnDisable()
    {
        Simulation.Joints.Remove(this);
        Release();
    }

    /// <summary>Makes the solver's joint, and measures whatever is automatic.</summary>
    private protected abstract Solver.Joints.Joint Connect(Solver.Body connected, Solver.Body own);

    /// <summary>Hands over the settings, before every step.</summary>
    private protected abstract void Configure(Solver.Joints.Joint joint);

    /// <summary>Has the solver's joint made anew before the next step.</summary>
    private protected void Release()
    {
        // The solver drops a joint by itself when one of its bodies leaves.
        if (native is { BodyA.World: not null, BodyB.World: not null })
            Simulation.World.Remove(native);
        native = null;
        if (autoAnchor)
            connectedAnchor = null;
    }

    private Vector2 InConnected(Vector2 point) => ConnectedBody.OrNull()?.Owner.ToLocal(point) ?? point;
}
