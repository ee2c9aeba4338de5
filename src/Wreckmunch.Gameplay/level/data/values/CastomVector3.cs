namespace Wreckmunch.Gameplay;

/// <summary>Three numbers kept as text. In most positions z is the angle in degrees. Replaced, never changed.</summary>
public sealed class CastomVector3
{
    public string? x;
    public string? y;
    public string? z;
}
