namespace Wreckmunch.Engine;

/// <summary>
/// Files that the game keeps beside its save, each folder of them in a folder of its own within the data folder, such as
/// configs fetched by a tool. Only bare file names are taken, so nothing can be read or written anywhere else.
/// </summary>
public static class DataFiles
{
    /// <summary>A name that stays in its folder: no separator, no parent, no drive, nothing the file system forbids.</summary>
    public static bool IsPlainName(string name) =>
        name.Length > 0
        && name is not ("." or "..")
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && name.IndexOfAny(['/', '\\', ':']) < 0
        && !Path.IsPathRooted(name);

    /// <summary>The files of a folder whose names match a pattern such as "*.xml", with when each was last written (UTC).</summary>
    public static IReadOnlyList<(string Name, DateTime WrittenUtc)> List(string folder, string pattern) =>
        FolderPath(folder) is { } path && Directory.Exists(path)
            ? [.. new DirectoryInfo(path).EnumerateFiles(pattern).Select(file => (file.Name, file.LastWriteTimeUtc))]
            : [];

    /// <summary>When a file was last written (UTC); null when there is none, or the name is not plain.</summary>
    public static DateTime? Written(string folder, string name) =>
        PathOf(folder, name) is { } path && File.Exists(path) ? File.GetLastWriteTimeUtc(path) : null;

    /// <summary>Replaces a file whole, through a copy beside it, so that a fault leaves the old one as it was.</summary>
    /// <returns>Whether it was written. A name that is not plain writes nothing.</returns>
    public static bool Write(string folder, string name, string text)
    {
        if (PathOf(folder, name) is not { } path)
            return false;

        var fresh = path + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(fresh, text);
            File.Move(fresh, path, overwrite: true);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"A file of {folder} could not be written: {fault.GetType().Name}.");
            return false;
        }
    }

    private static string? FolderPath(string folder) =>
        Platform.DataFolder is { } data && IsPlainName(folder) ? Path.Combine(data, folder) : null;

    private static string? PathOf(string folder, string name) =>
        FolderPath(folder) is { } path && IsPlainName(name) ? Path.Combine(path, name) : null;
}
