namespace Wreckmunch.Gameplay;

/// <summary>A widget that a pointer pressing or crossing it puts away, remembering where across the screen that was.</summary>
public sealed class TestScripts1 : Component, IPressHandler, IHoverHandler
{
    public float touchedX;

    public void OnPointerDown(Pointer pointer) => PutAway(pointer);

    public void OnPointerEnter(Pointer pointer) => PutAway(pointer);

    private void PutAway(Pointer pointer)
    {
        touchedX = pointer.Position.X;
        Owner.Active = false;
    }
}
