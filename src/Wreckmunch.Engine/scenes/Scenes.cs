namespace Wreckmunch.Engine;

/// <summary>Loads and unloads scenes, always between two frames, and searches those that are loaded.</summary>
public static class Scenes
{
    private static readonly List<Scene> LoadedScenes = [new Scene("")];
    private static readonly Queue<SceneRequest> Requests = [];

    /// <summary>Raised after the scene's enabling hooks and before its starts.</summary>
    public static event Action<Scene>? Loaded;

    public static event Action<Scene>? Unloaded;

    /// <summary>In the order of their loading.</summary>
    public static IReadOnlyList<Scene> All => LoadedScenes;

    /// <summary>The scene that new roots join.</summary>
    public static Scene Active { get; set; } = LoadedScenes[0];

    /// <summary>The roots of every loaded scene, then those kept across loads.</summary>
    public static IEnumerable<SceneObject> Roots => LoadedScenes.Append(Kept).SelectMany(scene => scene.Roots);

    internal static Scene Kept { get; } = new("Kept");

    internal static Scene Newest => LoadedScenes[^1];

    public static bool CanLoad(string name) => Resources.Catalog.HasScene(name);

    public static bool IsLoaded(string name) => Named(name) is not null;

    /// <summary>The earliest loaded scene of that name.</summary>
    public static Scene? Named(string name) => LoadedScenes.Find(scene => scene.Name == name);

    /// <summary>Replaces all loaded scenes. An unknown name is logged and changes nothing.</summary>
    public static SceneRequest Load(string name) => Request(() => LoadNow(name, additive: false));

    /// <summary>Loads beside the others, even one of the same name. The active scene stays.</summary>
    public static SceneRequest LoadAdditive(string name) => Request(() => LoadNow(name, additive: true));

    /// <summary>Unloads the earliest scene of that name, if there is one by then.</summary>
    public static SceneRequest Unload(string name) => Request(() => UnloadNow(Named(name)));

    public static SceneRequest Unload(Scene scene) => Request(() => UnloadNow(scene));

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => First(static (candidate, name) => candidate.Name == name, name);

    public static SceneObject? FindWithTag(string tag) => First(static (candidate, tag) => candidate.HasTag(tag), tag);

    /// <summary>The first component of a type on an active object.</summary>
    public static T? Find<T>()
        where T : class => First(static (candidate, _) => candidate.Get<T>() is not null, 0).OrNull()?.Get<T>();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [
            .. Roots
                .Where(root => includeInactive || root.Active)
                .SelectMany(root => root.GetAllInChildren<T>(includeInactive)),
        ];

    internal static void ApplyRequests()
    {
        // What a loading scene requests waits for the next gap, so that every scene gets its starts and a frame.
        for (var due = Requests.Count; due > 0 && Requests.Peek().TryApply(); due--)
            Requests.Dequeue();
    }

    internal static void Reset()
    {
        Loaded = Unloaded = null;
        UnloadAll();
        Empty(Kept);
        Requests.Clear();
    }

    private static SceneRequest Request(Func<Scene?> work)
    {
        var request = new SceneRequest(work);
        Requests.Enqueue(request);
        return request;
    }

    private static Scene? LoadNow(string name, bool additive)
    {
        if (Resources.Catalog.BuildScene(name).OrNull() is not { } stage)
        {
            Log.Error($"The scene \"{name}\" cannot be loaded.");
            return null;
        }

        if (!additive)
            UnloadAll();

        var scene = new Scene(name);
        LoadedScenes.Add(scene);
        if (!additive)
            UnloadNow(LoadedScenes[0]);

        SceneObject.Enter(scene, [.. stage.Children]);
        Component.Hooks.SceneLoaded.Run();
        Signal.Notify(Loaded, static (listener, scene) => listener(scene), scene);
        return scene;
    }

    /// <summary>Leaves one nameless, empty scene, since there must always be an active one.</summary>
    private static void UnloadAll()
    {
        foreach (var scene in LoadedScenes.ToList())
            UnloadNow(scene);
    }

    private static Scene? UnloadNow(Scene? scene)
    {
        if (scene is null || !LoadedScenes.Remove(scene))
            return null;

        if (LoadedScenes.Count == 0)
            LoadedScenes.Add(new Scene(""));
        if (Active == scene)
            Active = LoadedScenes[0];

        Empty(scene);
        Array.ForEach(Component.Hooks.All, static list => list.Tidy());
        if (scene.Name != "")
            Signal.Notify(Unloaded, static (listener, scene) => listener(scene), scene);
        return null;
    }

    private static void Empty(Scene scene)
    {
        while (scene.Roots is [var root, ..])
            root.DestroyNow();
    }

    private static SceneObject? First<TKey>(Func<SceneObject, TKey, bool> matches, TKey key)
    {
        for (var i = 0; i <= LoadedScenes.Count; i++)
        {
            foreach (var root in (i < LoadedScenes.Count ? LoadedScenes[i] : Kept).RootList)
            {
                if (root.FirstActive(matches, key).OrNull() is { } found)
                    return found;
            }
        }
        return null;
    }
}
