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
        RunFrames(2);

        Assert.True(Input.WasReleased(Key.Right));
        Assert.Equal(TouchPhase.Canceled, Input.Touches[0].Phase);
    }

    private static List<T> Watch<T>(int frames, Func<T> read)
    {
        List<T> seen = [];
        for (var frame = 0; frame < frames; frame++)
        {
            RunFrames();
            seen.Add(read());
        }
        return seen;
    }
}
