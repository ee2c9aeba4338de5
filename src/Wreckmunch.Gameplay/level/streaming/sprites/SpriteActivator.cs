/*
 * Moves sprite records between waiting lines and a pool of objects as the followed object travels.
 * CreateStack fills the pool and Restart loads the sprite collections and the records; after that,
 * Stream shows what enters the window, writes changes back and frees what leaves. A record that
 * leaves goes back to the waiting lines, unless its object is spent, in which case it is gone
 * until the next Restart. Subclasses supply the template and the wrapper, and may change how
 * records are taken from the right.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Streams records that are each shown by one object of a pool.</summary>
public abstract class SpriteActivator<TNode, TInstance> : LevelActivator
    where TNode : SpriteNode
    where TInstance : StreamedSprite<TNode>
{
    private readonly List<TInstance> live = [];
    private readonly Stack<TInstance> free = [];
    private readonly Dictionary<string, SpriteCollection?> spriteCollectionData = [];

    public IReadOnlyList<TInstance> activeObjects => live;

    protected WaitingLines<TNode> Waiting { get; } = new(static node => node.X);

    protected IEnumerable<TInstance> FreeObjects => free;

    protected abstract string TemplateName { get; }

    /// <summary>Logged for each record that names no sprite collection.</summary>
    protected virtual string? NoSpriteError => null;

    /// <summary>Logged whenever the pool has to grow.</summary>
    protected virtual string? EmptyPoolWarning => null;

    public virtual void CreateStack(SceneObject? follower, int stackLength)
    {
        followTransform = follower;
        var template = Resources.Require<SceneObject>(TemplateName);
        for (var i = 0; i < stackLength; i++)
            free.Push(Wrap(CopyOf(template, Owner)));
    }

    public virtual void Restart(List<TNode> nodes)
    {
        while (live is [var first, ..])
            RemoveObject(first);
        // Records without a collection name are left out here, and the collections of the others
        // are loaded before any is shown.
        Waiting.Fill(nodes.Where(LoadCollection));
        isStarted = true;
    }

    /// <summary>Shows a record. Gives null when the pool has nothing to grow from.</summary>
    public TInstance? SpawnObject(TNode node)
    {
        if ((free.TryPop(out var spare) ? spare : Grow()) is not { } instance)
            return null;

        // If the collection failed to load, the picture is null and the record is still shown,
        // without a sprite.
        instance.Show(node, spriteCollectionData.GetValueOrDefault(node.sprite.collection ?? "")?[node.sprite.id]);
        instance.gameObject.Active = true;
        live.Add(instance);
        return instance;
    }

    /// <summary>Frees an object. Where its record goes is the caller's business.</summary>
    public void RemoveObject(TInstance instance)
    {
        instance.Hide();
        live.Remove(instance);
        free.Push(instance);
    }

    protected abstract TInstance Wrap(SceneObject instance);

    protected override void OnFrame()
    {
        // Without a target, or once it is gone, the window follows the current car.
        if (followTransform == null)
            followTransform = RaceCar.Current.Body;
        base.OnFrame();
    }

    protected override void Stream(StreamWindow window)
    {
        TakeFromTheRight(window);
        while (Waiting.TryTakeLeft(window, out var node))
            SpawnObject(node);

        var constructions = LevelBuilder.instance.OrNull()?.constructionsActivator;
        for (var i = 0; i < live.Count; i++)
        {
            var instance = live[i];
            var record = instance.node!;
            var x = instance.gameObject.X;
            instance.WriteBack(record);
            if (constructions != null && constructions.IsPastTheCage(x))
                instance.gameObject.Active = false;

            // A spent object is freed without putting its record back, but only once it is
            // inactive or outside the window. For the rest, TryPutBack decides, and a true result
            // means that the record is waiting again.
            if (
                instance.IsSpent && (!instance.gameObject.Active || !window.Contains(x))
                || Waiting.TryPutBack(record, x, x, window)
            )
                RemoveObject(live[i--]);
        }
    }

    protected virtual void TakeFromTheRight(StreamWindow window)
    {
        while (Waiting.TryTakeRight(window, out var node))
            SpawnObject(node);
    }

    private TInstance? Grow()
    {
        if (EmptyPoolWarning is { } warning)
            Log.Warning(warning);
        // Growth copies an object in use, so with none live there is nothing to copy and
        // SpawnObject gives null.
        if (live is not [var first, ..])
            return null;

        var added = Wrap(CopyOf(first.gameObject, Owner));
        added.Hide();
        return added;
    }

    private bool LoadCollection(TNode node)
    {
        if (node.sprite.collection is not { Length: > 0 } name)
        {
            if (NoSpriteError is { } error)
                Log.Error(error);
            return false;
        }

        // A failed load is stored as null too, so the same name is not tried again for each
        // record.
        if (!spriteCollectionData.ContainsKey(name))
            spriteCollectionData[name] = Resources.Load<SpriteCollection>(name);
        return true;
    }
}
