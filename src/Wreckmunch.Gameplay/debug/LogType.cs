namespace Wreckmunch.Gameplay;

/// <summary>What kind of message the debug console caught. The game's log has no asserts, so none is ever caught.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
