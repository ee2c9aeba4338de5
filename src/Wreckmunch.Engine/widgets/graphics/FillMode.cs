namespace Wreckmunch.Engine;

/// <summary>The way in which a picture appears as its fill grows.</summary>
public enum FillMode
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,

    /// <summary>From twelve o'clock.</summary>
    CounterClockwise,
}
