namespace Wreckmunch.Engine;

/// <summary>The resource store. A resource is made on first use, and every later caller gets that same object.</summary>
public static class Resources
{
    public static Catalog Catalog { get; private set; } = new();

    /// <summary>
    /// Where the game's assets and fonts ship: beside the program, or in a macOS bundle's Contents/Resources, apart
    /// from the program in Contents/MacOS.
    /// </summary>
    public static string ShippedFolder { get; } =
        Directory.Exists(Path.Combine(AppContext.BaseDirectory, "..", "Resources", "assets"))
            ? Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "Resources"))
            : AppContext.BaseDirectory;

    /// <summary>The folder of art, texts and documents that ships with the program.</summary>
    public static string AssetFolder { get; set; } = Path.Combine(ShippedFolder, "assets");

    /// <summary>A template (<see cref="SceneObject"/>), a text (string) or an asset by its exact path; else null.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        var resource = Catalog.Get<T>(path) ?? Art.AsResource<T>(path);
        if (resource is null)
            Missing.Report("resource", path);
        return resource;
    }

    /// <summary>As <see cref="Load{T}"/>, for a resource that the game cannot do without.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{path}\".");

    /// <summary>Asks without building, and without counting a no as missing content.</summary>
    public static bool Has<T>(string path)
        where T : class => Catalog.Has<T>(path) || Art.AsResource<T>(path) is not null;

    internal static void Reset() => Catalog = new();
}
