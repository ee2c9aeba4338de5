/*
 * Immutable messages that InputFeed queues, one per call, so that keys, pointer and text keep
 * their order relative to each other until they are replayed.
 */
namespace Wreckmunch.Engine;

/// <summary>Something the player did, waiting for a logic frame.</summary>
internal abstract record InputEvent
{
    public sealed record KeyChanged(Key Key, bool IsHeld) : InputEvent;

    public sealed record PadChanged(PadButton Button, bool IsHeld) : InputEvent;

    /// <summary>
    /// The pointer's button, hence no key.
    /// </summary>
    public sealed record ButtonChanged(bool IsHeld) : InputEvent;

    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    public sealed record AllReleased : InputEvent;
}
