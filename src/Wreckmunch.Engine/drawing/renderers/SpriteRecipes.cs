namespace Wreckmunch.Engine;

/// <summary>One-liners for putting art on objects.</summary>
public static class SpriteRecipes
{
    /// <summary>Shows a sprite on the object itself, with its pivot at the object's origin.</summary>
    public static SpriteRenderer AddSprite(
        this SceneObject owner,
        string path,
        int order = 0,
        string layer = SortingLayers.Default
    ) =>
        owner.Add(
            new SpriteRenderer
            {
                Sprite = Art.Sprite(path),
                SortingOrder = order,
                SortingLayer = layer,
            }
        );

    /// <summary>
    /// Adds a child, named by the piece's id, that shows the piece where it was drawn in its file. The parent stands for
    /// the file's pivot, unless it shows another piece of that file: an eye can be added to a head.
    /// </summary>
    public static SpriteRenderer AddPiece(
        this SceneObject parent,
        string path,
        int order = 0,
        string layer = SortingLayers.Default
    )
    {
        var piece = Art.Sprite(path);
        var origin =
            parent.Get<SpriteRenderer>().OrNull()?.Sprite is { } other && other.File == piece.File
                ? other.Offset
                : Vector2.Zero;
        var place = piece.Offset - origin;
        return parent.Child(piece.Name, place.X, place.Y).AddSprite(path, order, layer);
    }
}
