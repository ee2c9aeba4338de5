namespace Wreckmunch.Engine;

/// <summary>A widget that the player operates.</summary>
public abstract class Control : Widget, IPressHandler, IHoverHandler
{
    private int presses;

    /// <summary>A control that is not interactable still stops pointers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Its pictures lose their colour while it is not interactable.</summary>
    public bool GreysOut { get; set; }

    /// <summary>Running and interactable, and in no group that is not.</summary>
    public bool IsUsable => IsRunning && Interactable && WidgetGroup.AllowsUse(Owner);

    public bool IsPressed => presses > 0 && IsUsable;

    public bool IsHovered { get; private set; }

    internal bool ShowsGrey => GreysOut && !Interactable;

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        presses++;
        if (IsUsable)
            OnPress(pointer);
    }

    void IPressHandler.OnPointerUp(Pointer pointer) => presses--;

    void IHoverHandler.OnPointerEnter(Pointer pointer) => IsHovered = true;

    void IHoverHandler.OnPointerExit(Pointer pointer) => IsHovered = false;

    protected override void OnDisable() => IsHovered = false;

    private protected virtual void OnPress(Pointer pointer) { }
}
