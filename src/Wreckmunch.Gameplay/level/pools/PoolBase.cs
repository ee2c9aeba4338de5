namespace Wreckmunch.Gameplay;

/// <summary>
/// Named groups of objects made in advance. An object is in use while it is active and free while it is not; a group
/// grows by one clone when all of it is in use, and never shrinks.
/// </summary>
public class PoolBase : Component
{
    /// <summary>The groups of a pool that is stored in a scene.</summary>
    public List<PoolClass> poolList = [];

    private SceneObject? poolObject;
    private Dictionary<string, List<SceneObject>> objects = [];

    public void CreatePool(SceneObject root)
    {
        poolObject = root;
        objects = [];
    }

    /// <summary>Adds copies of a template to the group of that template's name.</summary>
    public void Add(string name, int count) => Fill(name, count, () => Template(name));

    /// <summary>
    /// As <see cref="Add(string, int)"/>, from the resource folder of the pack being played (with its closing slash).
    /// The pack's endless levels have no folder of their own, and still stock its templates from the pack's.
    /// </summary>
    public void AddAsset(string folder, string name, int count) => Fill(name, count, () => Template(folder + name));

    public void Add(SceneObject instance, int count) => Fill(instance.Name, count, () => instance);

    /// <summary>A free object of the group, still inactive; null when there is no such group.</summary>
    public SceneObject? GetObject(string? name) =>
        Group(name)?.Find(static candidate => !candidate.Active).OrNull() ?? GetObjectLoad(name);

    public SceneObject? GetObject(SceneObject like) => GetObject(like.Name);

    /// <summary>Always a new object: an inactive copy of the group's first, as that is now.</summary>
    public SceneObject? GetObjectLoad(string? name) =>
        Group(name) is [var first, ..] ? LoadObject(first, first.Parent) : null;

    public List<SceneObject> allObjectsWithName(string name) => objects[name];

    public virtual SceneObject? spawnAtPoint(string? name, Vector3 position) => spawnAtPoint(GetObject(name), position);

    public virtual SceneObject? spawnAtPoint(SceneObject? instance, Vector3 position)
    {
        instance.OrNull()?.Position = position;
        instance.OrNull()?.Active = true;
        return instance;
    }

    public virtual SceneObject? spawnAtPoint(string? name, SceneObject leader) => spawnAtPoint(GetObject(name), leader);

    /// <summary>The object then follows the leader for as long as both are active.</summary>
    public virtual SceneObject? spawnAtPoint(SceneObject? instance, SceneObject leader)
    {
        if (spawnAtPoint(instance, leader.Position).OrNull() is { } follower)
            StartRoutine(duplicatePosition(follower, leader));
        return instance;
    }

    public IEnumerator<Wait> duplicatePosition(SceneObject follower, SceneObject leader)
    {
        while (follower.Active)
        {
            follower.Position = leader.Position;
            if (!leader.Active)
                follower.Active = false;
            yield return Wait.Frame;
        }
    }

    public void Stop()
    {
        foreach (var instance in objects.Values.SelectMany(static group => group).ToList())
            instance.Active = false;
    }

    /// <summary>Shows one of everything for a frame, so that nothing is used for the first time in the middle of a race.</summary>
    public IEnumerator<Wait> EnableAllForFrame()
    {
        var samples = objects.Values.Select(static group => group[0]).ToList();
        samples.ForEach(static sample => sample.Active = true);
        yield return Wait.Frame;
        samples.ForEach(static sample => sample.Active = false);
    }

    public void CopyToSerializedList() =>
        poolList.AddRange(objects.Select(static group => new PoolClass(group.Key, group.Value)));

    public void ReadFromSerializedList()
    {
        CreatePool(Owner);
        foreach (var group in poolList)
            objects[group.Name] = group.Objects;
        Add("smoke_new", 2);
    }

    /// <summary>A pool on a new object of its own, ready to be filled.</summary>
    protected static T NewPool<T>(string name)
        where T : PoolBase, new()
    {
        var pool = SceneObject.Create(name).Add<T>();
        pool.CreatePool(pool.Owner);
        return pool;
    }

    private static SceneObject? Template(string path)
    {
        var template = Resources.Load<SceneObject>(path);
        if (template == null)
            Log.Error($"Error loading {path}");
        return template;
    }

    private List<SceneObject>? Group(string? name) => name is null ? null : objects.GetValueOrDefault(name);

    private void Fill(string name, int count, Func<SceneObject?> original)
    {
        if (poolObject == null)
        {
            Log.Info("Create Pool before adding objects to it.");
            return;
        }

        var holder = poolObject.Child("_" + name);
        for (var i = 0; i < count; i++)
        {
            if (original().OrNull() is { } template)
                LoadObject(template, holder);
        }
    }

    private SceneObject LoadObject(SceneObject template, SceneObject? parent)
    {
        var instance = template.Instantiate(parent);
        instance.Name = template.Name.Replace("(Clone)", "");
        if (!objects.TryGetValue(template.Name, out var group))
            objects[template.Name] = group = [];
        group.Add(instance);
        return instance.Off();
    }

    /// <summary>One group of a stored pool.</summary>
    public sealed class PoolClass(string name, List<SceneObject> objects)
    {
        public string Name = name;
        public List<SceneObject> Objects = objects;

        public PoolClass()
            : this("", []) { }
    }
}
