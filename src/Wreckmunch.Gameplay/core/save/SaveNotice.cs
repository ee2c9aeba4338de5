namespace Wreckmunch.Gameplay;

/// <summary>
/// The window that tells the player what became of the save: what the start found damaged and where it was restored
/// from, or that the game cannot write it; and after a crash, where its log is. It stays through scene loads until it
/// is closed.
/// </summary>
public sealed class SaveNotice : Component
{
    public const string Template = "GUI/SaveNotice";
    public const string RestoredTitle = "SAVE RESTORED";
    public const string FailedTitle = "CANNOT SAVE";
    public const string CrashedTitle = "GAME CRASHED";

    public Label? title;
    public Label? message;
    public SceneObject? repaired;
    public SceneObject? blocked;

    private static SaveNotice? shown;

    /// <summary>Tells, once, what reading the save mended. Sections are named as the player knows them.</summary>
    public static void TellRepairs(IEnumerable<SaveSection> sections)
    {
        if (Preferences.TakeRepairs() is not { } repairs)
            return;

        // Values outside the sections, such as the language chosen, have no name that the player knows.
        var names = sections.ToDictionary(section => section.Key, section => section.Name);
        string? Named(List<string> keys) =>
            keys.Where(names.ContainsKey)
                .Distinct()
                .Select(key => Loc.Text($"save_section_{names[key]}"))
                .Aggregate((string?)null, (list, next) => list is null ? next : Loc.Text("list_more", list, next));

        var lines = new List<string>();
        if (repairs.TookBackup)
            lines.Add(Loc.Text("save_whole_from_backup"));
        if (Named(repairs.FromBackup) is { } restored)
            lines.Add(Loc.Text("save_from_backup", restored));
        if (Named(repairs.Lost) is { } lost)
            lines.Add(Loc.Text("save_lost", lost));
        if (repairs.StartedAfresh)
            lines.Add(Loc.Text("save_started_afresh"));
        if (repairs.BackupDamaged)
            lines.Add(Loc.Text("save_both_damaged"));
        if (repairs.KeptAs.Count > 0)
            lines.Add(Loc.Text("save_kept", repairs.Folder));
        Show(RestoredTitle, string.Join("\n", lines), isFailure: false);
    }

    /// <summary>Tells that saving failed, where and why; the store goes on trying with everything the game holds.</summary>
    public static void TellFailure(string reason) =>
        Show(FailedTitle, Loc.Text("save_failed", Platform.DataFolder ?? "", reason), isFailure: true);

    /// <summary>Tells, at the start after a crash, where the log of the run that crashed is.</summary>
    public static void TellCrash(string logPath) => Show(CrashedTitle, Loc.Text("crash_log", logPath), isFailure: true);

    public static bool IsShown => shown != null;

    public void Close()
    {
        shown = null;
        Owner.Destroy();
    }

    private static void Show(string titleKey, string text, bool isFailure)
    {
        if (shown == null)
        {
            var owner = Resources.Require<SceneObject>(Template).Instantiate().KeepAcrossLoads();
            shown = owner.Require<SaveNotice>();
        }

        shown.title!.Text = Loc.Text(titleKey);
        shown.message!.Text = text;
        shown.repaired!.Active = !isFailure;
        shown.blocked!.Active = isFailure;
    }
}
