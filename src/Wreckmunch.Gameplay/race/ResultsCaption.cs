namespace Wreckmunch.Gameplay;

/// <summary>What a race's result windows call the run, and how its end is reported.</summary>
public enum ResultsCaption
{
    /// <summary>A level's caption; its end is reported as a level's.</summary>
    Level,

    /// <summary>The mission's caption; its end is reported as a mission's.</summary>
    Mission,

    /// <summary>The boss's caption; its end is reported as the boss's.</summary>
    Boss,
}
