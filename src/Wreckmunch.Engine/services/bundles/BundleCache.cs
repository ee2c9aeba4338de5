namespace Wreckmunch.Engine;

/// <summary>The bundles at hand: those that ship with the game, and downloads kept in the data folder, one file a version.</summary>
public static class BundleCache
{
    private static string? Folder => Platform.DataFolder is { } data ? Path.Combine(data, "bundles") : null;

    public static bool Holds(BundleVersion version) =>
        Resources.Has<Bundle>(version.ResourcePath) || File.Exists(FileOf(version));

    /// <summary>Null when the version is not held. A damaged copy is dropped, so that it is fetched again.</summary>
    public static Bundle? Open(BundleVersion version)
    {
        if (Resources.Has<Bundle>(version.ResourcePath))
            return Resources.Load<Bundle>(version.ResourcePath);

        Bundle? bundle = null;
        OnDisk(
            version,
            file =>
            {
                bundle = Bundle.Read(File.ReadAllText(file));
                if (bundle is null)
                    File.Delete(file);
            }
        );
        return bundle;
    }

    /// <summary>Keeps a download and returns its bundle; null, with nothing kept, when the document is not a bundle.</summary>
    public static Bundle? Store(BundleVersion version, string document)
    {
        if (Bundle.Read(document) is not { } bundle)
            return null;

        OnDisk(
            version,
            file =>
            {
                Directory.CreateDirectory(Folder!);
                File.WriteAllText(file + ".tmp", document);
                File.Move(file + ".tmp", file, overwrite: true);
            }
        );
        return bundle;
    }

    /// <summary>Removes the downloads of this bundle that have another hash.</summary>
    public static void KeepOnly(BundleVersion version) =>
        OnDisk(
            version,
            kept =>
            {
                if (!Directory.Exists(Folder))
                    return;

                foreach (var file in Directory.GetFiles(Folder, $"{version.Name}.*").Where(file => file != kept))
                    File.Delete(file);
            }
        );

    private static string? FileOf(BundleVersion version) =>
        Folder is { } folder ? Path.Combine(folder, $"{version.Name}.{version.Hash}.json") : null;

    private static void OnDisk(BundleVersion version, Action<string> work)
    {
        try
        {
            if (FileOf(version) is { } file)
                work(file);
        }
        catch (Exception fault) when (FileFaults.Covers(fault))
        {
            Log.Warning($"The cached bundle {version.Name} is out of reach: {fault.Message}");
        }
    }
}
