namespace Wreckmunch.Gameplay;

/// <summary>Which of their captions a race's result windows show for the run.</summary>
public enum ResultsCaption
{
    /// <summary>A level's caption.</summary>
    Level,

    /// <summary>The mission's caption.</summary>
    Mission,

    /// <summary>The boss's caption.</summary>
    Boss,
}
