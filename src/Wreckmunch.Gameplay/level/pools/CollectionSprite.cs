namespace Wreckmunch.Gameplay;

/// <summary>Lets data choose an object's picture by name: one of its collection, or the full path of any sprite.</summary>
public sealed class CollectionSprite : Component
{
    [FilledByRecipe]
    public SpriteCollection collection;

    public SpriteRenderer Renderer => Require<SpriteRenderer>();

    /// <summary>A name that leads nowhere leaves the picture as it is, and gives false.</summary>
    /// <param name="fromCollection">A collection to change to first, and to keep.</param>
    public bool Show(string? name, string? fromCollection = null)
    {
        if (fromCollection is not null)
            collection = Resources.Load<SpriteCollection>(fromCollection) ?? collection;
        if (string.IsNullOrEmpty(name) || (collection[name] ?? Resources.Load<Sprite>(name)) is not { } sprite)
            return false;

        Renderer.Sprite = sprite;
        return true;
    }
}
