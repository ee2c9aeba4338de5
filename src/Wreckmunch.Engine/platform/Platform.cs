namespace Wreckmunch.Engine;

/// <summary>
/// The game's place on the machine: its data folder, with the settings file and the preference store inside.
/// Until it is opened the settings are empty and preferences live in memory only.
/// </summary>
public static class Platform
{
    private const string LockFileName = "instance.lock";

    private static readonly Lock claiming = new();
    private static FileStream? instanceLock;

    /// <summary>Where saves live unless another folder is named.</summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Wreckmunch3"
        );

    /// <summary>The full path of the open data folder, or null while none is open.</summary>
    public static string? DataFolder { get; private set; }

    public static PlatformSettings Settings { get; set; } = new();

    /// <summary>Claims a data folder for this process and reads its settings and preferences.</summary>
    /// <exception cref="PlatformException">The folder is unwritable or in use, or its settings are malformed.</exception>
    public static void Open(string? dataFolder = null)
    {
        Close();
        var folder = Path.GetFullPath(dataFolder ?? DefaultDataFolder);
        try
        {
            ProveWritable(folder);
            instanceLock = Lock(folder);
            Settings = PlatformSettings.Read(folder);
            Preferences.Open(folder);
            DataFolder = folder;
        }
        catch (Exception fault)
        {
            Close();
            if (FileFaults.Covers(fault))
                throw new PlatformException($"Cannot use the data folder {folder}: {fault.Message}", fault);
            throw;
        }
    }

    /// <summary>Writes what is still unsaved and lets go of the data folder.</summary>
    public static void Close()
    {
        Preferences.Close();
        lock (claiming)
        {
            instanceLock?.Dispose();
            instanceLock = null;
        }
        DataFolder = null;
        Settings = new();
    }

    /// <summary>
    /// Claims the folder again after it was deleted while the game ran and has just been made anew, since its lock went
    /// with it and a second copy of the game would otherwise be let in.
    /// </summary>
    internal static void ClaimAgain(string folder)
    {
        lock (claiming)
        {
            if (instanceLock is null || DataFolder != folder || File.Exists(Path.Combine(folder, LockFileName)))
                return;

            instanceLock.Dispose();
            instanceLock = null;
            try
            {
                instanceLock = Lock(folder);
            }
            catch (PlatformException refusal)
            {
                Log.Warning(refusal.Message);
            }
        }
    }

    private static void ProveWritable(string folder)
    {
        Directory.CreateDirectory(folder);
        File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
    }

    // The system releases the lock however the process ends, so a crash never leaves the folder claimed.
    private static FileStream Lock(string folder)
    {
        try
        {
            return new(Path.Combine(folder, LockFileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException fault)
        {
            throw new PlatformException(
                $"The game is already running with the data folder {folder}.",
                fault,
                isFolderInUse: true
            );
        }
    }
}
