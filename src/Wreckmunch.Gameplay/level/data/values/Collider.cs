namespace Wreckmunch.Gameplay.xmlClassTemplate;

/// <summary>The shape of a level record.</summary>
public sealed class Collider
{
    public const string Polygon = "PolygonCollider2D";
    public const string Circle = "CircleCollider2D";
    public const string Edge = "EdgeCollider2D";
    public const string Box = "BoxCollider2D";

    public string? colliderType;

    /// <summary>The points of a polygon or edge; else the offset, then a box's size or, in x, a circle's radius.</summary>
    public CastomVector2[] vertices = [];
    public bool isTrigger;
}
