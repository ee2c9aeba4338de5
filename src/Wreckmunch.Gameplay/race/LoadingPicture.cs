namespace Wreckmunch.Gameplay;

/// <summary>What the loading overlay shows while a race of a kind is loaded.</summary>
public enum LoadingPicture
{
    /// <summary>What the screen that starts the race announced: a level's picture, the lesson's, or an event's.</summary>
    Announced,
    Boss,
    Arena,

    /// <summary>The convoy of a special mission.</summary>
    Mission,

    /// <summary>A level's picture, with the invitation to the event over it.</summary>
    EventLevel,

    /// <summary>The event map's own pictures and title.</summary>
    EventMap,
}
