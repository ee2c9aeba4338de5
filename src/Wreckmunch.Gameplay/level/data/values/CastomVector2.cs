namespace Wreckmunch.Gameplay;

/// <summary>A point kept as text, so that a level file reads the same in every language. Replaced, never changed.</summary>
public sealed class CastomVector2
{
    public string? x;
    public string? y;
}
