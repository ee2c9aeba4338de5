namespace Wreckmunch.Gameplay;

/// <summary>One collider of each shape, of which a level record fills and enables one.</summary>
public sealed class Colliders : Component
{
    [FilledByRecipe]
    public PolygonCollider polygon;

    [FilledByRecipe]
    public CircleCollider circle;

    [FilledByRecipe]
    public EdgeCollider edge;

    [FilledByRecipe]
    public BoxCollider box;

    /// <summary>A collector that may have disabled itself in its last use.</summary>
    public CollectibleItem? CI;

    /// <summary>Gives null for no record, or for a shape that it does not know.</summary>
    public Collider? Shape(xmlClassTemplate.Collider? record)
    {
        var points = Array.ConvertAll(record?.vertices ?? [], Rounds.GetVector2FromCastom);
        switch (record?.colliderType)
        {
            case xmlClassTemplate.Collider.Polygon:
                polygon.Points = points;
                return SwitchedOn(polygon);
            case xmlClassTemplate.Collider.Edge:
                edge.Points = points;
                return SwitchedOn(edge);
            case xmlClassTemplate.Collider.Circle:
                (circle.Offset, circle.Radius) = (points[0], points[1].X);
                return SwitchedOn(circle);
            case xmlClassTemplate.Collider.Box:
                (box.Offset, box.Size) = (points[0], points[1]);
                return SwitchedOn(box);
            default:
                return null;
        }
    }

    public void DisableAll() => polygon.Enabled = circle.Enabled = edge.Enabled = box.Enabled = false;

    protected override void OnEnable() => CI.OrNull()?.Enabled = true;

    private static Collider SwitchedOn(Collider collider)
    {
        collider.Enabled = true;
        return collider;
    }
}
