namespace Wreckmunch.Engine;

/// <summary>A notification that is shown once, at a local time.</summary>
public sealed record Reminder(
    string Channel,
    string Title,
    string Message,
    DateTime FireTime,
    string SmallIcon,
    string LargeIcon
);
