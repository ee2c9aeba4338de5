namespace Wreckmunch.Engine;

/// <inheritdoc cref="IPointerHandler"/>
public interface IDropHandler : IPointerHandler
{
    /// <summary>A drag of <see cref="Pointer.Dragged"/> ended here.</summary>
    void OnDrop(Pointer pointer);
}
