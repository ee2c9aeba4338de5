namespace Wreckmunch.Playtest;

/// <summary>The way by which a <see cref="Player"/>'s moves reach the game.</summary>
public interface IHands
{
    void Point(Vector2 position);

    void SetButton(bool isDown);

    void SetKey(Key key, bool isDown);

    /// <summary>A gamepad's button, fed where the window feeds a real pad's.</summary>
    void SetPad(PadButton button, bool isDown)
    {
        if (isDown)
            InputFeed.PressPad(button);
        else
            InputFeed.ReleasePad(button);
    }

    void TurnWheel(int notches);

    void Type(string text);
}
