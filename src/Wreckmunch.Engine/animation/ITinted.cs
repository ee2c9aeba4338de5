namespace Wreckmunch.Engine;

/// <summary>A component whose colour a clip can change.</summary>
public interface ITinted
{
    Rgba Color { get; set; }
}
