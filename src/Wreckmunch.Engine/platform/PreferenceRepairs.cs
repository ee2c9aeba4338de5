namespace Wreckmunch.Engine;

/// <summary>What reading the store found damaged, and where what the game now holds came from.</summary>
public sealed class PreferenceRepairs(
    string folder,
    bool tookBackup,
    bool startedAfresh,
    bool backupDamaged,
    IReadOnlyList<string> keptAs
)
{
    public string Folder => folder;

    /// <summary>The save could not be read at all, and the backup was read in its place.</summary>
    public bool TookBackup => tookBackup;

    /// <summary>The save could not be read at all, and there was no backup: the game starts afresh.</summary>
    public bool StartedAfresh => startedAfresh;

    /// <summary>The save could not be read at all, and nor could its backup: the game starts afresh.</summary>
    public bool BackupDamaged => backupDamaged;

    /// <summary>The damaged files, kept where they are named.</summary>
    public IReadOnlyList<string> KeptAs => keptAs;

    /// <summary>Keys whose damaged value was replaced by the backup's.</summary>
    public List<string> FromBackup { get; } = [];

    /// <summary>Keys damaged in both files, which start afresh.</summary>
    public List<string> Lost { get; } = [];

    public bool IsEmpty => !tookBackup && !startedAfresh && !backupDamaged && FromBackup.Count == 0 && Lost.Count == 0;
}
