namespace Wreckmunch.Engine;

/// <summary>A button of a gamepad, named by where it sits. Each way of the left stick counts as a button of its own.</summary>
public enum PadButton
{
    /// <summary>The lowest of the four face buttons.</summary>
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Back,
    Start,
    DpadLeft,
    DpadRight,
    DpadUp,
    DpadDown,
    StickLeft,
    StickRight,
    StickUp,
    StickDown,
}
