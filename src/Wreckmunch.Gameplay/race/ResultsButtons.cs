namespace Wreckmunch.Gameplay;

/// <summary>Which row of buttons a race's result windows offer, once the first race's own button is behind the player.</summary>
public enum ResultsButtons
{
    /// <summary>The town, the garage and the levels; and a restart after a loss.</summary>
    Levels,

    /// <summary>The levels, the garage and a restart.</summary>
    Arena,

    /// <summary>The town and the collection of the cars that missions free.</summary>
    Special,

    /// <summary>The event's town and the garage.</summary>
    Event,
}
