namespace Wreckmunch.Engine;

/// <summary>What the player last pressed something with, which decides whose buttons the hints show.</summary>
public enum InputDevice
{
    /// <summary>The keyboard or the mouse.</summary>
    Keyboard,
    Pad,
}
