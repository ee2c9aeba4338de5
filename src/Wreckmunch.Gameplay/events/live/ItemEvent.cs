namespace Wreckmunch.Gameplay;

/// <summary>One car or drone of the event's chooser.</summary>
public sealed class ItemEvent : Component
{
    public Button btn;
    public Picture ico;
    public int id;
    public Picture back;
    public Sprite? Selected;
    public Sprite? Closed;
    public Sprite? UnSelected;
}
