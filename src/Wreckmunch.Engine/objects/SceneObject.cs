using System.Runtime.InteropServices;

// The tree's own links are read as they stand: a destroyed subtree keeps them, so that its path and pose still read as
// they did, and this lifetime code tells a destroyed object from a missing one itself.
#pragma warning disable WM0001
namespace Wreckmunch.Engine;

/// <summary>
/// A named node of the scene tree, with a pose and components. A new one is dormant, as recipes want it: no hook runs
/// until it is instantiated, loaded with a scene or given a live parent. <see cref="Create"/> makes a live one.
/// </summary>
public sealed partial class SceneObject(string name) : EngineObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isDying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "Untagged";

    /// <summary>One of the 32 <see cref="Layers"/>, which physics and cameras filter by.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var listener in poseListeners)
                listener.OnLayerChanged();
        }
    }

    /// <summary>The object's own switch. See <see cref="ActiveInTree"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshActivity([this]);
        }
    } = true;

    /// <summary>In a scene, and active like all its ancestors.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>Null while the object is dormant.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. A value beyond the end means last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            TreeVersion++;
        }
    }

    /// <summary>Grows whenever any tree changes its shape, its components or what is active in it.</summary>
    internal static int TreeVersion { get; private set; }

    private List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>Makes a live, empty object at the root of the active scene.</summary>
    public static SceneObject Create(string name)
    {
        var created = new SceneObject(name);
        Enter(Scenes.Active, [created]);
        return created;
    }

    public bool HasTag(string tag) => Tag == tag;

    /// <summary>Adds an empty child at a local position and returns it.</summary>
    public SceneObject Child(string name, float x = 0, float y = 0) =>
        Attach(new SceneObject(name) { LocalXY = new(x, y) });

    /// <summary>Makes an object the last child, keeping its local pose, and returns it.</summary>
    public SceneObject Attach(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent is { IsDestroyed: true })
            parent = null;
        if (isDying || ReferenceEquals(parent, Parent))
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        if (parent is { Scene: null } && Scene is not null)
            throw new InvalidOperationException($"The live {Path} cannot be put inside the dormant {parent.Path}.");

        Relink(parent, parent?.Scene ?? Scene, keepWorldPose);
        RefreshActivity([this]);
    }

    /// <summary>Whether this is the given object or lies beneath it.</summary>
    public bool IsWithin(SceneObject ancestor) =>
        ReferenceEquals(this, ancestor) || Parent is not null && Parent.IsWithin(ancestor);

    /// <summary>Makes this a root that no scene load or unload removes.</summary>
    public SceneObject KeepAcrossLoads()
    {
        MoveTo(Scenes.Kept);
        return this;
    }

    /// <summary>Makes this a root of a scene.</summary>
    public void MoveTo(Scene scene)
    {
        if (!isDying)
            Enter(scene, [this]);
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} already has an owner.");

        component.Owner = this;
        components.Add(component);
        if (component is IPoseListener listener)
            poseListeners = [.. poseListeners, listener];
        TreeVersion++;
        component.Refresh();
        return component;
    }

    /// <summary>Adds components and returns the object, so that a recipe can go on with it.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    public override void DestroyNow()
    {
        if (isDying)
            return;

        isDying = true;
        RefreshActivity([this]);
        var subtree = Subtree(includeInactive: true);
        subtree.ForEach(static doomed => doomed.isDying = true);
        foreach (var component in subtree.SelectMany(o => o.components).ToList())
            component.Retire();

        Siblings?.Remove(this);
        foreach (var destroyed in subtree)
        {
            destroyed.IsDestroyed = true;
            destroyed.components.ForEach(static c => c.MarkDestroyed());
        }
        TreeVersion++;
    }

    public override string ToString() => Path;

    /// <summary>Makes objects roots of a scene together, so that the hooks of the first can already find the last.</summary>
    internal static void Enter(Scene scene, ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
            root.Relink(null, scene, keepWorldPose: root.Scene is not null);
        RefreshActivity(roots);
    }

    internal void Forget(Component component)
    {
        components.Remove(component);
        poseListeners = [.. components.OfType<IPoseListener>()];
        TreeVersion++;
    }

    /// <summary>Settles every flag first and only then fires hooks, which may look anywhere in the tree.</summary>
    private static void RefreshActivity(ReadOnlySpan<SceneObject> tops)
    {
        using var changed = Scratch<Component>.Rent();
        foreach (var top in tops)
            top.SettleActivity(changed.Items);

        SortForHooks(changed.Items);
        foreach (var component in changed.Items)
            component.Refresh();
    }

    /// <summary>A stable sort by hook order; reversed for what goes off, so the engine's components go last.</summary>
    private static void SortForHooks(List<Component> list)
    {
        static int Rank(Component c) => c.Owner.ActiveInTree ? c.Kind.Order : -c.Kind.Order;

        using var keys = Scratch<long>.Rent();
        for (var i = 0; i < list.Count; i++)
            keys.Items.Add(((long)Rank(list[i]) << 32) + i);
        CollectionsMarshal.AsSpan(keys.Items).Sort(CollectionsMarshal.AsSpan(list));
    }

    private void SettleActivity(List<Component> changed)
    {
        var active = Active && !isDying && Scene is not null && (Parent?.ActiveInTree ?? true);
        if (active == ActiveInTree)
            return;

        ActiveInTree = active;
        TreeVersion++;
        changed.AddRange(components);
        foreach (var child in children)
            child.SettleActivity(changed);
    }

    private void Relink(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Siblings?.Remove(this);
        Parent = parent;
        SetScene(scene);
        Siblings?.Add(this);
        TreeVersion++;

        BoxIfAny?.Settled();
        if (keepWorldPose)
            AssignWorldPose(position, rotation, scale);
        Moved(PoseChange.Parent);
    }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        foreach (var child in children)
            child.SetScene(scene);
    }
}
