namespace Wreckmunch.Engine;

/// <summary>A box that can be clicked.</summary>
public sealed class Button : Control, IClickHandler
{
    public Signal Clicked { get; } = new();

    /// <summary>Does what a click does, which is nothing unless the button is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked.Raise();
    }

    void IClickHandler.OnPointerClick(Pointer pointer) => Click();
}
