namespace Wreckmunch.Playtest;

/// <summary>The game did not do what was expected of it, or the tool was asked for something it cannot do.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
