namespace Wreckmunch.Gameplay;

/// <summary>Which score board a race's result windows fill.</summary>
public enum ResultsBlock
{
    Level,
    Arena,

    /// <summary>The seasonal board, which counts the event's currency.</summary>
    Event,
}
