namespace Wreckmunch.Gameplay;

/// <summary>Changes another object's picture when this one is switched on.</summary>
public sealed class Change_Sprite_after_event : Component
{
    [FilledByRecipe]
    public CollectionSprite sprite;

    [FilledByRecipe]
    public string newSriteName;

    protected override void OnEnable() => sprite.Show(newSriteName);
}
