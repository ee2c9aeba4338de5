namespace Wreckmunch.Gameplay;

/// <summary>The save's flag under which a kind of race is kept, if it has one.</summary>
public enum RaceFlag
{
    /// <summary>The kind is not kept in the save: an ordinary level, or a kind that is only ever chosen in play.</summary>
    None,
    Tutorial,
    Boss,
    Arena,
    Mission,
    Event,
    WinterMap,
    Labyrinth,
    EggHunt,
    EggHarvest,
}
