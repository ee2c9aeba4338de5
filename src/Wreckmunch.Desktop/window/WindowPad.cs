/*
 * Merges the pads in the first four slots into one set of buttons and feeds only its changes to
 * the game. Each poll clears `now`, lets `Read` add what each pad holds down, then compares the
 * result with `held`, the state last reported. `Read` also consults `held` to choose a stick's
 * threshold, so `held` may change only after the last pad is read.
 */
using Raylib_cs;

namespace Wreckmunch.Desktop;

/// <summary>Polls the gamepads into <see cref="InputFeed"/> as pad buttons. Every pad plugged in drives the one car.</summary>
internal sealed class WindowPad
{
    private const int MostPads = 4;

    /// <summary>How far the stick must go to press, and come back to let go, so that a shaky hand does not tap.</summary>
    private const float PressedAt = 0.5f;

    private const float ReleasedAt = 0.3f;

    private static readonly (GamepadButton From, PadButton To)[] Buttons =
    [
        (GamepadButton.RightFaceDown, PadButton.South),
        (GamepadButton.RightFaceRight, PadButton.East),
        (GamepadButton.RightFaceLeft, PadButton.West),
        (GamepadButton.RightFaceUp, PadButton.North),
        (GamepadButton.LeftTrigger1, PadButton.LeftShoulder),
        (GamepadButton.RightTrigger1, PadButton.RightShoulder),
        (GamepadButton.LeftTrigger2, PadButton.LeftTrigger),
        (GamepadButton.RightTrigger2, PadButton.RightTrigger),
        (GamepadButton.MiddleLeft, PadButton.Back),
        (GamepadButton.MiddleRight, PadButton.Start),
        (GamepadButton.LeftFaceLeft, PadButton.DpadLeft),
        (GamepadButton.LeftFaceRight, PadButton.DpadRight),
        (GamepadButton.LeftFaceUp, PadButton.DpadUp),
        (GamepadButton.LeftFaceDown, PadButton.DpadDown),
    ];

    // The stick's y grows downward.
    private static readonly (GamepadAxis Axis, float Sign, PadButton To)[] Axes =
    [
        (GamepadAxis.LeftX, -1, PadButton.StickLeft),
        (GamepadAxis.LeftX, 1, PadButton.StickRight),
        (GamepadAxis.LeftY, -1, PadButton.StickUp),
        (GamepadAxis.LeftY, 1, PadButton.StickDown),
    ];

    /// <summary>
    /// Indexed by the button's numeric value, so the values of `PadButton` must run from 0 without
    /// gaps.
    /// </summary>
    private readonly bool[] held = new bool[Enum.GetValues<PadButton>().Length];
    private readonly bool[] now = new bool[Enum.GetValues<PadButton>().Length];

    public void Poll()
    {
        Array.Clear(now);
        for (var pad = 0; pad < MostPads; pad++)
        {
            // An unplugged pad adds nothing, so whatever it alone held down is released in this
            // same poll.
            if (Raylib.IsGamepadAvailable(pad))
                Read(pad);
        }
        for (var i = 0; i < now.Length; i++)
        {
            if (now[i] == held[i])
                continue;

            held[i] = now[i];
            if (now[i])
                InputFeed.PressPad((PadButton)i);
            else
                InputFeed.ReleasePad((PadButton)i);
        }
    }

    private void Read(int pad)
    {
        foreach (var (from, to) in Buttons)
            now[(int)to] |= Raylib.IsGamepadButtonDown(pad, from);

        // A push to 0.4 does not press, but after a push to 0.6 the button stays down at 0.4 and
        // lets go below 0.3.
        foreach (var (axis, sign, to) in Axes)
            now[(int)to] |= Raylib.GetGamepadAxisMovement(pad, axis) * sign >= (held[(int)to] ? ReleasedAt : PressedAt);
    }
}
