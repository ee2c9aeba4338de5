using nkast.Aether.Physics2D.Collision.Shapes;

namespace Wreckmunch.Engine;

/// <summary>A solid outline, which may be concave and may run either way round.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>Assign a new array to change the shape.</summary>
    public Vector2[] Points
    {
        get;
        set => Change(ref field, value);
    } = [];

    private protected override Rect LocalBounds => Outlines.Bounds(Points);

    private protected override IEnumerable<Shape> Shapes(Matrix3x2 toBody) => Outlines.Solid(Points, toBody);
}
