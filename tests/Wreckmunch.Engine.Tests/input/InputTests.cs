/*
 * Feeds key, pointer and pad events through InputFeed, runs frames, and checks what Input reports
 * after them. Events wait until a frame runs, and a press and release of one key fed together are
 * spread over successive frames, so the tests run as many frames as they expect changes. Watch
 * does this one frame at a time and collects a reading after each. The test of key names needs no
 * frames and works on KeyNames alone.
 */
namespace Wreckmunch.Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void TapsBetweenTwoFramesAreEachSeenOnce()
    {
        for (var tap = 0; tap < 2; tap++)
        {
            InputFeed.Press(Key.Space);
            InputFeed.Release(Key.Space);
        }

        // Four events take four frames, and the fifth shows that nothing is left over. A press and
        // release sharing a frame would read only as down.
        Assert.Equal(
            ["down", "up", "down", "up", ""],
            Watch(
                5,
                () =>
                    Input.WasPressed(Key.Space) ? "down"
                    : Input.WasReleased(Key.Space) ? "up"
                    : ""
            )
        );
    }

    [Fact]
    public void AQuickDragIsPressedAndReleasedWhereItHappened()
    {
        InputFeed.MovePointer(new(10, 10));
        InputFeed.PressPointer();
        InputFeed.MovePointer(new(50, 10));
        InputFeed.ReleasePointer();
        InputFeed.MovePointer(new(900, 900));

        // The move to 50 and the release share the second frame, so the touch ends there having
        // moved by 40. The move to 900 comes after the release and belongs to no touch.
        Assert.Equal(
            [
                [new Touch(0, new(10, 10), Vector2.Zero, TouchPhase.Began)],
                [new Touch(0, new(50, 10), new(40, 0), TouchPhase.Ended)],
                [],
            ],
            Watch(3, () => Input.Touches.ToArray())
        );
    }

    [Fact]
    public void LosingTheFocusCancelsWhatIsHeld()
    {
        InputFeed.Press(Key.Right);
        InputFeed.PressPointer();
        GameLoop.SetFocus(false);
        // The press takes the first frame, so the release and the cancelled touch are seen in the
        // second.
        RunFrames(2);

        Assert.True(Input.WasReleased(Key.Right));
        Assert.Equal(TouchPhase.Canceled, Input.Touches[0].Phase);
    }

    [Fact]
    public void APadButtonHoldsItsKeyAlongsideTheKeyboardAndDecidesTheHints()
    {
        InputFeed.PressPad(PadButton.RightTrigger);
        RunFrames();
        Assert.Equal((true, true, InputDevice.Pad), (Input.WasPressed(Key.Up), Input.IsHeld(Key.Up), Input.LastDevice));

        // A second hand on the same key is no new press, and the key waits for both to let go.
        InputFeed.Press(Key.Up);
        // The up key now has three holders: the trigger, the keyboard and this button. The pad was
        // used last, so it decides the device.
        InputFeed.PressPad(PadButton.DpadUp);
        RunFrames();
        Assert.Equal((false, InputDevice.Pad), (Input.WasPressed(Key.Up), Input.LastDevice));
        InputFeed.ReleasePad(PadButton.RightTrigger);
        InputFeed.Release(Key.Up);
        RunFrames();
        // The trigger and the keyboard have let go, but the directional button still holds the
        // key.
        Assert.True(Input.IsHeld(Key.Up));
        InputFeed.ReleasePad(PadButton.DpadUp);
        RunFrames();
        Assert.True(Input.WasReleased(Key.Up));

        // A tap between two frames is seen, and a button that stands for no key still counts as using the pad.
        InputFeed.PressPad(PadButton.South);
        InputFeed.ReleasePad(PadButton.South);
        // A keyboard press between the two pad buttons: the device stays the pad only if the North
        // button counts as well.
        InputFeed.Press(Key.Z);
        InputFeed.PressPad(PadButton.North);
        Assert.Equal(
            [(true, InputDevice.Pad), (false, InputDevice.Pad)],
            Watch(2, () => (Input.WasPressed(Key.Enter), Input.LastDevice))
        );
        InputFeed.PressPointer();
        RunFrames();
        // A pointer press counts as the keyboard, not as a device of its own.
        Assert.Equal(InputDevice.Keyboard, Input.LastDevice);
    }

    [Fact]
    public void TheKeyboardsLettersNameTheKeysThatTheyCover()
    {
        // The version is shared by all users of KeyNames, so the checks count from where it stands
        // now.
        var version = KeyNames.Version;
        KeyNames.UseLayout(
            new Dictionary<Key, string>
            {
                [Key.W] = "z",
                [Key.A] = "q",
                [Key.M] = ",",
                [Key.Q] = "\u0001",
            }
        );

        // Letters are shown in capitals. Q was given a control character and D nothing, so both
        // fall back to their own names.
        Assert.Equal(
            ["Z", "Q", ",", "Q", "D", "Esc", "1"],
            new[] { Key.W, Key.A, Key.M, Key.Q, Key.D, Key.Escape, Key.Digit1 }.Select(KeyNames.Of)
        );
        Assert.Equal(version + 1, KeyNames.Version);
        // Z for z, and no entry for Q, lead to the same names as before, so the version must not
        // move.
        KeyNames.UseLayout(
            new Dictionary<Key, string>
            {
                [Key.W] = "Z",
                [Key.A] = "q",
                [Key.M] = ",",
            }
        );
        Assert.Equal(version + 1, KeyNames.Version);

        // An empty layout brings back the built-in names, which also keeps this test's letters
        // from staying behind.
        KeyNames.UseLayout(new Dictionary<Key, string>());
        Assert.Equal(("W", version + 2), (KeyNames.Of(Key.W), KeyNames.Version));
    }

    private static List<T> Watch<T>(int frames, Func<T> read)
    {
        List<T> seen = [];
        for (var frame = 0; frame < frames; frame++)
        {
            // The frame runs before the reading, so the first entry already shows the first event.
            RunFrames();
            seen.Add(read());
        }
        return seen;
    }
}
