/*
 * Keeps a pool of ground segments and lays one for each record that comes within reach of the
 * followed object. CreateStack has to run first, because it loads the template and fills the pool;
 * Restart then clears the active segments, hands the new records to the waiting lines and runs a
 * frame. On each pass Stream spawns the records that entered the window and returns those that
 * left it, so a segment moves between groundStack and activeGrounds. Dent lowers the vertices of
 * segments in place and does not write to their records.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Lays the ground segment by segment around the camera.</summary>
public class GroundActivation : LevelActivator
{
    /// <summary>Segments overlap by this hair, so that no seam shows between them.</summary>
    private const float Stretch = 1.0004f;

    public DunefoldNode? groundInstance;

    /// <summary>
    /// A record spans from its own X to X plus the x of its last point: one at 40 with P4.x of 12
    /// covers 40 to 52.
    /// </summary>
    private readonly WaitingLines<GroundObjectNode> waiting = new(
        static node => node.X,
        static node => node.X + Rounds.Number(node.P4.x)
    );
    private readonly List<Ground> activeGrounds = [];
    private readonly Stack<Ground> groundStack = [];

    public override float distanceToActivate => LevelBuilder.groundAD;

    /// <summary>Dents the ground around a point, deepest in the middle.</summary>
    public static void DestructGround(Vector2 position, float radius, float strength) =>
        Dent(LevelBuilder.instance.OrNull()?.groundActivator, position, radius, strength);

    /// <summary>
    /// If the template cannot be loaded, the pool stays empty and groundInstance null, which
    /// Restart reads as not started.
    /// </summary>
    public void CreateStack(SceneObject? follower, int pack, int stackLength)
    {
        followTransform = follower;
        groundInstance = Resources.Load<SceneObject>(TemplateOf(pack)).OrNull()?.Get<DunefoldNode>();
        if (groundInstance == null)
            return;

        groundInstance.Owner.Active = true;
        for (var i = 0; i < stackLength; i++)
            groundStack.Push(NewGround(groundInstance));
        Owner.Child("Decor");
    }

    /// <summary>Also lays the first stretch at once, so that there is ground under the car before the next step.</summary>
    public void Restart(List<GroundObjectNode> nodes)
    {
        // RemoveObject takes the segment out of the list, so the first one is taken until none is
        // left.
        while (activeGrounds is [var first, ..])
            RemoveObject(first);
        waiting.Fill(nodes);
        isStarted = groundInstance != null;
        OnFrame();
    }

    /// <summary>
    /// Expects a template when the pool is empty, since the extra segment is copied from it.
    /// </summary>
    public Ground SpawnObject(GroundObjectNode record)
    {
        if (!groundStack.TryPop(out var ground))
        {
            Log.Warning("Stack of ground nodes is empty!!! Create new one");
            ground = NewGround(groundInstance!);
        }

        var segment = ground.node;
        segment.Owner.Position = Rounds.GetVector3FromCastom(record.position);
        segment.Owner.LocalScale = new(Stretch, 1, 1);
        Orient(segment.Owner, record);
        // A pooled segment still has the points of the record it showed before, so they are all
        // replaced before the mesh is calculated.
        segment.p2 = Rounds.GetVector2FromCastom(record.P2);
        segment.p3 = Rounds.GetVector2FromCastom(record.P3);
        segment.p4 = Rounds.GetVector2FromCastom(record.P4);
        segment.elementNumber = record.elementNumber;
        segment.segmentHeight = record.segmentHeight;
        segment.Owner.Active = true;
        segment.calculateMesh();
        segment.SnapChildren();

        ground.gNode = record;
        activeGrounds.Add(ground);
        return ground;
    }

    /// <summary>
    /// Only frees the segment. Its record is not put back here; Stream has done that through
    /// TryPutBack before it calls this.
    /// </summary>
    public void RemoveObject(Ground ground)
    {
        ground.node.Owner.Active = false;
        ground.gNode = null;
        activeGrounds.Remove(ground);
        groundStack.Push(ground);
    }

    protected static void Dent(GroundActivation? activator, Vector2 centre, float radius, float strength)
    {
        // With no activator, the ground is looked up in the scene instead, and each node that has
        // a collider gets a temporary wrapper just for this dent.
        var grounds =
            activator != null
                ? activator.activeGrounds
                : Scenes
                    .FindAll<DunefoldNode>()
                    .Where(static node => node.groundCollider)
                    .Select(static node => new Ground(node));
        foreach (var ground in grounds.Where(ground => ground.node.Overlaps(centre.X - radius, centre.X + radius)))
            ground.Dent(centre, radius, strength);
    }

    protected virtual string TemplateOf(int pack) => PackNames.Current(pack).Ground(isConvoySide: false);

    protected virtual void Orient(SceneObject segment, GroundObjectNode record)
    {
        var rotation = Rounds.GetQuaternionFromCastom(record.Rotation);
        // A turn about the z axis has the cosine of half its angle in W and the sine in Z, so the
        // angle of that pair is doubled. For 30 degrees, W is about 0.966 and Z about 0.259, which
        // gives 15, and twice that is 30.
        segment.Rotation = 2 * new Vector2(rotation.W, rotation.Z).Angle;
        segment.Layer = record.layer;
    }

    protected override void Stream(StreamWindow window)
    {
        while (waiting.TryTakeRight(window, out var record) || waiting.TryTakeLeft(window, out record))
            SpawnObject(record);

        for (var i = 0; i < activeGrounds.Count; i++)
        {
            // An active segment has a record, since SpawnObject sets it before adding the segment
            // and RemoveObject clears it.
            var ground = activeGrounds[i];
            // Removal shifts the next segment into this slot, so the index steps back to avoid
            // skipping it.
            if (waiting.TryPutBack(ground.gNode!, ground.node.Left, ground.node.Right, window))
                RemoveObject(activeGrounds[i--]);
        }
    }

    private Ground NewGround(DunefoldNode template)
    {
        var ground = new Ground(CopyOf(template.Owner, Owner).Require<DunefoldNode>());
        ground.node.Owner.Active = false;
        return ground;
    }

    /// <summary>A pooled segment and the record that it shows.</summary>
    public sealed class Ground(DunefoldNode segment)
    {
        public DunefoldNode node { get; } = segment;

        /// <summary>The strip that lies along the segment's top.</summary>
        public DunefoldNode? decor { get; } =
            segment.Owner.GetAllInChildren<DunefoldNode>().Find(other => other != segment);

        public GroundObjectNode? gNode { get; set; }

        internal void Dent(Vector2 centre, float radius, float strength)
        {
            for (var i = 0; i < node.physicsVertices.Length; i++)
            {
                // With radius 3 and strength 0.5, a vertex at distance 1 sinks by 1, and one at
                // distance 3 or more stays put.
                var depth = Math.Max(0, radius - Vector2.Distance(node.physicsVertices[i], centre)) * strength;
                node.physicsVertices[i].Y -= depth;
                // The strip may be missing or have fewer vertices than the segment, which is then
                // dented alone from there on.
                if (decor == null || i >= decor.physicsVertices.Length)
                    continue;

                // The strip sinks by the segment's depth at the same index, not by its own
                // distance, so that it stays on the surface.
                decor.physicsVertices[i].Y -= depth;
                decor.groundVertices[i].Y -= depth;
            }
            node.UpdateMesh();
            decor.OrNull()?.UpdateMesh();
        }
    }
}
