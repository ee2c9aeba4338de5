/*
 * Hears pointers enter and leave an object, its descendants included.
 */
namespace Wreckmunch.Engine;

/// <inheritdoc cref="IPointerHandler"/>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(Pointer pointer) { }

    void OnPointerExit(Pointer pointer) { }
}
