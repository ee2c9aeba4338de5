namespace Wreckmunch.Gameplay;

/// <summary>The number that a race's title takes in place of its "*".</summary>
public enum RaceNumber
{
    /// <summary>The level's number along the whole map.</summary>
    Level,

    /// <summary>The number of the level on the kind's own map.</summary>
    OwnLevel,

    /// <summary>The pack's number: an arena is named after its pack.</summary>
    Pack,

    /// <summary>The title has no number.</summary>
    None,
}
