namespace Wreckmunch.Gameplay.xmlClassTemplate;

/// <summary>How a level record is drawn: a numbered sprite of a collection.</summary>
public sealed class Sprite
{
    /// <summary>Empty for a record that is never shown.</summary>
    public string? collection;
    public int id;
    public string? sortingLayer;
    public int sortingOrder;
    public CastomVector2 scale = new();
    public CastomColor color = new();
}
