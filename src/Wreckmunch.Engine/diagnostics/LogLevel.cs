namespace Wreckmunch.Engine;

/// <summary>How much a line of the log matters. <see cref="Log"/> says when each is used.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
