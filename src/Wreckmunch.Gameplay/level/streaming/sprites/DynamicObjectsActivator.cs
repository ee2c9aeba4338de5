namespace Wreckmunch.Gameplay;

/// <summary>Streams the loose props, which are found again where they were left.</summary>
public class DynamicObjectsActivator : SpriteActivator<DynamicObjectNode, DynamicObjectsActivator.DynamicNode>
{
    /// <summary>The twin that streams around the convoy, if there is one.</summary>
    public DynamicObjectsActivatorAi? DOAA;

    private readonly List<DynamicObjectNode> waitingList = [];

    public override float distanceToActivate => LevelBuilder.dynamicAD;

    protected override string TemplateName => "Dynamic_Object";

    protected override string NoSpriteError => "Some sprite in dynamics collection is not loadable!";

    protected override string EmptyPoolWarning => "No free dynamics in stack!!! Create new one.";

    /// <summary>How far into the window, as a share of its reach, the first of a group must be for all to appear.</summary>
    protected virtual float ReleaseShare => 1;

    public override void Restart(List<DynamicObjectNode> nodes)
    {
        waitingList.Clear();
        base.Restart(nodes);
    }

    protected override DynamicNode Wrap(SceneObject instance) => new(instance, this, isConvoySide: false);

    protected override void Stream(StreamWindow window)
    {
        base.Stream(window);
        if (DOAA != null)
            HideDuplicates(DOAA.activeObjects);
    }

    protected override void TakeFromTheRight(StreamWindow window)
    {
        while (Waiting.TryTakeRight(window, out var node))
            waitingList.Add(node);

        if (
            waitingList is []
            || Waiting.NextOnTheRight is { } next
                && waitingList[0].X >= window.Scaled(ReleaseShare).Right
                && next.X <= waitingList[^1].X + window.Reach
        )
            return;

        foreach (var node in waitingList)
            SpawnObject(node);
        waitingList.Clear();
    }

    // By record as well as by place: a prop that has settled lies a hair's breadth from the seven digits of its record.
    private void HideDuplicates(IReadOnlyList<DynamicNode> twins)
    {
        for (var i = 0; i < activeObjects.Count; i++)
        {
            for (var j = 0; j < twins.Count; j++)
            {
                if (
                    activeObjects[i].node == twins[j].node
                    || Coincide(activeObjects[i].gameObject, twins[j].gameObject)
                )
                    twins[j].gameObject.Active = false;
            }
        }
    }

    /// <param name="owner">The activator that shows it.</param>
    /// <param name="isConvoySide">Whether it is shown around the convoy.</param>
    public sealed class DynamicNode(SceneObject instance, DynamicObjectsActivator owner, bool isConvoySide)
        : StreamedSprite<DynamicObjectNode>(instance)
    {
        private const int ImmortalHealth = 1000;

        private Vector3 writtenPose;

        /// <summary>The record is behind the pose last taken, which it is given when it is let go.</summary>
        private bool isPoseOwed;

        /// <summary>Whether the convoy's side shows the same records, and so reads them while they are shown here.</summary>
        private bool IsShared => isConvoySide || owner.DOAA != null;

        public Colliders collider { get; } = instance.Require<Colliders>();

        public Body rigidBody { get; } = instance.Require<Body>();

        public ObjectActor objectActor { get; } = instance.Require<ObjectActor>();

        private Vector3 Pose => gameObject.XY.WithZ(gameObject.Rotation);

        public override void Show(DynamicObjectNode record, Sprite? picture)
        {
            base.Show(record, picture);
            (writtenPose, isPoseOwed) = (Pose, false);
            gameObject.LocalScale = Rounds.GetVector3FromCastom(record.scale);
            gameObject.Layer = record.layer;
            if (collider.Shape(record.collider).OrNull() is { } shape && !isConvoySide)
                shape.IsTrigger = record.collider!.isTrigger;

            rigidBody.Mass = record.rigidBodyMass;
            rigidBody.IsKinematic = record.rigidBodyMass <= ObjectActor.FixtureMass;

            objectActor.Health = record.health;
            objectActor._immortal = record.health >= ImmortalHealth;
            objectActor.scrapsDynamicObject = record.scrapList;
            objectActor.shadowType = record.shadowType;
            objectActor.shadowSize = record.shadowSize;
            objectActor.CollisionSound = record.snd_collision;
            objectActor.CrashSound = record.snd_crash;
            objectActor.Enabled = record.health > 0;
        }

        /// <summary>
        /// Takes the pose of every frame, but writes its texts only when someone may read them: at once where the convoy
        /// shares the records, and otherwise when the prop is let go, since only then is the record read again.
        /// </summary>
        public override void WriteBack(DynamicObjectNode record)
        {
            record.health = objectActor.Health;
            if (Pose != writtenPose)
                (writtenPose, isPoseOwed) = (Pose, true);
            if (isPoseOwed && IsShared)
                Settle(record);
        }

        public override void Hide()
        {
            if (node is { } record && isPoseOwed)
                Settle(record);
            base.Hide();
            collider.DisableAll();
        }

        private void Settle(DynamicObjectNode record)
        {
            isPoseOwed = false;
            record.position = Rounds.GetCastomVector3(writtenPose, record.position);
            if (isConvoySide)
                record.scale = Rounds.GetCastomVector3(gameObject.LocalScale, record.scale);
        }
    }
}
