namespace Wreckmunch.Engine;

/// <summary>
/// The SVG files of assets/art as sprites: "cars/gator" is a whole file and "cars/gator#jaw" one named piece of it.
/// </summary>
public static class Art
{
    private const string Extension = ".svg";

    private static readonly Dictionary<string, ArtFile> Files = FindFiles();

    /// <summary>The same files, found by a part of a path without cutting it out.</summary>
    private static readonly Dictionary<string, ArtFile>.AlternateLookup<ReadOnlySpan<char>> FilesByPart =
        Files.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>The file whose definitions every other file may refer to.</summary>
    internal static ArtFile? Palette => Files.GetValueOrDefault("palette");

    public static Sprite Sprite(string path) =>
        Find(path) ?? throw new KeyNotFoundException($"There is no sprite \"{path}\".");

    public static Sprite? Find(string path)
    {
        var hash = path.IndexOf('#');
        if (hash < 0)
            return Files.GetValueOrDefault(path)?.Whole;
        return FilesByPart.TryGetValue(path.AsSpan(0, hash), out var file) ? file.Piece(path.AsSpan(hash + 1)) : null;
    }

    public static bool Has(string path) => Find(path) is not null;

    /// <summary>The ids of a file's outermost pieces, back to front.</summary>
    public static IReadOnlyList<string> Ids(string file) => File(file).Ids;

    /// <summary>A file's outermost pieces, by number or by id.</summary>
    public static SpriteCollection Collection(string file) => File(file).Collection;

    /// <summary>Adds a file that exists only in memory.</summary>
    public static void Define(string file, string svg) => Files[file] = new ArtFile(file, () => svg);

    /// <summary>Forgets the parsed files once a scene's art is all painted; what is cut or painted after reads its file again.</summary>
    internal static void LetGoOfSources()
    {
        foreach (var file in Files.Values)
            file.LetGoOfSource();
    }

    /// <summary>Lets the resource store hand out sprites and collections by their paths.</summary>
    internal static T? AsResource<T>(string path)
        where T : class =>
        typeof(T) == typeof(Sprite) ? Find(path) as T
        : typeof(T) == typeof(SpriteCollection) ? Files.GetValueOrDefault(path)?.Collection as T
        : null;

    private static ArtFile File(string file) =>
        Files.GetValueOrDefault(file) ?? throw new KeyNotFoundException($"There is no art file \"{file}\".");

    private static Dictionary<string, ArtFile> FindFiles()
    {
        var root = Path.Combine(Resources.AssetFolder, "art");
        if (!Directory.Exists(root))
            return [];

        return Directory
            .EnumerateFiles(root, "*" + Extension, SearchOption.AllDirectories)
            .Select(file => new ArtFile(PathOf(file), () => System.IO.File.ReadAllText(file)))
            .ToDictionary(file => file.Path);

        string PathOf(string file) => Path.GetRelativePath(root, file)[..^Extension.Length].Replace('\\', '/');
    }
}
