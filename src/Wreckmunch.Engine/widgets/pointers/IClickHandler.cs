namespace Wreckmunch.Engine;

/// <inheritdoc cref="IPointerHandler"/>
public interface IClickHandler : IPressHandler
{
    /// <summary>The pointer was pressed and released here, and dragged nothing else meanwhile.</summary>
    void OnPointerClick(Pointer pointer);
}
