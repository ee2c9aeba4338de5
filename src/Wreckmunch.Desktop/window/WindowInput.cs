using Raylib_cs;

namespace Wreckmunch.Desktop;

/// <summary>Polls the keyboard, the mouse and the gamepads into <see cref="InputFeed"/>, keeping presses shorter than one poll.</summary>
internal sealed class WindowInput(X11Text? text) : IDisposable
{
    /// <summary>The automation event that marks a touch point as down.</summary>
    private const uint TouchDownEvent = 15;

    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    private readonly List<KeyboardKey> held = [];
    private readonly WindowPad pads = new();
    private bool wasFocused;
    private Vector2 pointer;
    private bool isButtonHeld;
    private bool fullScreenAsked;

    /// <returns>Whether anything reached the engine.</returns>
    public bool Poll()
    {
        if (!isButtonHeld)
            ArmClickTrap();
        Raylib.PollInputEvents();

        // First, so that the releases which the system makes up on losing the focus arrive as cancelled. A minimised
        // window keeps the focus on some systems, but the player has left it all the same.
        var isFocused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        GameLoop.SetFocus(isFocused);
        // The player may have switched layouts while away.
        if (isFocused && !wasFocused)
            KeyNames.UseLayout(KeyboardLayout.Read());
        wasFocused = isFocused;
        var before = InputFeed.Count;
        ReadText(isFocused);
        ReadKeys();
        ReadMouse();
        pads.Poll();
        return InputFeed.Count != before || fullScreenAsked;
    }

    /// <summary>Whether the typed text is read apart from the window library, composed.</summary>
    public bool ComposesText => text is { Composes: true };

    /// <summary>Whether the window is heard to lose its picture, or parts of it, when that happens.</summary>
    public bool HearsExposure => text is { HearsExposure: true };

    /// <summary>Whether the window has lost part of its picture since the last call, as far as it is heard.</summary>
    public bool TakeExposure() => text?.TakeExposure() == true;

    public void Dispose() => text?.Dispose();

    /// <summary>Whether Alt+Enter was pressed since the last call. That Enter does not reach the game.</summary>
    public bool TakeFullScreenToggle()
    {
        var isAsked = fullScreenAsked;
        fullScreenAsked = false;
        return isAsked;
    }

    /// <summary>
    /// The library keeps only a button's latest state, so a touchpad's tap, down and up between two polls, would vanish.
    /// It mirrors the button in touch point 0: with that marked as down beforehand, such a tap reads as a release.
    /// </summary>
    private static void ArmClickTrap() => Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDownEvent });

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        Dictionary<KeyboardKey, Key> keys = new()
        {
            [KeyboardKey.LeftShift] = Key.Shift,
            [KeyboardKey.RightShift] = Key.Shift,
            [KeyboardKey.LeftControl] = Key.Control,
            [KeyboardKey.RightControl] = Key.Control,
            [KeyboardKey.LeftAlt] = Key.Alt,
            [KeyboardKey.RightAlt] = Key.Alt,
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.Equal] = Key.Plus,
            [KeyboardKey.KpAdd] = Key.Plus,
            [KeyboardKey.KpSubtract] = Key.Minus,
            [KeyboardKey.Grave] = Key.Backquote,
        };
        for (var digit = 0; digit <= 9; digit++)
            keys[KeyboardKey.Zero + digit] = keys[KeyboardKey.Kp0 + digit] = Key.Digit0 + digit;
        foreach (var key in Enum.GetValues<Key>())
        {
            if (Enum.TryParse(key.ToString(), out KeyboardKey namesake))
                keys[namesake] = key;
        }
        return keys;
    }

    /// <summary>The typed text, composed where it is read apart from the window library.</summary>
    private void ReadText(bool isFocused)
    {
        // As a text field takes the keyboard, what the window library has just read still counts.
        var isTakenApart = text is { TakesText: true };
        var composed = text?.Take(isFocused, TextInput.HasKeyboard) ?? "";
        while (Raylib.GetCharPressed() is > 0 and var character)
        {
            if (!isTakenApart)
                InputFeed.Type(char.ConvertFromUtf32(character));
        }
        foreach (var character in composed.EnumerateRunes())
            InputFeed.Type(character.ToString());
    }

    private void ReadKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;
            if (key == Key.Enter && (Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt)))
            {
                fullScreenAsked = true;
                continue;
            }

            if (held.Remove(pressed))
                InputFeed.Release(key);
            held.Add(pressed);
            InputFeed.Press(key);
        }

        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyUp(held[i]))
            {
                InputFeed.Release(Keys[held[i]]);
                held.RemoveAt(i);
            }
            else if (Raylib.IsKeyPressedRepeat(held[i]))
                InputFeed.Press(Keys[held[i]]);
        }
    }

    private void ReadMouse()
    {
        var position = Raylib.GetMousePosition() * Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());
        position.Y = Raylib.GetRenderHeight() - position.Y;
        if (position != pointer)
            InputFeed.MovePointer(pointer = position);

        bool wasReleased = Raylib.IsMouseButtonReleased(MouseButton.Left);
        if (!isButtonHeld && (wasReleased || Raylib.IsMouseButtonPressed(MouseButton.Left)))
        {
            InputFeed.PressPointer();
            isButtonHeld = true;
        }
        if (wasReleased)
        {
            InputFeed.ReleasePointer();
            isButtonHeld = false;
        }

        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            InputFeed.TurnWheel(notches);
    }
}
