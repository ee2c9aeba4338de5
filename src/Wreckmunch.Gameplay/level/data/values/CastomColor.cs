namespace Wreckmunch.Gameplay;

/// <summary>A colour kept as text, each channel from 0 to 1.</summary>
public sealed class CastomColor
{
    public string? r;
    public string? g;
    public string? b;
    public string? a;
}
