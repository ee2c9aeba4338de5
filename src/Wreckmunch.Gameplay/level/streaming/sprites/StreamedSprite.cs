namespace Wreckmunch.Gameplay;

/// <summary>A pooled object of a <see cref="SpriteActivator{TNode, TInstance}"/> and the record that it shows.</summary>
public class StreamedSprite<TNode>(SceneObject instance)
    where TNode : SpriteNode
{
    public SceneObject gameObject { get; } = instance;

    public SpriteRenderer sprite { get; } = instance.Require<SpriteRenderer>();

    /// <summary>Null while the object is free.</summary>
    public TNode? node { get; private set; }

    /// <summary>Whether the record is done with, and must not return when the player drives back.</summary>
    public virtual bool IsSpent => !gameObject.Active;

    public virtual void Show(TNode record, Sprite? picture)
    {
        node = record;
        record.Pose(gameObject);
        sprite.Sprite = picture;
        sprite.SortingLayer = record.sprite.sortingLayer ?? SortingLayers.Default;
        sprite.SortingOrder = record.sprite.sortingOrder;
        sprite.Scale = Rounds.GetVector2FromCastom(record.sprite.scale);
        sprite.Color = Rounds.GetColorFromCastom(record.sprite.color);
    }

    /// <summary>Copies whatever has happened to the object into its record.</summary>
    public virtual void WriteBack(TNode record) { }

    public virtual void Hide()
    {
        gameObject.Active = false;
        node = null;
    }
}
