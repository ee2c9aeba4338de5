using nkast.Aether.Physics2D.Collision;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Wreckmunch.Engine;

/// <summary>Keeps the solver's world in step with the scene tree. No game code runs while the solver does.</summary>
internal static partial class Simulation
{
    private static readonly List<Body> InvalidBodies = [];
    private static readonly List<Collider> InvalidColliders = [];
    private static readonly List<Solver.Fixture> Found = [];

    private static Solver.SolverIterations iterations = new()
    {
        VelocityIterations = 10,
        PositionIterations = 4,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    private static bool nestingChanged;

    public static Solver.World World { get; private set; } = NewWorld();

    /// <summary>What a joint without a connected body is tied to.</summary>
    public static Solver.Body Bedrock { get; private set; } = World.CreateBody();

    public static List<Body> Bodies { get; } = [];

    public static List<Collider> Triggers { get; } = [];

    public static List<Joint> Joints { get; } = [];

    /// <summary>The poses being written come from the solver, not from game code.</summary>
    public static bool IsShowing { get; private set; }

    public static void Invalidate(Body body) => InvalidBodies.Add(body);

    public static void Invalidate(Collider collider) => InvalidColliders.Add(collider);

    public static void NestingChanged() => nestingChanged = true;

    public static void Add(Body body)
    {
        Bodies.Add(body);
        nestingChanged |= body.Owner.Parent != null || body.Owner.Children.Count > 0;
    }

    public static void Step()
    {
        Flush();
        foreach (var joint in Joints)
            joint.Sync();
        foreach (var body in Bodies)
            body.BeforeStep(Clock.StepLength);
        foreach (var body in Bodies)
            body.ChooseSweep(Clock.StepLength);

        World.Step(Clock.StepLength, ref iterations);

        foreach (var body in Bodies)
            body.AfterStep();
        Show(blend: 1);
        FindOverlaps();
        solidTouches.RaiseEvents();
        triggerTouches.RaiseEvents();
    }

    /// <summary>Shows the bodies where they are at this frame's time, so that 50 steps look smooth in 60 frames.</summary>
    public static void Interpolate()
    {
        Flush();
        Show(Clock.StepBlend);
    }

    /// <summary>Carries over to the solver whatever game code has changed.</summary>
    public static void Flush()
    {
        // By index: a collider that is rebuilt invalidates its body's mass.
        for (var i = 0; i < InvalidBodies.Count; i++)
            InvalidBodies[i].SyncPose();
        foreach (var collider in InvalidColliders)
            collider.Sync();
        foreach (var body in InvalidBodies)
            body.SyncMass();

        InvalidBodies.Clear();
        InvalidColliders.Clear();
    }

    /// <summary>The fixtures that may reach into an area. The list is good until the next call.</summary>
    public static List<Solver.Fixture> FixturesIn(Rect area)
    {
        Found.Clear();
        var box = new AABB(area.Min.Native, area.Max.Native);
        World.ContactManager.BroadPhase.Query(
            static proxy =>
            {
                Found.Add(World.ContactManager.BroadPhase.GetProxy(proxy).Fixture);
                return true;
            },
            ref box
        );
        return Found;
    }

    public static void Reset()
    {
        World = NewWorld();
        Bedrock = World.CreateBody();
        Bodies.Clear();
        Triggers.Clear();
        Joints.Clear();
        InvalidBodies.Clear();
        InvalidColliders.Clear();
        solidTouches = new(Component.TouchEvents.Solid);
        triggerTouches = new(Component.TouchEvents.Trigger);
    }

    /// <summary>It has no gravity of its own, because each body scales that for itself.</summary>
    private static Solver.World NewWorld()
    {
        var world = new Solver.World(Vector2.Zero.Native);
        world.ContactManager.ContactFilter = AreSolidToEachOther;
        world.ContactManager.PreSolve = NoteContact;
        return world;
    }

    private static void Show(float blend)
    {
        if (nestingChanged)
            Bodies.Sort(static (a, b) => (a.Depth, a.Serial).CompareTo((b.Depth, b.Serial)));
        nestingChanged = false;

        IsShowing = true;
        foreach (var body in Bodies)
            body.Show(blend);
        IsShowing = false;
    }
}
