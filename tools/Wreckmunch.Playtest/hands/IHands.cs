namespace Wreckmunch.Playtest;

/// <summary>The way by which a <see cref="Player"/>'s moves reach the game.</summary>
public interface IHands
{
    void Point(Vector2 position);

    void SetButton(bool isDown);

    void SetKey(Key key, bool isDown);

    void TurnWheel(int notches);

    void Type(string text);
}
