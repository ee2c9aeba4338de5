/*
 * Raises a signal, without the pointer, for each callback, and answers Wants from the listeners
 * present at that moment, so binding a signal can change which object later events go to.
 */
namespace Wreckmunch.Engine;

/// <summary>Pointer events as signals, for recipes to bind. Kinds that nobody listens to pass on to the objects above.</summary>
public sealed class PointerEvents : Widget, IClickHandler, IHoverHandler, IDragHandler, IChoosyHandler
{
    public Signal Pressed { get; } = new();

    public Signal Released { get; } = new();

    public Signal Clicked { get; } = new();

    public Signal Entered { get; } = new();

    public Signal Exited { get; } = new();

    public Signal DragBegan { get; } = new();

    public Signal Dragged { get; } = new();

    public Signal DragEnded { get; } = new();

    void IPressHandler.OnPointerDown(Pointer pointer) => Pressed.Raise();

    void IPressHandler.OnPointerUp(Pointer pointer) => Released.Raise();

    void IClickHandler.OnPointerClick(Pointer pointer) => Clicked.Raise();

    void IHoverHandler.OnPointerEnter(Pointer pointer) => Entered.Raise();

    void IHoverHandler.OnPointerExit(Pointer pointer) => Exited.Raise();

    void IDragHandler.OnBeginDrag(Pointer pointer) => DragBegan.Raise();

    void IDragHandler.OnDrag(Pointer pointer) => Dragged.Raise();

    void IDragHandler.OnEndDrag(Pointer pointer) => DragEnded.Raise();

    bool IChoosyHandler.Wants(Type kind)
    {
        // A listener to any part of a drag claims the whole drag, since one set of receivers hears
        // all of it.
        if (kind == typeof(IDragHandler))
            return DragBegan.HasReceivers || Dragged.HasReceivers || DragEnded.HasReceivers;

        // Clicked counts toward the press because Pointer clicks only the object that took the
        // press. Hover and the general IPointerHandler are wanted even without listeners, which
        // keeps the box touchable.
        return kind != typeof(IPressHandler) || Pressed.HasReceivers || Released.HasReceivers || Clicked.HasReceivers;
    }
}
