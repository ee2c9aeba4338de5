namespace Wreckmunch.Gameplay;

/// <summary>A rotation kept as text.</summary>
public sealed class CastomQuaternion
{
    public string? x;
    public string? y;
    public string? z;
    public string? w;
}
