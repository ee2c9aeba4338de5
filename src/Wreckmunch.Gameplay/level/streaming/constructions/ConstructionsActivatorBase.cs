namespace Wreckmunch.Gameplay;

/// <summary>Makes every set piece of the level once, and switches each on while it is near.</summary>
public abstract class ConstructionsActivatorBase : LevelActivator
{
    private const float CageClearance = 20;

    /// <summary>The x of the boss's cage once the boss is dead; 0 until then.</summary>
    public float XJail;

    private readonly WaitingLines<ConstructionNode> waiting = new(static piece => piece.node.X);
    private int _pack = -1;

    [NotCopied]
    public List<ConstructionNode> activeConstructions { get; } = [];

    /// <summary>Every set piece of the level, from left to right.</summary>
    [NotCopied]
    public List<ConstructionNode> TEstList { get; } = [];

    /// <summary>The road is cleared from a little before the cage onwards.</summary>
    public bool IsPastTheCage(float x) => XJail != 0 && x > XJail - CageClearance;

    public void CreateStack(List<ConstructionObjectNode> nodes, SceneObject? follower, int pack)
    {
        XJail = 0;
        followTransform = follower;
        _pack = pack;

        Dictionary<string, SceneObject> firstOfName = [];
        foreach (var record in nodes)
        {
            var isFirst = !firstOfName.TryGetValue(record.name, out var first);
            if ((isFirst ? MakeFirst(record) : CopyOf(first!, first!.Parent)).OrNull() is not { } instance)
                continue;

            firstOfName.TryAdd(record.name, instance);
            LinkTrap(instance, record, isFirst);
            TEstList.Add(new(instance.Off(), record));
        }
        waiting.Fill(TEstList);
        isStarted = true;
    }

    public virtual void Restart(List<ConstructionObjectNode> nodes)
    {
        activeConstructions.Clear();
        TEstList.Clear();
        foreach (var holder in Owner.Children)
            holder.Off().Destroy();
        CreateStack(nodes, followTransform, _pack);
    }

    /// <summary>Hands a labyrinth trap the numbers of its record.</summary>
    protected abstract void LinkTrap(SceneObject instance, ConstructionObjectNode record, bool isFirstOfItsName);

    protected virtual bool MayAppear(ConstructionNode piece) => true;

    /// <summary>A piece that stood in the window has left it, and waits at its side to come back.</summary>
    protected virtual void OnLeft(ConstructionNode piece) { }

    /// <summary>Whether a piece goes on with its own life when the window leaves it.</summary>
    protected virtual bool Roams(ConstructionNode piece) => false;

    protected override void Stream(StreamWindow window)
    {
        if (
            XJail == 0
            && RaceFinish.Current.BossFallen
            && RaceFlags.Chosen.OpensBossJail
            && waiting.NextOnTheRight is { IsBossCage: true } cage
        )
            XJail = cage.node.X;

        while (waiting.TryTakeRight(window, out var piece))
            Admit(piece, MayAppear(piece));
        while (waiting.TryTakeLeft(window, out var piece))
            Admit(piece, true);

        for (var i = 0; i < activeConstructions.Count; i++)
        {
            if (!Stays(activeConstructions[i], window))
                activeConstructions.RemoveAt(i--);
        }
    }

    private void Admit(ConstructionNode piece, bool show)
    {
        if (show)
            piece.gameObject.Active = true;
        activeConstructions.Add(piece);
    }

    private bool Stays(ConstructionNode piece, StreamWindow window)
    {
        var instance = piece.gameObject;
        var hasLeft = waiting.TryPutBack(piece, instance.X, instance.X, window);
        if (hasLeft && instance.Active)
            OnLeft(piece);
        if (!Roams(piece) && (hasLeft || IsPastTheCage(instance.X) && !piece.IsBossCage))
            instance.Active = false;

        piece.isAlive = hasLeft || instance.Active;
        return !hasLeft && instance.Active;
    }

    private SceneObject? MakeFirst(ConstructionObjectNode record)
    {
        var isCommon =
            record.name.Contains(ConstructionObjectNode.BossCage)
            || record.name.Contains(ConstructionObjectNode.RoadEnd);
        var folder = !isCommon && ObjectType.location(_pack) is { } location ? location + "/" : "";
        var path = record.path + folder + record.name;
        if (Resources.Load<SceneObject>(path).OrNull() is { } template)
            return CopyOf(template, Owner.Child(record.name));

        Log.Error($"No {path} in Resources. Ignore this");
        return null;
    }

    /// <summary>A set piece and the record that it stands for.</summary>
    public sealed class ConstructionNode
    {
        public ConstructionNode(SceneObject instance, ConstructionObjectNode record)
        {
            (gameObject, node) = (instance, record);
            instance.Position = Rounds.GetVector3FromCastom(record.position);
            instance.Rotation = record.Angle;
        }

        public SceneObject gameObject { get; }

        public ConstructionObjectNode node { get; }

        /// <summary>False once it was found switched off inside the window, after which it never returns.</summary>
        public bool isAlive { get; set; } = true;

        public bool IsBossCage => node.name == ConstructionObjectNode.BossCage;
    }
}
