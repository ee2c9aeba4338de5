namespace Wreckmunch.Engine;

/// <summary>A component that fades everything beneath it at once.</summary>
public interface IFading
{
    float Alpha { get; set; }
}
