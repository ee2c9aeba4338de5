namespace Wreckmunch.Engine;

/// <summary>The recipes of everything that the game can load by name.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Action<SceneObject>> scenes = [];
    private readonly Dictionary<string, List<Entry>> entries = [];

    public IEnumerable<string> SceneNames => scenes.Keys;

    /// <summary>Names a scene. The recipe fills a dormant stage, whose children become the scene's roots.</summary>
    public void Scene(string name, Action<SceneObject> recipe) => scenes.Add(name, recipe);

    /// <summary>Names a template: a dormant tree that is built once and then instantiated.</summary>
    public void Template(string path, Func<SceneObject> recipe) => Add(path, recipe);

    public void Text(string path, Func<string> recipe) => Add(path, recipe);

    /// <summary>Names any other resource, such as a config. Resources of different types may share a path.</summary>
    public void Add<T>(string path, Func<T> recipe)
        where T : class
    {
        if (!entries.TryGetValue(path, out var atPath))
            entries[path] = atPath = [];
        if (atPath.Exists(entry => entry.Type == typeof(T)))
            throw new ArgumentException($"There are two recipes for the {typeof(T).Name} \"{path}\".");

        atPath.Add(new(typeof(T), new Lazy<object>(recipe)));
    }

    public IEnumerable<string> PathsOf<T>() => entries.Keys.Where(Has<T>);

    public bool Has<T>(string path) => Find<T>(path) is not null;

    public bool HasScene(string name) => scenes.ContainsKey(name);

    /// <summary>A freshly filled stage, or null when the name is unknown or its recipe fails.</summary>
    public SceneObject? BuildScene(string name)
    {
        if (!scenes.TryGetValue(name, out var recipe))
        {
            Missing.Report("scene", name);
            return null;
        }

        try
        {
            var stage = new SceneObject(name);
            recipe(stage);
            return stage;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, name);
            return null;
        }
    }

    internal T? Get<T>(string path)
        where T : class => (T?)Find<T>(path)?.Value.Value;

    private Entry? Find<T>(string path) =>
        entries.GetValueOrDefault(path)?.Find(static entry => entry.Type.IsAssignableTo(typeof(T)));

    private sealed record Entry(Type Type, Lazy<object> Value);
}
