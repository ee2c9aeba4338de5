/*
 * Hands each move straight to InputFeed inside the process and runs no frames itself; the caller
 * lets frames pass between a press and its release, as Player does with PressFrames.
 */
namespace Wreckmunch.Playtest;

/// <summary>Feeds the engine as a window would.</summary>
internal sealed class DirectHands : IHands
{
    public void Point(Vector2 position) => InputFeed.MovePointer(position);

    public void SetButton(bool isDown)
    {
        if (isDown)
            InputFeed.PressPointer();
        else
            InputFeed.ReleasePointer();
    }

    public void SetKey(Key key, bool isDown)
    {
        if (isDown)
            InputFeed.Press(key);
        else
            InputFeed.Release(key);
    }

    public void TurnWheel(int notches) => InputFeed.TurnWheel(notches);

    public void Type(string text) => InputFeed.Type(text);
}
