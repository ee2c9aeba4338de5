namespace Wreckmunch.Gameplay;

/// <summary>One car or drone of the event's chooser.</summary>
public sealed class ItemEvent : Component
{
    [FilledByRecipe]
    public Button btn;

    [FilledByRecipe]
    public Picture ico;
    public int id;

    [FilledByRecipe]
    public Picture back;
    public Sprite? Selected;
    public Sprite? Closed;
    public Sprite? UnSelected;
}
