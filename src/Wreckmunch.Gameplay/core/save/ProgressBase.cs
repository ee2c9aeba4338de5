namespace Wreckmunch.Gameplay;

/// <summary>Keeps the one save object alive, and moves its sections to and from the preference store.</summary>
public abstract class ProgressBase<T> : Component
    where T : ProgressBase<T>, new()
{
    private static T? p_instance;

    /// <summary>The first use reads every section.</summary>
    public static T instance => Singleton.Create(ref p_instance, "_progress", keep: true);

    /// <summary>Whether the serializers are to be built or are being built on another thread.</summary>
    private static volatile bool isWarming;

    /// <summary>The frame after which the scenes loaded since the last save are saved, if any are.</summary>
    private int? saveDue;

    protected abstract SaveSection[] Sections { get; }

    /// <summary>Raised on the loop's thread once the scenes loaded since the last save have been saved.</summary>
    public static event Action? LoadSaved;

    public static T GetInstance() => instance;

    /// <summary>Whether nothing has been saved yet, as for a new player, whom the first scene asks their age.</summary>
    public static bool IsNew => !Preferences.Keys.Any();

    /// <summary>
    /// Work for any thread that builds the serializers, and so spares the first load and save a fifth of a second. From
    /// now until that work has been done, a scene's load is saved only once it has.
    /// </summary>
    public static Action Rehearsal()
    {
        var sections = new T().Sections;
        isWarming = true;
        return () =>
        {
            try
            {
                Array.ForEach(sections, section => section.Rehearse());
            }
            finally
            {
                isWarming = false;
            }
        };
    }

    /// <summary>Saves every section.</summary>
    public static void Save() => SaveWhere(_ => true);

    public static void Save<TRecord>() => SaveWhere(section => section.RecordType == typeof(TRecord));

    public static void SaveField(string name) => SaveWhere(section => section.Name == name);

    /// <summary>Starts every record afresh, and writes nothing.</summary>
    public void ClearAllFields() => Array.ForEach(Sections, section => section.Clear());

    protected override void OnCreate()
    {
        LoadAllFields();
        SaveNotice.TellRepairs(Sections);
        Preferences.SaveFailed += SaveNotice.TellFailure;
    }

    protected override void OnDestroy() => Preferences.SaveFailed -= SaveNotice.TellFailure;

    /// <summary>
    /// A newly loaded scene is saved in the frame after its load, since writing every section takes a while and the
    /// frame of the load ends with the scene's first picture: at launch it held the first scene's picture up by 60 to
    /// 80 ms. Scenes loaded in the frames between share the one save, and so do those loaded while the serializers are
    /// being warmed up, which the loop's thread would otherwise build itself in 180 ms.
    /// </summary>
    protected override void OnSceneLoaded(Scene scene) => saveDue ??= Clock.Frame + 1;

    protected override void OnFrame()
    {
        if (saveDue is not { } frame || Clock.Frame <= frame || isWarming)
            return;

        saveDue = null;
        Save();
        LoadSaved?.Invoke();
    }

    protected override void OnQuit()
    {
        Save();
        Preferences.Flush();
    }

    private static void SaveWhere(Func<SaveSection, bool> isWanted)
    {
        foreach (var section in instance.Sections.Where(isWanted))
            section.Save();
    }

    private void LoadAllFields() => Array.ForEach(Sections, section => section.Load());
}
