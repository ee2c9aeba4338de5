namespace Wreckmunch.Gameplay;

/// <summary>Passes on the presses and clicks on the map itself, each with the place of the press on the screen.</summary>
public sealed class SwipeController : Component, IPressHandler, IClickHandler
{
    private readonly List<Pointer> pressed = [];

    public event Action<Vector2>? OnTap;

    public event Action<Vector2>? OnClick;

    public IReadOnlyList<Pointer> pointers => pressed;

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        pressed.Add(pointer);
        OnTap?.Invoke(pointer.PressPosition);
    }

    void IPressHandler.OnPointerUp(Pointer pointer) => pressed.Remove(pointer);

    void IClickHandler.OnPointerClick(Pointer pointer) => OnClick?.Invoke(pointer.PressPosition);
}
