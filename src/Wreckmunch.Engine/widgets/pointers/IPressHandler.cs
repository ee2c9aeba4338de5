namespace Wreckmunch.Engine;

/// <inheritdoc cref="IPointerHandler"/>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(Pointer pointer) { }

    /// <summary>Follows every press, wherever the pointer is by then, even if the handler was switched off.</summary>
    void OnPointerUp(Pointer pointer) { }
}
