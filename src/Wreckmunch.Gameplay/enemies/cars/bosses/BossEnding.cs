namespace Wreckmunch.Gameplay;

/// <summary>What a boss's death does to its level.</summary>
public enum BossEnding
{
    /// <summary>The level ends if the boss was beaten before; the first time, its cage ends it.</summary>
    IfBeatenBefore,

    /// <summary>The boss is beaten, and the level ends.</summary>
    Beats,

    /// <summary>The level ends, and the boss hands over the key to the next map.</summary>
    HandsKey,
}
