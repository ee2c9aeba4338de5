/*
 * Turns each engine log entry into a Log record, adds it to allLogs and raises the signal that
 * matches its type. OnEnable subscribes Catch and OnDisable removes it, while the list is kept
 * across both. Catch drops entries raised on a thread other than the one that ran OnEnable.
 */
namespace Wreckmunch.Gameplay;

/// <summary>Catches every message the game logs on its own thread while it is enabled, and keeps them all.</summary>
public sealed class LogHandler : Component
{
    public Signal<Log> OnError = new();
    public Signal<Log> OnAssert = new();
    public Signal<Log> OnWarning = new();
    public Signal<Log> OnLog = new();
    public Signal<Log> OnException = new();
    public List<Log> allLogs = [];

    private int ownThread;

    /// <summary>
    /// Returns a copy, so a caller can walk it while Catch adds to the list.
    /// </summary>
    public List<Log> GetAllLogs() => [.. allLogs];

    public List<Log> GetAllLogs(LogType type) => allLogs.FindAll(log => log.type == type);

    protected override void OnEnable()
    {
        ownThread = Environment.CurrentManagedThreadId;
        // The full name is needed because the nested Log record hides the engine's Log here.
        Wreckmunch.Engine.Log.Written += Catch;
    }

    protected override void OnDisable() => Wreckmunch.Engine.Log.Written -= Catch;

    private void Catch(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId != ownThread)
            return;

        var log = new Log(entry.Text, "", TypeOf(entry.Level));
        // Stored before the signal is raised, so a listener that calls GetAllLogs finds this entry
        // too.
        allLogs.Add(log);
        ListOf(log.type).Raise(log);
    }

    /// <summary>
    /// A level without its own case becomes LogType.Log.
    /// </summary>
    private static LogType TypeOf(LogLevel level) =>
        level switch
        {
            LogLevel.Error => LogType.Error,
            LogLevel.Warning => LogType.Warning,
            LogLevel.Exception => LogType.Exception,
            _ => LogType.Log,
        };

    private Signal<Log> ListOf(LogType type) =>
        type switch
        {
            LogType.Error => OnError,
            LogType.Assert => OnAssert,
            LogType.Warning => OnWarning,
            LogType.Exception => OnException,
            _ => OnLog,
        };

    /// <summary>One caught message.</summary>
    public sealed record Log(string message, string stackTrace, LogType type);
}
