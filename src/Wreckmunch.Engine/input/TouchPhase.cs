namespace Wreckmunch.Engine;

/// <summary>What a touch did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>It ended because the window lost the focus, which must not count as a click.</summary>
    Canceled,
}
