/*
 * Receives a drag's start, moves and end, each callback being optional.
 */
namespace Wreckmunch.Engine;

/// <inheritdoc cref="IPointerHandler"/>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer) { }

    void OnEndDrag(Pointer pointer) { }
}
