namespace Wreckmunch.Gameplay;

/// <summary>Which score board a race's result windows fill.</summary>
public enum ResultsBlock
{
    Level,
    Arena,

    /// <summary>The seasonal board, which counts the event's currency.</summary>
    Event,

    /// <summary>The Easter quest's own win and lose panels, which show what the quest gained rather than a score.</summary>
    EasterQuest,
}
