namespace Wreckmunch.Engine;

/// <inheritdoc cref="IPointerHandler"/>
public interface IWheelHandler : IPointerHandler
{
    /// <summary>The mouse wheel turned by some notches; away from the player is positive.</summary>
    void OnWheel(float notches);
}
