namespace Wreckmunch.Engine;

/// <summary>Where a window, a script or a test reports what the player does. <see cref="Input"/> replays it in order.</summary>
public static class InputFeed
{
    internal static Queue<InputEvent> Events { get; } = new();

    /// <summary>How many events wait for the next frame.</summary>
    public static int Count => Events.Count;

    /// <summary>Pressing a key that is held is a key repeat.</summary>
    public static void Press(Key key) => Events.Enqueue(new InputEvent.KeyChanged(key, true));

    public static void Release(Key key) => Events.Enqueue(new InputEvent.KeyChanged(key, false));

    /// <summary>A pad button goes down; it presses the key that it stands for (<see cref="PadKeys"/>).</summary>
    public static void PressPad(PadButton button) => Events.Enqueue(new InputEvent.PadChanged(button, true));

    public static void ReleasePad(PadButton button) => Events.Enqueue(new InputEvent.PadChanged(button, false));

    /// <summary>In screen pixels with y up.</summary>
    public static void MovePointer(Vector2 position) => Events.Enqueue(new InputEvent.PointerMoved(position));

    public static void PressPointer() => Events.Enqueue(new InputEvent.ButtonChanged(true));

    public static void ReleasePointer() => Events.Enqueue(new InputEvent.ButtonChanged(false));

    public static void TurnWheel(float notches) => Events.Enqueue(new InputEvent.WheelTurned(notches));

    public static void Type(string text) => Events.Enqueue(new InputEvent.TextTyped(text));

    /// <summary>Lets go of every key and of the pointer, as when the window loses the focus.</summary>
    public static void ReleaseAll() => Events.Enqueue(new InputEvent.AllReleased());
}
