namespace Wreckmunch.Engine;

/// <summary>The shape of a movement between two values.</summary>
public enum Ease
{
    Linear,

    /// <summary>Stays at the first value and jumps at the very end.</summary>
    Hold,
    In,
    Out,
    InOut,

    /// <summary>Draws back a little before it leaves.</summary>
    InBack,

    /// <summary>Overshoots a little and comes back.</summary>
    OutBack,
    OutBounce,
    OutElastic,
}
