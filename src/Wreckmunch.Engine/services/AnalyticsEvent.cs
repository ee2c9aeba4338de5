namespace Wreckmunch.Engine;

/// <summary>One thing the player did. A <paramref name="Value"/> of -1 means that it has none.</summary>
public sealed record AnalyticsEvent(string? Name, string? Action, string? Label, int Value = -1);
