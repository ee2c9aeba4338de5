/*
 * Carries one message and its level from Log to its listeners.
 */
namespace Wreckmunch.Engine;

public readonly record struct LogEntry(LogLevel Level, string Text);
