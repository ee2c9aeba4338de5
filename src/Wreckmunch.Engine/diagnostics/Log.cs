namespace Wreckmunch.Engine;

/// <summary>The game's log. It keeps nothing itself: the host and the tests listen.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    /// <summary>Something failed that the game expects and survives, such as a download.</summary>
    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    /// <summary>A fault in the game itself. Any of these fails a test.</summary>
    public static void Exception(Exception exception, object? source = null) =>
        Written?.Invoke(new(LogLevel.Exception, source is null ? $"{exception}" : $"{source}: {exception}"));
}
